using Freekick.Engine;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Sorts this frame's plain opaque renderers into <see cref="InstanceGroup"/>s by mesh and kind of look.
/// Groups are kept between frames (no allocation in a steady frame) and dropped when unused for a while.
/// </summary>
internal sealed class InstanceGroups
{
    private readonly Dictionary<(Engine.Mesh mesh, bool lit, bool doubleSided), InstanceGroup> byKey = [];
    private readonly List<InstanceGroup> active = [];
    private readonly List<(Engine.Mesh, bool, bool)> stale = [];
    private int pass;

    /// <summary>The groups with at least one member this frame.</summary>
    public IReadOnlyList<InstanceGroup> used => active;

    /// <summary>Starts one camera's grouping.</summary>
    public void Begin()
    {
        pass++;
        active.Clear();
    }

    public void Add(MeshRenderer renderer, Engine.Mesh mesh, Engine.Material material, System.Numerics.Matrix4x4 world, float distanceSquared)
    {
        var key = (mesh, material.lit, material.doubleSided);
        if (!byKey.TryGetValue(key, out var group))
        {
            group = new InstanceGroup(mesh, material.lit, material.doubleSided);
            byKey.Add(key, group);
        }
        if (group.lastUsedPass != pass)
        {
            group.Begin(pass);
            active.Add(group);
        }
        group.Add(renderer, world, material.color, distanceSquared);
    }

    /// <summary>Forgets groups no camera used in the last <paramref name="passes"/> passes (old scenes' meshes).</summary>
    public void Prune(int passes)
    {
        foreach (var (key, group) in byKey)
        {
            if (pass - group.lastUsedPass > passes)
                stale.Add(key);
        }
        for (var i = 0; i < stale.Count; i++)
            byKey.Remove(stale[i]);
        stale.Clear();
    }
}
