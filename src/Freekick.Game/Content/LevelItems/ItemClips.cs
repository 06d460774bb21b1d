using Freekick.Game.Levels;

namespace Freekick.Game.Content.LevelItems;

/// <summary>
/// The clips and the animator of the item behaviours: the trampoline's bed dipping under a bounce, the
/// hanging wall's hover, the gold numbers rising out of a broken box.
/// </summary>
internal static class ItemClips
{
    public const float BedHeight = 0.49f;

    private static AnimatorController? trampoline;

    /// <summary>"Idle", and "Hit" behind the trigger the trampoline fires: the bed dips and springs back.</summary>
    public static AnimatorController Trampoline => trampoline ??= CreateTrampoline();

    private static AnimatorController CreateTrampoline()
    {
        var controller = new AnimatorController("Trampoline");
        controller.AddParameter(Tranbomline.HitTrigger, AnimatorControllerParameterType.Trigger);
        var machine = controller.AddLayer("Base").stateMachine;
        var rest = new AnimationClip("Idle") { wrapMode = WrapMode.Loop };
        rest.SetPositionKeys("Bed", CurveInterpolation.Linear, (0f, new Vector3(0f, BedHeight, 0f)), (1f, new Vector3(0f, BedHeight, 0f)));
        var dip = new AnimationClip("Hit");
        dip.SetPositionKeys("Bed", CurveInterpolation.Smooth,
            (0f, new Vector3(0f, BedHeight, 0f)), (0.07f, new Vector3(0f, 0.28f, 0f)), (0.2f, new Vector3(0f, 0.56f, 0f)), (0.35f, new Vector3(0f, BedHeight, 0f)));
        dip.SetScaleKeys("Pad", CurveInterpolation.Smooth,
            (0f, Vector3.One * 1.5f), (0.07f, new Vector3(1.6f, 1.2f, 1.6f)), (0.35f, Vector3.One * 1.5f));
        var idle = machine.AddState("Idle", rest);
        var hit = machine.AddState("Hit", dip);
        machine.defaultState = idle;
        var down = machine.AddAnyStateTransition(hit);
        down.AddCondition(AnimatorConditionMode.If, 0f, Tranbomline.HitTrigger);
        down.duration = 0f;
        var back = hit.AddTransition(idle);
        back.hasExitTime = true;
        back.exitTime = 1f;
        back.duration = 0f;
        return controller;
    }

    /// <summary>The hanging wall bobbing on its balloons.</summary>
    public static AnimationClip Hover(string path, float height)
    {
        var clip = new AnimationClip("Hover") { wrapMode = WrapMode.Loop };
        clip.SetPositionKeys(path, CurveInterpolation.Smooth,
            (0f, new Vector3(0f, height, 0f)), (1.2f, new Vector3(0.05f, height + 0.18f, 0f)), (2.4f, new Vector3(0f, height, 0f)));
        return clip;
    }

    /// <summary>The numbers pop up out of the box, swell and rise.</summary>
    public static AnimationClip GoldPlus()
    {
        var clip = new AnimationClip(BoxGoldNumbers.NumbersClip);
        clip.SetPositionKeys("", CurveInterpolation.Smooth, (0f, new Vector3(0f, 0.6f, 0f)), (1.2f, new Vector3(0f, 2.1f, 0f)));
        clip.SetScaleKeys("", CurveInterpolation.Smooth, (0f, Vector3.One * 0.2f), (0.25f, Vector3.One * 1.25f), (0.45f, Vector3.One), (1.2f, Vector3.One));
        return clip;
    }
}
