using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// What every IK solver shares: a goal (a target object, or <see cref="IKPosition"/> when there is none), a
/// weight that blends from the animated pose to the solved one, and the memory of the animated bones that
/// each solve starts from.
/// </summary>
[Serializable]
public abstract class IKSolver
{
    [NonSerialized]
    private protected readonly IKBoneMemory _memory = new();

    /// <summary>When set, the goal follows this object; otherwise <see cref="IKPosition"/>.</summary>
    public Transform? target;

    public Vector3 IKPosition;

    private float _weight;

    /// <summary>0 leaves the animation as it is, 1 reaches the goal fully.</summary>
    public float IKPositionWeight
    {
        get => _weight;
        set => _weight = Math.Clamp(value, 0f, 1f);
    }

    public float GetIKPositionWeight() => _weight;

    public void SetIKPositionWeight(float weight) => IKPositionWeight = weight;

    public void SetIKPosition(Vector3 position) => IKPosition = position;

    public abstract void Solve();
}
