namespace Freekick.Game.Content.Figures;

public static partial class FigureClips
{
    /// <summary>Seconds from the jump cue to the highest point, and the whole jump.</summary>
    public const float WallJumpApex = 0.32f;

    public const float WallJumpLength = 0.95f;

    /// <summary>How high the hips rise at the top of a wall jump.</summary>
    public const float WallJumpHipsHeight = 1.5f;

    /// <summary>A wall player's stance over its origin, facing +z: hands low in front, upright, or crouched and braced.</summary>
    public static AnimationClip WallIdle(int stance)
    {
        var stand = FigurePose.Standing(Vector3.Zero, 0f);
        var a = stance switch
        {
            0 => stand with { leftArmSwing = 28f, rightArmSwing = 28f, armSpread = -12f, lean = 4f },
            1 => stand with { leftArmSwing = 5f, rightArmSwing = 5f, armSpread = 6f, lean = 8f },
            _ => FigurePose.Standing(Vector3.Zero, 0f, HumanoidFigure.HipsHeight - 0.06f) with { leftArmSwing = 40f, rightArmSwing = 40f, armSpread = -6f, lean = 12f },
        };
        var b = a with { hips = a.hips - new Vector3(0f, 0.01f, 0f), lean = a.lean + 3f };
        return FigureClipWriter.Write("Idle" + stance, WrapMode.Loop, (0f, a), (1.1f, b), (2.2f, a));
    }

    /// <summary>A jump straight up with both arms raised, from a short crouch back to the feet.</summary>
    public static AnimationClip WallJump()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        var stand = FigurePose.Standing(Vector3.Zero, 0f);
        var crouch = new FigurePose(new(0f, 0.78f, -0.02f), 0f, 14f, new(-0.12f, ground, 0f), new(0.12f, ground, 0f), 20f, 20f, 6f);
        var rise = WallJumpHipsHeight - HumanoidFigure.HipsHeight;
        var air = new FigurePose(new(0f, WallJumpHipsHeight, 0f), 0f, 2f, new(-0.13f, ground + rise + 0.04f, -0.02f),
            new(0.13f, ground + rise + 0.04f, -0.02f), 165f, 165f, 14f);
        return FigureClipWriter.Write("Jump", WrapMode.Once,
            (0f, stand),
            (0.1f, crouch),
            (WallJumpApex, air),
            (0.5f, air with { hips = air.hips - new Vector3(0f, 0.12f, 0f), leftFoot = air.leftFoot - new Vector3(0f, 0.12f, 0f), rightFoot = air.rightFoot - new Vector3(0f, 0.12f, 0f) }),
            (0.68f, crouch with { leftArmSwing = 40f, rightArmSwing = 40f }),
            (WallJumpLength, stand));
    }

    /// <summary>A sway from foot to foot with the arms up, looped.</summary>
    public static AnimationClip Dance()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        FigurePose Sway(float side, float swing) =>
            new(new(side, 0.9f, 0f), side * 60f, 4f, new(-0.18f, ground, 0f), new(0.18f, ground, 0f), swing, -swing, 70f);
        return FigureClipWriter.Write(DanceStateName, WrapMode.Loop,
            (0f, Sway(-0.06f, 60f)), (0.4f, Sway(0.06f, 120f)), (0.8f, Sway(-0.06f, 60f)));
    }

    public const string DanceStateName = "Dance";

    /// <summary>Running backward: the feet tread in place while root motion carries the figure back.</summary>
    public static AnimationClip RunBackward()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        FigurePose Step(float leftZ, float rightZ, float leftUp, float rightUp) =>
            new(new(0f, 0.93f, 0f), 0f, -4f, new(-0.12f, ground + leftUp, leftZ), new(0.12f, ground + rightUp, rightZ), 15f, -15f);
        var clip = FigureClipWriter.Write("RunBackward", WrapMode.Loop,
            (0f, Step(0.2f, -0.2f, 0f, 0.1f)),
            (0.2f, Step(0f, 0f, 0.12f, 0.02f)),
            (0.4f, Step(-0.2f, 0.2f, 0.1f, 0f)),
            (0.6f, Step(0f, 0f, 0.02f, 0.12f)),
            (0.8f, Step(0.2f, -0.2f, 0f, 0.1f)));
        clip.rootVelocity = new Vector3(0f, 0f, -RunBackwardSpeed);
        return clip;
    }

    /// <summary>Metres per second the backward run covers.</summary>
    public const float RunBackwardSpeed = 2.5f;
}
