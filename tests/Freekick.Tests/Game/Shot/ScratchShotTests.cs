/*
 * Checks which flicks count as a shot, how long steering and after-touch act on the ball, and how
 * level steps move the shooter's ratings. Tests with a StadiumFixture feed swipes or set the
 * shooter's fields directly, step the frames, then read the shooter and the ball back. The two
 * after-touch tests call static functions of ShooterController and need no stadium.
 */
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Shot;

public sealed class ScratchShotTests
{
    [Fact]
    public void A_broken_curve_stops_steering_though_flight_time_is_left()
    {
        using var f = new StadiumFixture();
        var shooter = f.Shooter;
        var ball = f.Ball;
        // Drag would go on changing the horizontal velocity after the steering stops, and the
        // exact comparison at the end would fail.
        ball.ballRB.drag = 0f;
        shooter.ShootTarget = ball.transform.position + new Vector3(4f, 1f, 6f);
        shooter.shootTimeTotal = 1f;
        shooter.shootGameTime = Time.time;
        ball.SetVelocity(new Vector3(0f, 4f, 3f));
        TeamPlayer.ShootToGoal = true;
        shooter.Effect(Vector3.Zero);
        f.h.Frames(6);
        // The ball touched something: the rest of the flight is free.
        shooter.effectBreak = true;
        // The push already queued for the next physics step is the last one.
        f.h.Frames(2);
        var v = ball.ballRB.velocity;
        f.h.Frames(6);
        // The fourteen frames use about 0.23 s of the 1 s flight, so it is the flag that ended the
        // steering and not the clock. Y is left out of the comparison below because gravity keeps
        // changing it.
        Assert.True(shooter.shootTimeLeft > 0.5f);
        Assert.Equal((v.X, v.Z), (ball.ballRB.velocity.X, ball.ballRB.velocity.Z));
    }

    /// <summary>
    /// The shooter starts at level 6. With cap 5 a step up leaves the 6 alone, and "-+" drops to 5
    /// and stays there; with cap 8 five steps down reach 1 and further ones change nothing.
    /// </summary>
    [Theory]
    [InlineData(5, "+", 6, 6)]
    [InlineData(5, "-", 5, 5)]
    [InlineData(5, "-+", 5, 5)]
    [InlineData(8, "++", 8, 8)]
    [InlineData(8, "+++", 8, 8)]
    [InlineData(8, "------", 1, 1)]
    [InlineData(8, "-------", 1, 1)]
    public void Ratings_move_with_the_level_between_1_and_the_match_cap(int cap, string steps, int level, int power)
    {
        using var f = new StadiumFixture();
        var shooter = f.Shooter;
        f.Main.maxShooterLevel = cap;
        var answered = shooter.currentCharacter.level;
        foreach (var step in steps)
            answered = step == '+' ? shooter.CharacterIncreaseLevel() : shooter.CharacterDecreaseLevel();
        var c = shooter.currentCharacter;
        Assert.Equal(level, answered);
        Assert.Equal((level, power, power), (c.level, c.shootPower, c.effectPower));
    }

    /// <summary>
    /// Two frames at quarter speed last at most 2/60 × 0.25 = 0.0083 s, and 20 pixels in about half
    /// a second is some 40 pixels a second, so both rows fall short of a limit.
    /// </summary>
    [Theory]
    [InlineData(300f, 8, 1f, true)]
    [InlineData(300f, 2, 0.25f, false)]
    [InlineData(-300f, 8, 1f, false)]
    [InlineData(20f, 30, 1f, false)]
    public void A_flick_must_last_a_hundredth_of_a_second_rise_and_move_fifty_pixels_a_second(float rise, int frames, float timeScale, bool shoots)
    {
        using var f = new StadiumFixture(() => MainController.SelectedType = MainController.ShootType.FlickShoot);
        Time.timeScale = timeScale;
        var from = f.OnScreen(f.Ball.transform.position);
        f.h.Swipe(from, from + new Vector2(0.1f * rise, rise), frames);
        Assert.Equal(shoots, f.Shooter.shootSet);
        Assert.Equal(shoots, f.UntilKicked(120));
    }

    [Fact]
    public void A_second_flick_during_the_flight_sets_no_new_shot()
    {
        using var f = new StadiumFixture(() => MainController.SelectedType = MainController.ShootType.FlickShoot);
        var from = f.OnScreen(f.Ball.transform.position);
        f.h.Swipe(from, from + new Vector2(30f, 300f), 8);
        Assert.True(f.UntilKicked());
        var (target, time) = (f.Shooter.lastSavedShootTarget, f.Shooter.shootTimeTotal);
        f.h.Swipe(from, from + new Vector2(-200f, 400f), 8);
        Assert.False(f.Shooter.shootSet);
        Assert.Equal((target, time), (f.Shooter.lastSavedShootTarget, f.Shooter.shootTimeTotal));
    }

    /// <summary>
    /// Half the flight is left, and only that share matters: 0.5 s of 1 s gives the same allowance.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 0.58168f)]
    public void After_touch_allowance_shrinks_as_the_flight_runs_out(float left, float total, float expected) =>
        Assert.Equal(expected, ShooterController.AfterTouchAllowance(left, total), 4);

    [Fact]
    public void After_touch_movement_is_capped_at_a_tenth_of_the_allowance()
    {
        // |m| = 2 over a 1/30 s frame: the unit direction × 0.05 × two frames' worth.
        var limited = ShooterController.LimitAfterTouch(new Vector2(1.2f, 1.6f), 0.5f, 1f / 30f);
        Assert.Equal(0.06f, limited.X, 5);
        Assert.Equal(0.08f, limited.Y, 5);
    }
}
