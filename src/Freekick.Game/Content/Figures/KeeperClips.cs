using Freekick.Game.Keeper;

namespace Freekick.Game.Content.Figures;

/// <summary>
/// The keeper's clips. A dive is keyed so that the hands reach their point of the goal grid exactly at
/// the reaction time the keeper's tables give for that cell: from the ready stance it loads, takes off and
/// stretches toward the point, lands on its side, lies a moment (<c>ReadyToMove</c>) and gets up, back in
/// the stance at the end (<c>IdleState</c>).
/// </summary>
public static class KeeperClips
{
    /// <summary>Depth in front of the keeper at which the hands meet the ball.</summary>
    public const float HandsDepth = 0.15f;

    /// <summary>Targets nearer than this to the keeper's middle are saved standing, crouching or jumping.</summary>
    public const float StandingReach = 0.9f;

    /// <summary>Seconds after the hands reach the point until the keeper lands, lies still, may move and stands again.</summary>
    public const float LandAfter = 0.42f;
    public const float ReadyToMoveAfter = 0.8f;
    public const float KneelAfter = 1.3f;
    public const float StandAfter = 1.75f;

    /// <summary>Seconds of one side step of the pacing at blend 1, and the speed it walks.</summary>
    public const float StepCycle = 0.6f;
    public const float StepSpeed = 1.2f;

    /// <summary>
    /// The point of the figure's frame where the hands meet a ball crossing at grid point <paramref name="grid"/>:
    /// higher grid x is the shooter's right, which is the keeper's left (−x) as it faces the shooter.
    /// </summary>
    public static Vector3 HandsPoint(Vector2 grid) =>
        new(-(grid.X - KeeperController.KeeperColumn) * KeeperController.ColumnWidth, grid.Y * KeeperController.RowHeight, HandsDepth);

    /// <summary>The dive to grid point <paramref name="grid"/>, reaching it <paramref name="reach"/> seconds in.</summary>
    public static AnimationClip Dive(string name, Vector2 grid, float reach, bool catching)
    {
        var hands = HandsPoint(grid);
        var stretch = Stretch(hands, catching);
        var side = MathF.Sign(hands.X);
        var standing = MathF.Abs(hands.X) < StandingReach;
        var load = KeeperPose.Ready(side * 0.12f, 0.14f);
        load = load with { leftHand = Vector3.Lerp(load.leftHand, stretch.leftHand, 0.25f), rightHand = Vector3.Lerp(load.rightHand, stretch.rightHand, 0.25f) };
        var carry = standing ? stretch : stretch.Moved(Vector3.Normalize(hands - DiveAnchor) * 0.15f);
        var landed = standing ? Settled(stretch, hands) : Lying(stretch, side);
        var kneel = Kneel(landed.hips.X * 0.5f);
        var clip = KeeperClipWriter.Write(name, WrapMode.Once,
            (0f, KeeperPose.Ready()),
            (reach * 0.35f, load),
            (reach, stretch),
            (reach + 0.12f, carry),
            (reach + LandAfter, landed),
            (reach + ReadyToMoveAfter + 0.1f, landed),
            (reach + KneelAfter, kneel),
            (reach + StandAfter, KeeperPose.Ready()));
        clip.AddEvent(new AnimationEvent(reach + ReadyToMoveAfter, "ReadyToMove"));
        clip.AddEvent(new AnimationEvent(reach + StandAfter, "IdleState"));
        return clip;
    }

    /// <summary>The point a full dive's body points away from: the keeper's lower middle.</summary>
    private static readonly Vector3 DiveAnchor = new(0f, 0.55f, HandsDepth);

