using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// One mesh per primitive shape and size, handed out to every renderer that asks for it: figures, items and
/// scenery built from the same box or capsule share one GPU copy, and the host can draw the renderers that
/// share a mesh as instances of it (one draw for all of them). The meshes are shared, so treat them as
/// read-only; code that edits geometry builds its own with <see cref="PrimitiveMeshes"/>.
/// </summary>
public static partial class SharedMeshes
{
    static SharedMeshes() => EngineLoop.RegisterStaticReset(Reset);

    private static readonly Dictionary<Key, Mesh> cache = [];

    /// <summary>How many distinct meshes have been handed out since the last reset.</summary>
    public static int count => cache.Count;

    public static Mesh Plane(float width = 10f, float depth = 10f, int subdivisions = 1) =>
        Get(new Key(Shape.Plane, new Vector4(width, depth, 0f, 0f), subdivisions, 0));

    public static Mesh Box(Vector3 size) => Get(new Key(Shape.Box, new Vector4(size, 0f), 0, 0));

    public static Mesh Cube() => Box(Vector3.One);

    public static Mesh Sphere(float radius = 0.5f, int segments = 24, int rings = 16) =>
        Get(new Key(Shape.Sphere, new Vector4(radius, 0f, 0f, 0f), segments, rings));

    public static Mesh Capsule(float radius = 0.5f, float height = 2f, int segments = 16, int capRings = 6) =>
        Get(new Key(Shape.Capsule, new Vector4(radius, height, 0f, 0f), segments, capRings));

    public static Mesh Cylinder(float radius = 0.5f, float height = 2f, int segments = 24) =>
        Get(new Key(Shape.Cylinder, new Vector4(radius, height, 0f, 0f), segments, 0));

    public static Mesh Disc(float radius = 0.5f, int segments = 24) =>
        Get(new Key(Shape.Disc, new Vector4(radius, 0f, 0f, 0f), segments, 0));

    public static Mesh Torus(float radius = 0.5f, float tube = 0.15f, int segments = 32, int sides = 12) =>
        Get(new Key(Shape.Torus, new Vector4(radius, tube, 0f, 0f), segments, sides));

    private static Mesh Get(Key key)
    {
        if (!cache.TryGetValue(key, out var mesh))
        {
            mesh = Build(key);
            cache.Add(key, mesh);
            // Round shapes get a coarser version with two thirds of the segments (down to a floor) for
            // the host to draw when they are small on screen; boxes and planes have nothing to lose.
            if (Coarser(key) is { } coarse && coarse != key)
                mesh.coarser = Get(coarse);
        }
        return mesh;
    }

    private static Key? Coarser(Key k) => k.shape switch
    {
        Shape.Sphere => k with { a = Fewer(k.a, 5), b = Fewer(k.b, 3) },
        Shape.Capsule => k with { a = Fewer(k.a, 4), b = Fewer(k.b, 1) },
        Shape.Cylinder or Shape.Disc => k with { a = Fewer(k.a, 4) },
        Shape.Torus => k with { a = Fewer(k.a, 8), b = Fewer(k.b, 4) },
        _ => null,
    };

    /// <summary>Two thirds of the segments, never fewer than <paramref name="least"/>.</summary>
    private static int Fewer(int segments, int least) => Math.Max(least, segments * 2 / 3);

    private static Mesh Build(Key k) => k.shape switch
    {
        Shape.Plane => PrimitiveMeshes.Plane(k.size.X, k.size.Y, k.a),
        Shape.Box => PrimitiveMeshes.Box(new Vector3(k.size.X, k.size.Y, k.size.Z)),
        Shape.Sphere => PrimitiveMeshes.Sphere(k.size.X, k.a, k.b),
        Shape.Capsule => PrimitiveMeshes.Capsule(k.size.X, k.size.Y, k.a, k.b),
        Shape.Cylinder => PrimitiveMeshes.Cylinder(k.size.X, k.size.Y, k.a),
        Shape.Disc => PrimitiveMeshes.Disc(k.size.X, k.a),
        _ => PrimitiveMeshes.Torus(k.size.X, k.size.Y, k.a, k.b),
    };

    internal static void Reset()
    {
        cache.Clear();
        words.Clear();
    }

    private enum Shape
    {
        Plane,
        Box,
        Sphere,
        Capsule,
        Cylinder,
        Disc,
        Torus,
    }

    private readonly record struct Key(Shape shape, Vector4 size, int a, int b);
}
