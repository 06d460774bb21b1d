using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Triangle geometry held on the engine side: positions, normals, texture coordinates, optional vertex
/// colours and a triangle index list. Front faces wind clockwise as seen from the front, so the face normal
/// of (a, b, c) is Cross(b − a, c − a). The host uploads a mesh once and again only when
/// <see cref="version"/> changes, so code that edits a mesh must assign the arrays (or call
/// <see cref="MarkModified"/>) after writing into them.
/// </summary>
public sealed class Mesh
{
    private Vector3[] vertexArray = [];
    private Vector3[] normalArray = [];
    private Vector2[] uvArray = [];
    private Color[] colorArray = [];
    private int[] triangleArray = [];
    private Bounds boundsValue;
    private int boundsVersion = -1;

    public Mesh(string name = "Mesh") => this.name = name;

    public string name { get; set; }

    /// <summary>
    /// The same shape with fewer triangles, which the host draws instead while the mesh covers only a few
    /// pixels on screen (a figure far down the pitch); null when there is none.
    /// </summary>
    public Mesh? coarser { get; set; }

    /// <summary>Bumped by every change; the host's upload cache compares it.</summary>
    public int version { get; private set; }

    public int vertexCount => vertexArray.Length;

    public Vector3[] vertices { get => vertexArray; set { vertexArray = value ?? []; MarkModified(); } }

    public Vector3[] normals { get => normalArray; set { normalArray = value ?? []; MarkModified(); } }

    public Vector2[] uv { get => uvArray; set { uvArray = value ?? []; MarkModified(); } }

    /// <summary>Per-vertex colours multiplied with the material colour; empty means white.</summary>
    public Color[] colors { get => colorArray; set { colorArray = value ?? []; MarkModified(); } }

    public int[] triangles { get => triangleArray; set { triangleArray = value ?? []; MarkModified(); } }

    public void MarkModified() => version++;

    /// <summary>The box around every vertex in the mesh's own space, recomputed after a change.</summary>
    public Bounds bounds
    {
        get
        {
            if (boundsVersion != version)
            {
                boundsValue = ComputeBounds(vertexArray);
                boundsVersion = version;
            }
            return boundsValue;
        }
    }

    private static Bounds ComputeBounds(Vector3[] points)
    {
        if (points.Length == 0)
            return default;
        Vector3 lo = points[0], hi = points[0];
        for (var i = 1; i < points.Length; i++)
        {
            lo = Vector3.Min(lo, points[i]);
            hi = Vector3.Max(hi, points[i]);
        }
        var b = default(Bounds);
        b.SetMinMax(lo, hi);
        return b;
    }

    public void Clear()
    {
        vertexArray = [];
        normalArray = [];
        uvArray = [];
        colorArray = [];
        triangleArray = [];
        MarkModified();
    }

    /// <summary>Smooth normals: each vertex gets the normalised sum of its faces' area-weighted normals.</summary>
    public void RecalculateNormals()
    {
        var result = new Vector3[vertexArray.Length];
        for (var t = 0; t + 2 < triangleArray.Length; t += 3)
        {
            int ia = triangleArray[t], ib = triangleArray[t + 1], ic = triangleArray[t + 2];
            if ((uint)ia >= (uint)result.Length || (uint)ib >= (uint)result.Length || (uint)ic >= (uint)result.Length)
                continue;
            var face = Vector3.Cross(vertexArray[ib] - vertexArray[ia], vertexArray[ic] - vertexArray[ia]);
            result[ia] += face;
            result[ib] += face;
            result[ic] += face;
        }
        for (var i = 0; i < result.Length; i++)
            result[i] = result[i].LengthSquared() > 0f ? Vector3.Normalize(result[i]) : Vector3.UnitY;
        normals = result;
    }

    /// <summary>
    /// Why a mesh cannot be drawn (index out of range, count not a multiple of three, arrays of the wrong
    /// length), or null when it is sound. The host logs this once and skips the mesh.
    /// </summary>
    public string? Validate()
    {
        if (triangleArray.Length % 3 != 0)
            return $"mesh '{name}': {triangleArray.Length} triangle indices is not a multiple of 3";
        if (normalArray.Length != 0 && normalArray.Length != vertexArray.Length)
            return $"mesh '{name}': {normalArray.Length} normals for {vertexArray.Length} vertices";
        if (uvArray.Length != 0 && uvArray.Length != vertexArray.Length)
            return $"mesh '{name}': {uvArray.Length} uvs for {vertexArray.Length} vertices";
        if (colorArray.Length != 0 && colorArray.Length != vertexArray.Length)
            return $"mesh '{name}': {colorArray.Length} colours for {vertexArray.Length} vertices";
        foreach (var index in triangleArray)
        {
            if ((uint)index >= (uint)vertexArray.Length)
                return $"mesh '{name}': triangle index {index} is outside its {vertexArray.Length} vertices";
        }
        return null;
    }
}
