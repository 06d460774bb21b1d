using DanceStyles = Freekick.Game.Levels.LevelData.DanceStyles;

namespace Freekick.Game.Content.Figures;

/// <summary>
/// The animator controller of players standing in a level: "Move", a walk blended by "LeftRight" (sideways)
/// and "Backward_Forward", and one looping state per dance style, named like the style.
/// </summary>
public static class LevelPlayerController
{
    /// <summary>Walking pace, metres per second, at a blend value of 1.</summary>
    public const float WalkSpeed = 1.2f;

    private static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Create();

    public static AnimatorController Create()
    {
        var c = new AnimatorController("Level player");
        c.AddParameter("LeftRight", AnimatorControllerParameterType.Float);
        c.AddParameter("Backward_Forward", AnimatorControllerParameterType.Float);
        var machine = c.AddLayer("Base").stateMachine;
        var walk = new BlendTree("Move")
        {
            blendType = BlendTreeType.FreeformCartesian2D,
            blendParameter = "LeftRight",
            blendParameterY = "Backward_Forward",
        };
        walk.AddChild(FigureClips.DanceClip(DanceStyles.IdleStand), Vector2.Zero);
        walk.AddChild(FigureClips.Walk("Walk Right", new Vector3(WalkSpeed, 0f, 0f)), new Vector2(1f, 0f));
        walk.AddChild(FigureClips.Walk("Walk Left", new Vector3(-WalkSpeed, 0f, 0f)), new Vector2(-1f, 0f));
        walk.AddChild(FigureClips.Walk("Walk Forward", new Vector3(0f, 0f, WalkSpeed)), new Vector2(0f, 1f));
        walk.AddChild(FigureClips.Walk("Walk Back", new Vector3(0f, 0f, -WalkSpeed)), new Vector2(0f, -1f));
        machine.defaultState = machine.AddState(Levels.LevelCreator.MoveState, walk);
        foreach (var style in Enum.GetValues<DanceStyles>())
            machine.AddState(style.ToString(), FigureClips.DanceClip(style));
        return c;
    }
}
