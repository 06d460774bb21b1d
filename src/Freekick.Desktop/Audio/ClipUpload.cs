/*
 * Copies a clip's samples into native memory as a one-channel wave, which raylib loads as a sound
 * and then frees, leaving the caller only the sound to unload.
 */
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Audio;

/// <summary>Turns an engine clip (float samples) into a raylib sound (16-bit samples on the device).</summary>
internal static unsafe class ClipUpload
{
    public static Sound ToSound(AudioClip clip)
    {
        var data = clip.GetData();
        var samples = (short*)Raylib.MemAlloc((uint)(data.Length * sizeof(short)));
        // Clamping keeps the cast in range: 1.5 becomes 1 and is stored as 32767.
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
        // Frees the sample block too, hence raylib's own allocator above.
        Raylib.UnloadWave(wave);
        return sound;
    }
}
