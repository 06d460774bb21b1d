namespace Freekick.Engine;

/// <summary>
/// A mixer with exposed float parameters. Every mixer exposes "Volume" in decibels (0 dB is full level,
/// −80 dB and below is silence); its groups route sources through that volume.
/// </summary>
public sealed class AudioMixer
{
    public const string VolumeParameter = "Volume";

    /// <summary>At or below this level a group is silent.</summary>
    public const float SilentDecibels = -80f;

    private readonly Dictionary<string, float> parameters = new(StringComparer.Ordinal) { [VolumeParameter] = 0f };

    public AudioMixer(string name) => this.name = name;

    public string name { get; }

    /// <summary>Sets an exposed parameter; false (and nothing changes) for a name that is not exposed.</summary>
    public bool SetFloat(string parameter, float value)
    {
        if (!parameters.ContainsKey(parameter) || float.IsNaN(value))
            return false;
        parameters[parameter] = value;
        return true;
    }

    public bool GetFloat(string parameter, out float value) => parameters.TryGetValue(parameter, out value);

    /// <summary>Adds an exposed parameter with its starting value (game content may expose more).</summary>
    public void Expose(string parameter, float value) => parameters[parameter] = value;

    /// <summary>The linear gain of "Volume": 10^(dB/20), 0 at or below −80 dB, at most 10 (+20 dB).</summary>
    public float linearVolume => DecibelsToLinear(parameters[VolumeParameter]);

    public static float DecibelsToLinear(float decibels) =>
        decibels <= SilentDecibels ? 0f : MathF.Pow(10f, MathF.Min(decibels, 20f) / 20f);
}
