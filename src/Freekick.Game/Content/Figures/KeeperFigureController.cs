using static Freekick.Game.Keeper.KeeperController;

namespace Freekick.Game.Content.Figures;

/// <summary>
/// The keeper's animator controller. "Idle" blends on "KeeperState" between the pacing steps (0, themselves a
/// blend on "KeeperLeftRight") and the ready stance (1). Each of the fifteen cells has a dive state behind its
/// trigger ("Dive00" … "Dive42"), blending a catching and a punching dive on "Catch", each a blend of the
/// cell's middle and corners on "RegionX"/"RegionY"; dives play at "KeeperSpeed" and go back to "Idle" when
/// they end or on "ReturnToIdle".
/// </summary>
public static class KeeperFigureController
{
    /// <summary>Blend into a dive: short, so the hands keep the clip's timing.</summary>
    public const float DiveBlendSeconds = 0.05f;

    public const float BackToIdleSeconds = 0.25f;

    private static readonly Vector2[] CellPoints = [Vector2.Zero, new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f)];

    private static AnimatorController? shared;

    /// <summary>One controller for every keeper figure: its clips are built once.</summary>
    public static AnimatorController Controller => shared ??= Create();

    public static AnimatorController Create()
    {
        var controller = new AnimatorController("Keeper");
        controller.AddParameter(RegionXParameter, AnimatorControllerParameterType.Float);
        controller.AddParameter(RegionYParameter, AnimatorControllerParameterType.Float);
        controller.AddParameter(CatchParameter, AnimatorControllerParameterType.Bool);
        controller.AddParameter(KeeperLeftRightParameter, AnimatorControllerParameterType.Float);
        controller.AddParameter(KeeperStateParameter, AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddParameter(KeeperSpeedParameter, AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddParameter(ReturnToIdleTrigger, AnimatorControllerParameterType.Trigger);
        var machine = controller.AddLayer("Base").stateMachine;
        var idle = machine.AddState(IdleStateName, IdleMotion());
        machine.defaultState = idle;
        for (var c = 0; c < verticalGrid; c++)
        {
            for (var r = 0; r < horizontalGrid; r++)
            {
                var trigger = DiveTriggers[c, r];
                controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
                var onCatch = new BlendTree("Catch") { blendParameter = CatchParameter };
                onCatch.AddChild(Cell(trigger + " Punch", c, r, CellReactionTime(c, r, false), false), 0f);
                onCatch.AddChild(Cell(trigger + " Catch", c, r, CellReactionTime(c, r, true), true), 1f);
                var dive = machine.AddState(trigger, onCatch);
                dive.speedParameter = KeeperSpeedParameter;
                var into = machine.AddAnyStateTransition(dive);
                into.AddCondition(AnimatorConditionMode.If, 0f, trigger);
                into.canTransitionToSelf = false;
                into.duration = DiveBlendSeconds;
                var back = dive.AddTransition(idle);
                back.hasExitTime = true;
                back.exitTime = 1f;
                back.duration = BackToIdleSeconds;
                dive.AddTransition(idle).AddCondition(AnimatorConditionMode.If, 0f, ReturnToIdleTrigger);
            }
        }
        return controller;
    }

    /// <summary>A cell's dives to its middle and its four corners, blended on the point within the cell.</summary>
    private static BlendTree Cell(string name, int column, int row, float reach, bool catching)
    {
        var tree = new BlendTree(name) { blendType = BlendTreeType.FreeformCartesian2D, blendParameter = RegionXParameter, blendParameterY = RegionYParameter };
        foreach (var p in CellPoints)
            tree.AddChild(KeeperClips.Dive(name, new Vector2(column + 0.5f + p.X, row + 0.5f + p.Y), reach, catching), p);
        return tree;
    }

    private static BlendTree IdleMotion()
    {
        var steps = new BlendTree("Pacing") { blendParameter = KeeperLeftRightParameter };
        steps.AddChild(KeeperClips.SideStep(-1f), -1f);
        steps.AddChild(KeeperClips.Ready(), 0f);
        steps.AddChild(KeeperClips.SideStep(1f), 1f);
        var idle = new BlendTree("Idle") { blendParameter = KeeperStateParameter };
        idle.AddChild(steps, 0f);
        idle.AddChild(KeeperClips.Ready(), 1f);
        return idle;
    }
}
