/*
 * Checks how StaticBatcher.Combine merges static renderers into StaticBatch meshes, and how later
 * changes are noticed. Piece builds a static renderer, Combine fills a list with batches, and the
 * tests compare the merged arrays with the source pieces. Grouping is tested by look, layer,
 * vertex count and region. The last two tests cover what follows a merge: CollectChanged reports
 * pieces that no longer match, and RenderRegistry.staticVersion moves when the set of static
 * renderers changes.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

public sealed class StaticBatcherTests
{
    /// <summary>
    /// The cases cover turning, uneven scale and mirroring. A scale of -1 on one axis reverses the
    /// winding of transformed triangles, so the merge has to swap their order to keep them facing
    /// the right way.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Placements => new()
    {
        // shape, position, Euler angles, scale
        { "box", Vector3.Zero, Vector3.Zero, Vector3.One },
        { "box", new Vector3(3f, 1f, -2f), new Vector3(0f, 90f, 0f), Vector3.One },
        { "cylinder", new Vector3(-1f, 0.5f, 52.4f), new Vector3(0f, 0f, 90f), new Vector3(1f, 2f, 1f) },
        { "sphere", new Vector3(0f, 2f, 10f), new Vector3(30f, 45f, 10f), new Vector3(0.5f, 0.5f, 0.5f) },
        { "plane", new Vector3(0f, 0.01f, 40f), Vector3.Zero, new Vector3(-1f, 1f, 1f) }, // mirrored
    };

    private static Mesh Shape(string name) => name switch
    {
        "box" => SharedMeshes.Box(new Vector3(1f, 2f, 0.5f)),
        "cylinder" => SharedMeshes.Cylinder(0.06f, 2.5f, 12),
        "sphere" => SharedMeshes.Sphere(0.4f, 10, 6),
        _ => SharedMeshes.Plane(4f, 0.12f),
    };

    /// <summary>
    /// The pose is local to the parent when one is given, and otherwise it is the world pose. The
    /// piece is marked static last, once its pose, mesh and material are in place.
    /// </summary>
    private static MeshRenderer Piece(Mesh mesh, Color color, Vector3 position, Vector3 euler, Vector3 scale, Transform? parent = null)
    {
        var go = new GameObject("Piece");
        if (parent is not null)
            go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localEulerAngles = euler;
        go.transform.localScale = scale;
        go.AddComponent<MeshFilter>().mesh = mesh;
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = SharedMaterials.Get(color);
        r.isStatic = true;
        return r;
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Merged_vertices_keep_their_world_position_colour_and_facing(string shape, Vector3 position, Vector3 euler, Vector3 scale)
    {
        using var h = new EngineHarness();
        var parent = new GameObject("Stand").transform;
        // The offset parent makes local and world poses differ, so a merge that used the local
        // pose alone would fail.
        parent.position = new Vector3(0.5f, 0f, 1f);
        var color = new Color(0.6f, 0.2f, 0.1f);
        var mesh = Shape(shape);
        var r = Piece(mesh, color, position, euler, scale, parent);
        var batches = new List<StaticBatch>();
        StaticBatcher.Combine([r], batches);

        var batch = Assert.Single(batches);
        var merged = batch.mesh;
        Assert.Null(merged.Validate());
        // Vertices must keep their count and order, because the loop below compares source and
        // merged arrays index by index.
        Assert.Equal(mesh.vertexCount, merged.vertexCount);
        var world = r.transform.localToWorldMatrix;
        for (var i = 0; i < mesh.vertexCount; i++)
        {
            var expected = Vector3.Transform(mesh.vertices[i], world);
            Assert.True(Vector3.Distance(expected, merged.vertices[i]) < 1e-4f, $"vertex {i}: {merged.vertices[i]} instead of {expected}");
            // The source mesh is given no colours of its own, so the merged vertex colour is
            // simply the material's.
            Assert.Equal(color, merged.colors[i]);
            // A vertex on the surface of the box may fall just outside through rounding, so a gap
            // below 1e-4 is accepted.
            Assert.True(batch.bounds.Contains(merged.vertices[i]) || Vector3.Distance(batch.bounds.ClosestPoint(merged.vertices[i]), merged.vertices[i]) < 1e-4f);
        }
        // Front faces still wind clockwise toward their (world) normals, mirrored pose or not.
        var t = merged.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(merged.vertices[t[i + 1]] - merged.vertices[t[i]], merged.vertices[t[i + 2]] - merged.vertices[t[i]]);
            // Collapsed triangles, as at a sphere's poles, have no area and so no facing to
            // compare.
            if (face.LengthSquared() < 1e-12f)
                continue;
            Assert.True(Vector3.Dot(face, merged.normals[t[i]] + merged.normals[t[i + 1]] + merged.normals[t[i + 2]]) > 0f, $"triangle {i / 3} faces away");
        }
        // The piece's colour already sits in the vertices; a tinted batch material would apply it
        // a second time.
        Assert.Equal(Color.white, batch.material.color);
    }

    [Fact]
    public void Vertex_colours_are_multiplied_by_the_material_colour_and_pieces_merge_by_look_and_layer()
    {
        using var h = new EngineHarness();
        var striped = PrimitiveMeshes.Plane(2f, 2f);
        // One colour per vertex of the four-cornered plane; the first two differ from white so
        // that the multiplication shows.
        striped.colors = [new Color(1f, 0.5f, 1f), new Color(0.5f, 1f, 1f), Color.white, Color.white];
        var grass = Piece(striped, new Color(0.4f, 0.8f, 0.2f), Vector3.Zero, Vector3.Zero, Vector3.One);
        var line = Piece(SharedMeshes.Plane(1f, 0.1f), Color.white, new Vector3(0f, 0.01f, 0f), Vector3.Zero, Vector3.One);
        var marker = Piece(SharedMeshes.Box(Vector3.One), Color.red, Vector3.One, Vector3.Zero, Vector3.One);
        marker.sharedMaterial = SharedMaterials.Get(Color.red, lit: false);
        var other = Piece(SharedMeshes.Box(Vector3.One), Color.red, Vector3.One, Vector3.Zero, Vector3.One);
        // Same shape and colour as the marker but lit and on another layer. Its layer is what
        // keeps it from joining the grass and line, since a difference in colour does not separate
        // pieces.
        other.gameObject.layer = 5;
        var glass = Piece(SharedMeshes.Box(Vector3.One), new Color(1f, 1f, 1f, 0.5f), Vector3.One, Vector3.Zero, Vector3.One);

        var batches = new List<StaticBatch>();
        StaticBatcher.Combine([grass, line, marker, other, glass], batches);

        Assert.Equal(3, batches.Count); // lit layer 0 (grass + line), unlit layer 0, lit layer 5; glass stays apart
        var lit = batches.Single(b => b.layer == 0 && b.material.lit);
        Assert.Equal([grass, line], lit.pieces);
        // Multiplied channel by channel: (1, 0.5, 1) times (0.4, 0.8, 0.2) gives (0.4, 0.4, 0.2),
        // and the next vertex gives (0.5 × 0.4, 1 × 0.8, 1 × 0.2).
        Assert.Equal(new Color(0.4f, 0.4f, 0.2f), lit.mesh.colors[0]);
        Assert.Equal(new Color(0.2f, 0.8f, 0.2f), lit.mesh.colors[1]);
        // Index 4 is the line's first vertex, after the four of the grass: pieces are appended in
        // the order they were given.
        Assert.Equal(Color.white, lit.mesh.colors[4]);
        Assert.DoesNotContain(batches, b => b.pieces.Contains(glass));
    }

    [Fact]
    public void Pieces_past_one_draws_vertex_limit_are_split_into_several_batches()
    {
        using var h = new EngineHarness();
        // Thirty of these make 95 550 vertices, too many for one batch but within the limit of
        // two.
        var sphere = SharedMeshes.Sphere(0.5f, 64, 48); // 3 185 vertices
        var pieces = new List<MeshRenderer>();
        for (var i = 0; i < 30; i++)
            pieces.Add(Piece(sphere, Color.gray, new Vector3(i, 0f, 0f), Vector3.Zero, Vector3.One));
        var batches = new List<StaticBatch>();
        StaticBatcher.Combine(pieces, batches);
        Assert.Equal(2, batches.Count);
        Assert.All(batches, b => Assert.True(b.mesh.vertexCount <= StaticBatcher.MaxVertices));
        // The counts must add up to the input, so that a split neither drops a piece nor repeats
        // one.
        Assert.Equal(30, batches.Sum(b => b.pieces.Count));
    }

    [Fact]
    public void Pieces_far_apart_merge_by_region_so_each_batch_can_be_culled_on_its_own()
    {
        using var h = new EngineHarness();
        var seat = SharedMeshes.Box(new Vector3(0.4f, 0.5f, 0.3f));
        // A stand behind the goal, one at the far end and one along the side; the pitch spans them all.
        MeshRenderer[] goalEnd = [Piece(seat, Color.red, new Vector3(-20f, 1f, 60f), Vector3.Zero, Vector3.One), Piece(seat, Color.red, new Vector3(20f, 1f, 62f), Vector3.Zero, Vector3.One)];
        var farEnd = Piece(seat, Color.red, new Vector3(0f, 1f, -44f), Vector3.Zero, Vector3.One);
        var side = Piece(seat, Color.red, new Vector3(56f, 1f, 8f), Vector3.Zero, Vector3.One);
        // The pitch covers z from -52.5 to 82.5, so merging it with a stand would stretch that
        // stand's bounds over the whole ground. Its green is not what sets it apart, as colours
        // are baked into vertices.
        var pitch = Piece(SharedMeshes.Box(new Vector3(108f, 0.1f, 135f)), Color.green, new Vector3(0f, 0f, 15f), Vector3.Zero, Vector3.One);
        var batches = new List<StaticBatch>();
        // The goal-end pieces are passed first and last, so grouping cannot depend on neighbours
        // in the list. They merge although 40 m apart, and keep their input order.
        StaticBatcher.Combine([goalEnd[0], farEnd, side, pitch, goalEnd[1]], batches);

        Assert.Equal(4, batches.Count);
        Assert.Contains(batches, b => b.pieces.SequenceEqual(goalEnd));
        Assert.Contains(batches, b => b.pieces.SequenceEqual([farEnd]));
        Assert.Contains(batches, b => b.pieces.SequenceEqual([side]));
        Assert.Contains(batches, b => b.pieces.SequenceEqual([pitch]));
        // The seat is 0.3 deep around z = -44, so its own bounds end near -43.85; a positive
        // maximum would mean something else was merged in.
        var behind = batches.Single(b => b.pieces.Contains(farEnd)).bounds;
        Assert.True(behind.max.Z < 0f, "the far end's batch reaches no nearer than its own stand");
    }

    [Fact]
    public void A_piece_that_moves_or_changes_look_after_merging_is_reported()
    {
        using var h = new EngineHarness();
        var a = Piece(SharedMeshes.Box(Vector3.One), Color.gray, Vector3.Zero, Vector3.Zero, Vector3.One);
        var b = Piece(SharedMeshes.Box(Vector3.One), Color.gray, Vector3.One, Vector3.Zero, Vector3.One);
        var batches = new List<StaticBatch>();
        StaticBatcher.Combine([a, b], batches);
        var changed = new List<MeshRenderer>();
        Assert.False(batches[0].CollectChanged(changed));

        // The merged mesh holds the old world positions, so a later move leaves it out of date;
        // the batch must name the piece that moved and leave out its neighbour.
        b.transform.position += Vector3.UnitY;
        Assert.True(batches[0].CollectChanged(changed));
        Assert.Equal([b], changed);

        // The list is emptied between checks so that it holds the second result alone. Moving b
        // back makes it match again, which shows that the batch compares with the merged state and
        // does not remember an earlier change.
        changed.Clear();
        b.transform.position -= Vector3.UnitY;
        // Both pieces shared one grey material; going through material instead of sharedMaterial
        // changes a alone, so b must stay off the list.
        a.material!.color = Color.red; // its own copy now: a new material, so a new look
        Assert.True(batches[0].CollectChanged(changed));
        Assert.Equal([a], changed);
    }

    [Fact]
    public void Static_version_moves_when_static_renderers_come_and_go()
    {
        using var h = new EngineHarness();
        var r = Piece(SharedMeshes.Box(Vector3.One), Color.gray, Vector3.Zero, Vector3.Zero, Vector3.One);
        // The version is read again after each step, so hiding, showing and clearing the static
        // flag must each move it. Its size and direction of change are left open.
        var v = RenderRegistry.staticVersion;
        r.gameObject.SetActive(false);
        Assert.NotEqual(v, RenderRegistry.staticVersion);
        v = RenderRegistry.staticVersion;
        r.gameObject.SetActive(true);
        Assert.NotEqual(v, RenderRegistry.staticVersion);
        v = RenderRegistry.staticVersion;
        r.isStatic = false;
        Assert.NotEqual(v, RenderRegistry.staticVersion);
    }
}
