using Freekick.Engine;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// The host's copy of the scene's static batches: merged again when the set of static renderers changes
/// (a scene load), and when a merged piece moved or changed look, after that piece has stopped being
/// static, so one moving piece costs one merge and not one per frame.
/// </summary>
internal sealed class StaticBatchSet
{
    private readonly List<StaticBatch> batchList = [];
    private readonly HashSet<MeshRenderer> merged = new(ReferenceEqualityComparer.Instance);
    private readonly List<MeshRenderer> statics = [];
    private readonly List<MeshRenderer> changed = [];
    private int mergedVersion = int.MinValue;

    public IReadOnlyList<StaticBatch> batches => batchList;

    /// <summary>True when the renderer is drawn as part of a batch (and must not be drawn on its own).</summary>
    public bool Holds(MeshRenderer renderer) => merged.Contains(renderer);

    /// <summary>Merges again if needed; old merged meshes are freed from <paramref name="meshes"/>.</summary>
    public void Refresh(MeshCache meshes)
    {
        if (mergedVersion == RenderRegistry.staticVersion && !DemoteChanged())
            return;
        for (var i = 0; i < batchList.Count; i++)
            meshes.Release(batchList[i].mesh);
        batchList.Clear();
        merged.Clear();
        statics.Clear();
        var all = RenderRegistry.meshRenderers;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].isStatic && all[i].enabled)
                statics.Add(all[i]);
        }
        StaticBatcher.Combine(statics, batchList);
        for (var b = 0; b < batchList.Count; b++)
        {
            var pieces = batchList[b].pieces;
            for (var i = 0; i < pieces.Count; i++)
                merged.Add(pieces[i]);
        }
        statics.Clear();
        mergedVersion = RenderRegistry.staticVersion;
    }

    /// <summary>Takes moved or changed pieces out of static drawing; true when there were any.</summary>
    private bool DemoteChanged()
    {
        for (var i = 0; i < batchList.Count; i++)
            batchList[i].CollectChanged(changed);
        if (changed.Count == 0)
            return false;
        for (var i = 0; i < changed.Count; i++)
            changed[i].isStatic = false;
        changed.Clear();
        return true;
    }
}
