/*
 * Measures how an Animator mixes poses from layers, blend trees and cross-fades. Figure builds an
 * object with one child to animate, and Hold makes clips that keep that child in one spot, so its
 * local position after a frame shows the weights directly, whatever the time in the clip. Each
 * test fills the controller, assigns it to the animator and then steps frames through the harness.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public class AnimatorBlendingTests
{
    private static AnimationClip Hold(string name, Vector3 at)
    {
        var clip = new AnimationClip(name) { wrapMode = WrapMode.Loop };
        // Equal keys at 0 and 1 give a clip one second long whose pose does not change. The name
        // Arm must match the child made in Figure.
        clip.SetPositionKeys("Arm", CurveInterpolation.Linear, (0f, at), (1f, at));
        return clip;
    }

    /// <summary>
    /// The controller is returned unattached, so a test can add its layers and states before the
    /// animator gets it.
    /// </summary>
    private static (Animator animator, Transform arm, AnimatorController controller) Figure()
    {
        var figure = new GameObject("Figure");
        var arm = new GameObject("Arm");
        arm.transform.SetParent(figure.transform, false);
        var animator = figure.AddComponent<Animator>();
        return (animator, arm.transform, new AnimatorController());
    }

    [Fact]
    public void A_higher_layer_overrides_the_base_by_its_weight()
    {
        using var h = new EngineHarness();
        var (animator, arm, controller) = Figure();
        controller.AddLayer("Base").stateMachine.AddState("Low", Hold("Low", new Vector3(0f, 0f, 0f)));
        controller.AddLayer("Arms").stateMachine.AddState("High", Hold("High", new Vector3(4f, 0f, 0f)));
        animator.runtimeAnimatorController = controller;

        // Layer 1 is Arms, the second one added: 0 × 0.75 + 4 × 0.25 = 1.
        animator.SetLayerWeight(1, 0.25f);
        h.Frame();
        Assert.Equal(1f, arm.localPosition.X, 4);
        animator.SetLayerWeight(1, 1f);
        h.Frame();
        Assert.Equal(4f, arm.localPosition.X, 4);
    }

    [Fact]
    public void A_2D_blend_tree_gives_the_nearest_child_the_most_weight_and_an_exact_child_all_of_it()
    {
        using var h = new EngineHarness();
        var (animator, arm, controller) = Figure();
        controller.AddParameter("RegionX", AnimatorControllerParameterType.Float);
        controller.AddParameter("RegionY", AnimatorControllerParameterType.Float);
        var tree = new BlendTree { blendType = BlendTreeType.FreeformCartesian2D, blendParameter = "RegionX", blendParameterY = "RegionY" };
        tree.AddChild(Hold("LowLeft", new Vector3(-1f, -1f, 0f)), new Vector2(-0.5f, -0.5f));
        tree.AddChild(Hold("HighRight", new Vector3(1f, 1f, 0f)), new Vector2(0.5f, 0.5f));
        controller.AddLayer("Base").stateMachine.AddState("Dive", tree);
        animator.runtimeAnimatorController = controller;

        // The parameters sit exactly on HighRight, where the distance is 0 and an inverse-square
        // weight would divide by zero, so that child must take the whole weight.
        animator.SetFloat("RegionX", 0.5f);
        animator.SetFloat("RegionY", 0.5f);
        h.Frame();
        Assert.Equal(new Vector3(1f, 1f, 0f), arm.localPosition);
        // A quarter of the way from HighRight to LowLeft, where x comes to 0.9 × 1 + 0.1 × −1 =
        // 0.8.
        animator.SetFloat("RegionX", 0.25f);
        animator.SetFloat("RegionY", 0.25f);
        h.Frame();
        // Distances 0.25√2 and 0.75√2: inverse-square weights 0.9 and 0.1.
        Assert.Equal(0.8f, arm.localPosition.X, 3);
    }

    [Fact]
    public void CrossFade_blends_from_one_pose_to_the_other_over_its_duration()
    {
        using var h = new EngineHarness();
        var (animator, arm, controller) = Figure();
        var machine = controller.AddLayer("Base").stateMachine;
        machine.AddState("A", Hold("A", Vector3.Zero));
        machine.AddState("B", Hold("B", new Vector3(2f, 0f, 0f)));
        animator.runtimeAnimatorController = controller;
        // One frame in A first, so the fade has a pose to start from.
        h.Frame();

        animator.CrossFadeInFixedTime("B", 0.5f);
        h.Frames(15); // 0.25 s: half the blend
        // Halfway between 0 and 2, compared to one decimal only.
        Assert.Equal(1f, arm.localPosition.X, 1);
        Assert.True(animator.IsInTransition(0));
        // 31 frames since the call make 0.517 s, past the fade of 0.5 s, so B is now the current
        // state.
        h.Frames(16);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal(2f, arm.localPosition.X, 4);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("B"));
    }

    [Fact]
    public void Play_on_the_playing_state_goes_on_but_with_a_time_it_restarts_there()
    {
        using var h = new EngineHarness();
        var (animator, _, controller) = Figure();
        controller.AddLayer("Base").stateMachine.AddState("Loop", Hold("Loop", Vector3.Zero));
        animator.runtimeAnimatorController = controller;
        h.Frames(30);
        // Thirty frames are 0.5 s of a one-second clip. Play without a time leaves the playing
        // state where it is, while the call below, with a layer and a time, moves it to 0.1 at
        // once, with no frame in between.
        animator.Play("Loop");
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 2);
        animator.Play("Loop", 0, 0.1f);
        Assert.Equal(0.1f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 4);
    }
}
