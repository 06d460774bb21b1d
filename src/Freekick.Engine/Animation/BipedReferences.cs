/*
 * Gathers the transforms of one figure, either assigned field by field or looked up by
 * FromAnimator, which returns a new instance each time and leaves the animator as it is.
 */
namespace Freekick.Engine;

/// <summary>The bones of a humanoid figure the biped solver works on.</summary>
[Serializable]
public sealed class BipedReferences
{
    public Transform? root;
    public Transform? pelvis;
    public Transform? leftThigh, leftCalf, leftFoot;
    public Transform? rightThigh, rightCalf, rightFoot;
    public Transform? leftUpperArm, leftForearm, leftHand;
    public Transform? rightUpperArm, rightForearm, rightHand;
    public Transform? head;
    /// <summary>
    /// Ordered from the hips up, the order IKSolverLookAt expects of its own spine array.
    /// </summary>
    public Transform[] spine = [];

    /// <summary>Fills the references from an animator's humanoid bones.</summary>
    public static BipedReferences FromAnimator(Animator animator)
    {
        Transform? B(HumanBodyBones bone) => animator.GetBoneTransform(bone);
        var spine = new List<Transform>(2);
        // Spine goes in before Chest to keep the hips-up order. A bone the animator doesn't have
        // is skipped, so the array ends up with zero, one or two entries and no nulls.
        if (B(HumanBodyBones.Spine) is { } s)
            spine.Add(s);
        if (B(HumanBodyBones.Chest) is { } c)
            spine.Add(c);
        // Unlike in the spine array, a missing limb, pelvis or head bone stays null here, so
        // readers must check each field.
        return new BipedReferences
        {
            root = animator.transform,
            pelvis = B(HumanBodyBones.Hips),
            leftThigh = B(HumanBodyBones.LeftUpperLeg),
            leftCalf = B(HumanBodyBones.LeftLowerLeg),
            leftFoot = B(HumanBodyBones.LeftFoot),
            rightThigh = B(HumanBodyBones.RightUpperLeg),
            rightCalf = B(HumanBodyBones.RightLowerLeg),
            rightFoot = B(HumanBodyBones.RightFoot),
            leftUpperArm = B(HumanBodyBones.LeftUpperArm),
            leftForearm = B(HumanBodyBones.LeftLowerArm),
            leftHand = B(HumanBodyBones.LeftHand),
            rightUpperArm = B(HumanBodyBones.RightUpperArm),
            rightForearm = B(HumanBodyBones.RightLowerArm),
            rightHand = B(HumanBodyBones.RightHand),
            head = B(HumanBodyBones.Head),
            spine = [.. spine],
        };
    }
}
