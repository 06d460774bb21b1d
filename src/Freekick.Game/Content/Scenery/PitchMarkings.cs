namespace Freekick.Game.Content.Scenery;

/// <summary>A football pitch's lines at the goal's end: the goal line, the two boxes and the round penalty spot.</summary>
public static class PitchMarkings
{
    public const float PitchHalfWidth = 34f;
    public const float LineWidth = 0.12f;
    public const float PenaltyAreaDepth = 16.5f;
    public const float PenaltyAreaWidth = 40.32f;
    public const float GoalAreaDepth = 5.5f;
    public const float GoalAreaWidth = 18.32f;

    /// <summary>The penalty spot is a round painted mark 22 cm across.</summary>
    public const float PenaltySpotRadius = 0.11f;

    /// <summary>Paint lies just above the ground, so it never flickers through it.</summary>
    public const float LineHeight = 0.01f;

    public static void Build(Transform parent, Color paint)
    {
        var lines = new GameObject("Lines").transform;
        lines.SetParent(parent, false);
        const float goalLine = HyperStadium.GoalLineZ;
        Paint.Strip(lines, paint, new Vector3(0f, LineHeight, goalLine), new Vector3(PitchHalfWidth * 2f, 0f, LineWidth));
        Box(lines, paint, PenaltyAreaWidth, PenaltyAreaDepth);
        Box(lines, paint, GoalAreaWidth, GoalAreaDepth);
        HyperStadium.Solid("Penalty Spot", SharedMeshes.Disc(PenaltySpotRadius, 32), paint, new Vector3(0f, LineHeight, HyperStadium.BallPosition.Z), lines);
    }

    private static void Box(Transform parent, Color color, float width, float depth)
    {
        var back = HyperStadium.GoalLineZ - depth;
        Paint.Strip(parent, color, new Vector3(0f, LineHeight, back), new Vector3(width, 0f, LineWidth));
        Paint.Strip(parent, color, new Vector3(-width * 0.5f, LineHeight, back + depth * 0.5f), new Vector3(LineWidth, 0f, depth));
        Paint.Strip(parent, color, new Vector3(width * 0.5f, LineHeight, back + depth * 0.5f), new Vector3(LineWidth, 0f, depth));
    }
}
