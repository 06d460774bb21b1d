/*
 * Checks how transforms combine poses along a hierarchy, how reparenting treats them and how
 * children are found and ordered. Most pose tests start from Pair, whose parent has an offset, a
 * yaw of 90 and a scale of 2, so leaving out any of the three gives a visibly wrong number.
 * Results are compared through Near within a small distance, because rotations bring in float
 * rounding. The remaining tests build their own small trees and check identity, order or logged
 * errors.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class TransformTests
{
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    private static (Transform parent, Transform child) Pair()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(1, 0, 0);
        parent.rotation = Quaternion.Euler(0, 90, 0);
        parent.localScale = new Vector3(2, 2, 2);
        var child = new GameObject("child").transform;
        // With false the child keeps its local values and does not hold its world pose, so the
        // local position set next is relative to the parent from the start.
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 0, 1);
        return (parent, child);
    }

    [Fact]
    public void AChildsWorldPoseComposesScaleRotationAndPositionOfItsParent()
    {
        using var h = new EngineHarness();
        var (parent, child) = Pair();
        // (1,0,0) + yaw90 * (2 * (0,0,1)) = (1,0,0) + (2,0,0)
        Near(new Vector3(3, 0, 0), child.position);
        Near(Vector3.right, child.forward);
        // The way back undoes position, rotation and scale in that order: (3, 0, 0) becomes (2, 0,
        // 0), then (0, 0, 2), then (0, 0, 1).
        Near(new Vector3(0, 0, 1), parent.InverseTransformPoint(new Vector3(3, 0, 0)));
        // TransformDirection only rotates and keeps length 1, while TransformVector below also
        // applies the scale of 2.
        Near(Vector3.right, parent.TransformDirection(Vector3.forward));
        Near(new Vector3(2, 0, 0), parent.TransformVector(Vector3.forward));
        Near(new Vector3(2, 2, 2), child.lossyScale);
        parent.position = new Vector3(0, 5, 0);
        // Moving the parent moves the child's world position without any call on the child.
        Near(new Vector3(2, 5, 0), child.position);
    }

    [Fact]
    public void SetParentKeepsTheWorldPoseUnlessAskedNotTo()
    {
        using var h = new EngineHarness();
        var (parent, _) = Pair();
        var other = new GameObject("other").transform;
        other.position = new Vector3(3, 1, 0);
        other.SetParent(parent);
        Near(new Vector3(3, 1, 0), other.position);
        // Less the parent's position this is (2, 1, 0); undoing the yaw gives (0, 1, 2), and
        // halving gives (0, 0.5, 1).
        Near(new Vector3(0, 0.5f, 1), other.localPosition);
        other.SetParent(null, worldPositionStays: false);
        // Without the world pose kept, the old local values simply become the world position.
        Near(new Vector3(0, 0.5f, 1), other.position);
    }

    [Fact]
    public void WorldPositionCanBeSetThroughAParent()
    {
        using var h = new EngineHarness();
        var (_, child) = Pair();
        child.position = new Vector3(1, 0, -4);
        Near(new Vector3(1, 0, -4), child.position);
        // The offset from the parent is (0, 0, -4); yaw 90 takes +x to -z, so undoing it gives (4,
        // 0, 0), and the scale halves that to 2.
        Near(new Vector3(2, 0, 0), child.localPosition);
    }

    [Fact]
    public void LookAtAndRotateFollowTheEngineAxes()
    {
        using var h = new EngineHarness();
        var t = new GameObject("t").transform;
        t.LookAt(new Vector3(1, 0, 1));
        Near(new Vector3(0, 45, 0), t.eulerAngles);
        t.rotation = Quaternion.Euler(90, 0, 0);
        t.Rotate(0, 90, 0, Space.Self);
        // About its own y (world +z after the pitch), forward (down) turns to +x.
        Near(Vector3.right, t.forward);
        t.rotation = Quaternion.Euler(90, 0, 0);
        t.Rotate(0, 90, 0, Space.World);
        // Turning about the world's y leaves a forward that already points down unchanged, unlike
        // the turn about its own y above.
        Near(Vector3.down, t.forward);
        var orbit = new GameObject("o").transform;
        orbit.position = new Vector3(0, 0, 2);
        orbit.RotateAround(Vector3.zero, Vector3.up, 90);
        Near(new Vector3(2, 0, 0), orbit.position);
    }

    [Fact]
    public void FindWalksChildNamesAndSiblingOrderCanChange()
    {
        using var h = new EngineHarness();
        var root = new GameObject("root").transform;
        var arm = new GameObject("Arm").transform;
        var hand = new GameObject("Hand").transform;
        var leg = new GameObject("Leg").transform;
        arm.SetParent(root);
        hand.SetParent(arm);
        leg.SetParent(root);
        hand.gameObject.SetActive(false);
        // The path lookup finds Hand although it is inactive, unlike GameObject.Find.
        Assert.Same(hand, root.Find("Arm/Hand"));
        Assert.Null(root.Find("Arm/Foot"));
        // Each path segment matches direct children only, so a grandchild is not found by its bare
        // name.
        Assert.Null(root.Find("Hand"));
        Assert.Equal(1, leg.GetSiblingIndex());
        leg.SetAsFirstSibling();
        Assert.Same(leg, root.GetChild(0));
        Assert.Equal(1, arm.GetSiblingIndex());
        Assert.True(hand.IsChildOf(root));
        var names = new List<string>();
        // Enumeration yields direct children in sibling order, so Hand does not appear and Leg now
        // comes first.
        foreach (Transform child in root)
            names.Add(child.name);
        Assert.Equal(["Leg", "Arm"], names);
    }

    [Fact]
    public void AnObjectCannotBecomeTheChildOfItsOwnDescendant()
    {
        using var h = new EngineHarness();
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        b.SetParent(a);
        a.SetParent(b);
        // The refused call logs an error and leaves the tree as it was; accepting it would close a
        // loop that a walk up the parents could never leave.
        Assert.Null(a.parent);
        Assert.Contains(h.Logged, m => m.type == LogType.Error);
    }

    /// <summary>
    /// An empty subtype, enough to show that an object's transform can be exchanged for a more
    /// specific type.
    /// </summary>
    private sealed class PanelTransform : Transform
    {
    }

    [Fact]
    public void AddingATransformTypeReplacesTheTransformAndKeepsPoseAndHierarchy()
    {
        using var h = new EngineHarness();
        var (parent, child) = Pair();
        var grandchild = new GameObject("g").transform;
        grandchild.SetParent(child, false);
        // The new transform must take over every link of the old one: the object's own reference,
        // the parent's child entry and the grandchild's parent.
        var replaced = child.gameObject.AddComponent<PanelTransform>();
        Assert.Same(replaced, child.gameObject.transform);
        Assert.Same(parent, replaced.parent);
        Assert.Same(replaced, parent.GetChild(0));
        Assert.Same(replaced, grandchild.parent);
        Near(new Vector3(3, 0, 0), replaced.position);
        // Asking for a type the object already has returns the existing transform and does not
        // replace it again.
        Assert.Same(replaced, replaced.gameObject.AddComponent<PanelTransform>());
    }
}
