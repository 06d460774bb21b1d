using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Plays a clip: volume, pitch, loop, mute, an optional mixer group, and one-shots on top. The playhead is
/// kept here on real time, so <see cref="isPlaying"/> answers the same with or without an audio device;
/// the host only mirrors this state to the device.
/// </summary>
public sealed class AudioSource : Component
{
    private float volumeValue = 1f;
    private float pitchValue = 1f;

    public AudioClip? clip { get; set; }

    public float volume { get => volumeValue; set => volumeValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }

    /// <summary>Playback speed (and so pitch); 0.05..4 — a negative or zero pitch would never finish.</summary>
    public float pitch { get => pitchValue; set => pitchValue = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.05f, 4f); }

    public bool loop { get; set; }

    public bool mute { get; set; }

    public bool playOnAwake { get; set; } = true;

    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>Where a source without its own group plays (none: at full level), and one-shots played at a point.</summary>
    public static AudioMixerGroup? defaultOutputGroup { get; set; }

    private AudioMixerGroup? route => outputAudioMixerGroup ?? defaultOutputGroup;

    static AudioSource() => EngineLoop.RegisterStaticReset(() => defaultOutputGroup = null);

    /// <summary>0 = heard the same everywhere, 1 = fades with distance from the listener.</summary>
    public float spatialBlend { get; set; }

    public bool enabled { get => enabledSelf; set => SetEnabledSelf(value); }

    /// <summary>Seconds into the clip.</summary>
    public float time { get; set; }

    public bool isPlaying => playing && clip is not null && (loop || time < clip.length);

    /// <summary>Bumped on every Play so the host restarts the sound even if it was still playing.</summary>
    internal int playSerial { get; private set; }

    internal bool paused { get; private set; }

    private bool playing;
    private bool playedOnAwake;

    public void Play()
    {
        if (clip is null)
            return;
        time = 0f;
        playing = true;
        paused = false;
        playSerial++;
    }

    public void Stop()
    {
        playing = false;
        paused = false;
        time = 0f;
    }

    public void Pause() => paused = playing;

    public void UnPause() => paused = false;

    /// <summary>Plays <paramref name="oneShot"/> once over whatever this source plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || mute || !isActiveEnabled)
            return;
        AudioPlayback.Enqueue(new OneShotRequest(oneShot, volume * Math.Clamp(volumeScale, 0f, 1f), pitch, route,
            spatialBlend > 0.5f ? transform.position : null));
    }

    /// <summary>Plays a clip once at a world position, fading with its distance from the listener.</summary>
    public static void PlayClipAtPoint(AudioClip? clip, Vector3 position, float volume = 1f)
    {
        if (clip is not null)
            AudioPlayback.Enqueue(new OneShotRequest(clip, Math.Clamp(volume, 0f, 1f), 1f, defaultOutputGroup, position));
    }

    /// <summary>The level the device should play at: volume, mute, the mixer's and the listener's volume.</summary>
    internal float effectiveVolume => mute ? 0f : volume * (route?.audioMixer.linearVolume ?? 1f) * AudioListener.volume;

    private bool isActiveEnabled => effectivelyEnabled;

    internal void Advance(float realSeconds)
    {
        if (!playing || paused || clip is null)
            return;
        time += realSeconds * pitch;
        if (time >= clip.length)
        {
            if (loop && clip.length > 0f)
                time %= clip.length;
            else
                playing = false;
        }
    }

    protected internal override void OnEngineEnable()
    {
        AudioPlayback.Register(this);
        if (playOnAwake && !playedOnAwake && clip is not null)
        {
            playedOnAwake = true;
            Play();
        }
    }

    protected internal override void OnEngineDisable()
    {
        AudioPlayback.Unregister(this);
        // A disabled source stops, as a switched-off speaker would.
        playing = false;
    }

    protected override void OnInstantiated()
    {
        playing = false;
        playedOnAwake = false;
    }
}
