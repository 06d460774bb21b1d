using Freekick.Game.Core;

namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    public const float PitchHalfWidth = 34f;
    public const float PitchLength = 105f;
    public const float StripeLength = 5.25f;
    public const float LineWidth = 0.12f;
    public const float PenaltyAreaDepth = 16.5f;
    public const float PenaltyAreaWidth = 40.32f;
    public const float GoalAreaDepth = 5.5f;
    public const float GoalAreaWidth = 18.32f;

    public static readonly Color GrassLight = new(0.3f, 0.62f, 0.24f);
    public static readonly Color GrassDark = new(0.25f, 0.54f, 0.2f);

    /// <summary>
    /// Lifts the markings 1 cm above the grass at y = 0; at the same height the two surfaces would
    /// flicker through each other.
    /// </summary>
    private const float LineHeight = 0.01f;

    /// <summary>The penalty spot is a round painted mark 22 cm across.</summary>
    public const float PenaltySpotRadius = 0.11f;

    public const float GroundThickness = 2f;
    public const float TurfBounciness = 0.5f;
    public const float TurfFriction = 0.6f;

    private static void BuildPitch()
    {
        // On the ground layer: what lands on it (a crate, a figure) tells the ground from a wall by it.
        var pitch = new GameObject("Pitch") { layer = Layers.Ground };
        Solid("Grass", StripedGrass(), Color.white, Vector3.Zero, pitch.transform);
        var lines = new GameObject("Lines").transform;
        lines.SetParent(pitch.transform, false);
        var white = new Color(0.95f, 0.95f, 0.95f);
        // Goal line across the whole pitch, then the two boxes in front of the goal.
        Line(lines, white, new Vector3(0f, LineHeight, GoalLineZ), new Vector3(PitchHalfWidth * 2f, 0f, LineWidth));
        Box(lines, white, PenaltyAreaWidth, PenaltyAreaDepth);
        Box(lines, white, GoalAreaWidth, GoalAreaDepth);
        Solid("Penalty Spot", SharedMeshes.Disc(PenaltySpotRadius, 32), white, new Vector3(0f, LineHeight, BallPosition.Z), lines);
        // The ground the ball lands and rolls on: a thick slab whose top is the grass.
        var ground = pitch.AddComponent<BoxCollider>();
        ground.size = new Vector3((PitchHalfWidth + 20f) * 2f, GroundThickness, PitchLength + 60f);
        ground.center = new Vector3(0f, -GroundThickness * 0.5f, GoalLineZ - PitchLength * 0.5f);
        ground.sharedMaterial = new PhysicMaterial("Turf") { bounciness = TurfBounciness, dynamicFriction = TurfFriction, staticFriction = TurfFriction };
        MarkStatic(pitch.transform);
    }

    /// <summary>Mown stripes across the pitch: one mesh built by code, coloured per vertex.</summary>
    private static Mesh StripedGrass()
    {
        var builder = new MeshBuilder();
        // 105 / 5.25 gives 20 stripes for the pitch; the 8 extra carry the grass 42 m past the
        // goal line, from z = −52.6 to 94.4.
        var stripes = (int)(PitchLength / StripeLength) + 8;
        var z0 = GoalLineZ - PitchLength;
        var colors = new List<Color>();
        for (var s = 0; s < stripes; s++)
        {
            float za = z0 + s * StripeLength, zb = za + StripeLength;
            var a = builder.AddVertex(new Vector3(-PitchHalfWidth - 20f, 0f, za), Vector3.UnitY, Vector2.Zero);
            var b = builder.AddVertex(new Vector3(-PitchHalfWidth - 20f, 0f, zb), Vector3.UnitY, Vector2.UnitY);
            var c = builder.AddVertex(new Vector3(PitchHalfWidth + 20f, 0f, zb), Vector3.UnitY, Vector2.One);
            var d = builder.AddVertex(new Vector3(PitchHalfWidth + 20f, 0f, za), Vector3.UnitY, Vector2.UnitX);
            // Clockwise seen from above (+y) with x right and z forward.
            builder.AddQuad(a, b, c, d);
            var color = s % 2 == 0 ? GrassLight : GrassDark;
            // One colour per vertex, in the order the vertices were added: the four corners share
            // no vertices with the next stripe, which keeps the edge between shades sharp.
            colors.AddRange([color, color, color, color]);
        }
        var mesh = builder.ToMesh("Striped grass");
        mesh.colors = [.. colors];
        return mesh;
    }

    /// <summary>
    /// Draws three sides only, since the goal line closes the fourth. For the penalty area the back
    /// line lies at 52.4 − 16.5 = 35.9 and the sides are centred at z = 44.15, x = ±20.16.
    /// </summary>
    private static void Box(Transform parent, Color color, float width, float depth)
    {
        var back = GoalLineZ - depth;
        Line(parent, color, new Vector3(0f, LineHeight, back), new Vector3(width, 0f, LineWidth));
        Line(parent, color, new Vector3(-width * 0.5f, LineHeight, back + depth * 0.5f), new Vector3(LineWidth, 0f, depth));
        Line(parent, color, new Vector3(width * 0.5f, LineHeight, back + depth * 0.5f), new Vector3(LineWidth, 0f, depth));
    }

    /// <summary>
    /// Size is read as X across and Z along the pitch; its Y is ignored because the mark is flat.
    /// </summary>
    private static void Line(Transform parent, Color color, Vector3 centre, Vector3 size) =>
        Solid("Line", SharedMeshes.Plane(size.X, size.Z), color, centre, parent);

    /// <summary>The advertising boards between the goal and the stands (the crowd's stands are <see cref="StadiumCrowd"/>).</summary>
    private static void BuildBoards()
    {
        var boards = new GameObject("Boards").transform;
        Solid("Advertising", SharedMeshes.Box(new Vector3(60f, 1f, 0.2f)), new Color(0.1f, 0.22f, 0.55f),
            new Vector3(0f, 0.5f, GoalLineZ + 5f), boards);
        MarkStatic(boards);
    }
}
