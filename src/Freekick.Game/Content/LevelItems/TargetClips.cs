using Freekick.Game.Levels;

namespace Freekick.Game.Content.LevelItems;

/// <summary>
/// The targets' clips: fading in by growing from nothing, an idle breath, and a kick on a ring hit. They
/// scale the target's look, never its root, whose scale is the level's.
/// </summary>
internal static class TargetClips
{
    public static void AddRound(Animation animation)
    {
        animation.AddClip(Scale(TargetController.FadeSize, Round, WrapMode.Once, (0f, 0.01f), (0.35f, 1.1f), (0.5f, 1f)), TargetController.FadeSize);
        animation.AddClip(Scale("Idle", Round, WrapMode.Loop, (0f, 1f), (0.8f, 1.04f), (1.6f, 1f)), "Idle");
        animation.AddClip(Scale("InnerHit", Round, WrapMode.Once, (0f, 1f), (0.12f, 1.3f), (0.4f, 1f)), "InnerHit");
        animation.AddClip(Scale("OuterHit", Round, WrapMode.Once, (0f, 1f), (0.12f, 1.15f), (0.4f, 1f)), "OuterHit");
    }

    public static void AddPlate(Animation animation) =>
        animation.AddClip(Scale(TargetController.FadeSingle, Plate, WrapMode.Once, (0f, 0.01f), (0.3f, 1.1f), (0.45f, 1f)), TargetController.FadeSingle);

    private static readonly string[] Round = ["Outer", "Inner"];
    private static readonly string[] Plate = ["Look"];

    private static AnimationClip Scale(string name, string[] paths, WrapMode wrap, params (float time, float scale)[] keys)
    {
        var clip = new AnimationClip(name) { wrapMode = wrap };
        var scaled = new (float, Vector3)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            scaled[i] = (keys[i].time, Vector3.One * keys[i].scale);
        foreach (var path in paths)
            clip.SetScaleKeys(path, CurveInterpolation.Smooth, scaled);
        return clip;
    }
}
