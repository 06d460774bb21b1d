namespace Freekick.Game.Levels;

/// <summary>
/// Whether a ball passes through a round target: where it crosses the target's plane along its current
/// direction, measured from the target's centre. Used by round targets, by hit items that act as circles
/// and by the race's bonus bubble.
/// </summary>
public static class TargetCircle
{
    private const float DegreesToRadians = 0.017453292f;

    /// <summary>
    /// The point (x, y) at which a ball at <paramref name="ball"/> moving along <paramref name="direction"/>
    /// crosses the plane z = <paramref name="centre"/>.z.
    /// </summary>
    public static Vector2 Projected(Vector3 ball, Vector3 direction, Vector3 centre)
    {
        var a = Vector3.SignedAngle(new Vector3(direction.X, 0f, direction.Z), Vector3.UnitZ, Vector3.UnitY);
        var b = Vector3.SignedAngle(new Vector3(0f, direction.Y, direction.Z), Vector3.UnitY, Vector3.UnitX);
        var dz = centre.Z - ball.Z;
        return new Vector2(ball.X - dz * MathF.Tan(a * DegreesToRadians), ball.Y - dz * MathF.Tan((90f - b) * DegreesToRadians));
    }

    /// <summary>
    /// The distance the test compares: from the projected crossing, or — when that lies beyond
    /// <paramref name="triggerLimit"/> (a direction that no longer says much, such as a ball already at the
    /// target) — from where the ball's body is now.
    /// </summary>
    public static float Distance(Vector3 ball, Vector3 direction, Vector3 bodyPosition, Vector3 centre, float triggerLimit)
    {
        var c = new Vector2(centre.X, centre.Y);
        var d = Vector2.Distance(Projected(ball, direction, centre), c);
        if (!(d <= triggerLimit))
            d = Vector2.Distance(new Vector2(bodyPosition.X, bodyPosition.Y), c);
        return d;
    }

    public static bool Passes(Vector3 ball, Vector3 direction, Vector3 bodyPosition, Vector3 centre, float triggerLimit, float radius) =>
        Distance(ball, direction, bodyPosition, centre, triggerLimit) <= radius;
}
