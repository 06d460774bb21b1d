namespace Freekick.Game.Content.Figures;

public static partial class FigureClips
{
    public const string SadStateName = "Sad";

    /// <summary>A lost level: hunched forward, arms hanging, swaying slowly from foot to foot, looped.</summary>
    public static AnimationClip Sad()
    {
        const float ground = HumanoidFigure.AnkleHeight;
        var h = HumanoidFigure.HipsHeight - 0.04f;
        FigurePose Slump(float side) =>
            new(new(side, h, 0f), side * 40f, 24f, new(-0.13f, ground, 0f), new(0.13f, ground, 0f), -6f, -6f, 4f);
        return FigureClipWriter.Write(SadStateName, WrapMode.Loop,
            (0f, Slump(-0.02f)), (1.2f, Slump(0.02f)), (2.4f, Slump(-0.02f)));
    }
}
