using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Turns the spine a little and the head the rest of the way so that the head's forward axis points at
/// the target, by <see cref="IKPositionWeight"/> (0: as animated, 1: straight at it).
/// </summary>
[Serializable]
public sealed class IKSolverLookAt : IKSolver
{
    private Transform?[] _all = [];

    public Transform? head;

    /// <summary>The spine bones from the hips up (they share <see cref="bodyWeight"/> of the turn).</summary>
    public Transform[] spine = [];

    /// <summary>Share of the turn the spine takes before the head finishes it.</summary>
    public float bodyWeight = 0.3f;

    public float headWeight = 1f;

    public void SetLookAtWeight(float weight) => IKPositionWeight = weight;

    public override void Solve()
    {
        if (_all.Length != spine.Length + 1)
            _all = new Transform?[spine.Length + 1];
        for (var i = 0; i < spine.Length; i++)
            _all[i] = spine[i];
        _all[^1] = head;
        _memory.Restore(_all);
        if (head is null)
            return;
        if (target is not null)
            IKPosition = target.position;
        if (IKPositionWeight <= 0f)
        {
            _memory.Remember();
            return;
        }
        if (spine.Length > 0 && bodyWeight > 0f)
        {
            var share = IKPositionWeight * bodyWeight / spine.Length;
            foreach (var bone in spine)
                if (bone is not null)
                    TurnToward(bone, head, share);
        }
        TurnToward(head, head, IKPositionWeight * headWeight);
        _memory.Remember();
    }

    /// <summary>Turns <paramref name="bone"/> by a fraction of the turn that would aim the head at the goal.</summary>
    private void TurnToward(Transform bone, Transform aim, float fraction)
    {
        var toTarget = IKPosition - aim.position;
        if (toTarget.LengthSquared() < 1e-8f)
            return;
        var full = Quaternion.FromToRotation(aim.forward, toTarget);
        bone.rotation = Quaternion.Slerp(Quaternion.Identity, full, Math.Clamp(fraction, 0f, 1f)) * bone.rotation;
    }
}
