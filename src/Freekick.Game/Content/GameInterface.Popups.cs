/*
 * Builds the pop-up layer that every scene carries: one canvas holding a set of named templates
 * and the controller that works them. BuildPopups makes the canvas and its root, has Popup build
 * the full-screen cards and Strip the narrow notices, and adds the controller last. Both helpers
 * end in a CommonUIData on the template's root, which holds the references to its text, buttons
 * and animation. Object names matter throughout, since the controller and the animation clips find
 * their targets by them.
 */
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameInterface
{
    public static readonly Vector2 PopupCardSize = new(900f, 620f);
    /// <summary>
    /// A row of two buttons with its 40 gap is 800 wide and fits the 900 card; three would need
    /// 1220.
    /// </summary>
    public static readonly Vector2 PopupButtonSize = new(380f, 130f);
    public const float PopupTextSize = 52f;

    /// <summary>
    /// Build calls this after the caption and drops the result. PopupSortingOrder (120) keeps this
    /// canvas over the caption's (99).
    /// </summary>
    public static CommonUIController BuildPopups()
    {
        var canvas = UIFactory.Canvas("Popup Canvas", PopupSortingOrder);
        var root = new GameObject("CommonUI");
        root.transform.SetParent(canvas.transform, false);
        root.AddComponent<RectTransform>().Stretch();
        // The templates first: the controller finds them by name when it wakes.
        Popup(root.transform, "Popup_w_opt", positive: true, negative: true, okay: false, UiKit.Green);
        Popup(root.transform, "Popup_w_ok", positive: false, negative: false, okay: true, UiKit.Blue);
        Popup(root.transform, "Popup_no_connection", positive: false, negative: false, okay: true, UiKit.Red,
            Localization.Get(Terms.NoConnection));
        // With okay and negative set, the card shows Play and Cancel. The message is looked up
        // here, once, while titleTerm is passed as a term and looked up inside Popup.
        Popup(root.transform, "Popup_shoot_race", positive: false, negative: true, okay: true, UiKit.Orange,
            Localization.Get(Terms.RaceOffer), Terms.ShootingRace);
        Popup(root.transform, "Popup_shoot_catch", positive: false, negative: true, okay: true, UiKit.Purple,
            Localization.Get(Terms.VSOffer), Terms.ShootAndCatch);
        Strip(root.transform, "Waiting", Localization.Get(Terms.Waiting), dim: true);
        Strip(root.transform, "SingleMessage", string.Empty, dim: false);
        return root.AddComponent<CommonUIController>();
    }

    /// <summary>A dimmed screen with a card: the title (the mode offers name their mode), the message, the buttons in a row below.</summary>
    private static CommonUIData Popup(Transform parent, string name, bool positive, bool negative, bool okay, Color accent, string message = "", string? titleTerm = null)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        root.AddComponent<RectTransform>().Stretch();
        var body = UIFactory.Image("Body", root.transform, UiKit.Dim);
        body.rectTransform.Stretch();
        var card = UiKit.Rounded("Card", body.transform, UiKit.Card, 48f);
        card.rectTransform.sizeDelta = PopupCardSize;
        var stripe = UiKit.Rounded("Accent", card.transform, accent, 48f);
        stripe.raycastTarget = false;
        UiKit.Place(stripe.rectTransform, new Vector2(0.5f, 1f), new Vector2(PopupCardSize.X - 120f, 16f), new Vector2(0f, -36f));
        if (titleTerm is not null)
        {
            var title = UIFactory.Text("Title", card.transform, Localization.GetUpper(titleTerm), 64f, accent);
            title.bold = true;
            title.raycastTarget = false;
            UiKit.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(PopupCardSize.X - 100f, 90f), new Vector2(0f, -105f));
        }
        var text = UIFactory.Text("Message", card.transform, message, PopupTextSize, Color.white);
        // A title sits at the top of the card, so the message moves down by 50 to make room for
        // it.
        UiKit.Place(text.rectTransform, new Vector2(0.5f, 1f), new Vector2(PopupCardSize.X - 100f, 300f),
            new Vector2(0f, titleTerm is null ? -220f : -270f));
        var data = root.AddComponent<CommonUIData>();
        data.messageText = text;
        // The order of the adds is the order on screen, left to right: yes, okay, negative.
        var buttons = new List<(string label, Color color)>();
        if (positive)
            buttons.Add((Terms.Yes, UiKit.Green));
        // Okay alone is a plain acknowledgement; beside another button it becomes the choice to go
        // ahead, so it reads Play.
        if (okay)
            buttons.Add((positive || negative ? Terms.Play : Terms.Okay, accent));
        if (negative)
            buttons.Add((positive ? Terms.No : Terms.Cancel, UiKit.Grey));
        var spacing = PopupButtonSize.X + 40f;
        for (var i = 0; i < buttons.Count; i++)
        {
            // Centres the row on the card: one button gets x = 0, two get -210 and 210 with a
            // spacing of 420.
            var x = (i - (buttons.Count - 1) * 0.5f) * spacing;
            var button = UiKit.Button(buttons[i].label, card.transform, Localization.GetUpper(buttons[i].label), string.Empty, buttons[i].color, PopupButtonSize);
            UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), PopupButtonSize, new Vector2(x, 60f + PopupButtonSize.Y * 0.5f));
            // The label term decides which fields the button fills: Yes the positive pair, No or
            // Cancel the negative pair, anything else (Play, Okay) the okay pair. A new negative
            // wording must be added to that test, or it lands in the okay pair.
            var label = UiKit.Label(button);
            if (buttons[i].label == Terms.Yes)
                (data.positiveButton, data.positiveButtonText) = (button, label);
            else if (buttons[i].label is Terms.No or Terms.Cancel)
                (data.negativeButton, data.negativeButtonText) = (button, label);
            else
                (data.okayButton, data.okayButtonText) = (button, label);
        }
        // The paths must match the names of the objects created above, relative to the template's
        // root.
        data.inOutAnimation = UiKit.PopClip(root, "Common", "Body/Card", "Body", UiKit.Dim.a);
        return data;
    }

    /// <summary>A strip of text low on the screen: the waiting notice and the self-closing messages.</summary>
    private static CommonUIData Strip(Transform parent, string name, string message, bool dim)
    {
        var root = new GameObject(name);
        root.transform.SetParent(parent, false);
        var rect = root.AddComponent<RectTransform>();
        UiKit.Place(rect, new Vector2(0.5f, 0.3f), new Vector2(900f, 140f), Vector2.Zero);
        // Here dim darkens no screen: it only makes the plate more opaque and, below, selects the
        // type.
        var body = UiKit.Rounded("Body", root.transform, new Color(0.03f, 0.05f, 0.12f, dim ? 0.9f : 0.8f), 48f);
        body.raycastTarget = false;
        body.rectTransform.Stretch();
        var text = UIFactory.Text("Message", body.transform, message, PopupTextSize, Color.white);
        text.rectTransform.Stretch();
        var data = root.AddComponent<CommonUIData>();
        data.messageText = text;
        // The waiting notice is Other; the message strip is Single.
        data.type = dim ? CommonUIData.CType.Other : CommonUIData.CType.Single;
        data.inOutAnimation = UiKit.PopClip(root, "Common", "Body");
        return data;
    }
}
