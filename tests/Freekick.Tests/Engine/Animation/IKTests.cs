/*
 * Checks the arm and look-at solvers of BipedIK on a small skeleton built from bare GameObjects.
 * Figure wires the bones into the component, each test sets a target and a weight on one solver,
 * and the harness then runs frames so the solve happens inside the engine loop. Results are read
 * back from the bone transforms in world space, so a harness must exist before Figure is called.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class IKTests
{
    /// <summary>
    /// The elbow sits 0.05 forward of the line from shoulder to hand, so the arm starts slightly
    /// bent. Each arm bone is about 0.304 long, which gives a reach of about 0.608, while the hand
    /// starts 0.6 from the shoulder.
    /// </summary>
    private static (BipedIK ik, Transform shoulder, Transform elbow, Transform hand, Transform head) Figure()
    {
        var figure = new GameObject("Keeper");
        Transform Bone(string name, Transform parent, Vector3 local)
        {
            var go = new GameObject(name);
            go.transform.SetParent(parent, false);
            go.transform.localPosition = local;
            return go.transform;
        }
        var chest = Bone("Chest", figure.transform, new Vector3(0f, 1.3f, 0f));
        var head = Bone("Head", chest, new Vector3(0f, 0.35f, 0f));
        var shoulder = Bone("RightUpperArm", chest, new Vector3(0.2f, 0.2f, 0f));
        var elbow = Bone("RightLowerArm", shoulder, new Vector3(0.3f, 0f, 0.05f));
        var hand = Bone("RightHand", elbow, new Vector3(0.3f, 0f, -0.05f));
        var ik = figure.AddComponent<BipedIK>();
        ik.references = new BipedReferences
        {
            rightUpperArm = shoulder,
            rightForearm = elbow,
            rightHand = hand,
            head = head,
            spine = [chest],
        };
        return (ik, shoulder, elbow, hand, head);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void The_arm_brings_the_hand_to_a_reachable_target_by_its_weight(float weight)
    {
        using var h = new EngineHarness();
        var (ik, shoulder, elbow, hand, _) = Figure();
        var start = hand.position;
        var upper = Vector3.Distance(shoulder.position, elbow.position);
        var lower = Vector3.Distance(elbow.position, hand.position);
        var target = new GameObject("Ball").transform;
        // This offset is about 0.439 long, inside the reach of 0.608, so at full weight the hand
        // can land on it.
        target.position = shoulder.position + new Vector3(0.25f, -0.3f, 0.2f);
        ik.solvers.rightHand.target = target;
        ik.solvers.rightHand.IKPositionWeight = weight;

        // Several frames with no animation: the solve must not build on its own last result.
        h.Frames(5);

        // The weight blends the hand's position in a straight line: at 0.5 the goal is halfway
        // between the rest position and the target. The two length checks below prove the bones
        // were only rotated, not stretched.
        var goal = Vector3.Lerp(start, target.position, weight);
        Assert.True(Vector3.Distance(hand.position, goal) < 0.002f, "hand " + hand.position + ", goal " + goal);
        Assert.Equal(upper, Vector3.Distance(shoulder.position, elbow.position), 4);
        Assert.Equal(lower, Vector3.Distance(elbow.position, hand.position), 4);
    }

    [Fact]
    public void Out_of_reach_the_arm_points_straight_at_the_target()
    {
        using var h = new EngineHarness();
        var (ik, shoulder, _, hand, _) = Figure();
        // A distance of 3 is far beyond the arm's reach, so only the direction can be met.
        ik.solvers.rightHand.IKPosition = shoulder.position + new Vector3(0f, 0f, 3f);
        ik.solvers.rightHand.IKPositionWeight = 1f;
        h.Frame();
        var direction = Vector3.Normalize(hand.position - shoulder.position);
        Assert.True(direction.Z > 0.999f, "arm points " + direction);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0f, 90f)]
    public void The_look_at_turns_the_head_toward_the_target_by_its_weight(float weight, float expectedAngle)
    {
        using var h = new EngineHarness();
        var (ik, _, _, _, head) = Figure();
        var target = head.position + new Vector3(3f, 0f, 0f); // 90° to the right of where it looks
        ik.solvers.lookAt.IKPosition = target;
        ik.solvers.lookAt.IKPositionWeight = weight;
        h.Frames(3);
        var angle = Vector3.Angle(head.forward, target - head.position);
        // For weight 1 the range is -0.5 to 1 degree, for weight 0 it is 89 to 90.5, which means
        // the head has not turned.
        Assert.InRange(angle, expectedAngle - 1f, expectedAngle + 0.5f);
    }
}
