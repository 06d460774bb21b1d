/*
 * Checks how the run-up's clip and the finger decide the moment of the launch. Touching the ball
 * starts the run-up, which slows to FreezeSpeedFactor near the kick while the finger stays down.
 * Lifting it restores full speed and launches the ball; holding on until the clip reaches
 * ForceShootTime launches it anyway.
 */
using Freekick.Game.Content.Figures;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Players;

public sealed class KickerRunUpTests
{
    [Fact]
    public void The_run_up_waits_at_the_kick_until_the_finger_lifts()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var ball = BallOnScreen;
        h.Touch(ball);
        Assert.True(Kicker.shootInitialized);
        // Hold the finger down well past the waiting point of the run-up.
        for (var i = 0; i < 90; i++)
            h.Touch(ball + new Vector2(0f, i % 2));
        Assert.True(KickerState.IsName("Shoot"));
        Assert.Equal(TeamPlayer.FreezeSpeedFactor, Kicker.animator!.GetFloat("Speed"), 4);
        // Normalized time is a share of the clip, so multiplying by its length gives seconds to
        // compare with the clip's marks.
        var heldAt = KickerState.normalizedTime * FigureClips.RunUpLength;
        Assert.InRange(heldAt, FigureClips.WaitForShootTime, FigureClips.ForceShootTime);
        Assert.False(Launched);

        Drag(h, ball, Screen(new Vector3(1f, 1f, 52.4f)), 6);
        h.Release();
        Assert.True(RunUntil(h, () => Launched, 0.2f));
        Assert.True(Kicker.shooted);
        Assert.Equal(1f, Kicker.animator.GetFloat("Speed"), 3);
        Assert.True(TeamPlayer.ShootToGoal);
    }

    [Fact]
    public void A_finger_held_past_the_waiting_time_is_made_to_shoot()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var ball = BallOnScreen;
        h.Touch(ball);
        var began = Time.time;
        Drag(h, ball, Screen(new Vector3(-1.5f, 1.2f, 52.4f)), 8);
        // The stretch between the two marks plays slowed, so it is divided by the speed: 0.1 s of
        // clip at speed 0.1 would take 1 s.
        var expected = began + FigureClips.WaitForShootTime
            + (FigureClips.ForceShootTime - FigureClips.WaitForShootTime) / TeamPlayer.FreezeSpeedFactor;
        // Frames spent dragging are subtracted. This wait ends 0.3 s before the expected launch,
        // and the next one reaches 0.3 s after it.
        Assert.False(RunUntil(h, () => Launched, expected - Time.time - 0.3f));
        Assert.True(RunUntil(h, () => Launched, 0.6f));
        Assert.InRange(Time.time, expected - 0.3f, expected + 0.3f);
        // Launched from the gesture of the finger that is still down, toward where it points.
        Assert.Equal(1, Input.touchCount);
        Assert.True(JudgementRig.Shooter.ShootTarget.X < 0f);
        Assert.True(Kicker.shootForced);
    }
}
