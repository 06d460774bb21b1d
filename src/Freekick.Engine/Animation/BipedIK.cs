namespace Freekick.Engine;

/// <summary>
/// Inverse kinematics for a humanoid figure, applied after animation and LateUpdate each frame: the
/// look-at first (it moves the spine the arms hang from), then the arms and legs. Each solver starts at
/// weight 0, so a fresh component changes nothing until a weight is raised.
/// </summary>
public sealed class BipedIK : Component
{
    private BipedReferences _references = new();

    public BipedIKSolvers solvers { get; } = new();

    public bool enabled
    {
        get => enabledSelf;
        set => SetEnabledSelf(value);
    }

    /// <summary>The bones; setting them hands each solver its chain.</summary>
    public BipedReferences references
    {
        get => _references;
        set
        {
            _references = value ?? new BipedReferences();
            AssignBones();
        }
    }

    /// <summary>Hands the current references to the solvers again (after bones were replaced one by one).</summary>
    public void AssignBones()
    {
        var r = _references;
        Set(solvers.leftHand, r.leftUpperArm, r.leftForearm, r.leftHand);
        Set(solvers.rightHand, r.rightUpperArm, r.rightForearm, r.rightHand);
        Set(solvers.leftFoot, r.leftThigh, r.leftCalf, r.leftFoot);
        Set(solvers.rightFoot, r.rightThigh, r.rightCalf, r.rightFoot);
        solvers.lookAt.head = r.head;
        solvers.lookAt.spine = r.spine;
    }

    protected internal override void OnEngineEnable() => IKSystem.Instance.Add(this);

    protected internal override void OnEngineDisable() => IKSystem.Instance.Remove(this);

    protected internal override void OnEngineDestroy() => IKSystem.Instance.Remove(this);

    /// <summary>Solves with the bones as the references name them now (they may be replaced one by one,
    /// for example when a new skin is put on).</summary>
    internal void Solve()
    {
        AssignBones();
        solvers.lookAt.Solve();
        solvers.leftHand.Solve();
        solvers.rightHand.Solve();
        solvers.leftFoot.Solve();
        solvers.rightFoot.Solve();
    }

    private static void Set(IKSolverLimb limb, Transform? upper, Transform? lower, Transform? end)
    {
        limb.bone1 = upper;
        limb.bone2 = lower;
        limb.bone3 = end;
    }
}
