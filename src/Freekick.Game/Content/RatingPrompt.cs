/*
 * Builds the rating prompt and returns the RatingRequester that runs it. Build makes a dimmed
 * full-screen layer with a card, and on the card two screens, one with the stars and buttons and
 * one with the thanks. The slider and both buttons report to the requester, which also receives
 * the star objects, the screens and the submit button to switch. The prompt is turned off at the
 * end, so the requester must switch it on to show it.
 */
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The "rate us" prompt over everything: five stars set by sliding across them, SUBMIT and CANCEL, and the
/// thank-you that replaces them. The level runner asks for it; it starts hidden.
/// </summary>
public static class RatingPrompt
{
    /// <summary>
    /// Derived from the popups' order so that the prompt stays above them if that number changes.
    /// </summary>
    public const int SortingOrder = GameInterface.PopupSortingOrder + 5;
    public static readonly Vector2 CardSize = new(900f, 640f);
    public const float StarSize = 130f;

    public static RatingRequester Build()
    {
        var canvas = UIFactory.Canvas("Rating Canvas", SortingOrder);
        var root = new GameObject("Rating");
        root.transform.SetParent(canvas.transform, false);
        root.AddComponent<RectTransform>().Stretch();
        var prompt = UIFactory.Image("Prompt", root.transform, UiKit.Dim);
        prompt.rectTransform.Stretch();
        var card = UiKit.Rounded("Card", prompt.transform, UiKit.Card, 48f);
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), CardSize, Vector2.Zero);

        // The requester sits on the root above the prompt, so it stays active while the prompt
        // itself is off.
        var requester = root.AddComponent<RatingRequester>();
        var rate = Screen(card.transform, "Rate Us", Localization.Get(Terms.RateUs));
        var stars = new GameObject[5];
        var slider = UIFactory.Image("Stars", rate.transform, new Color(1f, 1f, 1f, 0.06f));
        slider.cornerRadius = 30f;
        // Five stars of 130 make 650, and the extra 40 leaves a margin of 20 at either end of the
        // strip.
        UiKit.Place(slider.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(StarSize * 5f + 40f, StarSize), new Vector2(0f, 20f));
        for (var i = 0; i < stars.Length; i++)
        {
            // Centres the row on the strip: x runs −260, −130, 0, 130, 260 for i from 0 to 4.
            var x = (i - 2) * StarSize;
            var empty = UIFactory.Text("Empty " + i, slider.transform, GameMenu.StarIcon, StarSize * 0.8f, new Color(1f, 1f, 1f, 0.25f));
            empty.alignment = TextAnchor.MiddleCenter;
            // Neither star glyph takes touches, so a finger sliding over them reaches the strip
            // that carries the Slider.
            empty.raycastTarget = false;
            UiKit.Place(empty.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(StarSize, StarSize), new Vector2(x, 0f));
            // The gold star is a child stretched over its dim one. Only the gold object goes into
            // the array, from left to right, so turning it off leaves the dim star visible.
            var full = UIFactory.Text("Star " + i, empty.transform, GameMenu.StarIcon, StarSize * 0.8f, UiKit.Gold);
            full.alignment = TextAnchor.MiddleCenter;
            full.raycastTarget = false;
            full.rectTransform.Stretch();
            full.gameObject.SetActive(false);
            stars[i] = full.gameObject;
        }
        // No fill or handle is assigned: the slider only supplies a value, and the requester's
        // listener has to turn it into lit stars.
        var stars01 = slider.gameObject.AddComponent<Slider>();
        stars01.targetGraphic = slider;
        stars01.onValueChanged.AddListener(requester.OnRatingChanged);
        var submit = UiKit.Button("Submit", rate.transform, Localization.GetUpper(Terms.Submit), string.Empty, UiKit.Green, GameInterface.PopupButtonSize, 52f);
        UiKit.Place(submit.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), GameInterface.PopupButtonSize, new Vector2(200f, 110f));
        submit.onClick.AddListener(requester.OnSubmitClicked);
        var cancel = UiKit.Button("Cancel", rate.transform, Localization.GetUpper(Terms.Cancel), string.Empty, UiKit.Grey, GameInterface.PopupButtonSize, 52f);
        UiKit.Place(cancel.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), GameInterface.PopupButtonSize, new Vector2(-200f, 110f));
        cancel.onClick.AddListener(requester.OnCancelClicked);

        // Built beside the rate screen and not inside it, so hiding one does not hide the other.
        var thanks = Screen(card.transform, "Thank You", Localization.Get(Terms.ThankYou));
        thanks.SetActive(false);
        requester.stars = stars;
        requester.playStorePopup = prompt.gameObject;
        requester.rateUsScreen = rate;
        requester.thankYouScreen = thanks;
        requester.submitBtn = submit;
        prompt.gameObject.SetActive(false);
        return requester;
    }

    /// <summary>
    /// Makes a full-card page with its message near the top. The message is a finished string
    /// looked up once in Build, so nothing here translates it again after a language change.
    /// </summary>
    private static GameObject Screen(Transform card, string name, string message)
    {
        var screen = new GameObject(name);
        screen.transform.SetParent(card, false);
        screen.AddComponent<RectTransform>().Stretch();
        var text = UIFactory.Text("Message", screen.transform, message, 56f, Color.white);
        text.alignment = TextAnchor.MiddleCenter;
        UiKit.Place(text.rectTransform, new Vector2(0.5f, 1f), new Vector2(CardSize.X - 100f, 160f), new Vector2(0f, -120f));
        return screen;
    }
}
