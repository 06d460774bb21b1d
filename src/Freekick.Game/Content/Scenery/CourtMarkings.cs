namespace Freekick.Game.Content.Scenery;

/// <summary>
/// A court's paint with the goal standing where the basket's end would be: the end line on the goal line, the
/// side lines, the halfway line and circle, the filled key and the long arc round it.
/// </summary>
public static class CourtMarkings
{
    public const float HalfWidth = 7.5f;
    public const float Length = 28f;
    public const float LineWidth = 0.08f;
    public const float KeyWidth = 4.9f;
    public const float KeyDepth = 5.8f;
    public const float ArcRadius = 6.75f;
    public const float CircleRadius = 1.8f;
    private const float Height = PitchMarkings.LineHeight;

    public static void Build(Transform parent, Color paint, Color key)
    {
        var lines = new GameObject("Court Lines").transform;
        lines.SetParent(parent, false);
        const float end = HyperStadium.GoalLineZ;
        var half = end - Length * 0.5f;
        Paint.Strip(lines, paint, new Vector3(0f, Height, end), new Vector3(HalfWidth * 2f, 0f, LineWidth));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Paint.Strip(lines, paint, new Vector3(side * HalfWidth, Height, end - Length * 0.5f), new Vector3(LineWidth, 0f, Length));
        Paint.Strip(lines, paint, new Vector3(0f, Height, half), new Vector3(HalfWidth * 2f, 0f, LineWidth));
        Paint.Strip(lines, paint, new Vector3(0f, Height, end - Length), new Vector3(HalfWidth * 2f, 0f, LineWidth));
        Paint.Arc(lines, paint, new Vector3(0f, Height, half), CircleRadius, -180f, 180f, 24, LineWidth);
        // The key is filled in a darker shade of the floor; its lines sit a hair above it.
        var keyColor = new Color(key.r * 0.7f, key.g * 0.55f, key.b * 0.55f);
        Paint.Strip(lines, keyColor, new Vector3(0f, Height * 0.5f, end - KeyDepth * 0.5f), new Vector3(KeyWidth, 0f, KeyDepth));
        Paint.Arc(lines, paint, new Vector3(0f, Height, end - KeyDepth), KeyWidth * 0.5f, -90f, 90f, 12, LineWidth);
        Paint.Arc(lines, paint, new Vector3(0f, Height, end - 1.6f), ArcRadius, -90f, 90f, 28, LineWidth);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Paint.Strip(lines, paint, new Vector3(side * ArcRadius, Height, end - 0.8f), new Vector3(LineWidth, 0f, 1.6f));
    }
}
