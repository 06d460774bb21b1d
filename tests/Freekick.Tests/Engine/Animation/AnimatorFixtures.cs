using System.Numerics;

namespace Freekick.Tests.Engine;

/// <summary>Records the clip events its object receives, with the frame they came in.</summary>
internal sealed class EventLog : Behaviour
{
    public readonly List<(string name, int frame, string argument)> calls = [];

    public void OnKick() => calls.Add(("OnKick", Time.frameCount, ""));

    public void Step(int foot) => calls.Add(("Step", Time.frameCount, foot.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void Say(string text) => calls.Add(("Say", Time.frameCount, text));

    public void Strength(float value) => calls.Add(("Strength", Time.frameCount, value.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public void Tick() => calls.Add(("Tick", Time.frameCount, ""));
}

internal static class AnimatorFixtures
{
    /// <summary>A one-second clip that moves child "Arm" along x from 0 to <paramref name="x"/>.</summary>
    public static AnimationClip Slide(string name, float x, WrapMode wrap = WrapMode.Once)
    {
        var clip = new AnimationClip(name) { wrapMode = wrap };
        clip.SetPositionKeys("Arm", CurveInterpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(x, 0f, 0f)));
        return clip;
    }

    /// <summary>
    /// A kicker: "Idle" (looping, one second) and "Kick" (one second, event OnKick at
    /// <paramref name="kickEventTime"/>), the trigger "Shoot" from any state to Kick, and a "Speed" float
    /// that multiplies the speed of Kick.
    /// </summary>
    public static (GameObject figure, Animator animator, EventLog log) Kicker(float kickEventTime = 0.505f)
    {
        var figure = new GameObject("Kicker");
        var arm = new GameObject("Arm");
        arm.transform.SetParent(figure.transform, false);
        var log = figure.AddComponent<EventLog>();

        var idle = Slide("Idle", 0f, WrapMode.Loop);
        var kick = Slide("Kick", 1f);
        kick.AddEvent(new AnimationEvent(kickEventTime, "OnKick"));

        var controller = new AnimatorController("Kicker");
        controller.AddParameter("Shoot", AnimatorControllerParameterType.Trigger);
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float).defaultFloat = 1f;
        var layer = controller.AddLayer("Base Layer");
        layer.stateMachine.AddState("Idle", idle);
        var kickState = layer.stateMachine.AddState("Kick", kick);
        kickState.speedParameter = "Speed";
        var toKick = layer.stateMachine.AddAnyStateTransition(kickState);
        toKick.AddCondition(AnimatorConditionMode.If, 0f, "Shoot");
        toKick.duration = 0f;
        toKick.canTransitionToSelf = false;

        var animator = figure.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return (figure, animator, log);
    }
}
