using Freekick.Engine;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Sorts this frame's plain opaque renderers into <see cref="InstanceGroup"/>s by mesh and kind of look.
/// Groups are kept between frames (no allocation in a steady frame) and dropped when unused for a while.
/// </summary>
internal sealed class InstanceGroups
{
    private readonly Dictionary<(Engine.Mesh mesh, bool lit, bool doubleSided), InstanceGroup> byKey = [];
    // Sized for a busy scene up front, so that a view with more kinds of mesh than before does not grow it mid-play.
    private readonly List<InstanceGroup> active = new(256);
    private int pass;

    /// <summary>The groups with at least one member this frame.</summary>
    public IReadOnlyList<InstanceGroup> used => active;

    /// <summary>Starts one camera's grouping.</summary>
    public void Begin()
    {
        pass++;
        active.Clear();
    }

    /// <summary>
    /// Adds a renderer drawn with <paramref name="detail"/>, its own mesh <paramref name="mesh"/> or a coarser
    /// version of it. The first time a mesh is seen, groups for all its versions are made at once, so a
    /// renderer moving away later finds its coarser group waiting instead of allocating one mid-play.
    /// </summary>
    public void Add(MeshRenderer renderer, Engine.Mesh mesh, Engine.Mesh detail, Engine.Material material, System.Numerics.Matrix4x4 world, float distanceSquared)
    {
        var key = (detail, material.lit, material.doubleSided);
        if (!byKey.TryGetValue(key, out var group))
        {
            // Room for every renderer of the mesh there is now: the camera coming closer to a crowd, or
            // turning toward it, then finds its groups big enough instead of growing them mid-play.
            var room = Users(mesh);
            for (var m = mesh; m is not null; m = m.coarser)
                byKey.TryAdd((m, material.lit, material.doubleSided), new InstanceGroup(m, material.lit, material.doubleSided, room));
            if (!byKey.TryGetValue(key, out group))
                byKey.Add(key, group = new InstanceGroup(detail, material.lit, material.doubleSided, room));
        }
        if (group.lastUsedPass != pass)
        {
            group.Begin(pass);
            active.Add(group);
        }
        group.Add(renderer, world, material.color, distanceSquared);
    }

    /// <summary>How many of the registered renderers draw <paramref name="mesh"/>.</summary>
    private static int Users(Engine.Mesh mesh)
    {
        var renderers = RenderRegistry.meshRenderers;
        var n = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (ReferenceEquals(renderers[i].mesh, mesh))
                n++;
        }
        return n;
    }

    /// <summary>Forgets groups no camera used in the last <paramref name="passes"/> passes (old scenes' meshes).</summary>
    public void Prune(int passes)
    {
        // A group still in use keeps the groups of its mesh's coarser versions.
        foreach (var (key, group) in byKey)
        {
            if (pass - Math.Max(group.lastUsedPass, group.lastWantedPass) > passes)
                continue;
            for (var m = key.mesh.coarser; m is not null; m = m.coarser)
            {
                if (byKey.TryGetValue((m, key.lit, key.doubleSided), out var coarse))
                    coarse.lastWantedPass = pass;
            }
        }
        // Removing while walking is allowed for a dictionary, and needs no list of keys to allocate.
        foreach (var (key, group) in byKey)
        {
            if (pass - Math.Max(group.lastUsedPass, group.lastWantedPass) > passes)
                byKey.Remove(key);
        }
    }
}
