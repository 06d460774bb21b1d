/*
 * Builds the clips for running with the ball, tackling and being brought down, as timed poses
 * handed to FigureClipWriter. Feet are placed relative to the figure's origin, so lasting travel
 * comes from a root velocity set after writing. The one-shot clips start and end standing, and
 * FigureController then blends them back to idle.
 */
namespace Freekick.Game.Content.Figures;

public static partial class FigureClips
{
    /// <summary>A jog with the ball: one touch of the right foot per cycle, moving forward by root motion.</summary>
    public static AnimationClip Dribble()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        const float q = DribbleCycle / 4f;
        // Swapping left and right and negating the swing gives the cycle's second half from its
        // first.
        FigurePose Step(float leftZ, float rightZ, float leftUp, float rightUp, float swing) =>
            new(new Vector3(0f, 0.92f, 0f), 0f, 12f, new(-0.12f, ground + leftUp, leftZ), new(0.12f, ground + rightUp, rightZ), swing, -swing);
        var clip = FigureClipWriter.Write("Dribble", WrapMode.Loop,
            (0f, Step(-0.3f, 0.3f, 0f, 0.05f, -30f)),
            (q, Step(0.05f, -0.05f, 0.2f, 0.15f, 0f)),
            (2f * q, Step(0.3f, -0.3f, 0.05f, 0f, 30f)),
            (3f * q, Step(-0.05f, 0.05f, 0.15f, 0.2f, 0f)),
            (DribbleCycle, Step(-0.3f, 0.3f, 0f, 0.05f, -30f)));
        // 4.87 m in 1.735 s is about 2.8 m/s, which ties one loop to one touch's distance.
        clip.rootVelocity = new Vector3(0f, 0f, DribbleStride / DribbleCycle);
        // At time 0 the right foot is furthest forward, at z 0.3.
        clip.AddEvent(new AnimationEvent(0f, "Dribble"));
        return clip;
    }

    /// <summary>A sliding tackle: the defender drops and slides in with a leg out.</summary>
    public static AnimationClip Tackle()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        var stand = FigurePose.Standing(Vector3.Zero, 0f);
        // Keyed at both 0.45 and 0.9 s to keep the figure down between them.
        var slide = new FigurePose(new(0f, 0.32f, 0f), 0f, -35f, new(-0.15f, 0.12f, -0.45f), new(0.1f, 0.12f, 0.75f), -60f, -60f, 40f, -20f);
        var clip = FigureClipWriter.Write("Tackle", WrapMode.Once,
            (0f, stand),
            (0.25f, new FigurePose(new(0f, 0.7f, 0f), 0f, -10f, new(-0.12f, ground, -0.2f), new(0.12f, 0.2f, 0.45f), -20f, -20f, 25f)),
            (0.45f, slide),
            (0.9f, slide),
            (1.4f, stand));
        // Applies to the whole clip, getting up included: 1.4 s at normal speed covers 5.6 m.
        clip.rootVelocity = new Vector3(0f, 0f, 4f);
        return clip;
    }

    /// <summary>Brought down: the figure falls forward, lies a moment and gets up.</summary>
    public static AnimationClip Interrupt()
    {
        var stand = FigurePose.Standing(Vector3.Zero, 0f);
        // With no root velocity, the fall's 0.5 forward is in the hips alone, and the last key
        // brings them back over the origin.
        var down = new FigurePose(new(0f, 0.22f, 0.5f), 0f, 10f, new(-0.14f, 0.1f, -0.35f), new(0.14f, 0.1f, -0.3f), 80f, 80f, 30f, 75f);
        return FigureClipWriter.Write("Interrupt", WrapMode.Once,
            (0f, stand),
            (0.2f, new FigurePose(new(0f, 0.75f, 0.2f), 0f, 30f, new(-0.12f, 0.08f, -0.1f), new(0.12f, 0.25f, -0.3f), 60f, 60f, 30f, 30f)),
            (0.45f, down),
            (1.2f, down),
            (1.8f, stand));
    }
}
