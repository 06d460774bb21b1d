using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

public sealed class LODGroupTests
{
    private static MeshRenderer Piece(string name, Transform parent)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().mesh = SharedMeshes.Cube();
        return go.AddComponent<MeshRenderer>();
    }

    [Fact]
    public void A_renderer_belongs_to_the_nearest_group_above_it_and_finds_another_after_a_move_or_a_switch_off()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var outer = figure.AddComponent<LODGroup>();
        var hips = new GameObject("Hips").transform;
        hips.SetParent(figure.transform, false);
        var leg = Piece("Leg", hips);
        Assert.Same(outer, leg.lodGroup);

        var prop = new GameObject("Prop");
        var inner = prop.AddComponent<LODGroup>();
        prop.transform.SetParent(hips, false);
        var flag = Piece("Flag", prop.transform);
        Assert.Same(inner, flag.lodGroup); // the nearest group holds it, not the figure's

        inner.enabled = false;
        prop.SetActive(false);
        prop.SetActive(true);
        Assert.Same(inner, flag.lodGroup); // a switched-off group still owns its pieces (they are then drawn as pieces)

        flag.transform.SetParent(null, true);
        Assert.Null(flag.lodGroup);
        flag.transform.SetParent(hips, true);
        Assert.Same(outer, flag.lodGroup);
    }

    [Fact]
    public void Groups_are_listed_for_the_host_only_while_active()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var group = figure.AddComponent<LODGroup>();
        Assert.Contains(group, RenderRegistry.lodGroups);
        figure.SetActive(false);
        Assert.DoesNotContain(group, RenderRegistry.lodGroups);
        figure.SetActive(true);
        Assert.Contains(group, RenderRegistry.lodGroups);
        Assert.Equal(figure.transform.TransformPoint(group.localCenter), group.worldCenter);
    }
}
