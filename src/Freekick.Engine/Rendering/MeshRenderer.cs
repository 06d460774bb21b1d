using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with <see cref="Renderer.material"/>.
/// </summary>
/// <remarks>
/// Two ways content makes many renderers cheap to draw. <see cref="isStatic"/>: scenery that never moves
/// or changes look (pitch, lines, goal frame, stands) is merged by the host, when the scene loads, into a
/// few meshes by look with the colours baked into the vertices. A merged renderer that is moved or whose
/// material changes all the same stops being static (the host clears the flag and merges the rest again
/// once), so a piece that starts to move, such as a breaking post, costs one merge and is drawn on its own
/// from then on. Repeated meshes: renderers that share one mesh from <see cref="SharedMeshes"/> and an
/// opaque plain material (no emission, grid or ripple) are drawn as instances of that mesh in one draw,
/// whatever their colours, so figures, crowds and pooled items should take their pieces and looks from
/// <see cref="SharedMeshes"/> and <see cref="SharedMaterials"/>.
/// </remarks>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;
    private bool staticValue;
    private LODGroup? group;
    private int groupVersion = -1;

    /// <summary>The mesh drawn, found once on the same object (a filter added later is found then).</summary>
    public Mesh? mesh
    {
        get
        {
            if (filter == null || filter.gameObject != gameObject)
                filter = GetComponent<MeshFilter>();
            return filter == null ? null : filter.mesh;
        }
    }

    /// <summary>Merged with the scene's other static renderers when drawn; for scenery that stays put.</summary>
    public bool isStatic
    {
        get => staticValue;
        set
        {
            if (staticValue == value)
                return;
            staticValue = value;
            if (RenderRegistry.meshRenderers.Contains(this))
                RenderRegistry.staticVersion++;
        }
    }

    /// <summary>The nearest <see cref="LODGroup"/> on this object or above it, or null; looked up again only after the hierarchy changed.</summary>
    public LODGroup? lodGroup
    {
        get
        {
            if (groupVersion != RenderRegistry.lodVersion)
            {
                groupVersion = RenderRegistry.lodVersion;
                group = GetComponentInParent<LODGroup>();
            }
            return group;
        }
    }

    /// <summary>The world-space box around the drawn mesh (empty at the object's position without one).</summary>
    public Bounds bounds
    {
        get
        {
            var m = mesh;
            var world = transform.localToWorldMatrix;
            if (m is null)
                return new Bounds(world.Translation, Vector3.Zero);
            return TransformBounds(m.bounds, world);
        }
    }

    /// <summary>The box around a local box carried by <paramref name="world"/> (centre moved, extents through |M|).</summary>
    public static Bounds TransformBounds(Bounds local, Matrix4x4 world)
    {
        var c = Vector3.Transform(local.center, world);
        var e = local.extents;
        var x = MathF.Abs(world.M11) * e.X + MathF.Abs(world.M21) * e.Y + MathF.Abs(world.M31) * e.Z;
        var y = MathF.Abs(world.M12) * e.X + MathF.Abs(world.M22) * e.Y + MathF.Abs(world.M32) * e.Z;
        var z = MathF.Abs(world.M13) * e.X + MathF.Abs(world.M23) * e.Y + MathF.Abs(world.M33) * e.Z;
        return new Bounds(c, new Vector3(x, y, z) * 2f);
    }

    private protected override void Register()
    {
        RenderRegistry.Add(RenderRegistry.meshRenderers, this);
        if (staticValue)
            RenderRegistry.staticVersion++;
    }

    private protected override void Unregister()
    {
        RenderRegistry.Remove(RenderRegistry.meshRenderers, this);
        if (staticValue)
            RenderRegistry.staticVersion++;
    }

    protected override void OnInstantiated()
    {
        base.OnInstantiated();
        filter = null;
    }
}
