/*
 * Exercises the Animator as a state machine over time: triggers and exit times, clip events, blend
 * trees, root motion, bone lookup and unknown names. Tests use either the ready-made Kicker, with
 * its Idle and Kick states, or a small figure built on the spot. The harness advances 1/60 s a
 * frame, so an expected frame number follows from a time in the clip. Clip events are read from
 * the EventLog on the animated object, which notes the frame of each call.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_fires_its_transition_in_the_same_frame_and_is_used_up()
    {
        using var h = new EngineHarness();
        var (_, animator, _) = AnimatorFixtures.Kicker();
        // No state is asked for, so the one added first, Idle, must be playing.
        h.Frames(3);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetTrigger("Shoot");
        h.Frame();
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Kick"));
        // A state answers to its bare name and to the name with its layer in front.
        Assert.True(info.IsName("Base Layer.Kick"));
        Assert.Equal(1f, info.length, 4);
        // Taking the transition resets the trigger, so another shot needs a new SetTrigger.
        Assert.False(animator.GetBool("Shoot"));
        h.Frame();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Kick"));
    }

    [Fact]
    public void The_clip_event_fires_once_in_the_frame_its_time_is_reached()
    {
        using var h = new EngineHarness();
        var (_, animator, log) = AnimatorFixtures.Kicker(kickEventTime: 0.505f);
        h.Frame();
        animator.SetTrigger("Shoot");
        h.Frame();
        // Kick was entered in the frame just run, so its time is 0 at this frame number and the
        // next frame brings it to 1/60 s. Frame 30 then stands at 0.5 s and frame 31 at 0.517 s.
        var start = Time.frameCount;

        h.Frames(60);

        // 0.505 s at 1/60 s a frame is reached in the 31st frame of the state.
        var kick = Assert.Single(log.calls);
        Assert.Equal(start + 31, kick.frame);
    }

    [Fact]
    public void A_frozen_state_holds_its_event_until_it_runs_again()
    {
        using var h = new EngineHarness();
        var (_, animator, log) = AnimatorFixtures.Kicker(kickEventTime: 0.505f);
        // Play enters Kick at its beginning without the trigger, so 15 frames from here put it at
        // 0.25 s.
        animator.Play("Kick", 0, 0f);
        h.Frames(15); // 0.25 s
        // Speed multiplies the rate of Kick: 120 frames are 2 s, and 2 × 0.002 = 0.004 s, so the
        // state stands at 0.254 s, still before its event.
        animator.SetFloat("Speed", 0.002f);
        h.Frames(120); // 0.004 s more
        Assert.Empty(log.calls);
        Assert.InRange(animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 0.2535f, 0.2545f);

        animator.SetFloat("Speed", 1f);
        // At full speed 15 frames add 0.25 s and reach 0.504 s, just short of 0.505; the 16th
        // passes it.
        var resumed = Time.frameCount;
        h.Frames(30);
        // 0.505 − 0.254 = 0.251 s: the 16th frame after resuming.
        Assert.Equal(resumed + 16, Assert.Single(log.calls).frame);
    }

    [Fact]
    public void Played_backwards_from_the_end_the_event_fires_when_its_time_is_passed_going_down()
    {
        using var h = new EngineHarness();
        var (_, animator, log) = AnimatorFixtures.Kicker(kickEventTime: 0.505f);
        // The clip starts at its end, normalized time 1, and runs down. After 29 frames it is at
        // 0.517 s and after 30 at 0.5 s, so the event falls in the 30th.
        animator.SetFloat("Speed", -1f);
        animator.Play("Kick", 0, 1f);
        var start = Time.frameCount;
        h.Frames(60);
        // From 1.0 down to 0.505: 0.495 s, the 30th frame.
        Assert.Equal(start + 30, Assert.Single(log.calls).frame);
    }

    [Fact]
    public void A_looping_clip_fires_its_event_once_per_pass_even_when_frames_jump_over_it()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Runner");
        var log = figure.AddComponent<EventLog>();
        // The clip has no keys, so its length is set by hand.
        var run = new AnimationClip("Run") { wrapMode = WrapMode.Loop, length = 1f };
        run.AddEvent(new AnimationEvent(0.3f, "Tick"));
        var controller = new AnimatorController();
        controller.AddLayer("Base").stateMachine.AddState("Run", run);
        var animator = figure.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        // A frame covers 50/60 = 0.833 s, so frames often run past the end of the clip and wrap.
        // In 10 s the event is due at 0.3, 1.3 and so on up to 9.3, ten times; the fifth frame,
        // from 3.33 to 4.17 s, holds none of them.
        animator.speed = 50f; // 0.83 s of clip per frame

        h.Frames(12); // 10 s of clip

        Assert.Equal(10, log.calls.Count);
    }

    [Fact]
    public void Event_arguments_reach_int_float_and_string_methods()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var log = figure.AddComponent<EventLog>();
        var clip = new AnimationClip("Talk") { length = 1f };
        clip.AddEvent(new AnimationEvent(0.1f, "Step") { intParameter = 2 });
        clip.AddEvent(new AnimationEvent(0.2f, "Say") { stringParameter = "hello" });
        clip.AddEvent(new AnimationEvent(0.3f, "Strength") { floatParameter = 0.75f });
        // EventLog has no method of this name; the event must end in a warning and leave the three
        // others alone.
        clip.AddEvent(new AnimationEvent(0.4f, "NobodyListens"));
        var controller = new AnimatorController();
        controller.AddLayer("Base").stateMachine.AddState("Talk", clip);
        figure.AddComponent<Animator>().runtimeAnimatorController = controller;

        // Half a second, past the last event at 0.4 s. The calls are expected in the order of the
        // event times.
        h.Frames(30);

        Assert.Equal(["Step 2", "Say hello", "Strength 0.75"], log.calls.Select(c => c.name + " " + c.argument));
        Assert.Contains(h.Logged, l => l.type == LogType.Warning && l.message.Contains("NobodyListens"));
    }

    [Fact]
    public void An_exit_time_transition_waits_for_the_end_and_blends_over_its_duration()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var arm = new GameObject("Arm");
        arm.transform.SetParent(figure.transform, false);
        var controller = new AnimatorController();
        var machine = controller.AddLayer("Base").stateMachine;
        var first = machine.AddState("First", AnimatorFixtures.Slide("First", 0f));
        var second = machine.AddState("Second", AnimatorFixtures.Slide("Second", 4f, WrapMode.Loop));
        // No condition is added, so the exit time alone starts the transition, halfway through the
        // one-second First.
        var t = first.AddTransition(second);
        t.hasExitTime = true;
        t.exitTime = 0.5f;
        t.duration = 0.5f;
        var animator = figure.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        // 29 frames are 0.483 s, before the exit time; the two below make 0.517 s, past it.
        h.Frames(29);
        Assert.False(animator.IsInTransition(0));
        h.Frames(2);
        Assert.True(animator.IsInTransition(0));
        Assert.True(animator.GetNextAnimatorStateInfo(0).IsName("Second"));
        // 40 frames are 0.667 s, more than the 0.5 s blend, so Second has become the current
        // state.
        h.Frames(40);
        Assert.False(animator.IsInTransition(0));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Second"));
    }

    [Fact]
    public void A_1D_blend_tree_mixes_its_clips_by_the_parameter()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var arm = new GameObject("Arm");
        arm.transform.SetParent(figure.transform, false);
        // Left and Right hold the arm still at x = −2 and x = 2, so its position shows the weights
        // and not the clip time.
        var left = new AnimationClip("Left") { wrapMode = WrapMode.Loop };
        left.SetPositionKeys("Arm", CurveInterpolation.Linear, (0f, new Vector3(-2f, 0f, 0f)), (1f, new Vector3(-2f, 0f, 0f)));
        var right = new AnimationClip("Right") { wrapMode = WrapMode.Loop };
        right.SetPositionKeys("Arm", CurveInterpolation.Linear, (0f, new Vector3(2f, 0f, 0f)), (1f, new Vector3(2f, 0f, 0f)));
        var tree = new BlendTree { blendParameter = "LeftRight" };
        tree.AddChild(left, -1f);
        tree.AddChild(right, 1f);
        var controller = new AnimatorController();
        controller.AddParameter("LeftRight", AnimatorControllerParameterType.Float);
        controller.AddLayer("Base").stateMachine.AddState("Move", tree);
        var animator = figure.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        // At 0.5, between children at −1 and 1, Right weighs 1.5 / 2 = 0.75, so x is 0.75 × 2 +
        // 0.25 × −2 = 1.
        animator.SetFloat("LeftRight", 0.5f);
        h.Frame();
        Assert.Equal(1f, arm.transform.localPosition.X, 4);
        // Below the lowest child the mix stops at that child; going on along the same line would
        // give −6.
        animator.SetFloat("LeftRight", -3f);
        h.Frame();
        Assert.Equal(-2f, arm.transform.localPosition.X, 4);
    }

    [Fact]
    public void Root_motion_moves_the_object_by_the_clip_velocity_in_its_own_frame()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Walker");
        figure.transform.rotation = Quaternion.Euler(0f, 90f, 0f); // facing +x
        // The velocity points along the object's own z, which the quarter turn above maps to world
        // x.
        var walk = new AnimationClip("Walk") { wrapMode = WrapMode.Loop, length = 1f, rootVelocity = new Vector3(0f, 0f, 1.5f) };
        var controller = new AnimatorController();
        controller.AddLayer("Base").stateMachine.AddState("Walk", walk);
        var animator = figure.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;

        // Root motion has not been switched on yet, so a second of walking must leave the object
        // in place.
        h.Frames(60);
        Assert.Equal(0f, figure.transform.position.X, 3);

        animator.applyRootMotion = true;
        // One second at 1.5 units a second, all of it along world x.
        h.Frames(60);
        Assert.Equal(1.5f, figure.transform.position.X, 2);
        Assert.Equal(0f, figure.transform.position.Z, 3);
    }

    [Fact]
    public void Humanoid_bones_are_found_by_standard_name_or_by_the_avatar_map()
    {
        using var h = new EngineHarness();
        var figure = new GameObject("Figure");
        var hips = new GameObject("Hips");
        hips.transform.SetParent(figure.transform, false);
        var hand = new GameObject("mixamo:RightHand");
        hand.transform.SetParent(hips.transform, false);
        var animator = figure.AddComponent<Animator>();

        // Hips bears the standard name and is found without an avatar; the prefixed hand is found
        // only once the map names it. The hand sits below Hips, so the search must go deeper than
        // direct children.
        Assert.Same(hips.transform, animator.GetBoneTransform(HumanBodyBones.Hips));
        Assert.Null(animator.GetBoneTransform(HumanBodyBones.RightHand));
        animator.avatar = new Avatar().Map(HumanBodyBones.RightHand, "mixamo:RightHand");
        Assert.Same(hand.transform, animator.GetBoneTransform(HumanBodyBones.RightHand));
    }

    [Fact]
    public void Unknown_parameters_and_states_are_reported_and_ignored()
    {
        using var h = new EngineHarness();
        var (_, animator, _) = AnimatorFixtures.Kicker();
        animator.SetFloat("Nope", 1f);
        animator.Play("Nowhere");
        h.Frame();
        // Setting the unknown parameter must not create it: it still reads as 0.
        Assert.Equal(0f, animator.GetFloat("Nope"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
        // SetFloat, Play and GetFloat were each given an unknown name, yet just two warnings are
        // expected, so one of the three calls must stay silent.
        Assert.Equal(2, h.Logged.Count(l => l.type == LogType.Warning));
    }

    [Fact]
    public void State_info_of_a_layer_that_does_not_exist_names_nothing()
    {
        using var h = new EngineHarness();
        // This animator gets no controller, so it has no layer 3. The calls must still return
        // without throwing, and the info must match neither a name nor the empty tag.
        var animator = new GameObject("Empty").AddComponent<Animator>();
        var info = animator.GetCurrentAnimatorStateInfo(3);
        Assert.False(info.IsName("Idle"));
        Assert.False(info.IsTag(""));
        Assert.False(animator.IsInTransition(3));
    }
}
