using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Shot;

/// <summary>The shot model in the stadium: gestures fed as touches frame by frame, the kick, the assist, the after-touch.</summary>
public sealed class ShooterControllerTests
{
    private static readonly Vector3 TopRight = new(2.6f, 1.9f, 52.4f);

    [Fact]
    public void A_drawn_swipe_sets_a_shot_whose_launch_reaches_the_target_in_the_planned_time()
    {
        using var f = new StadiumFixture();
        f.h.Swipe(f.OnScreen(f.Ball.transform.position), f.OnScreen(TopRight), 12);
        Assert.True(f.Shooter.shootSet);
        Assert.True(f.UntilKicked());

        var start = f.Ball.transform.position;
        var shooter = f.Shooter;
        Assert.False(shooter.shootSet);
        Assert.True(TeamPlayer.ShootToGoal);
        var t = shooter.shootTimeTotal;
        var g = Freekick.Engine.Physics.gravity;
        Assert.Equal(-9.81f * MathF.Sqrt(0.75f), g.Y, 4);
        // 12 samples over 11 frames rise about 0.38 screen heights: a time well inside the clamps.
        Assert.InRange(t, 0.3f, 0.85f);
        var v = f.Ball.ballRB.velocity;
        var landing = start + v * t + 0.5f * g * t * t;
        Assert.True(Vector3.Distance(landing, shooter.ShootTarget) < 1e-3f, $"lands at {landing}, target {shooter.ShootTarget}");
        // The target is the point of the goal plane under the finger.
        Assert.Equal(TopRight.X, shooter.ShootTarget.X, 2);
        Assert.Equal(TopRight.Y, shooter.ShootTarget.Y, 2);
    }

    [Theory]
    [InlineData(0.074f, false)]
    [InlineData(0.08f, true)]
    public void A_drawn_shot_must_rise_seven_and_a_half_percent_of_the_screen(float rise, bool shoots)
    {
        using var f = new StadiumFixture();
        var from = f.OnScreen(f.Ball.transform.position);
        f.h.Swipe(from, from + new Vector2(40f, rise * StadiumFixture.Height), 6);
        Assert.Equal(shoots, f.Shooter.shootSet);
        Assert.Equal(shoots, f.UntilKicked(120));
    }

    [Fact]
    public void The_bow_of_a_drawn_gesture_becomes_the_curve_impulse_along_the_camera_right()
    {
        using var f = new StadiumFixture();
        var from = f.OnScreen(f.Ball.transform.position);
        var to = f.OnScreen(TopRight);
        f.h.SwipePath(BowedPath(from, to, -500f));
        // Bowed far to the left: the cap of effect power 6 (6 × 20 + 60).
        Assert.Equal(new Vector3(-180f, 0f, 0f), f.Shooter.lastSavedEffectVelocity);
    }

    [Theory]
    [InlineData(6.2f, 1f)]
    [InlineData(3.1f, 1f / 32f)]
    public void Assist_pulls_a_near_target_by_the_fifth_power_of_the_speed(float speed, float share)
    {
        using var f = new StadiumFixture();
        var point = new GameObject("Target").transform;
        point.position = new Vector3(2f, 1f, 52.4f);
        ShooterController.AddImportantPoint(point, Vector3.Zero);
        ShooterController.AddImportantPoint(point, Vector3.Zero);
        Assert.Single(ShooterController.ImportantPositionList);
        var aimed = new Vector3(2.9f, 1f, 52.4f);
        Assert.Equal(2.9f - 0.9f * share, f.Shooter.Assist(aimed, speed).X, 4);
        Assert.Equal(new Vector3(3.1f, 1f, 52.4f), f.Shooter.Assist(new Vector3(3.1f, 1f, 52.4f), speed));
    }

    [Fact]
    public void After_touch_without_a_shot_changes_nothing()
    {
        using var f = new StadiumFixture();
        var target = f.Shooter.ShootTarget;
        f.h.Touch(new Vector2(500f, 500f));
        f.h.Touch(new Vector2(700f, 600f));
        f.h.Touch(new Vector2(900f, 700f));
        Assert.Equal(target, f.Shooter.ShootTarget);
        Assert.Equal(Vector3.Zero, f.Shooter.totalEffectForce);
        Assert.False(f.Shooter.effectAdded);
    }

    [Fact]
    public void A_second_touch_in_flight_moves_the_target_but_not_after_a_collision()
    {
        using var f = new StadiumFixture();
        f.h.Swipe(f.OnScreen(f.Ball.transform.position), f.OnScreen(TopRight), 12);
        Assert.True(f.UntilKicked());
        var shooter = f.Shooter;
        var target = shooter.ShootTarget;
        // Above the shot-style buttons at the bottom left, which take the touches over them.
        f.h.Touch(new Vector2(500f, 700f));
        f.h.Touch(new Vector2(400f, 700f));
        // Finger left: the marker faces the kicker, so its right axis is the world's left; −m.x × 1.5 × right moves the target left.
        Assert.True(shooter.ShootTarget.X < target.X, $"{shooter.ShootTarget} vs {target}");
        Assert.True(shooter.effectAdded);
        Assert.True(f.Main.TrailTransitionRunning);

        shooter.effectBreak = true;
        var moved = shooter.ShootTarget;
        var force = shooter.totalEffectForce;
        f.h.Touch(new Vector2(300f, 700f));
        Assert.Equal(moved, shooter.ShootTarget);
        Assert.NotEqual(force, shooter.totalEffectForce);
    }

