namespace Freekick.Game.Content.Figures;

public static partial class FigureClips
{
    public const string WinStateName = Race.ShootingRace.WinState;
    public const string SadStateName = Race.ShootingRace.SadState;

    /// <summary>Jumps on the spot with both fists up, looped: the race's winner.</summary>
    public static AnimationClip Win()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        var stand = FigurePose.Standing(Vector3.Zero, 0f) with { leftArmSwing = 160f, rightArmSwing = 160f, armSpread = 20f };
        var up = new FigurePose(new(0f, HumanoidFigure.HipsHeight + 0.25f, 0f), 0f, -4f,
            new(-0.13f, ground + 0.25f, 0f), new(0.13f, ground + 0.25f, 0f), 175f, 175f, 10f);
        return FigureClipWriter.Write(WinStateName, WrapMode.Loop, (0f, stand), (0.25f, up), (0.5f, stand), (0.7f, stand));
    }

    /// <summary>Head and shoulders down, arms hanging, a slow sigh, looped: a race's losers.</summary>
    public static AnimationClip Sad()
    {
        var a = FigurePose.Standing(Vector3.Zero, 0f, HumanoidFigure.HipsHeight - 0.03f) with { lean = 24f, leftArmSwing = -6f, rightArmSwing = -6f, armSpread = -6f };
        var b = a with { lean = 30f, hips = a.hips - new Vector3(0f, 0.02f, 0f) };
        return FigureClipWriter.Write(SadStateName, WrapMode.Loop, (0f, a), (1.4f, b), (2.8f, a));
    }
}
