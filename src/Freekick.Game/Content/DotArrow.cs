namespace Freekick.Game.Content;

/// <summary>
/// An arrow drawn as a row of dots with a two-dot barb at its tip. The canvas draws no turned rectangles, so
/// the arrow turns by its own z rotation: each late frame it lays its dots out along its up axis.
/// </summary>
public sealed class DotArrow : Behaviour
{
    /// <summary>Dots along the shaft, foot first, then the two barb dots.</summary>
    public RectTransform[] dots = [];

    public float spacing = 58f;
    public float barbLength = 70f;
    public float barbAngle = 32f;

    private float laidOutAngle = float.NaN;

    protected override void LateUpdate()
    {
        var angle = transform.localEulerAngles.Z;
        if (angle == laidOutAngle || dots.Length < 3)
            return;
        laidOutAngle = angle;
        var up = Direction(angle);
        var shaft = dots.Length - 2;
        for (var i = 0; i < shaft; i++)
            dots[i].anchoredPosition = up * (spacing * (i + 1));
        var tip = up * (spacing * shaft);
        dots[shaft].anchoredPosition = tip - Direction(angle + barbAngle) * barbLength;
        dots[shaft + 1].anchoredPosition = tip - Direction(angle - barbAngle) * barbLength;
    }

    // Up turned counter-clockwise on screen by the angle (degrees).
    private static Vector2 Direction(float degrees)
    {
        var r = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(r), MathF.Cos(r));
    }
}