    [Fact]
    public void In_flight_the_ball_bends_onto_the_target_by_the_end_of_the_planned_time()
    {
        using var f = new StadiumFixture();
        var from = f.OnScreen(f.Ball.transform.position);
        var to = f.OnScreen(TopRight);
        f.h.SwipePath(BowedPath(from, to, -150f));
        Assert.True(f.UntilKicked());
        var shooter = f.Shooter;
        var target = shooter.ShootTarget;
        var start = f.Ball.transform.position;
        var leftOfLine = 0f;
        var closest = float.PositiveInfinity;
        for (var frame = 0; frame < 90 && shooter.shootTimeLeft > 0f; frame++)
        {
            f.h.Frame();
            var p = f.Ball.transform.position;
            var straightX = start.X + (target.X - start.X) * (p.Z - start.Z) / (target.Z - start.Z);
            leftOfLine = MathF.Min(leftOfLine, p.X - straightX);
            closest = MathF.Min(closest, Vector3.Distance(p, target));
        }
        // Thrown left of the straight line by the impulse, then steered back onto the top right corner.
        Assert.True(leftOfLine < -0.05f, $"never left the straight line: {leftOfLine}");
        Assert.True(closest < 0.6f, $"missed the target by {closest} m");
    }

    [Fact]
    public void A_broken_curve_stops_steering_though_flight_time_is_left()
    {
        using var f = new StadiumFixture();
        var shooter = f.Shooter;
        var ball = f.Ball;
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
        Assert.True(shooter.shootTimeLeft > 0.5f);
        Assert.Equal((v.X, v.Z), (ball.ballRB.velocity.X, ball.ballRB.velocity.Z));
    }

    [Fact]
    public void A_flick_toward_the_top_corner_lands_just_under_the_bar()
    {
        using var f = new StadiumFixture(() => MainController.SelectedType = MainController.ShootType.FlickShoot);
        Assert.Equal(MainController.ShootType.FlickShoot, f.Shooter.shootType);
        var from = f.OnScreen(f.Ball.transform.position);
        f.h.Swipe(from, f.OnScreen(new Vector3(2f, 2.3f, 52.4f)), 8);
        Assert.True(f.UntilKicked());
        var target = f.Shooter.ShootTarget;
        // Started on the ball, so the raw target is 1.2 times the flick from the ball: above the bar, then remapped.
        Assert.InRange(target.Y, 2.1f, 2.3f);
        Assert.InRange(target.X, 0.5f, 2.6f);
    }

    [Theory]
    [InlineData(300f, 8, 1f, true)]
    [InlineData(300f, 2, 0.25f, false)]
    [InlineData(-300f, 8, 1f, false)]
    [InlineData(20f, 30, 1f, false)]
    public void A_flick_must_last_a_hundredth_of_a_second_rise_and_move_fifty_pixels_a_second(float rise, int frames, float timeScale, bool shoots)
    {
        using var f = new StadiumFixture(() => MainController.SelectedType = MainController.ShootType.FlickShoot);
        // At a quarter of the speed two frames are less than a hundredth of a second of game time.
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_the_race_a_reset_keeps_a_shot_set_but_not_kicked(bool race)
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = race);
        var shooter = f.Shooter;
        // The kicker stands ready, so setting the shot does not kick it yet.
        shooter.SetShoot(TopRight, 0.45f, 5f);
        Assert.True(shooter.shootSet);
        shooter.ShooterReset();
        Assert.Equal(race, shooter.shootSet);
        Assert.Equal(race ? 0.6f : 0f, shooter.shootTimeTotal, 5);
        Assert.Equal(race, TeamPlayer.ActivePlayer!.shootInitialized);
    }

    [Theory]
    [InlineData(5, "+", 6, 6)]
    [InlineData(5, "-", 5, 5)]
    [InlineData(8, "+++", 8, 8)]
    [InlineData(8, "-------", 1, 1)]
    public void Ratings_move_with_the_level_between_1_and_the_match_cap(int cap, string steps, int level, int power)
    {
        using var f = new StadiumFixture();
        var shooter = f.Shooter;
        f.Main.maxShooterLevel = cap;
        // The starting ratings (6, 6, 6) lie above the default cap of 5, where a level up does nothing.
        var answered = shooter.currentCharacter.level;
        foreach (var step in steps)
            answered = step == '+' ? shooter.CharacterIncreaseLevel() : shooter.CharacterDecreaseLevel();
        var c = shooter.currentCharacter;
        Assert.Equal(level, answered);
        Assert.Equal((level, power, power), (c.level, c.shootPower, c.effectPower));
    }

    /// <summary>A 12-point drawn path from <paramref name="from"/> to <paramref name="to"/> bowing sideways by up to <paramref name="bow"/> pixels.</summary>
    private static Vector2[] BowedPath(Vector2 from, Vector2 to, float bow)
    {
        var path = new Vector2[12];
        for (var i = 0; i < path.Length; i++)
        {
            var k = i / (path.Length - 1f);
            path[i] = Vector2.Lerp(from, to, k) + new Vector2(bow * MathF.Sin(MathF.PI * k), 0f);
        }
        return path;
    }
}
