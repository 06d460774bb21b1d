using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Freekick.Engine;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes, keyed by mesh identity and re-uploaded only when the mesh's version moves.
/// A mesh that cannot be drawn is reported once and then skipped every frame without a new message.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private readonly Dictionary<Engine.Mesh, Entry> entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>The uploaded mesh, or false when it is empty or invalid.</summary>
    public bool TryGet(Engine.Mesh mesh, int frame, out RlMesh uploaded)
    {
        var known = entries.TryGetValue(mesh, out var entry);
        if (!known || entry.version != mesh.version)
        {
            var first = !known;
            if (entry.ok)
                Gpu.UnloadMesh(entry.mesh);
            entry = Upload(mesh);
            // Its coarser versions go up with it, so that one moving away does not upload (and allocate) mid-play.
            for (var c = mesh.coarser; first && c is not null; c = c.coarser)
            {
                if (!entries.ContainsKey(c))
                    entries[c] = Upload(c) with { lastUsed = frame };
            }
        }
        entries[mesh] = entry with { lastUsed = frame };
        uploaded = entry.mesh;
        return entry.ok;
    }

    public int count => entries.Count;

    /// <summary>Frees the GPU copy of a mesh that will not be drawn again (a replaced static batch).</summary>
    public void Release(Engine.Mesh mesh)
    {
        if (!entries.Remove(mesh, out var entry))
            return;
        if (entry.ok)
            Gpu.UnloadMesh(entry.mesh);
    }

    /// <summary>Frees GPU copies no draw asked for in the last <paramref name="frames"/> frames (old scenes).</summary>
    public void Prune(int currentFrame, int frames)
    {
        // A mesh still drawn keeps its coarser versions (touched in place: no allocation, no new version).
        foreach (var pair in entries)
        {
            if (currentFrame - pair.Value.lastUsed > frames)
                continue;
            for (var c = pair.Key.coarser; c is not null; c = c.coarser)
            {
                ref var coarse = ref CollectionsMarshal.GetValueRefOrNullRef(entries, c);
                if (!Unsafe.IsNullRef(ref coarse))
                    coarse = coarse with { lastUsed = currentFrame };
            }
        }
        foreach (var pair in entries)
        {
            if (currentFrame - pair.Value.lastUsed <= frames)
                continue;
            if (pair.Value.ok)
                Gpu.UnloadMesh(pair.Value.mesh);
            entries.Remove(pair.Key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            if (entry.ok)
                Raylib.UnloadMesh(entry.mesh);
        }
        entries.Clear();
    }

    private static Entry Upload(Engine.Mesh mesh)
    {
        var problem = mesh.Validate();
        if (problem is null && mesh.vertexCount > ushort.MaxValue)
            problem = $"mesh '{mesh.name}': {mesh.vertexCount} vertices is more than one draw can index ({ushort.MaxValue})";
        if (problem is not null)
        {
            Debug.LogError(problem + "; it is not drawn");
            return new Entry(mesh.version, default, false, 0);
        }
        if (mesh.vertexCount == 0 || mesh.triangles.Length == 0)
            return new Entry(mesh.version, default, false, 0);

        var n = mesh.vertexCount;
        var gpu = new RlMesh { VertexCount = n, TriangleCount = mesh.triangles.Length / 3 };
        gpu.Vertices = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.Normals = (float*)Raylib.MemAlloc((uint)(n * 3 * sizeof(float)));
        gpu.TexCoords = (float*)Raylib.MemAlloc((uint)(n * 2 * sizeof(float)));
        gpu.Indices = (ushort*)Raylib.MemAlloc((uint)(mesh.triangles.Length * sizeof(ushort)));
        var normals = mesh.normals;
        var uv = mesh.uv;
        for (var i = 0; i < n; i++)
        {
            var v = mesh.vertices[i];
            var nn = normals.Length == n ? normals[i] : Vector3.UnitY;
            var t = uv.Length == n ? uv[i] : Vector2.Zero;
            gpu.Vertices[i * 3] = v.X;
            gpu.Vertices[i * 3 + 1] = v.Y;
            gpu.Vertices[i * 3 + 2] = v.Z;
            gpu.Normals[i * 3] = nn.X;
            gpu.Normals[i * 3 + 1] = nn.Y;
            gpu.Normals[i * 3 + 2] = nn.Z;
            gpu.TexCoords[i * 2] = t.X;
            gpu.TexCoords[i * 2 + 1] = t.Y;
        }
        if (mesh.colors.Length == n)
        {
            gpu.Colors = (byte*)Raylib.MemAlloc((uint)(n * 4));
            for (var i = 0; i < n; i++)
            {
                var c = mesh.colors[i];
                gpu.Colors[i * 4] = ToByte(c.r);
                gpu.Colors[i * 4 + 1] = ToByte(c.g);
                gpu.Colors[i * 4 + 2] = ToByte(c.b);
                gpu.Colors[i * 4 + 3] = ToByte(c.a);
            }
        }
        for (var i = 0; i < mesh.triangles.Length; i++)
            gpu.Indices[i] = (ushort)mesh.triangles[i];
        Gpu.OnGlThread(() => Raylib.UploadMesh(ref gpu, false));
        return new Entry(mesh.version, gpu, true, 0);
    }

    internal static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);

    private readonly record struct Entry(int version, RlMesh mesh, bool ok, int lastUsed);
}
