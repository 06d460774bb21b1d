namespace Freekick.Game.Content.Figures;

/// <summary>
/// The figure's clips. A kicker's figure stands on the ball's spot: its idle keeps the body behind and to
/// the left of the ball, and the run-up "Shoot" carries it to the ball, so that the right foot meets the
/// ball (at the figure's origin) exactly at the <c>Shoot</c> event.
/// </summary>
public static partial class FigureClips
{
    /// <summary>Where the kicker waits, relative to the ball, and how it is turned.</summary>
    public static readonly Vector3 KickerStart = new(-0.75f, HumanoidFigure.HipsHeight, -2.05f);

    public const float KickerYaw = 20f;

    /// <summary>Seconds into the run-up at which the foot meets the ball.</summary>
    public const float ShootTime = 0.62f;

    /// <summary>Seconds into the run-up at which a kicker without a shot yet is held.</summary>
    public const float WaitForShootTime = 0.6125f;

    /// <summary>
    /// Seconds into the run-up at which a finger still down is made to shoot. Just before the contact, so
    /// a held run-up waits (0.007 s of clip at 0.002 speed, 3.5 s) and then kicks at once.
    /// </summary>
    public const float ForceShootTime = 0.6195f;

    public const float IdleEventTime = 0.05f;
    public const float RunUpLength = 1.2f;

    /// <summary>Seconds of one dribble cycle at dribble speed 1 (one touch).</summary>
    public const float DribbleCycle = 1.735f;

    /// <summary>Metres the dribbler covers per touch.</summary>
    public const float DribbleStride = 4.87f;

    /// <summary>
    /// Standing and breathing: behind the ball for a kicker, over the origin for other figures. The idle
    /// tells a field player it may run up again; a race opponent has no such rule and its clips say nothing.
    /// </summary>
    public static AnimationClip Idle(bool kicker, bool fieldPlayer = true)
    {
        var a = kicker ? FigurePose.Standing(KickerStart, KickerYaw) : FigurePose.Standing(Vector3.Zero, 0f);
        var b = a with { hips = a.hips - new Vector3(0f, 0.012f, 0f), lean = 5f, armSpread = 10f };
        var clip = FigureClipWriter.Write("Idle", WrapMode.Loop, (0f, a), (1f, b), (2f, a));
        if (fieldPlayer)
            clip.AddEvent(new AnimationEvent(IdleEventTime, "IdleEvent"));
        return clip;
    }

    /// <summary>The pose after the kick, held until the next round.</summary>
    public static AnimationClip Stand(bool fieldPlayer = true)
    {
        var end = RunUpKeys()[^1].pose;
        var clip = FigureClipWriter.Write("Stand", WrapMode.Loop, (0f, end), (1.5f, end with { lean = 6f }), (3f, end));
        if (fieldPlayer)
            clip.AddEvent(new AnimationEvent(IdleEventTime, "IdleEvent"));
        return clip;
    }

    /// <summary>The run-up and kick; a field player's waits for the finger on the way, a race opponent's only kicks.</summary>
    public static AnimationClip Shoot(bool fieldPlayer = true)
    {
        var clip = FigureClipWriter.Write("Shoot", WrapMode.Once, RunUpKeys());
        clip.length = RunUpLength;
        if (fieldPlayer)
        {
            clip.AddEvent(new AnimationEvent(WaitForShootTime, "WaitForShoot"));
            clip.AddEvent(new AnimationEvent(ForceShootTime, "ForceShoot"));
        }
        clip.AddEvent(new AnimationEvent(ShootTime, "Shoot"));
        return clip;
    }

    private static (float time, FigurePose pose)[] RunUpKeys()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        var start = FigurePose.Standing(KickerStart, KickerYaw);
        return
        [
            (0f, start),
            (0.15f, new FigurePose(new(-0.68f, 0.92f, -1.72f), 18f, 10f, new(-0.8f, ground, -1.72f), new(-0.56f, 0.24f, -1.62f), 25f, -25f)),
            (0.3f, new FigurePose(new(-0.56f, 0.95f, -1.3f), 15f, 12f, new(-0.64f, 0.22f, -1.15f), new(-0.46f, ground, -1.34f), -30f, 30f)),
            (0.45f, new FigurePose(new(-0.43f, 0.92f, -0.86f), 12f, 12f, new(-0.52f, ground, -0.9f), new(-0.32f, 0.24f, -0.86f), 30f, -30f, 15f)),
            (0.53f, new FigurePose(new(-0.36f, 0.93f, -0.62f), 10f, 8f, new(-0.42f, 0.16f, -0.42f), new(-0.22f, 0.42f, -0.92f), -20f, -35f, 35f)),
            (ShootTime, new FigurePose(new(-0.28f, 0.88f, -0.45f), 8f, 4f, new(-0.4f, ground, -0.2f), new(-0.02f, 0.13f, -0.27f), -35f, 25f, 50f)),
            (0.75f, new FigurePose(new(-0.18f, 0.92f, -0.12f), 8f, -6f, new(-0.4f, ground, -0.2f), new(0.05f, 0.55f, 0.3f), -30f, 35f, 45f)),
            (0.95f, new FigurePose(new(-0.1f, 0.94f, 0.15f), 5f, 2f, new(-0.3f, ground, -0.05f), new(0.08f, 0.16f, 0.38f), 10f, -10f, 20f)),
            (RunUpLength, FigurePose.Standing(new Vector3(-0.06f, 0f, 0.28f), 5f)),
        ];
    }
}
