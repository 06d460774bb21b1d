/*
 * Checks the two ways a field player handles the ball without shooting at the goal: carrying it in
 * a dribble and receiving a pass. Both tests build a JudgementRig, put static TeamPlayer state and
 * the ball into a starting position, then step frames and compare positions. The pass is set up by
 * hand on the shooter and the ball, so no kick animation comes before it.
 */
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Players;

public sealed class DribbleAndPassTests
{
    /// <summary>The renderer of the look the ball wears.</summary>
    private static MeshRenderer BallLook() =>
        JudgementRig.Ball.gameObject.GetComponentInChildren<Freekick.Game.Shot.ItemBall>()!.gameObject.GetComponentInChildren<MeshRenderer>()!;

    [Fact]
    public void A_dribbling_kicker_hides_the_ball_then_pushes_it_ahead_touch_by_touch()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var kicker = TeamPlayer.MainPlayer!;
        // The flag is set before ResetAll because the dribble is active from the first frame after
        // the reset.
        kicker.dribbleEnabled = true;
        TeamPlayer.ResetAll();
        h.Frame();
        Assert.True(TeamPlayer.DribbleActive);
        Assert.False(BallLook().enabled);
        h.Frames(4);
        Assert.True(kicker.dribbling);
        Assert.True(BallLook().enabled);
        var start = JudgementRig.Ball.transform.position;
        h.AdvanceSeconds(2);
        var ball = JudgementRig.Ball.transform.position;
        // Carried forward with the runner, close to its feet, on the ground.
        Assert.True(ball.Z > start.Z + 2f);
        // Height is removed from the ball so that only the distance along the ground counts.
        Assert.InRange(Vector3.Distance(ball with { Y = 0f }, kicker.transform.position), 0f, 5f);
        Assert.InRange(ball.Y, 0.05f, 0.2f);
    }

    [Fact]
    public void A_pass_receiver_takes_the_ball_onto_the_target_and_runs_up_before_it_arrives()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var mate = TeamPlayer.Players.Find(p => !p.isMain)!;
        var shooter = JudgementRig.Shooter;
        var target = mate.transform.position + new Vector3(0f, 0.1f, 0f);
        shooter.ShootTarget = target;
        shooter.shootTimeTotal = 1f;
        shooter.shootGameTime = Time.time;
        TeamPlayer.ShootToPass = true;
        var ball = JudgementRig.Ball;
        // Body and transform are moved together so that physics and scene agree. The ball starts
        // about 0.58 m from the target and moves away from it, so ending slow and within 0.5 m
        // proves that the receiver took it over.
        ball.ballRB.position = ball.transform.position = target + new Vector3(0.5f, 0f, 0.3f);
        ball.SetVelocity(new Vector3(3f, 0f, 3f));
        h.Frame();
        Assert.Same(mate, TeamPlayer.ActivePlayer);
        h.Frames(3);
        Assert.True(ball.ballRB.velocity.Length() < 0.5f);
        Assert.True(Vector3.Distance(ball.ballRB.position, target) < 0.5f);
        Assert.False(mate.shootInitialized);
        // With the few frames before it, this is still short of the 1 s flight, so the run-up
        // begins before the pass would have arrived.
        h.AdvanceSeconds(0.6);
        Assert.True(mate.shootInitialized);
        // During a blend the current state is still the previous one, so a running transition is
        // accepted too.
        Assert.True(mate.animator!.GetCurrentAnimatorStateInfo(0).IsName("Shoot") || mate.animator.IsInTransition(0));
    }
}
