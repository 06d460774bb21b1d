namespace Freekick.Game.Inventory;

/// <summary>
/// Shirts, front view: the body and sleeves in the first colour, the pattern in the second, laid out as the
/// figures wear it (stripes down, hoops across, the right half, a sash from the left shoulder, a chevron on
/// the chest, a plain shirt's collar), with a dark outline.
/// </summary>
internal static partial class IconPainter
{
    private const float HalfBody = 0.5f;

    private static readonly float[] Shirt =
    [
        -0.22f, 0.78f, -0.52f, 0.66f, -0.98f, 0.3f, -0.78f, 0.02f, -0.5f, 0.24f, -0.5f, -0.86f,
        0.5f, -0.86f, 0.5f, 0.24f, 0.78f, 0.02f, 0.98f, 0.3f, 0.52f, 0.66f, 0.22f, 0.78f,
    ];

    private static Color KitPlain(float x, float y, Color p, Color s) =>
        ShirtOf(x, y, p, s, static (x, y) => Neck(x, y) < 0.32f || Cuff(x, y));

    private static Color KitStripes(float x, float y, Color p, Color s) =>
        ShirtOf(x, y, p, s, static (x, y) => MathF.Abs(x) < HalfBody && (MathF.Abs(x) < 0.07f || MathF.Abs(MathF.Abs(x) - 0.3f) < 0.07f));

    private static Color KitHoops(float x, float y, Color p, Color s) =>
        ShirtOf(x, y, p, s, static (x, y) => MathF.Abs(y + 0.6f) < 0.11f || MathF.Abs(y + 0.12f) < 0.11f || MathF.Abs(y - 0.36f) < 0.11f);

    private static Color KitHalves(float x, float y, Color p, Color s) =>
        ShirtOf(x, y, p, s, static (x, y) => x > 0f);

    private static Color KitSash(float x, float y, Color p, Color s) =>
        ShirtOf(x, y, p, s, static (x, y) => MathF.Abs(Segment(x, y, -0.55f, 0.7f, 0.55f, -0.9f)) < 0.13f);

    private static Color KitChevron(float x, float y, Color p, Color s) =>
        ShirtOf(x, y, p, s, static (x, y) => MathF.Abs(x) < HalfBody && MathF.Abs(y - (0.42f - 0.9f * MathF.Abs(x))) < 0.1f);

    /// <summary>The shirt: outside nothing, a dark outline at its edge, the neck cut out, the pattern inside.</summary>
    private static Color ShirtOf(float x, float y, Color primary, Color secondary, Func<float, float, bool> pattern)
    {
        if (!Inside(Shirt, x, y) || Neck(x, y) < 0.22f)
            return Clear;
        var edge = MathF.Min(EdgeDistance(Shirt, x, y), MathF.Abs(Neck(x, y) - 0.22f));
        if (edge < 0.045f)
            return Darker(primary, 0.35f);
        var c = pattern(x, y) ? secondary : primary;
        // A little light from above and a fold under each arm give the cloth some shape.
        var fold = MathF.Abs(MathF.Abs(x) - HalfBody) < 0.03f && y < 0.2f ? 0.82f : 1f;
        return Darker(c, (0.86f + 0.14f * (y + 1f) * 0.5f) * fold);
    }

    private static float Neck(float x, float y) => Circle(x, y - 0.86f);

    private static bool Cuff(float x, float y) => Segment(x, y, -0.98f, 0.3f, -0.78f, 0.02f) < 0.1f || Segment(x, y, 0.98f, 0.3f, 0.78f, 0.02f) < 0.1f;
}
