/*
 * Checks which objects and components the lookup calls return, in which order, and how inactive
 * objects are treated. Each test builds a small hierarchy under a harness, then queries it through
 * GameObject and EngineObject. Part and Special are empty marker behaviours, so a match can depend
 * only on type and place in the tree.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class FindTests
{
    private sealed class Part : Behaviour
    {
    }

    private sealed class Special : Behaviour
    {
    }

    [Fact]
    public void FindByNamePathAndTagSeesOnlyActiveObjects()
    {
        using var h = new EngineHarness();
        var canvas = new GameObject("Canvas");
        var button = new GameObject("Button") { tag = "UI" };
        button.transform.SetParent(canvas.transform);
        var hidden = new GameObject("Hidden") { tag = "UI" };
        // Hidden shares the UI tag with Button, so the tag lookups below would return it if they
        // ignored the active state.
        hidden.SetActive(false);
        Assert.Same(button, GameObject.Find("Button"));
        Assert.Same(button, GameObject.Find("Canvas/Button"));
        Assert.Same(button, GameObject.Find("/Canvas/Button"));
        // A path reads from parent to child, so the reversed order matches nothing.
        Assert.Null(GameObject.Find("Button/Canvas"));
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Same(button, GameObject.FindWithTag("UI"));
        Assert.Equal([button], GameObject.FindGameObjectsWithTag("UI"));
        Assert.True(button.CompareTag("UI"));
        Assert.Equal("Untagged", canvas.tag);
    }

    [Fact]
    public void GetComponentSearchesSelfChildrenAndParents()
    {
        using var h = new EngineHarness();
        var root = new GameObject("root");
        var mid = new GameObject("mid");
        var leaf = new GameObject("leaf");
        mid.transform.SetParent(root.transform);
        leaf.transform.SetParent(mid.transform);
        var rootPart = root.AddComponent<Part>();
        var leafPart = (Part)leaf.AddComponent(typeof(Part));
        var special = leaf.AddComponent<Special>();
        // The search begins with the object itself, so root's own part wins over the one on leaf;
        // the same holds upward from leaf below.
        Assert.Same(rootPart, root.GetComponentInChildren<Part>());
        Assert.Same(special, root.GetComponentInChildren<Special>());
        Assert.Same(leafPart, leaf.GetComponentInParent<Part>());
        // mid has no part of its own, so the search climbs to root.
        Assert.Same(rootPart, mid.GetComponentInParent<Part>());
        Assert.Equal([rootPart, leafPart], root.GetComponentsInChildren<Part>());
        // Components come in the order they were added, and the Transform is not among them
        // because it is not a Behaviour.
        Assert.Equal<Behaviour>([leafPart, special], leaf.GetComponents<Behaviour>());
        // From here leaf is inactive: child searches skip it unless includeInactive is set, and
        // the scene-wide searches find only root's part.
        leaf.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Special>());
        Assert.Same(special, root.GetComponentInChildren<Special>(includeInactive: true));
        var buffer = new List<Part>();
        root.GetComponentsInChildren(includeInactive: true, buffer);
        Assert.Equal(2, buffer.Count);
        Assert.Same(rootPart, EngineObject.FindObjectOfType<Part>());
        Assert.Equal([rootPart], EngineObject.FindObjectsOfType<Part>());
        Assert.True(root.TryGetComponent<Transform>(out var t) && t == root.transform);
        Assert.IsType<Special>(new GameObject("made", typeof(Special)).GetComponent<Behaviour>());
    }
}
