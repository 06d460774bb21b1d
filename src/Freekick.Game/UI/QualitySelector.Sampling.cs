using System.Collections;

namespace Freekick.Game.UI;

public sealed partial class QualitySelector
{
    /// <summary>Each frame moves the smoothed frame time this share of the way to the last frame's.</summary>
    public const float Smoothing = 0.1f;

    /// <summary>A measuring window spans about this many seconds of frames.</summary>
    public const float WindowSeconds = 2f;

    public float deltaTime;
    public float fps;

    private static readonly WaitForEndOfFrame EndOfFrame = new();
    private static readonly WaitForSecondsRealtime LoadingPause = new(1f);

    // Real time: a paused or slowed game is not a slow machine.
    protected override void Update()
    {
        var frame = Time.unscaledDeltaTime;
        if (frame <= 0f)
            return;
        deltaTime += (frame - deltaTime) * Smoothing;
        fps = 1f / deltaTime;
    }

    private IEnumerator SelectQuality()
    {
        if (!active)
            yield break;
        RestoreManualChoice();
        if (HyperUIController.QualitySelectedByUser)
            yield break;
        currentQuality = 0;
        SetQuality();
        qualityTry = new int[qualitySettings.Count];
        var total = 0f;
        var samples = 0;
        while (true)
        {
            while (samples < WindowSeconds / FrameTime())
            {
                if (HyperUIController.LevelLoading)
                {
                    // A loading scene's frames say nothing about the play's: one sample a second while it lasts.
                    yield return LoadingPause;
                    total += fps;
                    samples++;
                    continue;
                }
                total += fps;
                samples++;
                yield return EndOfFrame;
            }
            if (HyperUIController.QualitySelectedByUser)
                yield break;
            SelectBestQuality(total / samples);
            total = 0f;
            samples = 0;
        }
    }

    private static float FrameTime() => Time.unscaledDeltaTime > 0f ? Time.unscaledDeltaTime : 0.01f;

    /// <summary>Stores <paramref name="level"/> as the player's own pick, which the selector applies when it starts.</summary>
    public static void PickByHand(int level)
    {
        PlayerPrefs.SetInt(HyperUIController.QualityKey, level);
        PlayerPrefs.SetInt(ManualKey, 1);
    }

    /// <summary>A level the player picked by hand in an earlier run stays picked: the selector does not take it back.</summary>
    private void RestoreManualChoice()
    {
        if (PlayerPrefs.GetInt(ManualKey, 0) != 1)
            return;
        HyperUIController.QualitySelectedByUser = true;
        Adopt(PlayerPrefs.GetInt(HyperUIController.QualityKey, 0));
    }
}
