namespace Freekick.Game.UI;

/// <summary>
/// Plays a panel's one clip in or out: forward from its start, or backward from its end, so that one authored
/// clip serves for both the entrance and the exit.
/// </summary>
public static class PanelClip
{
    public static void Forward(Animation? animation, float speed = 1f) => Play(animation, speed, fromEnd: false);

    public static void Backward(Animation? animation, float speed = 1f) => Play(animation, -Math.Abs(speed), fromEnd: true);

    /// <summary>Puts a panel in its "out" pose (its clip's first frame) without playing anything.</summary>
    public static void Out(Animation? animation)
    {
        Play(animation, 1f, fromEnd: false);
        animation?.Stop();
    }

    /// <summary>Plays <paramref name="animation"/>'s default clip at <paramref name="speed"/> from its start or its end.</summary>
    public static void Play(Animation? animation, float speed, bool fromEnd)
    {
        if (animation == null || animation.clip is null)
            return;
        var state = animation[animation.clip.name];
        if (state is null)
        {
            animation.AddClip(animation.clip, animation.clip.name);
            state = animation[animation.clip.name]!;
        }
        animation.Stop();
        // Less motion: panels come and go quicker, the same way.
        state.speed = speed * DesktopSettings.MotionSpeed;
        state.time = fromEnd ? state.length : 0f;
        animation.Play(animation.clip.name);
        animation.Sample();
    }
}
