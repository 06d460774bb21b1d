namespace Freekick.Game.Content;

/// <summary>
/// The look every menu and pop-up shares: rounded cards and buttons in the game's colours, a round icon at
/// a button's left, texts in the game's font; and the eased clips that bring panels in and out.
/// </summary>
public static class UiKit
{
    public static readonly Color Ink = new(0.05f, 0.08f, 0.16f);
    public static readonly Color Card = new(0.09f, 0.14f, 0.3f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Green = new(0.18f, 0.68f, 0.3f);
    public static readonly Color Blue = new(0.16f, 0.45f, 0.86f);
    public static readonly Color Orange = new(0.93f, 0.5f, 0.12f);
    public static readonly Color Purple = new(0.5f, 0.3f, 0.78f);
    public static readonly Color Grey = new(0.36f, 0.4f, 0.48f);
    public static readonly Color Red = new(0.82f, 0.25f, 0.22f);
    public static readonly Color Gold = new(1f, 0.82f, 0.25f);

    public const float Radius = 36f;

    /// <summary>Seconds a panel takes to come in (and, played backward, to leave).</summary>
    public const float PanelSeconds = 0.3f;

    /// <summary>A rectangle of <paramref name="size"/> at <paramref name="position"/> from the parent's anchor point.</summary>
    public static RectTransform Place(RectTransform rect, Vector2 anchor, Vector2 size, Vector2 position)
    {
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    public static Image Rounded(string name, Transform parent, Color color, float radius = Radius)
    {
        var image = UIFactory.Image(name, parent, color);
        image.cornerRadius = radius;
        return image;
    }

    /// <summary>
    /// A wide button: coloured, rounded, with <paramref name="icon"/> (a glyph of the game's font) in a round
    /// badge at its left and the label beside it.
    /// </summary>
    public static Button Button(string name, Transform parent, string label, string icon, Color color, Vector2 size, float fontSize = 56f)
    {
        var button = UIFactory.Button(name, parent, color, label, fontSize, Color.white);
        var image = (Image)button.targetGraphic!;
        image.cornerRadius = Radius;
        image.rectTransform.sizeDelta = size;
        var labelText = Label(button);
        labelText.bold = true;
        // One line in every language: a long label shrinks to the button rather than wrapping over its edges.
        labelText.wrap = false;
        labelText.resizeTextForBestFit = true;
        labelText.resizeTextMinSize = fontSize * 0.5f;
        if (icon.Length == 0)
            return button;
        var badge = size.Y - 28f;
        var circle = Rounded("Icon", button.transform, new Color(1f, 1f, 1f, 0.22f), badge * 0.5f);
        circle.raycastTarget = false;
        Place(circle.rectTransform, new Vector2(0f, 0.5f), new Vector2(badge, badge), new Vector2(14f + badge * 0.5f, 0f));
        var glyph = UIFactory.Text("Glyph", circle.transform, icon, badge * 0.62f, Color.white);
        glyph.rectTransform.Stretch();
        // The label takes the room right of the badge.
        var lr = labelText.rectTransform;
        lr.offsetLeft(badge + 28f);
        return button;
    }

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static Text Label(Button button) => button.transform.Find("Label")!.GetComponent<Text>()!;

    /// <summary>Leaves <paramref name="left"/> canvas units free at the left of a stretched rectangle.</summary>
    private static void offsetLeft(this RectTransform rect, float left)
    {
        rect.sizeDelta = rect.sizeDelta with { X = -left };
        rect.anchoredPosition = rect.anchoredPosition with { X = left * 0.5f };
    }

    /// <summary>
    /// A panel's entrance: it grows from <paramref name="fromScale"/> past its size and settles, while its
    /// backdrop (at <paramref name="fadePath"/>, when given) fades in. Played backward it leaves the same way.
    /// </summary>
    public static Animation PopClip(GameObject root, string clipName, string scalePath, string? fadePath = null, float fadeAlpha = 0.55f, float fromScale = 0.6f) =>
        GrowClip(root, clipName, scalePath, new Vector3(fromScale, fromScale, 1f), PopOvershoot, fadePath, fadeAlpha);

    /// <summary>
    /// A panel that unfolds from <paramref name="from"/> (a bar from zero height at its pivot), past
    /// <paramref name="overshoot"/>, to its size.
    /// </summary>
    public static Animation GrowClip(GameObject root, string clipName, string scalePath, Vector3 from, Vector3 overshoot,
        string? fadePath = null, float fadeAlpha = 0.55f)
    {
        var clip = new AnimationClip(clipName);
        GrowKeys(clip, scalePath, from, overshoot);
        if (fadePath is not null)
            clip.SetCurve(fadePath, typeof(Image), "color.a", AnimationCurve.EaseInOut(0f, 0f, PanelSeconds, fadeAlpha));
        var animation = root.AddComponent<Animation>();
        animation.clip = clip;
        animation.playAutomatically = false;
        // Menus come and go at their own pace, also over a game in slow motion (the keeper tutorial's).
        animation.updateMode = AnimatorUpdateMode.UnscaledTime;
        return animation;
    }

    /// <summary>A second part of a panel made by <see cref="PopClip"/> that comes and goes with it the same way.</summary>
    public static void AlsoPop(Animation animation, string scalePath, float fromScale = 0.6f) =>
        GrowKeys(animation.clip!, scalePath, new Vector3(fromScale, fromScale, 1f), PopOvershoot);

    private static readonly Vector3 PopOvershoot = new(1.06f, 1.06f, 1f);

    private static void GrowKeys(AnimationClip clip, string scalePath, Vector3 from, Vector3 overshoot) =>
        clip.SetScaleKeys(scalePath, CurveInterpolation.Smooth, (0f, from), (PanelSeconds * 0.7f, overshoot), (PanelSeconds, Vector3.One));
}
