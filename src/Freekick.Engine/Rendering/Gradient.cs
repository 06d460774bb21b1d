namespace Freekick.Engine;

/// <summary>
/// Colour over 0..1 from separate colour and alpha keys, blended linearly; outside the first and last key
/// the end key holds. Keys are expected in time order (as an editor keeps them).
/// </summary>
[Serializable]
public sealed class Gradient
{
    public GradientColorKey[] colorKeys { get; set; } = [new(Color.white, 0f), new(Color.white, 1f)];

    public GradientAlphaKey[] alphaKeys { get; set; } = [new(1f, 0f), new(1f, 1f)];

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = colors;
        alphaKeys = alphas;
    }

    public Color Evaluate(float time)
    {
        var c = EvaluateColor(time);
        c.a = EvaluateAlpha(time);
        return c;
    }

    /// <summary>A two-key gradient from <paramref name="start"/> to <paramref name="end"/> (alpha included).</summary>
    public static Gradient Between(Color start, Color end)
    {
        var g = new Gradient();
        g.SetKeys([new(start, 0f), new(end, 1f)], [new(start.a, 0f), new(end.a, 1f)]);
        return g;
    }

    private Color EvaluateColor(float t)
    {
        var keys = colorKeys;
        if (keys.Length == 0)
            return Color.white;
        if (t <= keys[0].time)
            return keys[0].color;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].time)
            {
                var span = keys[i].time - keys[i - 1].time;
                return Color.Lerp(keys[i - 1].color, keys[i].color, span <= 0f ? 1f : (t - keys[i - 1].time) / span);
            }
        }
        return keys[^1].color;
    }

    private float EvaluateAlpha(float t)
    {
        var keys = alphaKeys;
        if (keys.Length == 0)
            return 1f;
        if (t <= keys[0].time)
            return keys[0].alpha;
        for (var i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].time)
            {
                var span = keys[i].time - keys[i - 1].time;
                var k = span <= 0f ? 1f : (t - keys[i - 1].time) / span;
                return keys[i - 1].alpha + (keys[i].alpha - keys[i - 1].alpha) * k;
            }
        }
        return keys[^1].alpha;
    }
}
