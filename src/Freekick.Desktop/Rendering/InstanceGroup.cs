using System.Numerics;
using Freekick.Engine;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// This frame's visible renderers of one mesh with plain opaque looks of the same kind (lit or not, one side
/// or both): drawn as instances in one draw. Each instance is its world matrix as raylib takes it
/// (transposed), with the bottom row, which a pose never uses, holding the instance's colour.
/// </summary>
internal sealed class InstanceGroup
{
    /// <summary>
    /// Room for a scene's figures (a wall, the players, the keeper: two of most pieces each) at least, so
    /// that a wall arriving mid-play does not grow it.
    /// </summary>
    public const int LeastRoom = 32;

    private Matrix4x4[] instances;

    /// <param name="room">Members it takes before it has to grow (at least <see cref="LeastRoom"/>).</param>
    public InstanceGroup(Engine.Mesh mesh, bool lit, bool doubleSided, int room)
    {
        this.mesh = mesh;
        this.lit = lit;
        this.doubleSided = doubleSided;
        instances = new Matrix4x4[Math.Max(LeastRoom, room)];
    }

    public Engine.Mesh mesh { get; }

    public bool lit { get; }

    public bool doubleSided { get; }

    public int count { get; private set; }

    /// <summary>Squared distance from the camera to the nearest member's box.</summary>
    public float nearest { get; private set; }

    /// <summary>The first member, drawn on its own (with this group's mesh) when it is the only one.</summary>
    public MeshRenderer? first { get; private set; }

    public Matrix4x4 firstWorld { get; private set; }

    public int lastUsedPass { get; private set; }

    /// <summary>The last pass a finer version of this group's mesh was drawn in (its group keeps this one).</summary>
    public int lastWantedPass { get; set; }

    public Matrix4x4[] transforms => instances;

    public void Begin(int pass)
    {
        count = 0;
        first = null;
        nearest = float.MaxValue;
        lastUsedPass = pass;
    }

    public void Add(MeshRenderer renderer, Matrix4x4 world, Engine.Color color, float distanceSquared)
    {
        if (count == instances.Length)
            Array.Resize(ref instances, instances.Length * 2);
        if (count == 0)
        {
            first = renderer;
            firstWorld = world;
        }
        instances[count++] = Packed(world, color);
        nearest = MathF.Min(nearest, distanceSquared);
    }

    /// <summary>The transposed matrix with the colour in its bottom row (see the instanced vertex shader).</summary>
    public static Matrix4x4 Packed(Matrix4x4 world, Engine.Color color)
    {
        var m = Matrix4x4.Transpose(world);
        m.M41 = color.r;
        m.M42 = color.g;
        m.M43 = color.b;
        m.M44 = color.a;
        return m;
    }
}
