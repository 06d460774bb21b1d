/*
 * Every method here is a pure function of one sample point: it measures x and y against fixed
 * limits and returns Clear outside the figure, or one of the two colours, sometimes darkened. The
 * first test that matches wins, so the order of the returns decides which detail lies on top.
 * ShaderFor picks the method by pattern name, and Paint averages its samples, which is why the
 * limits can be hard steps.
 */
namespace Freekick.Game.Inventory;

/// <summary>Coins, notes, stars, the play sign, keys, chests and bags.</summary>
internal static partial class IconPainter
{
    private static Color Coin(float x, float y, Color p, Color s)
    {
        var d = Circle(x, y);
        if (d > 0.9f)
            return Clear;
        if (d > 0.82f || MathF.Abs(d - 0.62f) < 0.05f)
            return s;
        return InStar(x, y, 0f, -0.02f, 0.36f) ? s : Darker(p, 0.85f + 0.15f * y);
    }

    private static Color Banknote(float x, float y, Color p, Color s)
    {
        if (MathF.Abs(x) > 0.95f || MathF.Abs(y) > 0.56f)
            return Clear;
        if (MathF.Abs(x) > 0.86f || MathF.Abs(y) > 0.47f || Circle(x, y) < 0.26f)
            return s;
        // The ring spans 0.30 to 0.38, leaving a thin gap of the first colour around the filled
        // disc.
        return MathF.Abs(Circle(x, y) - 0.34f) < 0.04f ? s : p;
    }

    private static Color Star(float x, float y, Color p, Color s) =>
        InStar(x, y, 0f, -0.05f, 0.95f) ? InStar(x, y, 0f, -0.05f, 0.75f) ? p : s : Clear;

    private static Color Play(float x, float y, Color p, Color s)
    {
        if (Circle(x, y) > 0.9f)
            return Clear;
        ReadOnlySpan<float> triangle = [-0.28f, 0.42f, -0.28f, -0.42f, 0.46f, 0f];
        return Inside(triangle, x, y) ? s : p;
    }

    private static Color Key(float x, float y, Color p, Color s)
    {
        var ring = Circle(x + 0.45f, y - 0.35f);
        if (ring < 0.2f)
            return Clear;
        if (ring < 0.42f)
            return ring > 0.36f ? s : p;
        // The shaft runs down to the right with two teeth.
        var shaft = Segment(x, y, -0.2f, 0.1f, 0.72f, -0.72f);
        // The shaft starts about 0.35 from the ring's centre, inside the band, so the two join
        // without a gap.
        if (shaft < 0.11f)
            return shaft > 0.07f ? s : p;
        if (Segment(x, y, 0.42f, -0.45f, 0.6f, -0.25f) < 0.08f || Segment(x, y, 0.6f, -0.62f, 0.76f, -0.44f) < 0.08f)
            return p;
        return Clear;
    }

    private static Color Chest(float x, float y, Color p, Color s)
    {
        if (MathF.Abs(x) > 0.9f || y < -0.7f || y > 0.62f)
            return Clear;
        // The lid's top is rounded; bands and the lock in the second colour.
        if (y > 0.22f && Circle(x / 0.9f, (y - 0.22f) / 0.4f) > 1f)
            return Clear;
        if (MathF.Abs(x) > 0.8f || y < -0.6f || MathF.Abs(y - 0.14f) < 0.06f || MathF.Abs(x) < 0.08f && y > -0.6f)
            return s;
        // The bands have already returned, so this shade shows only beside the middle band, below
        // y = 0.08.
        if (MathF.Abs(x) < 0.2f && MathF.Abs(y - 0.02f) < 0.16f)
            return Darker(s, 0.7f);
        return Darker(p, y > 0.14f ? 1f : 0.85f);
    }

    private static Color Bag(float x, float y, Color p, Color s)
    {
        // A round sack tied at the neck, the knot and a band in the second colour.
        var body = Circle(x / 0.86f, (y + 0.22f) / 0.68f);
        // The half-width stays 0.22 up to y = 0.5, then flares to 0.32 at y = 0.9.
        var neck = MathF.Abs(x) < 0.22f + 0.25f * MathF.Max(0f, y - 0.5f) && y > 0.3f && y < 0.9f;
        if (body > 1f && !neck)
            return Clear;
        if (MathF.Abs(y - 0.45f) < 0.07f && MathF.Abs(x) < 0.3f)
            return s;
        if (body <= 1f && MathF.Abs(y + 0.25f) < 0.09f)
            return s;
        // Light falls from the upper left: (−0.5, 0.5) gives 1, while (0.8, −0.4) gives 0.43,
        // raised to 0.5.
        var light = Math.Clamp(0.75f - 0.3f * x + 0.2f * y, 0.5f, 1f);
        return Darker(p, light);
    }

    private static Color Token(float x, float y, Color p, Color s)
    {
        var d = Circle(x, y);
        return d > 0.9f ? Clear : d > 0.72f ? s : p;
    }
}
