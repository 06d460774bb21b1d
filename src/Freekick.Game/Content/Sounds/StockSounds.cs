namespace Freekick.Game.Content.Sounds;

/// <summary>
/// The game's small stock of sounds, made by code at first use (no sound files to license or load):
/// kick, post, net, save, whistle, beep, crowd bed (loops seamlessly), cheers, the crowd's groan and button click.
/// </summary>
public static class StockSounds
{
    private static readonly Dictionary<string, AudioClip> cache = new(StringComparer.Ordinal);

    public static readonly string[] names = ["kick", "post", "net", "save", "whistle", "beep", "crowd", "cheers", "groan", "click", "waves", "wind", "city", "birds", "car"];

    public static AudioClip kick => Get("kick");
    public static AudioClip post => Get("post");
    public static AudioClip net => Get("net");
    public static AudioClip save => Get("save");
    public static AudioClip whistle => Get("whistle");
    public static AudioClip beep => Get("beep");
    public static AudioClip crowd => Get("crowd");
    public static AudioClip cheers => Get("cheers");
    public static AudioClip groan => Get("groan");
    public static AudioClip click => Get("click");

    /// <summary>Beds of the scenes without a crowd: surf, wind over stone, a street's hum, a summer field.</summary>
    public static AudioClip waves => Get("waves");

    public static AudioClip wind => Get("wind");
    public static AudioClip city => Get("city");
    public static AudioClip birds => Get("birds");

    /// <summary>A car passing along the street.</summary>
    public static AudioClip car => Get("car");

    /// <summary>The named clip; an unknown name is logged and answered with the beep.</summary>
    public static AudioClip Get(string name)
    {
        lock (cache)
        {
            if (cache.TryGetValue(name, out var clip))
                return clip;
            var samples = Make(name);
            if (samples is null)
            {
                Debug.LogWarning($"no stock sound named '{name}'; using 'beep'");
                return Get("beep");
            }
            clip = new AudioClip(name, samples, SoundSynth.Rate);
            cache[name] = clip;
            return clip;
        }
    }

    /// <summary>The looping beds: their ends are cross-faded into a loop instead of faded to silence, and they play quieter.</summary>
    private static readonly string[] Beds = ["crowd", "waves", "wind", "city", "birds"];

