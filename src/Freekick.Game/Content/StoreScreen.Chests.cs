/*
 * Builds the chest pop-up of the store screen and wires up what its chests do. BuildRewardPopUp
 * lays out the dim, the card, one template chest and the key row, then hands those parts to a
 * TovraRewardPopUp on the dim's object. StoreScreen.Build calls it before adding the TovraStore,
 * and calls BindRewardPopUp once both exist. From then on the pop-up's events drive the coins, the
 * keys and the two end buttons, while the buttons call back into the pop-up and the store.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Inventory.Definitions;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class StoreScreen
{
    /// <summary>
    /// These names double as animation paths: Build passes them to UiKit.PopClip relative to the
    /// store object, so the dim must stay a direct child of that object and the card a direct child
    /// of the dim.
    /// </summary>
    public const string RewardPopUpName = "RewardPopUp";
    public const string RewardCardPath = RewardPopUpName + "/Card";
    /// <summary>
    /// Used both for the button's label and for the tries granted, so the "+3" the player reads is
    /// what a finished video gives.
    /// </summary>
    public const int ExtraTries = 3;
    public const string ExtraTriesPlacement = "ChestExtraTries";

    public static readonly Vector2 ChestSize = new(240f, 240f);
    public static readonly Vector2 RewardCardSize = new(960f, 1500f);
    public static readonly IconDefinition ChestIcon = new("chest", "#8D5524", "#FFC107");

    /// <summary>
    /// The chest pop-up: a dimmed screen with a card holding the prize's icon, the grid's template chest, the
    /// key row of tries, and the buttons for more tries and for going on. It starts out of sight.
    /// </summary>
    private static TovraRewardPopUp BuildRewardPopUp(Transform storeObject)
    {
        // The dim keeps its colour but starts with no alpha, and the card below starts at zero
        // scale; the pop clip set up in Build is given the paths of these two.
        var dim = UIFactory.Image(RewardPopUpName, storeObject, UiKit.Dim with { a = 0f });
        dim.rectTransform.Stretch();
        dim.gameObject.AddComponent<TouchBlockWhileSeen>().backdrop = dim;
        var card = UiKit.Rounded("Card", dim.transform, UiKit.Card, 48f);
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), RewardCardSize, Vector2.Zero);
        card.transform.localScale = new Vector3(0f, 0f, 1f);
        var title = UIFactory.Text("Title", card.transform, Localization.GetUpper(Terms.PickChest), 70f, Color.white);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(900f, 100f), new Vector2(0f, -80f));
        var prizeBack = UiKit.Rounded("Prize", card.transform, new Color(1f, 1f, 1f, 0.12f), 40f);
        prizeBack.raycastTarget = false;
        UiKit.Place(prizeBack.rectTransform, new Vector2(0.5f, 1f), new Vector2(220f, 220f), new Vector2(0f, -260f));
        var prize = UIFactory.Image("Prize Icon", prizeBack.transform, Color.white);
        prize.raycastTarget = false;
        UiKit.Place(prize.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(190f, 190f), Vector2.Zero);

        var container = new GameObject("Chests");
        container.transform.SetParent(card.transform, false);
        // Room for three rows of three chests, 720 by 720. Centred 40 below the card's middle, it
        // spans 430 to 1150 from the card's top, between the prize (ending at 370) and the key row
        // (starting at 1180).
        UiKit.Place(container.AddComponent<RectTransform>(), new Vector2(0.5f, 0.5f), new Vector2(ChestSize.X * 3f, ChestSize.Y * 3f), new Vector2(0f, -40f));
        var chest = BuildChest(container.transform);

        var keys = BuildKeyRow(card.transform);
        var extra = UiKit.Button("Extra Tries", card.transform, "+" + ExtraTries, "\u25B6", UiKit.Blue, new Vector2(380f, 120f), 50f);
        UiKit.Place(extra.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(380f, 120f), new Vector2(-200f, 100f));
        var go = UiKit.Button("Continue", card.transform, Localization.GetUpper(Terms.Collect), string.Empty, UiKit.Green, new Vector2(380f, 120f), 50f);
        UiKit.Place(go.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(380f, 120f), new Vector2(200f, 100f));
        // Both end buttons start inactive; the handlers in BindRewardPopUp decide when they come
        // and go through ShowEndButtons.
        extra.gameObject.SetActive(false);
        go.gameObject.SetActive(false);

        var popUp = dim.gameObject.AddComponent<TovraRewardPopUp>();
        popUp.rewardItemIcon = prize;
        popUp.container = container;
        popUp.chestHolder = chest;
        popUp.useVerticalLineIfNotFit = true;
        popUp.keyRow = keys;
        popUp.extraTriesButton = extra;
        popUp.continueButton = go;
        return popUp;
    }

    /// <summary>A closed chest (its own picture) over its two opened looks: the prize's, and the coins'.</summary>
    private static GameObject BuildChest(Transform container)
    {
        var chest = UIFactory.Image("Chest", container, Color.white);
        chest.sprite = ItemIcons.For(ChestIcon);
        UiKit.Place(chest.rectTransform, new Vector2(0.5f, 0.5f), ChestSize, Vector2.Zero);
        chest.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        var button = chest.gameObject.AddComponent<Button>();
        button.targetGraphic = chest;
        var looks = new GameObject("Looks");
        looks.transform.SetParent(chest.transform, false);
        looks.AddComponent<RectTransform>().Stretch();
        foreach (var name in (ReadOnlySpan<string>)["Item Look", "Coin Look"])
        {
            var look = UiKit.Rounded(name, looks.transform, name == "Item Look" ? UiKit.Gold : HolderColour, 36f);
            // The looks and their icons let touches through, so a tap on them lands on the chest's
            // own button.
            look.raycastTarget = false;
            look.rectTransform.Stretch();
            var icon = UIFactory.Image("Icon", look.transform, Color.white);
            icon.raycastTarget = false;
            // The coin icon sits 25 higher to leave the bottom strip to the amount; the item look
            // has no text, so its icon stays centred.
            UiKit.Place(icon.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(150f, 150f), new Vector2(0f, name == "Item Look" ? 0f : 25f));
            if (name == "Coin Look")
            {
                var amount = UIFactory.Text("Amount", look.transform, string.Empty, 56f, UiKit.Ink);
                amount.bold = true;
                UiKit.Place(amount.rectTransform, new Vector2(0.5f, 0f), new Vector2(220f, 70f), new Vector2(0f, 40f));
            }
        }
        return chest.gameObject;
    }

    /// <summary>Three keys, one put out per chest opened.</summary>
    private static KeyProgressUI BuildKeyRow(Transform card)
    {
        var row = new GameObject("Key Row");
        row.transform.SetParent(card, false);
        UiKit.Place(row.AddComponent<RectTransform>(), new Vector2(0.5f, 0f), new Vector2(420f, 120f), new Vector2(0f, 260f));
        var keys = new List<GameObject>();
        for (var i = 0; i < KeyProgressUI.KeysPerChest; i++)
        {
            var slot = UIFactory.Image("Key " + i, row.transform, new Color(1f, 1f, 1f, 0.18f));
            slot.raycastTarget = false;
            slot.sprite = ItemIcons.For(KeyIcon);
            // Subtracting 1 centres a row of exactly three: the offsets are -140, 0 and 140.
            // Another KeysPerChest would push the row off centre.
            UiKit.Place(slot.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(110f, 110f), new Vector2((i - 1) * 140f, 0f));
            var filled = UIFactory.Image("Filled", slot.transform, Color.white);
            filled.raycastTarget = false;
            filled.sprite = slot.sprite;
            filled.rectTransform.Stretch();
            // The list takes the faint slot, not its "Filled" child, so each entry carries both
            // the empty and the full picture of a key.
            keys.Add(slot.gameObject);
        }
        var ui = row.AddComponent<KeyProgressUI>();
        ui.keys = keys;
        return ui;
    }

    /// <summary>
    /// What the chests do in this screen: coins are credited, each try puts a key out, and when the tries run
    /// out the player may watch a video for more or go on; going on closes the pop-up through the store.
    /// </summary>
    private static void BindRewardPopUp(TovraStore store, TovraRewardPopUp popUp)
    {
        // Bind a pop-up only once: a second call would add every handler again, and a coin chest
        // would then pay twice.
        popUp.onPopUpShow += (_, _) => popUp.ShowEndButtons(false);
        popUp.onSuccessfulChestOpen += (isItem, value) =>
        {
            // For a coin chest the value is the amount to credit. An item prize credits nothing
            // here, but either kind uses up a key.
            if (!isItem)
                CharacterAttribute.MyCharacter().AddCoin(value);
            popUp.keyRow?.RemoveKey();
        };
        popUp.onZeroTryLeftToChestOpen += (_, _) => popUp.ShowEndButtons(true);
        // With no chest left to open, extra tries would be worthless, so only the continue button
        // is offered.
        popUp.onAllChestsOpen += (_, _) => popUp.ShowEndButtons(false, onlyContinue: true);
        popUp.onAddExtraTry += (_, _) =>
        {
            popUp.keyRow?.ResetKeys();
            popUp.ShowEndButtons(false);
        };
        popUp.extraTriesButton?.onClick.AddListener(() =>
        {
            // Without an ads manager the tap ends here and grants nothing.
            if (AdsManager.instance is not { } ads)
                return;
            ads.ShowRewarded(finished =>
            {
                // A video that was not finished gives no tries. The key row and buttons are left
                // to the onAddExtraTry handler above.
                if (finished)
                    popUp.AddExtraTry(ExtraTries);
            }, ExtraTriesPlacement);
        });
        popUp.continueButton?.onClick.AddListener(store.HideRewardedPopUp);
    }
}
