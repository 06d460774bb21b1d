/*
 * Builds a looping jump clip from two key poses, named by the race's own win-state constant so the
 * two names can't drift apart.
 */
namespace Freekick.Game.Content.Figures;

public static partial class FigureClips
{
    public const string WinStateName = Race.ShootingRace.WinState;

    /// <summary>Jumps on the spot with both fists up, looped: the race's winner.</summary>
    public static AnimationClip Win()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        var stand = FigurePose.Standing(Vector3.Zero, 0f) with { leftArmSwing = 160f, rightArmSwing = 160f, armSpread = 20f };
        // Hips and feet rise by the same 0.25, so the legs don't stretch in the air.
        var up = new FigurePose(new(0f, HumanoidFigure.HipsHeight + 0.25f, 0f), 0f, -4f,
            new(-0.13f, ground + 0.25f, 0f), new(0.13f, ground + 0.25f, 0f), 175f, 175f, 10f);
        // Equal keys at 0.5 and 0.7 rest the figure 0.2 s between jumps, and ending on the first
        // pose hides the loop's seam.
        return FigureClipWriter.Write(WinStateName, WrapMode.Loop, (0f, stand), (0.25f, up), (0.5f, stand), (0.7f, stand));
    }
}
