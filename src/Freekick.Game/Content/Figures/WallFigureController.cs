namespace Freekick.Game.Content.Figures;

/// <summary>
/// The wall player's animator controller: the stances "Idle0" to "Idle2", "Dance", and "Jump" behind the
/// trigger of that name, paced by the float "Speed" and landing back in the first stance.
/// </summary>
public static class WallFigureController
{
    private const float BlendSeconds = 0.08f;

    private static AnimatorController? wall;

    public static AnimatorController Wall => wall ??= Create();

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Wall player");
        controller.AddParameter("Jump", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        var machine = controller.AddLayer("Base").stateMachine;
        var first = machine.AddState("Idle0", FigureClips.WallIdle(0));
        machine.AddState("Idle1", FigureClips.WallIdle(1));
        machine.AddState("Idle2", FigureClips.WallIdle(2));
        machine.AddState(FigureClips.DanceStateName, FigureClips.Dance());
        var jump = machine.AddState("Jump", FigureClips.WallJump());
        jump.speedParameter = "Speed";
        machine.defaultState = first;
        var up = machine.AddAnyStateTransition(jump);
        up.AddCondition(AnimatorConditionMode.If, 0f, "Jump");
        up.canTransitionToSelf = false;
        up.duration = BlendSeconds;
        var land = jump.AddTransition(first);
        land.hasExitTime = true;
        land.exitTime = 1f;
        land.duration = 0.15f;
        return controller;
    }
}