    /// <summary>
    /// The pose with the hands on the point: standing, crouching or jumping near the middle; otherwise the body
    /// laid out along the line from the keeper's middle to the point, arms over the head. A catch brings both
    /// hands together; a punch leads with the hand on the ball's side.
    /// </summary>
    private static KeeperPose Stretch(Vector3 hands, bool catching)
    {
        var side = hands.X >= 0f ? 1f : -1f;
        Vector3 hips;
        Quaternion body;
        float bend;
        if (MathF.Abs(hands.X) < StandingReach)
        {
            var high = hands.Y > 1.7f;
            var low = hands.Y < 0.75f;
            hips = new Vector3(hands.X * 0.6f, high ? hands.Y - 0.98f : low ? 0.5f : 0.84f, low ? -0.05f : 0f);
            body = Quaternion.FromToRotation(Vector3.UnitY, Vector3.Normalize(new Vector3(hands.X * 0.4f, 1f, 0f)));
            bend = low ? 50f : high ? 0f : 10f;
        }
        else
        {
            var axis = Vector3.Normalize(new Vector3(hands.X, hands.Y - DiveAnchor.Y, 0f));
            hips = hands - axis * 0.92f;
            hips = new Vector3(hips.X, MathF.Max(0.28f, hips.Y), 0f);
            body = Quaternion.FromToRotation(Vector3.UnitY, axis);
            bend = 0f;
        }
        var across = Vector3.Transform(Vector3.UnitX, body) * 0.09f;
        var lead = hands;
        var other = catching ? hands : hands - Vector3.Transform(Vector3.UnitY, body) * 0.22f;
        var right = side > 0f ? lead + across : other + across * 2f;
        var left = side > 0f ? other - across * 2f : lead - across;
        if (catching)
        {
            right = hands + across;
            left = hands - across;
        }
        var legs = Vector3.Transform(new Vector3(0f, -0.84f, 0f), body);
        var spread = Vector3.Transform(new Vector3(0.12f, 0f, 0f), body);
        var leftFoot = hips + legs - spread;
        var rightFoot = hips + legs * 0.9f + spread;
        if (MathF.Abs(hands.X) < StandingReach && hands.Y <= 1.7f)
        {
            leftFoot = new Vector3(hips.X - 0.24f, HumanoidFigure.AnkleHeight, 0.05f);
            rightFoot = new Vector3(hips.X + 0.24f, HumanoidFigure.AnkleHeight, 0.05f);
        }
        return new KeeperPose(hips, body, bend, left, right, leftFoot, rightFoot);
    }

    /// <summary>A side dive ends lying on the ground along the line, the ball side's arm still out.</summary>
    private static KeeperPose Lying(KeeperPose stretch, float side)
    {
        var body = Quaternion.FromToRotation(Vector3.UnitY, new Vector3(side, 0f, 0f));
        var hips = new Vector3(stretch.hips.X * 1.05f, 0.2f, 0.05f);
        var up = Vector3.Transform(Vector3.UnitY, body);
        var across = Vector3.Transform(Vector3.UnitX, body);
        return new KeeperPose(hips, body, 0f,
            hips + up * 0.9f - across * 0.1f + new Vector3(0f, 0.02f, 0.1f),
            hips + up * 0.9f + across * 0.1f + new Vector3(0f, 0.02f, 0.1f),
            hips - up * 0.85f - across * 0.12f, hips - up * 0.8f + across * 0.12f);
    }

    /// <summary>A save near the middle: the ball held to the chest (crouched for a low one), or back on the feet after a jump.</summary>
    private static KeeperPose Settled(KeeperPose stretch, Vector3 hands)
    {
        if (hands.Y > 1.7f)
            return Hug(KeeperPose.Ready(stretch.hips.X));
        return Hug(stretch with { body = Quaternion.Identity });
    }

    private static KeeperPose Hug(KeeperPose pose)
    {
        var chest = new Vector3(pose.hips.X, pose.hips.Y + 0.32f, 0.22f);
        return pose with { leftHand = chest + new Vector3(-0.1f, 0f, 0f), rightHand = chest + new Vector3(0.1f, 0f, 0f) };
    }

    /// <summary>On one knee, getting up.</summary>
    private static KeeperPose Kneel(float x)
    {
        var ready = KeeperPose.Ready(x, 0.3f);
        return ready with
        {
            bend = 25f,
            leftFoot = new Vector3(x - 0.18f, HumanoidFigure.AnkleHeight, 0.25f),
            rightFoot = new Vector3(x + 0.18f, 0.12f, -0.4f),
        };
    }

    /// <summary>The ready stance, bouncing lightly on the toes.</summary>
    public static AnimationClip Ready()
    {
        var clip = KeeperClipWriter.Write("Ready", WrapMode.Loop,
            (0f, KeeperPose.Ready()), (0.45f, KeeperPose.Ready(0f, 0.035f)), (0.9f, KeeperPose.Ready()));
        return clip;
    }

    /// <summary>Side steps along the line toward the keeper's own +x (<paramref name="sign"/> 1) or −x, moving by root motion.</summary>
    public static AnimationClip SideStep(float sign)
    {
        const float foot = HumanoidFigure.AnkleHeight;
        var open = KeeperPose.Ready(0f, 0.02f) with { leftFoot = new(-0.26f, foot, 0.02f), rightFoot = new(0.26f, foot, 0.02f) };
        var shut = KeeperPose.Ready(0f, 0.05f) with
        {
            leftFoot = new(-0.1f + sign * 0.06f, foot + 0.04f, 0.02f),
            rightFoot = new(0.1f + sign * 0.06f, foot + 0.04f, 0.02f),
        };
        var clip = KeeperClipWriter.Write(sign > 0f ? "Step Right" : "Step Left", WrapMode.Loop,
            (0f, open), (StepCycle * 0.5f, shut), (StepCycle, open));
        clip.rootVelocity = new Vector3(sign * StepSpeed, 0f, 0f);
        return clip;
    }
}
