/*
 * Checks the level item templates, which are kept inactive and copied when an item is needed. The
 * tests look at the list as a whole, then instantiate and activate single copies to see that a
 * wall player shows its outfit and that a barrier's mesh is open at the configured hole. Covers
 * answers the last question geometrically, by testing a point against the mesh's triangles.
 */
using Freekick.Game.Content.LevelItems;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Content;

/// <summary>The item templates: one for every type, drawn, and the holed barrier's hole really open.</summary>
public sealed class LevelItemTemplateTests
{
    [Fact]
    public void Every_item_type_has_an_inactive_template_that_draws_something()
    {
        using var h = new EngineHarness();
        var templates = LevelItemTemplates.All;
        // The order matters as well as the content: the tests below index this list by the enum's
        // value.
        Assert.Equal(Enum.GetValues<ItemType>(), templates.Select(t => t.itemType));
        foreach (var t in templates)
        {
            Assert.False(t.gameObject.activeSelf);
            // The look-at point is the one type allowed to draw nothing. Inactive children must be
            // included, since the template itself is inactive.
            if (t.itemType != ItemType.CameraLookAt)
                Assert.True(t.GetComponentsInChildren<MeshRenderer>(true).Length > 0, t.itemType + " draws nothing");
        }
    }

    [Fact]
    public void A_copy_of_the_wall_player_wears_its_outfit()
    {
        using var h = new EngineHarness();
        var template = LevelItemTemplates.All[(int)ItemType.Wall];
        var player = EngineObject.Instantiate(template.gameObject);
        // The copy of an inactive template starts inactive too, so its pieces could not be active
        // in the hierarchy without this.
        player.SetActive(true);
        h.Frame();
        var outfit = player.transform.Find(Freekick.Game.Content.Figures.HumanoidFigure.OutfitPrefix + Freekick.Game.Content.Figures.FigureOutfits.Away)!;
        Assert.True(outfit.gameObject.activeInHierarchy);
        var pieces = outfit.GetComponent<Freekick.Game.Content.Figures.FigureMeshes>()!.pieces;
        Assert.NotEmpty(pieces);
        Assert.All(pieces, p => Assert.True(p.enabled && p.gameObject.activeInHierarchy));
    }

    [Fact]
    public void A_barrier_panel_has_its_hole_where_the_config_puts_it()
    {
        using var h = new EngineHarness();
        var template = LevelItemTemplates.All[(int)ItemType.HolledBarrier1];
        var barrier = EngineObject.Instantiate(template.gameObject).GetComponent<HolledBarier>()!;
        barrier.gameObject.SetActive(true);
        barrier.SetConfig(new LevelData.HolledBarierConfig { isHolledBarrier = true, x = 0.6f, y = 0.1f, scale = -0.5f });
        var mesh = barrier.mesh!.mesh!;
        var centre = new Vector2(0.6f, 0.1f);
        Assert.Equal(0.4f, barrier.HoleRadius, 4);
        Assert.False(Covers(mesh, centre), "the panel covers its hole");
        // The point 0.7 above the centre lies outside the 0.4 radius, so the panel must be solid
        // there.
        Assert.True(Covers(mesh, centre + new Vector2(0f, 0.7f)));
        Assert.True(Covers(mesh, new Vector2(-1.4f, -0.9f)), "the panel lost its corner");
        Assert.Equal(0.6f, barrier.material!.GetFloat(HolledBarier.XMovementProperty));
    }

    /// <summary>Whether a point of the x–y plane lies in one of the mesh's triangles.</summary>
    private static bool Covers(Mesh mesh, Vector2 p)
    {
        var v = mesh.vertices;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            // Depth is dropped: the panel is judged by its outline in the x–y plane.
            Vector2 a = new(v[t[i]].X, v[t[i]].Y), b = new(v[t[i + 1]].X, v[t[i + 1]].Y), c = new(v[t[i + 2]].X, v[t[i + 2]].Y);
            float d1 = Cross(b - a, p - a), d2 = Cross(c - b, p - b), d3 = Cross(a - c, p - c);
            // A point is inside when it lies on the same side of all three edges, whichever way
            // the triangle winds; a zero, on an edge, counts as inside. For (0,0), (1,0), (0,1)
            // the point (0.25, 0.25) gives 0.25, 0.5, 0.25 and is inside, while (1, 1) gives 1,
            // −1, 1 and is outside.
            var hasNeg = d1 < 0 || d2 < 0 || d3 < 0;
            var hasPos = d1 > 0 || d2 > 0 || d3 > 0;
            if (!(hasNeg && hasPos))
                return true;
        }
        return false;
    }

    /// <summary>
    /// The z part of the 3D cross product: positive when b lies counterclockwise from a.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
