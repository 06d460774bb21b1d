namespace Freekick.Engine;

/// <summary>The solvers of a biped: two arms, two legs and the look-at.</summary>
[Serializable]
public sealed class BipedIKSolvers
{
    public readonly IKSolverLimb leftHand = new();
    public readonly IKSolverLimb rightHand = new();
    public readonly IKSolverLimb leftFoot = new();
    public readonly IKSolverLimb rightFoot = new();
    public readonly IKSolverLookAt lookAt = new();
}
