/*
 * Times whole frames of the engine loop with a crowd of animated figures in it. Run clears the
 * global engine state, builds one controller that the figures share, warms up, then times the
 * frames and clears the state again. Frame feeds each animator its inputs and steps the loop once.
 * Controller and Figure both rely on Bones: the clips key their rotations by the same paths from
 * which the figure's hierarchy is built.
 */
using System.Diagnostics;
using System.Numerics;
using Freekick.Engine;

namespace Freekick.PhysicsBench;

/// <summary>
/// Frames of a crowd of animated figures through the frame loop: each figure has an animator (a 1D
/// blend of two looping clips on six bones, a trigger into a one-shot clip with an event), a look-at
/// and an arm solver, plus a UI-style legacy clip player. Reports the cost and allocation per frame.
/// </summary>
internal static class AnimationBench
{
    public sealed record Figures(int figures, double median_us_per_frame, double allocated_bytes_per_frame);

    /// <summary>Receives the one-shot clip's event.</summary>
    private sealed class Receiver : Behaviour
    {
        public int kicks;

        /// <summary>
        /// The clip event made in Controller names this method by string, so a rename must change
        /// both.
        /// </summary>
        public void OnKick() => kicks++;
    }

    /// <summary>
    /// Needs at least one frame, as the median lookup would otherwise be out of range.
    /// </summary>
    public static Figures Run(int figureCount, int frames)
    {
        EngineLoop.ResetAll();
        var controller = Controller();
        var animators = new List<Animator>();
        for (var i = 0; i < figureCount; i++)
            animators.Add(Figure(controller, i));
        // In 300 untimed frames each figure's trigger is set at least three times, so the one-shot
        // path is warm as well as the blend.
        for (var i = 0; i < 300; i++)
            Frame(animators, i);
        var ticks = new long[frames];
        // Read after the ticks array exists, so that array is not counted. The counter covers this
        // thread only.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            Frame(animators, i);
            ticks[i] = Stopwatch.GetTimestamp() - t0;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(ticks);
        EngineLoop.ResetAll();
        // With 1200 frames the median is sorted entry 600; ticks times 1e6 over the timer's
        // frequency gives microseconds.
        return new Figures(figureCount, Math.Round(ticks[frames / 2] * 1e6 / Stopwatch.Frequency, 2), Math.Round((double)allocated / frames, 1));
    }

    private static void Frame(List<Animator> animators, int frame)
    {
        for (var i = 0; i < animators.Count; i++)
        {
            // The sine stays within -1 to 1, the blend's two thresholds, and neighbouring figures
            // are one radian apart.
            animators[i].SetFloat("Speed", MathF.Sin(frame * 0.01f + i));
            // Staggers the kicks: figure 5 is triggered at frames 85, 175 and so on, so a crowd of
            // up to 90 never has two triggers in one frame.
            if ((frame + i) % 90 == 0)
                animators[i].SetTrigger("Kick");
        }
        EngineLoop.Step(1f / 60f);
    }

    private static AnimatorController Controller()
    {
        AnimationClip Loop(string name, float sway)
        {
            var clip = new AnimationClip(name) { wrapMode = WrapMode.Loop };
            foreach (var bone in Bones)
                clip.SetRotationKeys(bone, CurveInterpolation.Smooth,
                    (0f, Quaternion.Identity), (0.5f, Quaternion.CreateFromAxisAngle(Vector3.UnitX, sway)), (1f, Quaternion.Identity));
            return clip;
        }
        // Loop returns a looping clip, so this one must be switched to Once to have an end.
        var kick = Loop("Kick", 1f);
        kick.wrapMode = WrapMode.Once;
        kick.AddEvent(new AnimationEvent(0.4f, "OnKick"));
        var controller = new AnimatorController("Bench");
        controller.AddParameter("Speed", AnimatorControllerParameterType.Float);
        controller.AddParameter("Kick", AnimatorControllerParameterType.Trigger);
        var machine = controller.AddLayer("Base").stateMachine;
        var blend = new BlendTree { blendParameter = "Speed" };
        blend.AddChild(Loop("Walk", 0.3f), -1f);
        blend.AddChild(Loop("Run", 0.8f), 1f);
        var move = machine.AddState("Move", blend);
        var kickState = machine.AddState("KickState", kick);
        machine.AddAnyStateTransition(kickState).AddCondition(AnimatorConditionMode.If, 0f, "Kick").canTransitionToSelf = false;
        var back = kickState.AddTransition(move);
        // The way back has no condition: it waits for the exit time, where 1 is the clip's full
        // length.
        back.hasExitTime = true;
        back.exitTime = 1f;
        machine.defaultState = move;
        return controller;
    }

    /// <summary>
    /// Parents stand before their children, because Figure looks up each bone's parent while it
    /// builds.
    /// </summary>
    private static readonly string[] Bones = ["Hips", "Hips/Spine", "Hips/Spine/Head", "Hips/Spine/RightUpperArm",
        "Hips/Spine/RightUpperArm/RightLowerArm", "Hips/Spine/RightUpperArm/RightLowerArm/RightHand"];

    private static Animator Figure(AnimatorController controller, int index)
    {
        var root = new GameObject("Figure" + index);
        root.transform.position = new Vector3(index, 0f, 0f);
        Transform parent = root.transform;
        foreach (var path in Bones)
        {
            // For Hips/Spine/Head the name is Head and the parent is found at Hips/Spine. Hips has
            // no slash, so LastIndexOf gives -1, the slice starts at 0 and the bone hangs on the
            // root.
            var name = path[(path.LastIndexOf('/') + 1)..];
            var bone = new GameObject(name);
            var at = path.Contains('/') ? root.transform.Find(path[..path.LastIndexOf('/')])! : root.transform;
            bone.transform.SetParent(at, false);
            bone.transform.localPosition = new Vector3(name.Contains("Arm") || name.Contains("Hand") ? 0.3f : 0f, 0.3f, 0.02f);
        }
        root.AddComponent<Receiver>();
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        var ik = root.AddComponent<BipedIK>();
        ik.references = BipedReferences.FromAnimator(animator);
        ik.solvers.lookAt.IKPosition = new Vector3(0f, 1.5f, 10f);
        ik.solvers.lookAt.IKPositionWeight = 0.8f;
        // Figures stand one unit apart on X, so adding the index gives each arm the same reach
        // relative to its root.
        ik.solvers.rightHand.IKPosition = new Vector3(index + 0.4f, 1.2f, 0.4f);
        ik.solvers.rightHand.IKPositionWeight = 0.5f;
        var ui = new GameObject("Panel" + index);
        var player = ui.AddComponent<Freekick.Engine.Animation>();
        var pulse = new AnimationClip("Pulse") { wrapMode = WrapMode.Loop };
        pulse.SetScaleKeys("", CurveInterpolation.Smooth, (0f, Vector3.One), (0.5f, new Vector3(1.2f)), (1f, Vector3.One));
        player.AddClip(pulse, "Pulse");
        player.Play("Pulse");
        return animator;
    }
}
