using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Freekick.Engine;

/// <summary>
/// A static collider made of triangles (ground, stands, uneven roofs), given in the object's local frame.
/// Triangles are one-sided for rays (a ray from behind passes). A mesh collider under a moving rigid body
/// is not supported and collides as nothing (logged).
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] _vertices = [];
    private int[] _triangles = [];

    /// <summary>Sets the triangles: three vertex indices (a, b, c) per triangle; its front is the side that
    /// Vector3.Cross(b − a, c − a) points to.</summary>
    public void SetMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0)
        {
            Debug.LogError("MeshCollider.SetMesh on \"" + name + "\": the index count " + triangles.Length + " is not a multiple of 3");
            return;
        }
        foreach (var index in triangles)
        {
            if ((uint)index >= (uint)vertices.Length)
            {
                Debug.LogError("MeshCollider.SetMesh on \"" + name + "\": index " + index + " is outside the " + vertices.Length + " vertices");
                return;
            }
        }
        _vertices = vertices.ToArray();
        _triangles = triangles.ToArray();
        ShapeChanged();
    }

    public int triangleCount => _triangles.Length / 3;

    private protected override void CreateShapes(List<RigidBodyShape> into, Vector3 scale)
    {
        if (_triangles.Length == 0)
            return;
        if (FindHost() is not null)
        {
            Debug.LogWarning("MeshCollider on \"" + name + "\" is under a rigid body; mesh colliders are static only and it is ignored");
            return;
        }
        var scaled = new JVector[_vertices.Length];
        for (var i = 0; i < _vertices.Length; i++)
            scaled[i] = (_vertices[i] * scale).ToJ();
        var mesh = new TriangleMesh(scaled, _triangles, ignoreDegenerated: true);
        for (var i = 0; i < mesh.Indices.Length; i++)
            into.Add(new TriangleShape(mesh, i));
    }

    public override Bounds bounds
    {
        get
        {
            if (_vertices.Length == 0)
                return new Bounds(transform.position, Vector3.Zero);
            var matrix = transform.localToWorldMatrix;
            var result = new Bounds(Vector3.Transform(_vertices[0], matrix), Vector3.Zero);
            foreach (var v in _vertices)
                result.Encapsulate(Vector3.Transform(v, matrix));
            return result;
        }
    }
}
