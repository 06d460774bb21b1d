using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// The one big coloured caption over the game view: a shot's result, a keeper's rating. It pops in with its
/// clip and, when asked, leaves by itself a second later. Languages whose glyphs the rich text's font lacks
/// are shown in the plain text beside it.
/// </summary>
public sealed class OnScreenTextController : Behaviour
{
    public enum Type
    {
        positive = 0,
        negative = 1,
        golden = 2,
        neutral = 3,
    }

    public enum TextPos
    {
        Up = 0,
        MidUp = 1,
    }

    /// <summary>How long an auto-hiding caption stays before it leaves, in seconds of game time.</summary>
    public const float AutoHideSeconds = 1f;

    public static OnScreenTextController? instance;

    public static readonly string[] alternativeLangCodes = ["el", "ru", "zh-CN", "zh-TW", "ko", "cs", "vi", "hi", "ar", "ja", "th"];

    public Text? text;
    public Text? alternativeText;
    public Animation? clip;

    public Color positive = new(0.45f, 1f, 0.4f);
    public Color negative = new(1f, 0.36f, 0.3f);
    public Color golden = new(1f, 0.84f, 0.25f);
    public Color neutral = Color.white;

    public float midUp = -150f;
    public float up = -100f;

    public bool isShown { get; private set; }

    private readonly Action hide;

    public OnScreenTextController() => hide = Hide;

    static OnScreenTextController() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        instance = this;
        var rect = GetComponent<RectTransform>();
        if (rect != null)
            rect.transform.localScale = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Shows <paramref name="caption"/> in the colour of <paramref name="type"/>. A hide already scheduled
    /// stands: a second caption within the second leaves with the first one's hide.
    /// </summary>
    public void ShowText(string caption, Type type, bool autoHide, TextPos textPos)
    {
        var alternative = Array.IndexOf(alternativeLangCodes, Localization.provider.CurrentLanguageCode) >= 0;
        var color = ColorOf(type);
        if (text != null)
        {
            text.enabled = !alternative;
            text.text = caption;
            text.color = color;
        }
        if (alternativeText != null)
        {
            alternativeText.enabled = alternative;
            alternativeText.text = caption;
            alternativeText.color = color;
        }
        if (TryGetComponent<RectTransform>(out var rect))
        {
            var y = textPos switch
            {
                TextPos.MidUp => midUp,
                TextPos.Up => up,
                _ => rect.anchoredPosition.Y,
            };
            rect.anchoredPosition = rect.anchoredPosition with { Y = y };
        }
        Show();
        if (autoHide)
            Invoke(hide, AutoHideSeconds);
    }

    public void Show()
    {
        PanelClip.Forward(clip);
        isShown = true;
    }

    public void Hide()
    {
        CancelInvoke();
        if (!isShown)
            return;
        PanelClip.Backward(clip);
        isShown = false;
    }

    public Color ColorOf(Type type) => type switch
    {
        Type.positive => positive,
        Type.negative => negative,
        Type.golden => golden,
        _ => neutral,
    };
}
