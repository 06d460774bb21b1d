using Freekick.Game.Content.Figures;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Game.Content;

/// <summary>
/// The goalkeeper: the standard figure with the keeper's clips, its body colliders tagged "Keeper" on
/// holders that follow the bones (so the ball's keeper contact and the judgement's keeper rows come from real
/// contacts), the spots where a caught ball sits, the hands' solver and the keeper's own behaviours.
/// </summary>
public static class KeeperFigure
{
    /// <summary>Glove-sized hands: a ball that touches the glove, not just the wrist, is deflected.</summary>
    public const float HandRadius = 0.1f;

    /// <summary>Where a caught ball sits from the hand bone: in the palm, a little in front.</summary>
    public static readonly Vector3 BallInHand = new(0f, -0.1f, 0.1f);

    /// <summary>Builds the keeper at <paramref name="position"/> facing <paramref name="yaw"/>; its goal volume is set later.</summary>
    public static KeeperController Build(Vector3 position, float yaw)
    {
        var figure = HumanoidFigure.Build("Keeper", FigureOutfits.Keeper, KeeperFigureController.Controller, keeper: true);
        figure.transform.position = position;
        figure.transform.rotation = Quaternion.Euler(0f, yaw, 0f);
        figure.GetComponent<Animator>()!.applyRootMotion = true;
        var bones = figure.AddComponent<KeeperCollidersAndBones>();
        bones.spine = Box(figure, "Spine", new Vector3(0.34f, 0.3f, 0.2f), new Vector3(0f, 0.1f, 0f));
        bones.upperChest = Box(figure, "Upper Chest", new Vector3(0.44f, 0.32f, 0.24f), new Vector3(0f, -0.02f, 0f));
        bones.head = Ball(figure, "Head", 0.13f, new Vector3(0f, 0.1f, 0.01f));
        foreach (var (side, left) in (ReadOnlySpan<(string, bool)>)[("Left", true), ("Right", false)])
        {
            var upperArm = Limb(figure, side + " Upper Arm", 0.065f, HumanoidFigure.UpperArmLength + 0.06f);
            var lowerArm = Limb(figure, side + " Lower Arm", 0.055f, HumanoidFigure.LowerArmLength + 0.04f);
            var hand = Ball(figure, side + " Hand", HandRadius, new Vector3(0f, -0.05f, 0f));
            var ballBone = Holder(figure, side + " Ball Bone", BallInHand);
            var upperLeg = Limb(figure, side + " Upper Leg", 0.085f, HumanoidFigure.UpperLegLength + 0.06f);
            var lowerLeg = Limb(figure, side + " Lower Leg", 0.07f, HumanoidFigure.LowerLegLength + 0.04f);
            var foot = Box(figure, side + " Foot", new Vector3(0.11f, 0.08f, 0.27f), new Vector3(0f, -0.045f, 0.06f));
            if (left)
                (bones.upperArmLeft, bones.lowerArmLeft, bones.handLeft, bones.ballBoneLeft, bones.upperLegLeft, bones.lowerLegLeft, bones.footLeft) =
                    (upperArm, lowerArm, hand, ballBone, upperLeg, lowerLeg, foot);
            else
                (bones.upperArmRight, bones.lowerArmRight, bones.handRight, bones.ballBoneRight, bones.upperLegRight, bones.lowerLegRight, bones.footRight) =
                    (upperArm, lowerArm, hand, ballBone, upperLeg, lowerLeg, foot);
        }
        figure.AddComponent<BipedIK>();
        figure.AddComponent<KeeperIKCont>();
        return figure.AddComponent<KeeperController>();
    }

    /// <summary>The little burst of the gloves closing on the ball.</summary>
    public static ParticleSystem CatchEffect()
    {
        var effect = new GameObject("Catch Effect").AddComponent<ParticleSystem>();
        effect.main.playOnAwake = false;
        effect.main.loop = false;
        effect.main.duration = 0.2f;
        effect.main.startLifetime = 0.45f;
        effect.main.startSpeed = 2.2f;
        effect.main.startSize = 0.07f;
        effect.main.startColor = new Color(1f, 0.95f, 0.6f);
        effect.main.simulationSpace = ParticleSystemSimulationSpace.World;
        effect.emission.rateOverTime = 0f;
        effect.emission.SetBursts(new ParticleSystem.Burst(0f, 18));
        effect.shape.radius = 0.1f;
        return effect;
    }

    /// <summary>A holder waiting on the figure's root; the keeper's colliders component puts it on its bone.</summary>
    private static Transform Holder(GameObject figure, string name, Vector3 offset)
    {
        var holder = new GameObject(name).transform;
        holder.SetParent(figure.transform, false);
        holder.localPosition = offset;
        return holder;
    }

    private static Transform Tagged(GameObject figure, string name, Vector3 offset)
    {
        var holder = Holder(figure, name + " Collider", offset);
        holder.gameObject.tag = Tags.Keeper;
        return holder;
    }

    private static Transform Box(GameObject figure, string name, Vector3 size, Vector3 offset)
    {
        var holder = Tagged(figure, name, offset);
        holder.gameObject.AddComponent<BoxCollider>().size = size;
        return holder;
    }

    private static Transform Ball(GameObject figure, string name, float radius, Vector3 offset)
    {
        var holder = Tagged(figure, name, offset);
        holder.gameObject.AddComponent<SphereCollider>().radius = radius;
        return holder;
    }

    /// <summary>A capsule along a bone that hangs down from its joint.</summary>
    private static Transform Limb(GameObject figure, string name, float radius, float length)
    {
        var holder = Tagged(figure, name, new Vector3(0f, -length * 0.45f, 0f));
        var capsule = holder.gameObject.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = length;
        capsule.direction = 1;
        return holder;
    }
}
