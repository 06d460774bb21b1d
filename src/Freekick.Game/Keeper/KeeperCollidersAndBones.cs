using Freekick.Game.Inventory;

namespace Freekick.Game.Keeper;

/// <summary>
/// Keeps the keeper's body colliders and attachment points on the bones of whatever skeleton the figure
/// wears: each holder is re-parented to the humanoid bone of its name, and the hands' solver is bound to the
/// same bones. A new skin re-attaches everything.
/// </summary>
public sealed class KeeperCollidersAndBones : Behaviour
{
    public Transform? spine, upperChest, upperArmLeft, lowerArmLeft, handLeft, upperArmRight, lowerArmRight, handRight, head;
    public Transform? upperLegLeft, lowerLegLeft, footLeft, upperLegRight, lowerLegRight, footRight;

    /// <summary>Where a caught ball sits, beside each hand.</summary>
    public Transform? ballBoneLeft, ballBoneRight;

    public Animator? animator;

    protected override void Awake()
    {
        animator = GetComponent<Animator>();
        if (animator != null)
            animator.enabled = false;
        UpdateColliders();
        UpdateIKBones();
    }

    protected override void Start()
    {
        if (animator != null)
            animator.enabled = true;
        if (GetComponent<SkinSelector>() is { } skins)
        {
            skins.OnSkinSetChange += UpdateColliders;
            skins.OnSkinSetChange += UpdateIKBones;
        }
    }

    /// <summary>Puts every holder on the bone of its name in the current skeleton.</summary>
    public void UpdateColliders()
    {
        if (animator == null)
            return;
        Attach(spine, HumanBodyBones.Spine);
        Attach(upperChest, HumanBodyBones.UpperChest);
        Attach(upperArmLeft, HumanBodyBones.LeftUpperArm);
        Attach(lowerArmLeft, HumanBodyBones.LeftLowerArm);
        Attach(handLeft, HumanBodyBones.LeftHand);
        if (handLeft != null && handLeft.parent != null)
            ballBoneLeft?.SetParent(handLeft.parent, false);
        Attach(upperArmRight, HumanBodyBones.RightUpperArm);
        Attach(lowerArmRight, HumanBodyBones.RightLowerArm);
        Attach(handRight, HumanBodyBones.RightHand);
        if (handRight != null && handRight.parent != null)
            ballBoneRight?.SetParent(handRight.parent, false);
        Attach(head, HumanBodyBones.Head);
        Attach(upperLegLeft, HumanBodyBones.LeftUpperLeg);
        Attach(lowerLegLeft, HumanBodyBones.LeftLowerLeg);
        Attach(footLeft, HumanBodyBones.LeftFoot);
        Attach(upperLegRight, HumanBodyBones.RightUpperLeg);
        Attach(lowerLegRight, HumanBodyBones.RightLowerLeg);
        Attach(footRight, HumanBodyBones.RightFoot);
    }

    /// <summary>Hands the figure's solver the bones of the current skeleton.</summary>
    public void UpdateIKBones()
    {
        if (animator == null || GetComponent<BipedIK>() is not { } ik)
            return;
        ik.references = BipedReferences.FromAnimator(animator);
    }

    private void Attach(Transform? holder, HumanBodyBones bone)
    {
        if (holder != null && animator!.GetBoneTransform(bone) is { } target)
            holder.SetParent(target, false);
    }
}
