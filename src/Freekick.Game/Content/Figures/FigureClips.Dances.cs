using DanceStyles = Freekick.Game.Levels.LevelData.DanceStyles;

namespace Freekick.Game.Content.Figures;

public static partial class FigureClips
{
    /// <summary>
    /// One dance as two alternating key poses: the beat's length, how far the hips drop, the arms' swing and
    /// spread in each pose, the trunk's lean, a side step, the hips' turn either way, and the hips' height
    /// (lower for sitting, higher for hanging from a bar); <c>hang</c> lifts the feet off the ground.
    /// </summary>
    private readonly record struct DanceMoves(
        float beat, float bob, float leftA, float rightA, float leftB, float rightB, float spreadA, float spreadB,
        float lean = 4f, float step = 0f, float turn = 0f, float height = HumanoidFigure.HipsHeight, bool hang = false, float kick = 0f);

    /// <summary>The dances in the order of their styles.</summary>
    private static readonly DanceMoves[] Dances =
    [
        new(0.6f, 0.12f, 10f, 10f, 10f, 10f, 35f, 85f, lean: 18f),                         // Chicken: elbows flap
        new(0.5f, 0.14f, 70f, 70f, 70f, 70f, 12f, 18f, step: 0.12f, kick: 0.12f),           // Gangnam: wrists crossed, gallop
        new(0.5f, 0.08f, 35f, -30f, -30f, 35f, 15f, 15f, turn: 15f),                        // House1
        new(0.45f, 0.06f, 95f, 0f, 0f, 95f, 30f, 30f, step: 0.22f),                         // House2: arm pumps, shuffles
        new(1.2f, 0.04f, 90f, 90f, 150f, 150f, 8f, 12f, turn: 12f),                         // Macarena: arms out, then to the head
        new(0.8f, 0.05f, 45f, -20f, -20f, 45f, 50f, 50f, step: 0.2f, turn: 25f),            // Salsa
        new(0.55f, 0.16f, 100f, 20f, 20f, 100f, 20f, 25f, lean: 20f),                       // HipHop
        new(0.4f, 0.12f, 40f, 40f, 40f, 40f, 40f, 40f, turn: 40f),                          // Twist
        new(0.9f, 0.06f, 170f, 10f, 10f, 170f, 60f, 60f),                                   // WaveHipHop: one arm up, then the other
        new(1.6f, 0.05f, 165f, 165f, 160f, 160f, 40f, 12f),                                 // Ymca: arms high in a Y, then together
        new(0.7f, -0.3f, 160f, 160f, 120f, 120f, 20f, 30f),                                 // Jump1: hops with arms up
        new(1f, 0f, 180f, 180f, 180f, 180f, 4f, 4f, lean: 8f, height: 1.75f, hang: true),   // HangShort
        new(1.4f, 0f, 180f, 180f, 180f, 180f, 4f, 4f, lean: -8f, height: 1.75f, hang: true, kick: 0.35f), // HangLong1: legs swing
        new(1.2f, 0.15f, 180f, 180f, 180f, 180f, 4f, 4f, lean: 10f, height: 1.75f, hang: true, kick: 0.2f), // HangLong2: knees pull up
        new(0.5f, 0.02f, 75f, 75f, 75f, 75f, 25f, 2f, lean: -6f, height: 0.5f),             // SitAndClap
        new(2.4f, -0.45f, 20f, 20f, 60f, 60f, 10f, 25f, height: 0.5f),                      // SitThenStand
        new(1f, 0.05f, 130f, 120f, 150f, 140f, 60f, 70f, lean: 70f, height: 0.7f),          // Falling: pitched forward, arms out
        new(3f, 0.01f, 20f, 20f, 22f, 22f, 12f, 12f, lean: -4f, height: 0.5f),              // Sitting
        new(2f, 0.012f, 0f, 0f, 0f, 0f, 8f, 12f),                                           // IdleStand
    ];

    /// <summary>The looping clip of one dance style, named after it (the animator state of that name plays it).</summary>
    public static AnimationClip DanceClip(DanceStyles style)
    {
        var d = Dances[(int)style];
        var a = DancePose(d, first: true);
        var b = DancePose(d, first: false);
        return FigureClipWriter.Write(style.ToString(), WrapMode.Loop, (0f, a), (d.beat * 0.5f, b), (d.beat, a));
    }

    private static FigurePose DancePose(in DanceMoves d, bool first)
    {
        var side = first ? 1f : -1f;
        var hipsY = d.height - (first ? 0f : d.bob);
        var hips = new Vector3(side * d.step * 0.25f, hipsY, 0f);
        var sitting = d.height < 0.8f && !d.hang;
        float footY = HumanoidFigure.AnkleHeight, footZ = sitting ? 0.42f : 0f;
        if (d.hang)
            footY = hipsY - HumanoidFigure.UpperLegLength - HumanoidFigure.LowerLegLength + 0.05f;
        var left = new Vector3(-0.12f + (first ? 0f : -d.step), footY, footZ + (first ? d.kick : -d.kick));
        var right = new Vector3(0.12f + (first ? d.step : 0f), footY + (!d.hang && first ? d.kick : 0f), footZ + (first ? -d.kick : d.kick));
        return new FigurePose(hips, side * d.turn, d.lean, left, right,
            first ? d.leftA : d.leftB, first ? d.rightA : d.rightB, first ? d.spreadA : d.spreadB, sitting ? -60f : 0f);
    }

    /// <summary>Walking on the spot in one direction: the animator's root motion carries the figure at <paramref name="velocity"/>.</summary>
    public static AnimationClip Walk(string name, Vector3 velocity)
    {
        var stride = Vector3.Normalize(velocity) * 0.25f;
        var h = HumanoidFigure.HipsHeight;
        var up = new Vector3(0f, 0.12f, 0f);
        var left = new Vector3(-0.12f, HumanoidFigure.AnkleHeight, 0f);
        var right = new Vector3(0.12f, HumanoidFigure.AnkleHeight, 0f);
        var a = new FigurePose(new Vector3(0f, h, 0f), 0f, 4f, left + stride, right - stride + up, 25f, -25f);
        var b = new FigurePose(new Vector3(0f, h - 0.02f, 0f), 0f, 4f, left - stride + up, right + stride, -25f, 25f);
        var clip = FigureClipWriter.Write(name, WrapMode.Loop, (0f, a), (0.4f, b), (0.8f, a));
        clip.rootVelocity = velocity;
        return clip;
    }
}