    private static float[]? Make(string name)
    {
        var synth = new SoundSynth((uint)name.GetHashCode(StringComparison.Ordinal) | 1u);
        float[] b;
        switch (name)
        {
            case "kick": // a dull thump with a leather slap on top
                b = SoundSynth.Buffer(0.25f);
                SoundSynth.Sweep(b, 140f, 45f, 1f, 18f);
                synth.Noise(b, 0.6f, 0.3f, static t => MathF.Exp(-t * 90f));
                break;
            case "post": // inharmonic partials of a struck metal tube
                b = SoundSynth.Buffer(1.2f);
                SoundSynth.Tone(b, 523f, 0.6f, 3.5f);
                SoundSynth.Tone(b, 1247f, 0.4f, 5f);
                SoundSynth.Tone(b, 1873f, 0.3f, 7f);
                SoundSynth.Tone(b, 2661f, 0.2f, 9f);
                synth.Noise(b, 0.4f, 0.1f, static t => MathF.Exp(-t * 120f));
                break;
            case "net": // the swish of the ball into the mesh
                b = SoundSynth.Buffer(0.55f);
                synth.Noise(b, 1f, 0.55f, static t => MathF.Min(1f, t / 0.04f) * MathF.Exp(-t * 7f));
                break;
            case "save": // gloves on the ball
                b = SoundSynth.Buffer(0.22f);
                SoundSynth.Sweep(b, 220f, 90f, 0.7f, 22f);
                synth.Noise(b, 0.9f, 0.6f, static t => MathF.Exp(-t * 40f));
                break;
            case "whistle": // a pea whistle: a high tone with a fast trill
                b = SoundSynth.Buffer(0.7f);
                for (var i = 0; i < b.Length; i++)
                {
                    var t = (float)i / SoundSynth.Rate;
                    var trill = 1f + 0.35f * MathF.Sin(t * MathF.Tau * 28f);
                    var envelope = MathF.Min(1f, t / 0.03f) * MathF.Min(1f, (0.7f - t) / 0.08f);
                    b[i] = envelope * trill * MathF.Sin(t * MathF.Tau * 2900f + 0.4f * MathF.Sin(t * MathF.Tau * 28f));
                }
                break;
            case "beep":
                b = SoundSynth.Buffer(0.14f);
                SoundSynth.Tone(b, 880f, 1f, 4f);
                break;
            case "crowd": // a murmuring stadium; edges faded toward the same level so it loops without a click
                b = SoundSynth.Buffer(4f);
                synth.Noise(b, 1f, 0.92f, static t => 0.8f + 0.2f * MathF.Sin(t * MathF.Tau * 0.5f));
                synth.Noise(b, 0.4f, 0.75f, static t => 0.5f + 0.5f * MathF.Sin(t * MathF.Tau * 1.5f));
                b = LoopCrossfade(b, 0.25f);
                break;
            case "cheers": // a roar that swells and fades
                b = SoundSynth.Buffer(2.8f);
                synth.Noise(b, 1f, 0.8f, static t => MathF.Min(1f, t / 0.35f) * MathF.Exp(-MathF.Max(0f, t - 0.8f) * 1.6f));
                synth.Noise(b, 0.5f, 0.4f, static t => MathF.Min(1f, t / 0.5f) * MathF.Exp(-MathF.Max(0f, t - 0.6f) * 2.2f));
                break;
            case "groan": // a dull, sinking "oh" from the stands: low murmur swelling and dying with a falling hum
                b = SoundSynth.Buffer(2f);
                synth.Noise(b, 0.8f, 0.96f, static t => MathF.Min(1f, t / 0.25f) * MathF.Exp(-MathF.Max(0f, t - 0.5f) * 2.2f));
                SoundSynth.Sweep(b, 220f, 150f, 0.25f, 1.6f);
                break;
            case "click":
                b = SoundSynth.Buffer(0.04f);
                SoundSynth.Tone(b, 1500f, 1f, 120f);
                break;
            case "waves": // surf: slow swells of dull noise, two breakers in four seconds
                b = SoundSynth.Buffer(4f);
                synth.Noise(b, 1f, 0.9f, static t => 0.25f + 0.75f * MathF.Pow(MathF.Sin(t * MathF.PI * 0.5f), 4f));
                synth.Noise(b, 0.3f, 0.5f, static t => 0.1f + 0.9f * MathF.Pow(MathF.Sin(t * MathF.PI * 0.5f + 0.3f), 8f));
                b = LoopCrossfade(b, 0.25f);
                break;
            case "wind": // a soft, hollow wind rising and falling
                b = SoundSynth.Buffer(4f);
                synth.Noise(b, 1f, 0.97f, static t => 0.6f + 0.4f * MathF.Sin(t * MathF.Tau * 0.25f));
                b = LoopCrossfade(b, 0.25f);
                break;
            case "city": // distant traffic: a low rumble with a faint hiss of tyres
                b = SoundSynth.Buffer(4f);
                synth.Noise(b, 1f, 0.985f, static t => 0.85f + 0.15f * MathF.Sin(t * MathF.Tau * 0.5f));
                synth.Noise(b, 0.15f, 0.6f, static t => 0.5f + 0.5f * MathF.Sin(t * MathF.Tau * 0.75f));
                b = LoopCrossfade(b, 0.25f);
                break;
            case "birds": // a quiet breeze with a few chirps over it
                b = SoundSynth.Buffer(4.25f);
                synth.Noise(b, 0.4f, 0.97f, static _ => 1f);
                foreach (var at in (ReadOnlySpan<float>)[0.3f, 0.42f, 1.6f, 2.5f, 2.62f, 2.74f, 3.5f])
                    SoundSynth.Sweep(b, 3200f, 4200f, 0.25f, 30f, at);
                b = LoopCrossfade(b, 0.25f);
                break;
            case "car": // a car going by: road noise that swells and fades, its engine note falling as it passes
                b = SoundSynth.Buffer(2.2f);
                synth.Noise(b, 0.8f, 0.9f, static t => MathF.Exp(-MathF.Pow((t - 1.1f) / 0.45f, 2f)));
                SoundSynth.Sweep(b, 120f, 85f, 0.35f, 0.4f);
                break;
            default:
                return null;
        }
        if (!Beds.Contains(name))
            SoundSynth.FadeEdges(b, 0.003f);
        SoundSynth.Normalize(b, Beds.Contains(name) ? 0.5f : 0.9f);
        return b;
    }

    /// <summary>Blends the clip's tail into its head so the last sample leads straight into the first.</summary>
    private static float[] LoopCrossfade(float[] b, float seconds)
    {
        var n = Math.Min(b.Length / 3, (int)(seconds * SoundSynth.Rate));
        var start = b.Length - n;
        for (var i = 0; i < n; i++)
        {
            var k = (float)i / n;
            b[i] = b[i] * k + b[start + i] * (1f - k);
        }
        return b[..start];
    }
}
