/*
 * Checks camera shake and the fade after a ball reset, with full and with reduced motion. The
 * setting changes after the stadium is built, so both effects must follow it from then on.
 */
using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.UI;

namespace Freekick.Tests.Game.UI;

/// <summary>Less motion in the stadium: a steady camera and a quicker fade between shots.</summary>
public sealed class ReduceMotionTests
{
    private const float FadeSeconds = StadiumRound.FadeOutSeconds + StadiumRound.FadeInSeconds;

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, DesktopSettings.ReducedMotionSpeed)]
    public void The_camera_shakes_only_with_full_motion_and_the_fade_between_shots_is_quicker_without(bool reduce, float speed)
    {
        using var f = new StadiumFixture();
        DesktopSettings.SetReduceMotion(reduce);
        var shake = CameraShake.instance!;
        shake.Shake(1f);
        Assert.Equal(reduce, shake.forcePower == Vector3.Zero);

        var match = MainController.instance!;
        var fade = match.camFadeAnimation!;
        match.userBall.Reset();
        // Brackets the end of the fade: still playing at 90 % of the expected length, stopped at
        // 110 %. Dividing by the speed shortens both waits.
        f.h.AdvanceSeconds(FadeSeconds / speed * 0.9f);
        Assert.True(fade.isPlaying, "the fade ended early");
        f.h.AdvanceSeconds(FadeSeconds / speed * 0.2f);
        Assert.False(fade.isPlaying, "the fade is still running");
    }
}
