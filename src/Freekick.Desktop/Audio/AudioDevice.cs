using System.Numerics;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Audio;

/// <summary>
/// Mirrors the engine's sound state to raylib's audio device once per frame. With no device (a server, a
/// CI machine) it says so once and plays nothing; the engine side behaves the same either way.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private const int VoicesPerClip = 4;
    private const float MinDistance = 1f;

    private readonly Dictionary<AudioClip, ClipVoices> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, SourceVoice> sources = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> stale = [];
    private int frame;

    public AudioDevice()
    {
        AlsaQuiet.Install();
        // A missing device is reported once, below, in our words rather than raylib's as well.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        available = Raylib.IsAudioDeviceReady();
        if (!available)
            Debug.LogWarning("no audio device could be opened; the game runs without sound");
    }

    public bool available { get; }

    public void Update()
    {
        var requests = AudioPlayback.oneShots;
        if (!available)
        {
            requests.Clear();
            return;
        }
        frame++;
        var listener = Camera.main;
        var ear = listener == null ? Vector3.Zero : listener.transform.position;
        for (var i = 0; i < requests.Count; i++)
            PlayOneShot(requests[i], ear, listener != null);
        requests.Clear();
        var list = AudioPlayback.sources;
        for (var i = 0; i < list.Count; i++)
            SyncSource(list[i], ear, listener != null);
        StopStale();
    }

    public void Dispose()
    {
        if (!available)
            return;
        foreach (var voices in clips.Values)
        {
            foreach (var alias in voices.oneShots)
                Raylib.UnloadSoundAlias(alias);
            foreach (var alias in voices.owned)
                Raylib.UnloadSoundAlias(alias);
            Raylib.UnloadSound(voices.sound);
        }
        clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private void PlayOneShot(OneShotRequest request, Vector3 ear, bool hasListener)
    {
        var voices = VoicesFor(request.clip);
        var sound = voices.NextAlias();
        var gain = request.effectiveVolume;
        if (request.position is { } at && hasListener)
            gain *= Attenuation(Vector3.Distance(at, ear));
        Raylib.SetSoundVolume(sound, gain);
        Raylib.SetSoundPitch(sound, request.pitch);
        Raylib.PlaySound(sound);
    }

    private void SyncSource(AudioSource source, Vector3 ear, bool hasListener)
    {
        var clip = source.clip;
        sources.TryGetValue(source, out var voice);
        if (clip is null || !source.isPlaying)
        {
            if (voice.valid && Raylib.IsSoundPlaying(voice.sound))
                Raylib.StopSound(voice.sound);
            sources[source] = voice with { seen = frame };
            return;
        }
        if (!voice.valid || !ReferenceEquals(voice.clip, clip))
        {
            Release(voice);
            voice = new SourceVoice(clip, VoicesFor(clip).NewSourceAlias(), -1, true, frame);
        }
        var gain = source.effectiveVolume;
        if (source.spatialBlend > 0f && hasListener)
        {
            var a = Attenuation(Vector3.Distance(source.transform.position, ear));
            gain *= 1f + (a - 1f) * Math.Clamp(source.spatialBlend, 0f, 1f);
        }
        Raylib.SetSoundVolume(voice.sound, gain);
        Raylib.SetSoundPitch(voice.sound, source.pitch);
        if (source.paused)
        {
            Raylib.PauseSound(voice.sound);
        }
        else if (voice.serial != source.playSerial)
        {
            Raylib.PlaySound(voice.sound);
        }
        else if (!Raylib.IsSoundPlaying(voice.sound))
        {
            // Resumed after a pause, or a loop that reached its end: keep it going.
            Raylib.ResumeSound(voice.sound);
            if (!Raylib.IsSoundPlaying(voice.sound) && source.loop)
                Raylib.PlaySound(voice.sound);
        }
        sources[source] = voice with { serial = source.playSerial, seen = frame };
    }

    /// <summary>Stops a source's voice and gives it back (a source that left, or changed clips).</summary>
    private void Release(SourceVoice voice)
    {
        if (!voice.valid || voice.clip is null)
            return;
        Raylib.StopSound(voice.sound);
        VoicesFor(voice.clip).Release(voice.sound);
    }

    /// <summary>Sources that left the scene since the last frame stop sounding.</summary>
    private void StopStale()
    {
        foreach (var pair in sources)
        {
            if (pair.Value.seen != frame)
                stale.Add(pair.Key);
        }
        foreach (var source in stale)
        {
            Release(sources[source]);
            sources.Remove(source);
        }
        stale.Clear();
    }

    /// <summary>Inverse-distance fade beyond one metre, as a point source in open air.</summary>
    private static float Attenuation(float distance) => MinDistance / MathF.Max(MinDistance, distance);

    private ClipVoices VoicesFor(AudioClip clip)
    {
        if (!clips.TryGetValue(clip, out var voices))
        {
            voices = new ClipVoices(ClipUpload.ToSound(clip));
            clips[clip] = voices;
        }
        return voices;
    }

    /// <summary>
    /// One clip on the device: a few voices that one-shots take in turn (the oldest is cut when all sound),
    /// and a voice of its own for every source playing it.
    /// </summary>
    private sealed class ClipVoices(Sound sound)
    {
        public readonly Sound sound = sound;
        public readonly List<Sound> oneShots = [];
        public readonly List<Sound> owned = [];
        private int next;

        public Sound NextAlias()
        {
            if (oneShots.Count < VoicesPerClip)
            {
                oneShots.Add(Raylib.LoadSoundAlias(sound));
                return oneShots[^1];
            }
            next = (next + 1) % VoicesPerClip;
            return oneShots[next];
        }

        public Sound NewSourceAlias()
        {
            var alias = Raylib.LoadSoundAlias(sound);
            owned.Add(alias);
            return alias;
        }

        public void Release(Sound alias)
        {
            for (var i = 0; i < owned.Count; i++)
            {
                if (owned[i].Stream.Buffer == alias.Stream.Buffer)
                {
                    Raylib.UnloadSoundAlias(alias);
                    owned.RemoveAt(i);
                    return;
                }
            }
        }
    }

    private readonly record struct SourceVoice(AudioClip? clip, Sound sound, int serial, bool valid, int seen);
}
