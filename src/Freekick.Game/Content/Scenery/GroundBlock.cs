using Freekick.Game.Core;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The ground every scene stands on: one vertex-coloured mesh in the record's pattern, its painted lines, and
/// a thick slab on the "Ground" layer whose top is the surface the ball lands and rolls on.
/// </summary>
public static class GroundBlock
{
    public const float GroundThickness = 2f;

    /// <summary>The most squares a patterned ground is cut into; a finer pattern is drawn coarser.</summary>
    public const int MaxCells = 4000;

    public static void Build(Transform parent, GroundLook look)
    {
        var ground = new GameObject("Ground") { layer = Layers.Ground };
        ground.transform.SetParent(parent, false);
        HyperStadium.Solid("Surface", Surface(look), Color.white, Vector3.Zero, ground.transform);
        var slab = ground.AddComponent<BoxCollider>();
        slab.size = new Vector3(look.size.X, GroundThickness, look.size.Z);
        slab.center = new Vector3(look.centre.X, -GroundThickness * 0.5f, look.centre.Z);
        slab.sharedMaterial = new PhysicMaterial("Ground") { bounciness = look.bounciness, dynamicFriction = look.friction, staticFriction = look.friction };
        switch (look.markings)
        {
            case GroundLook.Markings.Pitch:
                PitchMarkings.Build(ground.transform, look.markingColor);
                break;
            case GroundLook.Markings.Court:
                CourtMarkings.Build(ground.transform, look.markingColor, look.colors[^1]);
                break;
        }
        HyperStadium.MarkStatic(ground.transform);
    }

    /// <summary>The surface: bands across or along the shot, squares, or one colour, coloured per vertex.</summary>
    public static Mesh Surface(GroundLook look)
    {
        float x0 = look.centre.X - look.size.X * 0.5f, z0 = look.centre.Z - look.size.Z * 0.5f;
        var cell = look.cell;
        var (across, along) = look.pattern switch
        {
            GroundLook.Pattern.Bands => (1, Cells(look.size.Z, cell)),
            GroundLook.Pattern.Boards => (Cells(look.size.X, cell), 1),
            GroundLook.Pattern.Checker => (Cells(look.size.X, cell), Cells(look.size.Z, cell)),
            _ => (1, 1),
        };
        while (across * along > MaxCells)
        {
            across = Math.Max(1, across / 2);
            along = Math.Max(1, along / 2);
        }
        float w = look.size.X / across, d = look.size.Z / along;
        var builder = new MeshBuilder();
        var colors = new List<Color>(across * along * 4);
        for (var j = 0; j < along; j++)
        {
            for (var i = 0; i < across; i++)
            {
                float xa = x0 + i * w, za = z0 + j * d;
                var a = builder.AddVertex(new Vector3(xa, 0f, za), Vector3.UnitY, Vector2.Zero);
                var b = builder.AddVertex(new Vector3(xa, 0f, za + d), Vector3.UnitY, Vector2.UnitY);
                var c = builder.AddVertex(new Vector3(xa + w, 0f, za + d), Vector3.UnitY, Vector2.One);
                var e = builder.AddVertex(new Vector3(xa + w, 0f, za), Vector3.UnitY, Vector2.UnitX);
                // Clockwise seen from above (+y) with x right and z forward.
                builder.AddQuad(a, b, c, e);
                var color = look.colors[(i + j) % look.colors.Length];
                colors.AddRange([color, color, color, color]);
            }
        }
        var mesh = builder.ToMesh("Ground surface");
        mesh.colors = [.. colors];
        return mesh;
    }

    private static int Cells(float length, float cell) => Math.Max(1, (int)MathF.Ceiling(length / cell));
}
