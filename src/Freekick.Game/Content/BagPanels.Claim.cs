using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class BagPanels
{
    public static readonly Vector2 CardSize = new(230f, 290f);
    public const float FlareSeconds = 0.9f;

    /// <summary>Where the row of reward cards stands, above the collect button.</summary>
    public static readonly Vector2 CardRow = new(0f, 420f);

    /// <summary>Where a reward card comes from: the bag's lower half, so the prizes slide out of the opened bag.</summary>
    public static readonly Vector2 CardStart = new(0f, 700f);

    /// <summary>The claim panel's body: the bag over its flare, the reward cards in a row, the collect button.</summary>
    private static void BuildClaim(ClaimPanelHandler claim)
    {
        var body = claim.body!.transform;
        // The collect button is the way out: a cross that does nothing while the bag opens would read as broken.
        body.parent!.Find("Close")?.gameObject.SetActive(false);
        var flare = UiKit.Rounded("Flare", body, UiKit.Gold with { a = 0f }, 260f);
        flare.raycastTarget = false;
        UiKit.Place(flare.rectTransform, new Vector2(0.5f, 1f), new Vector2(520f, 520f), new Vector2(0f, -330f));
        var bag = UIFactory.Image("Bag", body, Color.white);
        bag.raycastTarget = false;
        UiKit.Place(bag.rectTransform, new Vector2(0.5f, 1f), new Vector2(420f, 420f), new Vector2(0f, -330f));
        claim.bagImage = bag;
        claim.rookieBagSprites = ItemIcons.For(StoreScreen.BagLooks[0].icon);
        claim.championBagSprites = ItemIcons.For(StoreScreen.BagLooks[1].icon);
        claim.eliteBagSprites = ItemIcons.For(StoreScreen.BagLooks[2].icon);
        claim.bagAnimScript = BagShake(bag.gameObject);
        claim.bagFlareAnimScript = FlareClip(flare.gameObject);
        bag.gameObject.SetActive(false);

        var slots = RewardSlots(body, out var slot);
        var coins = RewardCard(body, "RewardCoins", CoinIcon, slots, slot, out var coinText);
        var skin = RewardCard(body, "RewardSkin", null, slots, slot, out _);
        var ball = RewardCard(body, ClaimPanelHandler.BallCardName, null, slots, slot, out _);
        var cash = RewardCard(body, "RewardCash", CashIcon, slots, slot, out var cashText);
        claim.coinRewardText = coinText;
        claim.moneyRewardText = cashText;
        claim.skinRewardImage = skin.transform.Find("Icon")!.GetComponent<Image>();
        claim.ballRewardImage = ball.transform.Find("Icon")!.GetComponent<Image>();
        claim.rewardCards = [coins, skin, ball, cash];
        claim.moneyRewardCard = cash;

        var collect = UiKit.Button("Collect", body, Localization.GetUpper(Terms.Collect), string.Empty, UiKit.Green, new Vector2(460f, 130f), 56f);
        UiKit.Place(collect.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), new Vector2(460f, 130f), new Vector2(0f, 110f));
        collect.onClick.AddListener(claim.ClosePanel);
        collect.gameObject.SetActive(false);
        claim.collectButton = collect.gameObject;
    }

    /// <summary>
    /// The group the shown cards' slots go into (over the whole body, so a slot's place is a card's place)
    /// and the empty slot each card brings into it.
    /// </summary>
    private static Transform RewardSlots(Transform body, out GameObject slot)
    {
        var slots = new GameObject("Reward Slots");
        slots.transform.SetParent(body, false);
        slots.AddComponent<RectTransform>().Stretch();
        slot = new GameObject("Reward Slot");
        slot.transform.SetParent(body, false);
        UiKit.Place(slot.AddComponent<RectTransform>(), new Vector2(0.5f, 0f), CardSize, CardRow);
        slot.SetActive(false);
        return slots.transform;
    }

    /// <summary>
    /// A reward card: a light card with the prize's picture and, for coins and cash, the amount under it.
    /// It slides from the bag into its slot in the row.
    /// </summary>
    private static GameObject RewardCard(Transform body, string name, Inventory.Definitions.IconDefinition? icon, Transform slots, GameObject slot, out Text amount)
    {
        var card = UiKit.Rounded(name, body, StoreScreen.HolderColour, 30f);
        card.raycastTarget = false;
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0f), CardSize, CardStart);
        var picture = UIFactory.Image("Icon", card.transform, Color.white);
        picture.raycastTarget = false;
        if (icon is not null)
            picture.sprite = ItemIcons.For(icon);
        UiKit.Place(picture.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(170f, 170f), new Vector2(0f, 30f));
        amount = UIFactory.Text("Amount", card.transform, string.Empty, 48f, UiKit.Ink);
        amount.bold = true;
        UiKit.Place(amount.rectTransform, new Vector2(0.5f, 0f), new Vector2(220f, 70f), new Vector2(0f, 40f));
        UiKit.PopClip(card.gameObject, name + "In", string.Empty, fromScale: 0f);
        card.gameObject.SetActive(false);
        var slide = card.gameObject.AddComponent<UIMoveToTarget>();
        slide.holderTemplate = slot;
        slide.groupParent = slots;
        return card.gameObject;
    }

    /// <summary>The bag swells and squeezes twice and then bursts a little larger: it is opening.</summary>
    private static Animation BagShake(GameObject bag)
    {
        var clip = new AnimationClip("BagOpen");
        clip.SetScaleKeys(string.Empty, CurveInterpolation.Smooth,
            (0f, Vector3.One), (0.15f, new Vector3(1.12f, 0.9f, 1f)), (0.3f, new Vector3(0.92f, 1.1f, 1f)),
            (0.45f, new Vector3(1.12f, 0.9f, 1f)), (0.6f, new Vector3(0.92f, 1.1f, 1f)), (FlareSeconds, new Vector3(1.15f, 1.15f, 1f)));
        var animation = bag.AddComponent<Animation>();
        animation.clip = clip;
        animation.playAutomatically = false;
        return animation;
    }

    /// <summary>A gold burst behind the bag that grows and fades.</summary>
    private static Animation FlareClip(GameObject flare)
    {
        var clip = new AnimationClip("BagFlare");
        clip.SetScaleKeys(string.Empty, CurveInterpolation.Smooth, (0f, new Vector3(0.2f, 0.2f, 1f)), (FlareSeconds, new Vector3(1.5f, 1.5f, 1f)));
        clip.SetCurve(string.Empty, typeof(Image), "color.a", new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(FlareSeconds * 0.4f, 0.9f), new Keyframe(FlareSeconds, 0f)));
        var animation = flare.AddComponent<Animation>();
        animation.clip = clip;
        animation.playAutomatically = false;
        return animation;
    }
}
