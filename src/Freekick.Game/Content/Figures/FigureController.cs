namespace Freekick.Game.Content.Figures;

/// <summary>
/// The figure's animator controller: states "Idle", "Shoot" (the run-up), "Stand" (after the kick),
/// "Dribble", "Tackle", "Interrupt", "RunBackward", and the race's "Win" and "Sad"; triggers "Shoot", "Tackle" and "Interrupt"; the
/// float "Speed" scales every state (the kicker's run-up is held by setting it near zero), "DribbleSpeed"
/// the dribble; the bool "RunBackward" runs the figure backward (the race's walk to the next spot). The
/// kicker also has the celebrations of a won level (the first nine dances, by their style names).
/// </summary>
public static class FigureController
{
    private const float BlendSeconds = 0.12f;

    private static AnimatorController? kicker;
    private static AnimatorController? fieldPlayer;

    /// <summary>The controller of shooters: their idle waits behind the ball at the figure's origin.</summary>
    public static AnimatorController Kicker => kicker ??= Create(true);

    /// <summary>The controller of other field players (defenders): their idle stands on the origin.</summary>
    public static AnimatorController FieldPlayer => fieldPlayer ??= Create(false);

    private static AnimatorController? racer;

    /// <summary>The controller of the race's computer opponents: a kicker's clips, whose run-up only kicks.</summary>
    public static AnimatorController Racer => racer ??= Create(true, fieldPlayer: false);

    public static AnimatorController Create(bool forKicker, bool fieldPlayer = true)
    {
        var controller = new AnimatorController(!fieldPlayer ? "Racer" : forKicker ? "Kicker" : "Field player");
        controller.AddParameter("Shoot", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Tackle", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Interrupt", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddParameter("DribbleSpeed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        controller.AddParameter("RunBackward", AnimatorControllerParameterType.Bool);
        var machine = controller.AddLayer("Base").stateMachine;
        var idle = State(machine, "Idle", FigureClips.Idle(forKicker, fieldPlayer));
        var shoot = State(machine, "Shoot", FigureClips.Shoot(fieldPlayer));
        var stand = State(machine, "Stand", FigureClips.Stand(fieldPlayer));
        var dribble = machine.AddState("Dribble", FigureClips.Dribble());
        dribble.speedParameter = "DribbleSpeed";
        var tackle = State(machine, "Tackle", FigureClips.Tackle());
        var interrupt = State(machine, "Interrupt", FigureClips.Interrupt());
        var runBackward = machine.AddState("RunBackward", FigureClips.RunBackward());
        // Played by name at the end of a race; they hold until the scene ends.
        State(machine, FigureClips.WinStateName, FigureClips.Win());
        State(machine, FigureClips.SadStateName, FigureClips.Sad());
        machine.defaultState = idle;
        if (forKicker)
        {
            for (var style = 0; style < Levels.LevelCreator.WinDanceCount; style++)
                machine.AddState(((Levels.LevelData.DanceStyles)style).ToString(), FigureClips.DanceClip((Levels.LevelData.DanceStyles)style));
        }
        OnTrigger(machine, shoot, "Shoot");
        OnTrigger(machine, tackle, "Tackle");
        OnTrigger(machine, interrupt, "Interrupt");
        AfterEnd(shoot, stand);
        AfterEnd(tackle, idle);
        AfterEnd(interrupt, idle);
        var back = machine.AddAnyStateTransition(runBackward);
        back.AddCondition(AnimatorConditionMode.If, 0f, "RunBackward");
        back.canTransitionToSelf = false;
        back.duration = BlendSeconds;
        var stop = runBackward.AddTransition(idle);
        stop.AddCondition(AnimatorConditionMode.IfNot, 0f, "RunBackward");
        stop.duration = BlendSeconds;
        return controller;
    }

    private static AnimatorState State(AnimatorStateMachine machine, string name, AnimationClip clip)
    {
        var state = machine.AddState(name, clip);
        state.speedParameter = "Speed";
        return state;
    }

    private static void OnTrigger(AnimatorStateMachine machine, AnimatorState state, string trigger)
    {
        var t = machine.AddAnyStateTransition(state);
        t.AddCondition(AnimatorConditionMode.If, 0f, trigger);
        t.canTransitionToSelf = false;
        t.duration = BlendSeconds;
    }

    private static void AfterEnd(AnimatorState from, AnimatorState to)
    {
        var t = from.AddTransition(to);
        t.hasExitTime = true;
        t.exitTime = 1f;
        t.duration = 0.2f;
    }
}
