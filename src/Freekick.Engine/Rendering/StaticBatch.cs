using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Static renderers of one layer and one look merged into one world-space mesh whose vertex colours carry
/// each piece's material colour. It remembers its pieces' poses and material versions so the host can see
/// when a piece moved or changed after all and merge again.
/// </summary>
public sealed class StaticBatch
{
    private readonly MeshRenderer[] members;
    private readonly Matrix4x4[] poses;
    private readonly int[] materialVersions;
    private readonly int[] meshVersions;

    internal StaticBatch(Mesh mesh, Material material, int layer, Bounds bounds, List<MeshRenderer> pieces)
    {
        this.mesh = mesh;
        this.material = material;
        this.layer = layer;
        this.bounds = bounds;
        members = [.. pieces];
        poses = new Matrix4x4[members.Length];
        materialVersions = new int[members.Length];
        meshVersions = new int[members.Length];
        for (var i = 0; i < members.Length; i++)
        {
            poses[i] = members[i].transform.localToWorldMatrix;
            materialVersions[i] = members[i].sharedMaterial!.version;
            meshVersions[i] = members[i].mesh!.version;
        }
    }

    /// <summary>World-space geometry; colours are the pieces' material colours times their own vertex colours.</summary>
    public Mesh mesh { get; }

    /// <summary>White, with the pieces' shared drawing state (lit, double-sided).</summary>
    public Material material { get; }

    public int layer { get; }

    public Bounds bounds { get; }

    public IReadOnlyList<MeshRenderer> pieces => members;

    /// <summary>
    /// Adds to <paramref name="into"/> the pieces that moved, changed material or mesh, or lost either since
    /// the merge; answers whether there were any.
    /// </summary>
    public bool CollectChanged(List<MeshRenderer> into)
    {
        var any = false;
        for (var i = 0; i < members.Length; i++)
        {
            var r = members[i];
            if (r.sharedMaterial is not { } m || m.version != materialVersions[i] || r.mesh is not { } mesh
                || mesh.version != meshVersions[i] || r.transform.localToWorldMatrix != poses[i])
            {
                into.Add(r);
                any = true;
            }
        }
        return any;
    }
}
