/*
 * Follows the two marks a drawn shot leaves on screen, the finger's line and the ring at the
 * target, from the gesture to the moment they disappear. Either the round reset or the first touch
 * of the next gesture removes them; ShooterReset alone does not. The last test sets a shot in
 * paused time and checks the kicker's animation speed.
 */
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Shot;

/// <summary>The drawn line and the target ring belong to one shot: the round reset and a new gesture put them away.</summary>
public sealed class ShotMarksTests
{
    private static readonly Vector3 TopLeft = new(-2.6f, 1.9f, 52.4f);

    private static Renderer Ring(StadiumFixture f) => f.Main.shootTargetTransform.GetChild(0).GetComponent<Renderer>()!;

    [Fact]
    public void The_round_reset_clears_the_line_and_hides_the_ring()
    {
        using var f = new StadiumFixture();
        Assert.False(Ring(f).enabled);
        var resets = 0;
        // Counting the resets gives RunUntil a moment to wait for, so the marks are checked only
        // after a real round reset.
        GameReset.AddEvent(() => resets++, GameReset.Type.Reset);
        f.h.Swipe(f.OnScreen(f.Ball.transform.position), f.OnScreen(TopLeft), 12);
        Assert.True(f.Shooter.shootSet);
        Assert.True(Ring(f).enabled);
        Assert.True(f.Main.touchLineRenderer!.positionCount > 1);
        Assert.True(f.UntilKicked());

        Assert.True(RunUntil(f.h, () => resets > 0, 8f), "no round reset after the shot");
        Assert.False(Ring(f).enabled);
        Assert.Equal(0, f.Main.touchLineRenderer!.positionCount);
        Assert.Empty(f.Shooter.lineList);
    }

    [Fact]
    public void A_new_gesture_hides_the_last_ring_and_draws_a_line_of_its_own_points_only()
    {
        using var f = new StadiumFixture();
        var ball = f.OnScreen(f.Ball.transform.position);
        f.h.Swipe(ball, f.OnScreen(TopLeft), 12);
        Assert.True(Ring(f).enabled);
        // The shot is forgotten before its kick (as a new level step does): its marks are still there.
        f.Shooter.ShooterReset();
        f.h.Frame();

        var start = ball + new Vector2(30f, 0f);
        f.h.Touch(start);
        Assert.False(Ring(f).enabled);
        // The first touch clears the old points but adds none, so the line starts with the second
        // sample. The count of 1 below would be higher if points of the last swipe had survived.
        Assert.Equal(0, f.Main.touchLineRenderer!.positionCount);
        var next = start + new Vector2(0f, 120f);
        f.h.Touch(next);
        var line = f.Main.touchLineRenderer!;
        Assert.Equal(1, line.positionCount);
        var expected = TouchControl.GetWorldPointFromScreen(next, ShooterController.LineDepth);
        Assert.True(Vector3.Distance(expected, line.GetPosition(0)) < 1e-4f, $"the line starts at {line.GetPosition(0)}, not at {expected}");
    }

    [Fact]
    public void A_shot_set_while_the_game_is_paused_keeps_a_finite_run_up_pace()
    {
        using var f = new StadiumFixture();
        var ball = f.OnScreen(f.Ball.transform.position);
        f.h.Touch(ball);
        Assert.NotNull(TeamPlayer.ActivePlayer);
        // Paused only after the touch has gone through normal frames. With no game time passing, a
        // pace divided by elapsed time would be infinite or NaN, and the exact 1 rules out both.
        Time.timeScale = 0f;
        f.Shooter.SetShoot(TopLeft, 0.6f, 3f);
        Assert.Equal(1f, Kicker.animator!.GetFloat("Speed"));
    }
}
