namespace Freekick.Game.UI;

/// <summary>
/// The frame-rate readout: the frame time smoothed over about ten frames, shown as whole frames per second.
/// F3 shows and hides it; the text is only rewritten when the number changes, so it allocates nothing.
/// </summary>
public sealed class FPSDisplay : Behaviour
{
    public const KeyCode ToggleKey = KeyCode.F3;
    public const float Smoothing = 0.1f;

    public Text? text;

    /// <summary>The readout's panel, switched by the key (the counting goes on while it is hidden).</summary>
    public GameObject? panel;

    public float deltaTime;

    private int shown = -1;

    private static readonly string[] numbers = Numbers();

    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey) && panel != null)
            panel.SetActive(!panel.activeSelf);
        deltaTime += (Time.deltaTime - deltaTime) * Smoothing;
        if (text == null || deltaTime <= 0f)
            return;
        var fps = (int)MathF.Round(Time.timeScale / deltaTime);
        if (fps == shown)
            return;
        shown = fps;
        text.text = (uint)fps < numbers.Length ? numbers[fps] : fps.ToString(System.Globalization.CultureInfo.InvariantCulture) + " fps";
    }

    private static string[] Numbers()
    {
        var all = new string[1001];
        for (var i = 0; i < all.Length; i++)
            all[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + " fps";
        return all;
    }
}
