namespace Freekick.Game.Content.Sounds;

/// <summary>
/// The game's small stock of sounds, made by code at first use (no sound files to license or load):
/// kick, post, net, save, whistle, beep, crowd bed (loops seamlessly), cheers, the crowd's groan, button click,
/// a passing car and a car horn.
/// </summary>
public static class StockSounds
{
    private static readonly Dictionary<string, AudioClip> cache = new(StringComparer.Ordinal);

    public static readonly string[] names = ["kick", "post", "net", "save", "whistle", "beep", "crowd", "cheers", "groan", "click", "car", "horn"];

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
    public static AudioClip car => Get("car");
    public static AudioClip horn => Get("horn");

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
            case "car": // an engine passing by: a low hum that swells and falls, with road noise
                b = SoundSynth.Buffer(2.2f);
                SoundSynth.Sweep(b, 110f, 70f, 0.5f, 0f);
                SoundSynth.Sweep(b, 220f, 140f, 0.25f, 0f);
                synth.Noise(b, 0.35f, 0.2f, static t => 1f);
                for (var i = 0; i < b.Length; i++)
                {
                    var t = (float)i / SoundSynth.Rate;
                    b[i] *= MathF.Exp(-MathF.Pow((t - 1.1f) / 0.55f, 2f));
                }
                break;
            case "horn": // two reedy tones a third apart
                b = SoundSynth.Buffer(0.45f);
                for (var i = 0; i < b.Length; i++)
                {
                    var t = (float)i / SoundSynth.Rate;
                    var envelope = MathF.Min(1f, t / 0.02f) * MathF.Min(1f, (0.45f - t) / 0.05f);
                    var wave = MathF.Sign(MathF.Sin(t * MathF.Tau * 392f)) + MathF.Sign(MathF.Sin(t * MathF.Tau * 494f));
                    b[i] = envelope * 0.3f * wave;
                }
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
            default:
                return null;
        }
        if (name != "crowd")
            SoundSynth.FadeEdges(b, 0.003f);
        SoundSynth.Normalize(b, name is "crowd" ? 0.5f : 0.9f);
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
