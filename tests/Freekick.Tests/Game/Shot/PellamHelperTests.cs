/*
 * Drives PellamHelper with finger movements and checks whether a flick starts and where it puts
 * the shoot target. Each test builds a stadium, lets it settle where needed, sends touches and
 * reads the marker, which the helper moves to the aim. The shooting style is chosen through the
 * fixture's set-up callback.
 */
using Freekick.Game.Core;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Shot;

/// <summary>The flick without a run-up, driven by real touches on a 1080 × 1920 screen (the flick line at 640 px).</summary>
public sealed class PellamHelperTests
{
    private static StadiumFixture Stadium() => new(() => MainController.SelectedType = MainController.ShootType.TraditionalFlickShoot);

    private static Vector3 Marker(StadiumFixture s) => s.Main.shootTargetTransform.position;

    [Fact]
    public void A_touch_that_starts_above_the_flick_line_never_flicks()
    {
        using var s = Stadium();
        s.h.Swipe(new Vector2(540f, 700f), new Vector2(540f, 1500f), 8);
        Assert.False(s.Main.pellamHelper!.isOnAir);
        Assert.False(BallController.IsOnAir);
    }

    /// <summary>
    /// The aim is 7 times sideways over upward movement: 60 / 100 × 7 = 4.2. The last row would
    /// give -140 but stops at -70.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(60f, 4.2f)]
    [InlineData(-2000f, -70f)]
    public void A_flick_aims_seven_metres_aside_per_unit_of_sideways_over_upward_movement_at_4_m(float sidewaysPerFrame, float expectedX)
    {
        using var s = Stadium();
        var helper = s.Main.pellamHelper!;
        s.h.Frames(2);
        var at = new Vector2(540f, 300f);
        s.h.Touch(at);
        // Starting at 300, the fourth step of 100 reaches 700 and is the first above the line at
        // 640, so four steps are enough.
        for (var i = 0; i < 4 && !helper.isFlicked; i++)
        {
            at += new Vector2(sidewaysPerFrame, 100f);
            s.h.Touch(at);
        }
        Assert.True(helper.isFlicked);
        Assert.Equal(expectedX, Marker(s).X, 2);
        Assert.Equal(4f, Marker(s).Y, 3);
        Assert.True(BallController.IsOnAir);
        Assert.Equal(PellamHelper.FlickedBallMass, s.Ball.ballRB.mass);
    }

    [Fact]
    public void Lifting_the_finger_at_two_thirds_of_the_screen_sets_a_height_of_about_3_3_m()
    {
        using var s = Stadium();
        var helper = s.Main.pellamHelper!;
        s.h.Frames(2);
        s.h.SwipePath([new Vector2(540f, 300f), new Vector2(540f, 600f), new Vector2(540f, 1280f)]);
        Assert.True(helper.shootCalculated);
        // The lowest 33 % of the screen counts as zero height: (1280 - 633.6) / 1267.2 × 6.5 is
        // about 3.32.
        Assert.Equal((1280f - 0.33f * 1920f) / (0.66f * 1920f) * 6.5f, Marker(s).Y, 3);
        Assert.Equal(3.32f, Marker(s).Y, 1);
    }

    [Fact]
    public void Another_style_switches_the_helper_off()
    {
        using var s = new StadiumFixture();
        s.h.Frames(2);
        Assert.False(s.Main.pellamHelper!.enabled);
    }
}
