using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The interface every scene of the game carries: the on-screen caption and the pop-up templates. The
/// pop-ups sit above everything else; the caption above the game view's own widgets.
/// </summary>
public static partial class GameInterface
{
    public const int CaptionSortingOrder = 99;
    public const int PopupSortingOrder = 120;

    public const float CaptionFontSize = 120f;
    public static readonly Vector2 CaptionSize = new(900f, 190f);

    /// <summary>The caption's anchor: three quarters up the view; its positions are measured down from here.</summary>
    public const float CaptionAnchorHeight = 0.78f;

    public static void Build()
    {
        BuildCaption();
        BuildPopups();
    }

    public static OnScreenTextController BuildCaption()
    {
        var canvas = UIFactory.Canvas("Caption Canvas", CaptionSortingOrder);
        var root = new GameObject("OnScreenText");
        root.transform.SetParent(canvas.transform, false);
        var rect = root.AddComponent<RectTransform>();
        UiKit.Place(rect, new Vector2(0.5f, CaptionAnchorHeight), CaptionSize, new Vector2(0f, -150f));
        // A dark plate under the letters keeps every colour readable over grass, sky and crowd alike.
        var plate = UiKit.Rounded("Plate", root.transform, new Color(0.03f, 0.05f, 0.12f, 0.72f), 48f);
        plate.raycastTarget = false;
        plate.rectTransform.Stretch();
        var text = UIFactory.Text("Text", root.transform, string.Empty, CaptionFontSize, Color.white);
        text.bold = true;
        text.wrap = false;
        text.rectTransform.Stretch();
        var alternative = UIFactory.Text("AlternativeText", root.transform, string.Empty, CaptionFontSize, Color.white);
        alternative.richText = false;
        alternative.wrap = false;
        alternative.rectTransform.Stretch();
        alternative.enabled = false;
        var caption = root.AddComponent<OnScreenTextController>();
        caption.text = text;
        caption.alternativeText = alternative;
        caption.clip = UiKit.PopClip(root, "Caption", string.Empty, fromScale: 0f);
        return caption;
    }
}
