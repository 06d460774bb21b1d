namespace Freekick.Game.Players;

/// <summary>
/// What the two computer shooters (the match's and the race opponents') draw alike: a target across the goal
/// mouth, a power from the band of who shoots, the flight time that follows, and a curve from the table of
/// recorded finger movements.
/// </summary>
public static class ComputerShot
{
    /// <summary>
    /// Finger movements in reference-screen units; a curve takes an entry's x for its side and strength and
    /// its length for the cap.
    /// </summary>
    public static readonly Vector2[] effectPoint =
    [
        new(10, 10), new(180, 274), new(118, 20), new(10, 10), new(-184, -32), new(-50, -20), new(-20, -10),
        new(-78, 26), new(20, 10), new(30, -10), new(-64, 30), new(-180, 35), new(-30, 10), new(-96, 21),
        new(-102, 12), new(-120, 4), new(50, 10), new(-200, 125), new(111, -5), new(-110, 30), new(-50, 10),
        new(-240, 21), new(-180, 12), new(-120, 4), new(10, 10), new(96, 21), new(170, 12), new(300, 4),
    ];

    /// <summary>A table entry longer than this is scaled down to it.</summary>
    public const float MaxEffectLength = 250f;

    /// <summary>Entries no longer than this give no curve.</summary>
    public const float MinEffectLength = 0.01f;

    /// <summary>Lowest and highest target height of a plain draw, in metres.</summary>
    public const float LowestTarget = -0.1f;
    public const float HighestTarget = 2.4f;

    /// <summary>
    /// A target's sideways offset (x) and height (y) across the goal mouth, seen along a view whose cosine of
    /// its yaw is <paramref name="c"/>: a fifth go high into a corner, three tenths low or high to a side, a
    /// tenth through the middle, and the rest anywhere at a side out to the full reach.
    /// </summary>
    public static Vector2 TargetOffset(float c, float maxRange, float midRange, float minRange)
    {
        var a = Random.Range(0, 10);
        var h = Random.Range(LowestTarget, HighestTarget);
        return a switch
        {
            0 or 1 => new Vector2(c * maxRange * 0.95f * Side(), minRange / 0.95f),
            7 or 8 or 9 => new Vector2(Random.Range(c * minRange, c * maxRange * 0.95f) * Side(), h),
            5 => new Vector2(Random.Range(-c * midRange, c * midRange), h),
            _ => new Vector2(Random.Range(c * minRange, c * maxRange) * Side(), h),
        };
    }

    private static float Side() => Random.Range(0, 2) == 0 ? -1f : 1f;

    /// <summary>The match computer's power outside the shoot-and-catch game.</summary>
    public static float MatchPower() => Random.Range(2.7f, 4.5f);

    /// <summary>The power of a race opponent of <paramref name="hardness"/>, and of the computer of the shoot-and-catch game by its level.</summary>
    public static float RacePower(int hardness)
    {
        switch (hardness)
        {
            case 2:
                return Random.Range(3.1f, 5.5f);
            case 3:
                // Now and then even a strong racer scuffs one.
                return Random.Range(0, 12) == 3 ? Random.Range(1f, 3f) : Random.Range(4.5f, 6f);
            case 4:
                var e = Random.Range(0, 10);
                return e is 3 or 4 ? Random.Range(1f, 2.4f) : e == 9 ? Random.Range(5f, 5.5f) : Random.Range(5.1f, 6.1f);
            default:
                return Random.Range(2.7f, 5f);
        }
    }

    /// <summary>The flight time of a shot over <paramref name="distance"/> metres at <paramref name="power"/>, capped by the match's slow-down.</summary>
    public static float FlightTime(float distance, float power, float ballSpeedMultiplier) =>
        MathF.Min(distance * 0.15f / power, ballSpeedMultiplier * 1.25f);

    /// <summary>
    /// The sideways curve of a shot from table entry <paramref name="p"/>, for a ball leaving at
    /// <paramref name="ballSpeed"/>, turned about the vertical by <paramref name="yaw"/> degrees; none for an
    /// entry too short to mean a movement.
    /// </summary>
    public static Vector3? CurveEffect(Vector2 p, float ballSpeed, float yaw)
    {
        var length = p.Length();
        if (length <= MinEffectLength)
            return null;
        var effect = Vector3.Transform(new Vector3(p.X * 0.2f * MathF.Sqrt(ballSpeed), 0f, 0f), Quaternion.Euler(0f, yaw, 0f));
        return length > MaxEffectLength ? effect * (MaxEffectLength / length) : effect;
    }

    /// <summary>An entry of the curve table drawn uniformly.</summary>
    public static Vector2 DrawEffectPoint() => effectPoint[Random.Range(0, effectPoint.Length)];
}
