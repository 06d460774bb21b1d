namespace Freekick.Game.UI;

/// <summary>
/// The game's two mixers, made once for the whole run: sound effects (kicks, the ball, clicks, cheers) and
/// music (the stands' steady chant, the loop under every match). Scene builders send each source to one of
/// them, and the settings turn either down to silence.
/// </summary>
public static class GameAudio
{
    public static readonly AudioMixerGroup SoundEffects = new("SoundEffects", new AudioMixer("SoundEffects"));
    public static readonly AudioMixerGroup Music = new("Music", new AudioMixer("Music"));

    static GameAudio() => EngineLoop.RegisterStaticReset(Reset);

    private static void Reset()
    {
        SoundEffects.audioMixer.SetFloat(AudioMixer.VolumeParameter, 0f);
        Music.audioMixer.SetFloat(AudioMixer.VolumeParameter, 0f);
    }
}
