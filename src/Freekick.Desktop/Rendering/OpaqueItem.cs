using System.Numerics;
using Freekick.Engine;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// One opaque draw of a camera pass: a static batch, an instance group, or a renderer on its own. Sorted
/// near to far, so the nearer surfaces fill the depth buffer first and hidden pixels further back are
/// rejected before they are shaded.
/// </summary>
internal readonly struct OpaqueItem : IComparable<OpaqueItem>
{
    private OpaqueItem(float distanceSquared, StaticBatch? batch, InstanceGroup? group, MeshRenderer? renderer, Mesh? mesh, Matrix4x4 world)
    {
        this.mesh = mesh;
        this.distanceSquared = distanceSquared;
        this.batch = batch;
        this.group = group;
        this.renderer = renderer;
        this.world = world;
    }

    public float distanceSquared { get; }

    public StaticBatch? batch { get; }

    public InstanceGroup? group { get; }

    public MeshRenderer? renderer { get; }

    /// <summary>The mesh a single renderer is drawn with (its own, or a coarser version when it is small on screen).</summary>
    public Mesh? mesh { get; }

    public Matrix4x4 world { get; }

    public static OpaqueItem Of(StaticBatch batch, float distanceSquared) => new(distanceSquared, batch, null, null, null, Matrix4x4.Identity);

    public static OpaqueItem Of(InstanceGroup group) => new(group.nearest, null, group, null, null, Matrix4x4.Identity);

    public static OpaqueItem Of(MeshRenderer renderer, Mesh mesh, Matrix4x4 world, float distanceSquared) =>
        new(distanceSquared, null, null, renderer, mesh, world);

    // IComparable on the item itself lets the span sort run without a comparer delegate (no allocation).
    public int CompareTo(OpaqueItem other) => distanceSquared.CompareTo(other.distanceSquared);
}
