using System.Numerics;

namespace Freekick.Engine;

public static partial class PrimitiveMeshes
{
    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16)
    {
        int s = Math.Max(3, segments), r = Math.Max(2, rings);
        var builder = new MeshBuilder();
        builder.AddGrid(s, r, (u, v) => SpherePoint(u, v) * radius, SpherePoint);
        return builder.ToMesh("Sphere");
    }

    /// <summary>
    /// A capsule along y of full <paramref name="height"/> (caps included) and <paramref name="radius"/>; with
    /// one cap ring each cap is a cone to its pole (the coarsest version, for a limb a few pixels wide).
    /// </summary>
    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16, int capRings = 6)
    {
        int s = Math.Max(3, segments), c = Math.Max(1, capRings);
        var half = MathF.Max(0f, height * 0.5f - radius);
        var builder = new MeshBuilder();
        // Top cap (v from 0.5 to 1 of a sphere), side, bottom cap (v from 0 to 0.5).
        builder.AddGrid(s, c, (u, v) => SpherePoint(u, 0.5f + v * 0.5f) * radius + new Vector3(0f, half, 0f),
            (u, v) => SpherePoint(u, 0.5f + v * 0.5f));
        builder.AddGrid(s, 1, (u, v) => Ring(u) * radius + new Vector3(0f, half * (v * 2f - 1f), 0f), (u, _) => Ring(u));
        builder.AddGrid(s, c, (u, v) => SpherePoint(u, v * 0.5f) * radius - new Vector3(0f, half, 0f),
            (u, v) => SpherePoint(u, v * 0.5f));
        return builder.ToMesh("Capsule");
    }

    /// <summary>A closed cylinder along y of full <paramref name="height"/>.</summary>
    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 24)
    {
        var s = Math.Max(3, segments);
        var h = height * 0.5f;
        var builder = new MeshBuilder();
        builder.AddGrid(s, 1, (u, v) => Ring(u) * radius + new Vector3(0f, h * (v * 2f - 1f), 0f), (u, _) => Ring(u));
        builder.AddGrid(s, 1, (u, v) => Ring(u) * radius * v + new Vector3(0f, h, 0f), (_, _) => Vector3.UnitY);
        builder.AddGrid(s, 1, (u, v) => Ring(u) * radius * v - new Vector3(0f, h, 0f), (_, _) => -Vector3.UnitY);
        return builder.ToMesh("Cylinder");
    }

    /// <summary>A flat round disc in the xz plane, facing up (+y): a painted spot, a shadow.</summary>
    public static Mesh Disc(float radius = 0.5f, int segments = 24)
    {
        var builder = new MeshBuilder();
        builder.AddGrid(Math.Max(3, segments), 1, (u, v) => Ring(u) * radius * v, (_, _) => Vector3.UnitY);
        return builder.ToMesh("Disc");
    }

    /// <summary>A ring in the xz plane: <paramref name="radius"/> to the tube's centre, <paramref name="tube"/> its radius.</summary>
    public static Mesh Torus(float radius = 0.5f, float tube = 0.15f, int segments = 32, int sides = 12)
    {
        int s = Math.Max(3, segments), t = Math.Max(3, sides);
        var builder = new MeshBuilder();
        builder.AddGrid(s, t, (u, v) => Ring(u) * radius + TubeNormal(u, v) * tube, TubeNormal);
        return builder.ToMesh("Torus");
    }

    private static Vector3 Ring(float u)
    {
        var a = u * MathF.Tau;
        return new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
    }

    /// <summary>Unit sphere point: u around the y axis, v from the bottom pole (0) to the top (1).</summary>
    private static Vector3 SpherePoint(float u, float v)
    {
        var polar = (1f - v) * MathF.PI;
        var ring = Ring(u) * MathF.Sin(polar);
        return new Vector3(ring.X, MathF.Cos(polar), ring.Z);
    }

    private static Vector3 TubeNormal(float u, float v)
    {
        var a = v * MathF.Tau;
        return Ring(u) * MathF.Cos(a) + Vector3.UnitY * MathF.Sin(a);
    }
}
