namespace Freekick.Game.Inventory;

/// <summary>Balls: a lit sphere in the first colour with the pattern in the second and a dark rim.</summary>
internal static partial class IconPainter
{
    private const float BallRadius = 0.9f;

    /// <summary>Directions of the five outer panels, from straight down round the ball.</summary>
    private static readonly float[] PanelCos = PanelDirections(MathF.Cos);
    private static readonly float[] PanelSin = PanelDirections(MathF.Sin);

    private static Color BallPanels(float x, float y, Color p, Color s) => Sphere(x, y, p, s, static (u, v) =>
    {
        if (InPentagon(u, v, 0f, 0f, 0.34f, 0f, 1f))
            return true;
        for (var k = 0; k < 5; k++)
        {
            if (InPentagon(u, v, 0.86f * PanelCos[k], 0.86f * PanelSin[k], 0.3f, PanelCos[k], PanelSin[k]))
                return true;
        }
        return false;
    });

    private static float[] PanelDirections(Func<float, float> f)
    {
        var values = new float[5];
        for (var k = 0; k < 5; k++)
            values[k] = f(-MathF.PI / 2f + k * 2f * MathF.PI / 5f);
        return values;
    }

    private static Color BallStripes(float x, float y, Color p, Color s) =>
        Sphere(x, y, p, s, static (u, v) => MathF.Abs(v) < 0.2f || MathF.Abs(MathF.Abs(v) - 0.58f) < 0.07f);

    private static Color BallSolid(float x, float y, Color p, Color s) =>
        Sphere(x, y, p, s, static (u, v) => MathF.Abs(Circle(u - 1.25f, v) - 0.95f) < 0.05f || MathF.Abs(Circle(u + 1.25f, v) - 0.95f) < 0.05f);

    private static Color BallHex(float x, float y, Color p, Color s) => Sphere(x, y, p, s, static (u, v) =>
    {
        // Nearest centre of a hexagonal lattice (of the two rows around the point); far from it is a cell's edge.
        const float cell = 0.42f;
        const float rowHeight = cell * 0.866f;
        var best = float.MaxValue;
        var row0 = (int)MathF.Floor(v / rowHeight);
        for (var row = row0; row <= row0 + 1; row++)
        {
            var shift = (row & 1) * 0.5f;
            var col = MathF.Round(u / cell - shift);
            for (var c = col - 1; c <= col + 1; c++)
                best = MathF.Min(best, Circle(u - (c + shift) * cell, v - row * rowHeight));
        }
        return best > cell * 0.4f;
    });

    private static Color BallSwirl(float x, float y, Color p, Color s) =>
        Sphere(x, y, p, s, static (u, v) => MathF.Abs(v - 0.35f * MathF.Sin(3f * u)) < 0.17f || MathF.Abs(v + 0.62f - 0.2f * MathF.Sin(3f * u + 1f)) < 0.08f);

    private static Color BallStars(float x, float y, Color p, Color s) => Sphere(x, y, p, s, static (u, v) =>
        InStar(u, v, 0f, 0.05f, 0.42f) || InStar(u, v, -0.58f, 0.5f, 0.22f) || InStar(u, v, 0.6f, 0.45f, 0.2f)
        || InStar(u, v, -0.5f, -0.58f, 0.2f) || InStar(u, v, 0.55f, -0.55f, 0.22f));

    /// <summary>
    /// The ball itself: outside the disc nothing; on it the pattern's colour (u, v run over the disc from −1
    /// to 1), lit from the upper left, with a highlight and a rim one shade darker than the first colour.
    /// </summary>
    private static Color Sphere(float x, float y, Color primary, Color secondary, Func<float, float, bool> pattern)
    {
        var d = Circle(x, y);
        if (d > BallRadius)
            return Clear;
        float u = x / BallRadius, v = y / BallRadius;
        var rim = BallRadius - d < 0.05f;
        var c = rim ? Darker(primary, 0.45f) : pattern(u, v) ? secondary : primary;
        var z = MathF.Sqrt(MathF.Max(0f, 1f - u * u - v * v));
        var light = Math.Clamp(-0.45f * u + 0.5f * v + 0.75f * z, 0f, 1f);
        c = Darker(c, 0.6f + 0.4f * light);
        var glint = Circle(u + 0.38f, v - 0.42f);
        if (!rim && glint < 0.22f)
            c = Color.Lerp(c, Color.white, 0.45f * (1f - glint / 0.22f));
        return c;
    }

    private static float Circle(float x, float y) => MathF.Sqrt(x * x + y * y);
}
