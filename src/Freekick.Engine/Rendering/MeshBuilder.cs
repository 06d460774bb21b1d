using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Collects vertices and triangles for code-built meshes. Quads are given corner by corner, clockwise as
/// seen from the side they face, matching the engine's front-face winding.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    public int vertexCount => positions.Count;

    /// <summary>Adds one vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles over four vertices given clockwise from the front.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>
    /// A grid of (columns + 1) × (rows + 1) vertices from <paramref name="point"/>(u, v) over u, v in 0..1,
    /// wound so that its front faces the side <paramref name="normal"/>(u, v) points to.
    /// </summary>
    public void AddGrid(int columns, int rows, Func<float, float, Vector3> point, Func<float, float, Vector3> normal)
    {
        var start = vertexCount;
        for (var j = 0; j <= rows; j++)
        {
            for (var i = 0; i <= columns; i++)
            {
                float u = (float)i / columns, v = (float)j / rows;
                AddVertex(point(u, v), normal(u, v), new Vector2(u, v));
            }
        }
        for (var j = 0; j < rows; j++)
        {
            for (var i = 0; i < columns; i++)
            {
                var a = start + j * (columns + 1) + i;
                int b = a + 1, c = a + columns + 2, d = a + columns + 1;
                // Pick the winding from the geometry so callers need not think about handedness.
                var p0 = positions[a];
                var face = Vector3.Cross(positions[d] - p0, positions[c] - p0);
                if (face.LengthSquared() < 1e-12f)
                    face = Vector3.Cross(positions[c] - p0, positions[b] - p0);
                if (Vector3.Dot(face, normals[a] + normals[c]) >= 0f)
                    AddQuad(a, d, c, b);
                else
                    AddQuad(a, b, c, d);
            }
        }
    }

    public Mesh ToMesh(string name) => new(name)
    {
        vertices = [.. positions],
        normals = [.. normals],
        uv = [.. uvs],
        triangles = [.. indices],
    };
}
