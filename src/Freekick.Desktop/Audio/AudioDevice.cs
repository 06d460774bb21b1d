using System.Numerics;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Audio;

/// <summary>
/// Mirrors the engine's sound state to raylib's audio device once per frame. With no device (a server, a
/// CI machine) it says so once and plays nothing; the engine side behaves the same either way.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int VoicesPerClip = 4;
    private const float MinDistance = 1f;

    private readonly Dictionary<AudioClip, ClipVoices> clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, SourceVoice> sources = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> stale = [];
    private int frame;

    public AudioDevice()
    {
        Raylib.InitAudioDevice();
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
            foreach (var alias in voices.aliases)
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
            if (voice.valid)
                Raylib.StopSound(voice.sound);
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
            var voice = sources[source];
            if (voice.valid)
                Raylib.StopSound(voice.sound);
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
            voices = new ClipVoices(Load(clip));
            clips[clip] = voices;
        }
        return voices;
    }

    private static Sound Load(AudioClip clip)
    {
        var data = clip.GetData();
        var samples = (short*)Raylib.MemAlloc((uint)(data.Length * sizeof(short)));
        for (var i = 0; i < data.Length; i++)
            samples[i] = (short)(Math.Clamp(data[i], -1f, 1f) * short.MaxValue);
        var wave = new Wave
        {
            SampleCount = (uint)data.Length,
            SampleRate = (uint)clip.frequency,
            SampleSize = 16,
            Channels = 1,
            Data = samples,
        };
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        return sound;
    }

    private sealed class ClipVoices(Sound sound)
    {
        public readonly Sound sound = sound;
        public readonly List<Sound> aliases = [];
        private int next;

        public Sound NextAlias()
        {
            if (aliases.Count < VoicesPerClip)
                return NewSourceAlias();
            next = (next + 1) % VoicesPerClip;
            return aliases[next];
        }

        public Sound NewSourceAlias()
        {
            var alias = Raylib.LoadSoundAlias(sound);
            aliases.Add(alias);
            return alias;
        }
    }

    private readonly record struct SourceVoice(AudioClip? clip, Sound sound, int serial, bool valid, int seen);
}
