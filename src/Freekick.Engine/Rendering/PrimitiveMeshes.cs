using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Procedural meshes centred on the origin: a plane in xz facing +y, a box, and the round shapes in
/// <c>PrimitiveMeshes.Round.cs</c>. Sizes are in metres; segment counts are clamped to sane minimums.
/// </summary>
public static partial class PrimitiveMeshes
{
    /// <summary>A flat rectangle of <paramref name="width"/> (x) by <paramref name="depth"/> (z) facing up.</summary>
    public static Mesh Plane(float width = 10f, float depth = 10f, int subdivisions = 1)
    {
        var n = Math.Max(1, subdivisions);
        var builder = new MeshBuilder();
        builder.AddGrid(n, n, (u, v) => new Vector3((u - 0.5f) * width, 0f, (v - 0.5f) * depth), (_, _) => Vector3.UnitY);
        return builder.ToMesh("Plane");
    }

    /// <summary>A box with flat-shaded faces of the given full size.</summary>
    public static Mesh Box(Vector3 size)
    {
        var h = size * 0.5f;
        var builder = new MeshBuilder();
        Span<Vector3> axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var normal in axes)
        {
            // Two in-face directions; AddGrid fixes the winding from the normal.
            var t1 = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var t2 = Vector3.Cross(normal, t1);
            var faceNormal = normal;
            builder.AddGrid(1, 1, (u, v) => (faceNormal + t1 * (u * 2f - 1f) + t2 * (v * 2f - 1f)) * h, (_, _) => faceNormal);
        }
        return builder.ToMesh("Box");
    }

    /// <summary>A unit cube (1 m each side).</summary>
    public static Mesh Cube() => Box(Vector3.One);
}
