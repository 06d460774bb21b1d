/*
 * Checks the geometry that PrimitiveMeshes generates: winding, normal direction, size, and the
 * version and validation rules of Mesh. The shape tests pass a name through Make and walk the
 * resulting arrays, so one test body serves many shapes. The remaining tests build their meshes
 * directly, since they need known dimensions or deliberately bad indices.
 */
namespace Freekick.Tests.Engine;

public sealed class PrimitiveMeshTests
{
    /// <summary>
    /// Each name needs its own arm in Make, except "torus", which is reached through the default
    /// arm; a name without an arm would be tested as a torus.
    /// </summary>
    public static TheoryData<string> Shapes => ["plane", "box", "sphere", "capsule", "pointed capsule", "cylinder", "torus", "disc"];

    private static Mesh Make(string shape) => shape switch
    {
        "plane" => PrimitiveMeshes.Plane(4f, 2f, 3),
        "box" => PrimitiveMeshes.Box(new Vector3(1f, 2f, 3f)),
        "sphere" => PrimitiveMeshes.Sphere(0.5f),
        "capsule" => PrimitiveMeshes.Capsule(0.3f, 2f),
        // The coarsest a shared capsule gets: each cap one ring, a cone from the side to the pole.
        "pointed capsule" => PrimitiveMeshes.Capsule(0.3f, 2f, 4, 1),
        "cylinder" => PrimitiveMeshes.Cylinder(0.5f, 2f),
        "disc" => PrimitiveMeshes.Disc(0.11f),
        _ => PrimitiveMeshes.Torus(1f, 0.25f),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Front_faces_wind_clockwise_toward_their_normals(string shape)
    {
        var mesh = Make(shape);
        Assert.Null(mesh.Validate());
        var v = mesh.vertices;
        var n = mesh.normals;
        var t = mesh.triangles;
        var faces = 0;
        for (var i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges gives the facing. For (0,0,0), (0,1,0), (1,0,0) it is
            // (0,0,-1), toward a viewer looking along +z, who sees those corners run clockwise.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (face.LengthSquared() < 1e-10f)
                continue; // the collapsed quads at poles and cap centres
            faces++;
            Assert.True(Vector3.Dot(face, n[t[i]] + n[t[i + 1]] + n[t[i + 2]]) > 0f, $"{shape}: triangle {i / 3} faces away from its normals");
        }
        // Without this, a mesh with no triangles, or with collapsed ones alone, would pass.
        Assert.True(faces > 0);
    }

    /// <summary>
    /// These shapes are convex and centred on the origin, so a vertex's position serves as its
    /// outward direction. The torus is left out because normals around its hole point toward the
    /// centre, and the plane and disc enclose nothing.
    /// </summary>
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("pointed capsule")]
    [InlineData("cylinder")]
    public void Closed_shapes_have_outward_normals(string shape)
    {
        var mesh = Make(shape);
        for (var i = 0; i < mesh.vertexCount; i++)
            Assert.True(Vector3.Dot(mesh.normals[i], mesh.vertices[i]) > -1e-5f, $"{shape}: normal {i} points inward");
    }

    [Fact]
    public void Box_spans_its_size()
    {
        var mesh = PrimitiveMeshes.Box(new Vector3(1f, 2f, 3f));
        var max = mesh.vertices.Aggregate(Vector3.Max);
        var min = mesh.vertices.Aggregate(Vector3.Min);
        Assert.Equal(new Vector3(0.5f, 1f, 1.5f), max);
        Assert.Equal(-max, min);
    }

    [Fact]
    public void Editing_a_mesh_moves_its_version_so_the_host_uploads_it_again()
    {
        var mesh = PrimitiveMeshes.Plane();
        var before = mesh.version;
        // Assigning the same array back still counts as an edit: the version follows the
        // assignment, not a comparison of contents.
        mesh.vertices = mesh.vertices;
        Assert.NotEqual(before, mesh.version);
    }

    /// <summary>
    /// The second case has a full triple, so the count check passes and the range check must catch
    /// index 7. Validate returns the reason as text, and null for a sound mesh.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "not a multiple of 3")]
    [InlineData(new[] { 0, 1, 7 }, "outside its 3 vertices")]
    public void A_broken_mesh_says_why(int[] triangles, string reason)
    {
        var mesh = new Mesh("bad") { vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY], triangles = triangles };
        Assert.Contains(reason, mesh.Validate());
    }
}
