/*
 * Checks that equal shapes and looks are served from shared caches, and that changing one renderer
 * does not leak into others. SharedMeshes and SharedMaterials return the same instance for equal
 * arguments, so the tests compare references with Same and NotSame. A renderer's material property
 * makes a private copy on first use, while sharedMaterial shows what it currently draws with.
 * Material.version tells whether a look has changed.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

public sealed class SharedLooksTests
{
    /// <summary>
    /// Mesh and material both come from the caches, so two calls with the same colour give
    /// renderers that share both.
    /// </summary>
    private static MeshRenderer Solid(Color color)
    {
        var go = new GameObject("Piece");
        go.AddComponent<MeshFilter>().mesh = SharedMeshes.Box(Vector3.One);
        var r = go.AddComponent<MeshRenderer>();
        r.sharedMaterial = SharedMaterials.Get(color);
        return r;
    }

    [Fact]
    public void One_mesh_per_shape_and_size_and_one_material_per_look()
    {
        using var h = new EngineHarness();
        Assert.Same(SharedMeshes.Capsule(0.06f, 0.3f, 8, 2), SharedMeshes.Capsule(0.06f, 0.3f, 8, 2));
        // A difference of 0.01 in one measure is enough for a separate mesh.
        Assert.NotSame(SharedMeshes.Capsule(0.06f, 0.3f, 8, 2), SharedMeshes.Capsule(0.06f, 0.31f, 8, 2));
        Assert.Same(SharedMeshes.Cube(), SharedMeshes.Box(Vector3.One));
        // The colour is matched by value: red built from its components finds the same material as
        // the named constant. The lit flag is part of the match as well.
        Assert.Same(SharedMaterials.Get(Color.red), SharedMaterials.Get(new Color(1f, 0f, 0f)));
        Assert.NotSame(SharedMaterials.Get(Color.red), SharedMaterials.Get(Color.red, lit: false));
        Assert.False(SharedMaterials.Get(Color.red, lit: false).lit);
        Assert.True(SharedMaterials.Get(new Color(1f, 1f, 1f, 0.5f)).transparent);
    }

    [Fact]
    public void Round_shared_meshes_carry_coarser_versions_down_to_a_floor_and_boxes_none()
    {
        using var h = new EngineHarness();
        var ball = SharedMeshes.Sphere(0.1f, 24, 16);
        var steps = 0;
        // Walks the chain until coarser is null. Every level must be a valid mesh with fewer
        // triangles, so the walk ends.
        for (var m = ball; m.coarser is { } next; m = next)
        {
            Assert.True(next.triangles.Length < m.triangles.Length, $"step {steps} is not coarser");
            Assert.Null(next.Validate());
            // Only the height is compared, because the poles stay vertices at each level. With few
            // segments around, such as five, no vertex lies opposite another and the width may
            // shrink.
            Assert.Equal(m.bounds.extents.Y, next.bounds.extents.Y, 3); // the same size (pole to pole), fewer triangles
            steps++;
        }
        Assert.Equal(4, steps); // 24 x 16, 16 x 10, 10 x 6, 6 x 4, 5 x 3
        // A coarser level is itself a cache entry, so asking for 16 x 10 directly returns that
        // very mesh.
        Assert.Same(ball.coarser, SharedMeshes.Sphere(0.1f, 16, 10));
        Assert.Null(SharedMeshes.Box(Vector3.One).coarser);
        Assert.Null(PrimitiveMeshes.Sphere(0.1f).coarser); // a mesh of one's own is drawn as it is
    }

    [Fact]
    public void Changing_one_renderers_material_leaves_the_others_sharing_its_look_alone()
    {
        using var h = new EngineHarness();
        var a = Solid(Color.red);
        var b = Solid(Color.red);
        Assert.Same(a.sharedMaterial, b.sharedMaterial);

        // The first read of material gives a its own copy, and the change lands there. Had it
        // landed on the cached material, b and every later request for red would turn blue.
        a.material!.color = Color.blue;
        a.material.SetFloat(Material.OpacityProperty, 0.5f);

        Assert.Equal(Color.blue, a.sharedMaterial!.color);
        Assert.Equal(Color.red, b.sharedMaterial!.color);
        Assert.Equal(1f, b.sharedMaterial.effectiveAlpha);
        Assert.Equal(Color.red, SharedMaterials.Get(Color.red).color);
        Assert.Same(SharedMaterials.Get(Color.red), b.sharedMaterial);
    }

    [Fact]
    public void Every_change_to_how_a_material_draws_moves_its_version()
    {
        var m = new Material(Color.white);
        // Add returns false for a number already in the set, so each change must bring a version
        // not seen before in this test, not merely one that differs from the last.
        var seen = new HashSet<int> { m.version };
        m.color = Color.red;
        Assert.True(seen.Add(m.version));
        m.lit = false;
        Assert.True(seen.Add(m.version));
        m.SetFloat(Material.OpacityProperty, 0.3f);
        Assert.True(seen.Add(m.version));
        m.SetColor(Material.EmissionColorProperty, Color.blue);
        Assert.True(seen.Add(m.version));
        var before = m.version;
        // Assigning an equal colour must leave the version alone, so that code watching it does
        // not take this for a new look.
        m.color = Color.red; // unchanged
        Assert.Equal(before, m.version);
    }

    [Fact]
    public void Stadium_figures_in_one_kit_share_their_looks()
    {
        using var h = new EngineHarness();
        var a = Freekick.Game.Content.Figures.HumanoidFigure.Build("A", Freekick.Game.Content.Figures.FigureOutfits.Home, Freekick.Game.Content.Figures.FigureController.FieldPlayer);
        var b = Freekick.Game.Content.Figures.HumanoidFigure.Build("B", Freekick.Game.Content.Figures.FigureOutfits.Home, Freekick.Game.Content.Figures.FigureController.FieldPlayer);
        var ra = a.GetComponentsInChildren<MeshRenderer>();
        var rb = b.GetComponentsInChildren<MeshRenderer>();
        // The lengths are compared first so that the loop cannot run past rb. Pairing by index
        // relies on two figures built alike listing their children in the same order.
        Assert.Equal(ra.Length, rb.Length);
        for (var i = 0; i < ra.Length; i++)
        {
            Assert.Same(ra[i].mesh, rb[i].mesh);
            Assert.Same(ra[i].sharedMaterial, rb[i].sharedMaterial);
        }
        // Sharing between figures is not enough: one figure may itself use at most six different
        // materials.
        Assert.True(ra.Select(r => r.sharedMaterial).Distinct().Count() <= 6);
    }
}
