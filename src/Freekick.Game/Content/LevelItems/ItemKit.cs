namespace Freekick.Game.Content.LevelItems;

/// <summary>
/// The building blocks of the item templates: the engine's shared unit meshes (scaled per part) and its
/// shared material per colour, so the many copies of a step draw from a handful of meshes and materials.
/// </summary>
internal static class ItemKit
{
    public enum Shape
    {
        Box,
        Cylinder,
        Sphere,
        Capsule,
        Torus,
        ThinTorus,
    }

    public static Mesh MeshOf(Shape shape) => shape switch
    {
        Shape.Box => SharedMeshes.Cube(),
        Shape.Cylinder => SharedMeshes.Cylinder(0.5f, 1f, 16),
        Shape.Sphere => SharedMeshes.Sphere(0.5f, 16, 12),
        Shape.Capsule => SharedMeshes.Capsule(0.5f, 2f, 12, 4),
        Shape.Torus => SharedMeshes.Torus(0.5f, 0.08f, 32, 8),
        _ => SharedMeshes.Torus(0.5f, 0.035f, 32, 6),
    };

    /// <summary>The shared material of a colour; a colour with alpha below 1 is drawn see-through.</summary>
    public static Material MaterialOf(Color color) => SharedMaterials.Get(color);

    /// <summary>A visible part: a unit mesh scaled to <paramref name="size"/>, placed in its parent.</summary>
    public static MeshRenderer Part(Transform parent, string name, Shape shape, Color color, Vector3 at, Vector3 size, Vector3 euler = default)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        go.transform.localRotation = Quaternion.Euler(euler);
        go.transform.localScale = size;
        go.AddComponent<MeshFilter>().mesh = MeshOf(shape);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = MaterialOf(color);
        return renderer;
    }

    /// <summary>
    /// One mesh of several coloured parts (vertex colours, one white material): an item that vanishes as a
    /// whole when hit hides one renderer, and draws as one.
    /// </summary>
    public static MeshRenderer Merged(Transform parent, string name, params (Shape shape, Color color, Vector3 at, Vector3 size, Vector3 euler)[] parts)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var uv = new List<Vector2>();
        var colors = new List<Color>();
        var triangles = new List<int>();
        foreach (var (shape, color, at, size, euler) in parts)
        {
            var source = MeshOf(shape);
            var turn = Quaternion.Euler(euler);
            var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);
            var first = vertices.Count;
            var sv = source.vertices;
            var sn = source.normals;
            for (var i = 0; i < sv.Length; i++)
            {
                vertices.Add(Vector3.Transform(sv[i], matrix));
                var n = i < sn.Length ? sn[i] : Vector3.UnitY;
                normals.Add(Vector3.Normalize(Vector3.Transform(n / size, turn)));
                colors.Add(color);
            }
            uv.AddRange(source.uv.Length == sv.Length ? source.uv : new Vector2[sv.Length]);
            foreach (var index in source.triangles)
                triangles.Add(first + index);
        }
        var mesh = new Mesh(name)
        {
            vertices = [.. vertices],
            normals = [.. normals],
            uv = [.. uv],
            colors = [.. colors],
            triangles = [.. triangles],
        };
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().mesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = MaterialOf(Color.white);
        return renderer;
    }

    /// <summary>An empty child to hang parts on.</summary>
    public static Transform Group(Transform parent, string name, Vector3 at = default, Vector3 euler = default)
    {
        var t = new GameObject(name).transform;
        t.SetParent(parent, false);
        t.localPosition = at;
        t.localRotation = Quaternion.Euler(euler);
        return t;
    }

    public static BoxCollider Box(GameObject on, Vector3 centre, Vector3 size, bool trigger = false)
    {
        var box = on.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    /// <summary>A one-shot burst of bits (shards, confetti, sparks) played on a hit.</summary>
    public static ParticleSystem Burst(Transform parent, string name, Color color, int count, float size, float speed, float gravity, Vector3 at = default)
    {
        var effect = new GameObject(name).AddComponent<ParticleSystem>();
        effect.transform.SetParent(parent, false);
        effect.transform.localPosition = at;
        effect.main.playOnAwake = false;
        effect.main.loop = false;
        effect.main.duration = 0.2f;
        effect.main.startLifetime = 1.2f;
        effect.main.startSpeed = speed;
        effect.main.startSize = size;
        effect.main.gravityModifier = gravity;
        effect.main.startColor = color;
        effect.main.simulationSpace = ParticleSystemSimulationSpace.World;
        effect.emission.rateOverTime = 0f;
        effect.emission.SetBursts(new ParticleSystem.Burst(0f, count));
        effect.shape.radius = 0.4f;
        return effect;
    }

    public static readonly Color White = new(0.95f, 0.95f, 0.95f);
    public static readonly Color Dark = new(0.12f, 0.12f, 0.14f);
    public static readonly Color Grey = new(0.55f, 0.56f, 0.6f);
    public static readonly Color Red = new(0.85f, 0.15f, 0.12f);
    public static readonly Color Orange = new(0.98f, 0.5f, 0.08f);
    public static readonly Color Yellow = new(0.98f, 0.82f, 0.12f);
    public static readonly Color Gold = new(1f, 0.78f, 0.15f);
    public static readonly Color Blue = new(0.15f, 0.35f, 0.85f);
    public static readonly Color Green = new(0.2f, 0.6f, 0.25f);
    public static readonly Color Brown = new(0.5f, 0.32f, 0.16f);
    public static readonly Color Wood = new(0.72f, 0.52f, 0.3f);
    public static readonly Color Glass = new(0.65f, 0.85f, 0.98f, 0.38f);
}
