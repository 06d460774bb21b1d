namespace Freekick.Game.Content.Sounds;

/// <summary>
/// Small building blocks for sounds made by code: tones, sweeps, noise and envelopes written into a sample
/// buffer. Noise comes from a fixed-seed generator so every run makes the same sounds.
/// </summary>
internal sealed class SoundSynth
{
    public const int Rate = 22050;

    private uint state;

    public SoundSynth(uint seed) => state = seed == 0 ? 1u : seed;

    public static float[] Buffer(float seconds) => new float[Math.Max(1, (int)(seconds * Rate))];

    /// <summary>A sine from <paramref name="startHz"/> sliding exponentially to <paramref name="endHz"/>, decaying at <paramref name="decay"/> per second.</summary>
    public static void Sweep(float[] buffer, float startHz, float endHz, float amplitude, float decay, float delay = 0f)
    {
        var phase = 0.0;
        var start = (int)(delay * Rate);
        var n = buffer.Length - start;
        for (var i = 0; i < n; i++)
        {
            var t = (float)i / Rate;
            var hz = startHz * MathF.Pow(endHz / startHz, (float)i / Math.Max(1, n - 1));
            phase += hz / Rate;
            buffer[start + i] += amplitude * MathF.Exp(-decay * t) * MathF.Sin((float)(phase * Math.Tau));
        }
    }

    public static void Tone(float[] buffer, float hz, float amplitude, float decay, float delay = 0f) =>
        Sweep(buffer, hz, hz, amplitude, decay, delay);

    /// <summary>Noise smoothed by a one-pole low-pass (<paramref name="smoothing"/> 0 = white, near 1 = dull).</summary>
    public void Noise(float[] buffer, float amplitude, float smoothing, Func<float, float> envelope)
    {
        var y = 0f;
        for (var i = 0; i < buffer.Length; i++)
        {
            y = y * smoothing + NextSigned() * (1f - smoothing);
            buffer[i] += amplitude * envelope((float)i / Rate) * y * (1f + smoothing * 3f);
        }
    }

    /// <summary>Fades the first and last <paramref name="seconds"/> so the clip starts and ends on silence.</summary>
    public static void FadeEdges(float[] buffer, float seconds)
    {
        var n = Math.Min(buffer.Length / 2, (int)(seconds * Rate));
        for (var i = 0; i < n; i++)
        {
            var k = (float)i / n;
            buffer[i] *= k;
            buffer[^(i + 1)] *= k;
        }
    }

    /// <summary>Scales to a peak of <paramref name="peak"/> and clamps, so clips share one loudness scale.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        var max = 0f;
        foreach (var s in buffer)
            max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f)
            return;
        var k = peak / max;
        for (var i = 0; i < buffer.Length; i++)
            buffer[i] = Math.Clamp(buffer[i] * k, -1f, 1f);
    }

    public float NextSigned()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / 16777216f) - 1f;
    }
}
