using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Merges static renderers into a few meshes: one per layer, look (lit or not, one side or both) and region
/// of the ground, split where a mesh would pass the 65 535 vertices one draw can index. Regions keep each
/// batch's bounds tight, so a stand behind the camera is culled as a whole instead of riding along in a
/// batch with the one in view. Only opaque plain materials merge (no emission, grid or ripple, which the
/// host draws with their own shader settings); the rest stay separate.
/// </summary>
public static class StaticBatcher
{
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>The side of a ground region, in metres: a stand or a row of buildings, about a pitch's half.</summary>
    public const float RegionSize = 80f;

    /// <summary>True when the renderer can be merged: a sound mesh and an opaque material without effects.</summary>
    public static bool CanMerge(MeshRenderer renderer)
    {
        if (renderer.mesh is not { } mesh || mesh.vertexCount == 0 || mesh.vertexCount > MaxVertices || mesh.Validate() is not null)
            return false;
        return renderer.sharedMaterial is { } m && IsPlainOpaque(m);
    }

    /// <summary>An opaque material the shader draws with colour and light only.</summary>
    public static bool IsPlainOpaque(Material m) =>
        m.drawsOpaque && !m.HasProperty(Material.EmissionColorProperty)
        && m.GetFloat(Material.GridCellsProperty) <= 0f && m.GetFloat(Material.AnimationScaleProperty) <= 0f;

    /// <summary>Merges the mergeable ones of <paramref name="renderers"/> into batches added to <paramref name="into"/>.</summary>
    public static void Combine(IReadOnlyList<MeshRenderer> renderers, List<StaticBatch> into)
    {
        var groups = new Dictionary<(int layer, bool lit, bool doubleSided, int regionX, int regionZ), List<MeshRenderer>>();
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!CanMerge(r))
                continue;
            var m = r.sharedMaterial!;
            var (regionX, regionZ) = RegionOf(r);
            var key = (r.gameObject.layer, m.lit, m.doubleSided, regionX, regionZ);
            if (!groups.TryGetValue(key, out var list))
                groups[key] = list = [];
            list.Add(r);
        }
        foreach (var (key, list) in groups)
        {
            var chunk = new List<MeshRenderer>();
            var vertices = 0;
            foreach (var r in list)
            {
                var n = r.mesh!.vertexCount;
                if (vertices + n > MaxVertices)
                {
                    into.Add(Merge(chunk, key.layer, key.lit, key.doubleSided));
                    chunk = [];
                    vertices = 0;
                }
                chunk.Add(r);
                vertices += n;
            }
            if (chunk.Count > 0)
                into.Add(Merge(chunk, key.layer, key.lit, key.doubleSided));
        }
    }

    /// <summary>The ground region a renderer's centre stands in; a piece larger than a region (the pitch) is its own.</summary>
    private static (int x, int z) RegionOf(MeshRenderer r)
    {
        var box = MeshRenderer.TransformBounds(r.mesh!.bounds, r.transform.localToWorldMatrix);
        if (box.size.X > RegionSize || box.size.Z > RegionSize)
            return (int.MinValue, int.MinValue);
        // Regions are centred on the origin, where scenes put the middle of the goal end, so a stand built
        // about x = 0 is not cut in two.
        return ((int)MathF.Floor(box.center.X / RegionSize + 0.5f), (int)MathF.Floor(box.center.Z / RegionSize + 0.5f));
    }

    private static StaticBatch Merge(List<MeshRenderer> pieces, int layer, bool lit, bool doubleSided)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var colors = new List<Color>();
        var indices = new List<int>();
        var bounds = default(Bounds);
        for (var p = 0; p < pieces.Count; p++)
        {
            var r = pieces[p];
            var mesh = r.mesh!;
            var world = r.transform.localToWorldMatrix;
            var normalMatrix = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
            var tint = r.sharedMaterial!.color;
            var start = positions.Count;
            var n = mesh.vertexCount;
            var meshNormals = mesh.normals;
            var meshUv = mesh.uv;
            var meshColors = mesh.colors;
            for (var i = 0; i < n; i++)
            {
                positions.Add(Vector3.Transform(mesh.vertices[i], world));
                var normal = meshNormals.Length == n ? Vector3.TransformNormal(meshNormals[i], normalMatrix) : Vector3.UnitY;
                normals.Add(normal.LengthSquared() > 0f ? Vector3.Normalize(normal) : Vector3.UnitY);
                uvs.Add(meshUv.Length == n ? meshUv[i] : Vector2.Zero);
                colors.Add(meshColors.Length == n ? meshColors[i] * tint : tint);
            }
            // A mirroring pose turns the winding round; swap two corners so front faces stay front faces.
            var mirrored = world.GetDeterminant() < 0f;
            var t = mesh.triangles;
            for (var i = 0; i + 2 < t.Length; i += 3)
            {
                indices.Add(start + t[i]);
                indices.Add(start + (mirrored ? t[i + 2] : t[i + 1]));
                indices.Add(start + (mirrored ? t[i + 1] : t[i + 2]));
            }
            var box = MeshRenderer.TransformBounds(mesh.bounds, world);
            if (p == 0)
                bounds = box;
            else
                bounds.Encapsulate(box);
        }
        var merged = new Mesh($"Static batch ({pieces.Count} pieces)")
        {
            vertices = [.. positions],
            normals = [.. normals],
            uv = [.. uvs],
            colors = [.. colors],
            triangles = [.. indices],
        };
        var material = new Material(Color.white, merged.name) { lit = lit, doubleSided = doubleSided };
        return new StaticBatch(merged, material, layer, bounds, pieces);
    }
}
