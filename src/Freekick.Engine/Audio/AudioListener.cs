namespace Freekick.Engine;

/// <summary>
/// The ears of the game: one master volume over every source and one-shot, so that something that
/// takes the screen (a video, a pause) can silence the whole game in one place and give it back after.
/// </summary>
public static class AudioListener
{
    private static float volumeValue = 1f;

    static AudioListener() => EngineLoop.RegisterStaticReset(Reset);

    /// <summary>The master volume from 0 (silent) to 1 (as the sources ask).</summary>
    public static float volume
    {
        get => volumeValue;
        set => volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    private static void Reset() => volumeValue = 1f;
}
