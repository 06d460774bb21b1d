using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A two-bone limb (upper arm, forearm, hand): bends the limb in its current plane so that the hand
/// reaches the goal, which lies <see cref="IKPositionWeight"/> of the way from the animated hand to the
/// target. Out of reach, the limb stretches straight toward it.
/// </summary>
[Serializable]
public sealed class IKSolverLimb : IKSolver
{
    private readonly Transform?[] _chain = new Transform?[3];

    public Transform? bone1;
    public Transform? bone2;
    public Transform? bone3;

    public override void Solve()
    {
        _chain[0] = bone1;
        _chain[1] = bone2;
        _chain[2] = bone3;
        _memory.Restore(_chain);
        if (bone1 is null || bone2 is null || bone3 is null)
            return;
        if (target is not null)
            IKPosition = target.position;
        if (IKPositionWeight > 0f)
            SolveTwoBone(bone1, bone2, bone3, Vector3.Lerp(bone3.position, IKPosition, IKPositionWeight));
        _memory.Remember();
    }

    internal static void SolveTwoBone(Transform upper, Transform lower, Transform end, Vector3 goal)
    {
        var a = upper.position;
        var b = lower.position;
        var c = end.position;
        var l1 = Vector3.Distance(a, b);
        var l2 = Vector3.Distance(b, c);
        var toGoal = goal - a;
        var distance = toGoal.Length();
        if (l1 < 1e-5f || l2 < 1e-5f || distance < 1e-5f)
            return;
        var direction = toGoal / distance;
        var d = Math.Clamp(distance, MathF.Abs(l1 - l2) + 1e-4f, l1 + l2 - 1e-4f);

        // The elbow stays on the side it bends to now (or, for a straight limb, on the side the
        // forearm's own up axis points to).
        var bend = (b - a) - Vector3.Dot(b - a, direction) * direction;
        if (bend.LengthSquared() < 1e-10f)
            bend = lower.up - Vector3.Dot(lower.up, direction) * direction;
        if (bend.LengthSquared() < 1e-10f)
            return;
        bend = Vector3.Normalize(bend);

        var cosA = Math.Clamp((l1 * l1 + d * d - l2 * l2) / (2f * l1 * d), -1f, 1f);
        var sinA = MathF.Sqrt(MathF.Max(0f, 1f - cosA * cosA));
        var elbow = a + direction * (l1 * cosA) + bend * (l1 * sinA);

        upper.rotation = Quaternion.FromToRotation(b - a, elbow - a) * upper.rotation;
        var handNow = end.position;
        var elbowNow = lower.position;
        lower.rotation = Quaternion.FromToRotation(handNow - elbowNow, goal - elbowNow) * lower.rotation;
    }
}
