namespace Freekick.Engine;

/// <summary>A sound held in memory as mono 32-bit float samples in −1..1.</summary>
public sealed class AudioClip
{
    private readonly float[] data;

    public AudioClip(string name, float[] samples, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1000);
        this.name = name;
        data = samples;
        this.frequency = frequency;
    }

    public string name { get; }

    /// <summary>Samples per second.</summary>
    public int frequency { get; }

    public int channels => 1;

    public int samples => data.Length;

    /// <summary>Duration in seconds.</summary>
    public float length => (float)data.Length / frequency;

    /// <summary>The samples themselves; the host converts them once when it first plays the clip.</summary>
    public ReadOnlySpan<float> GetData() => data;
}
