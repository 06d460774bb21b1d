/*
 * Follows a round from its result or time-out through the camera fade to the reset that puts the
 * ball back. Handlers registered with GameReset count or order the resets, and
 * AnimEventTransfer.ForceReset triggers one directly, without waiting for the fade. The handler
 * lists and the round state are static, so each test starts a new engine, and most add a
 * JudgementRig, which supplies the round controller that a reset needs.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

public sealed class RoundResetTests
{
    [Fact]
    public void The_camera_fade_darkens_the_view_and_clears_it_again()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var fade = JudgementRig.Match.camFadeAnimation!;
        var veil = fade.GetComponent<Image>()!;
        Assert.Equal(0f, veil.color.a);
        fade.Play();
        h.AdvanceSeconds(StadiumRound.FadeOutSeconds);
        Assert.InRange(veil.color.a, 0.9f, 1f);
        h.AdvanceSeconds(StadiumRound.FadeInSeconds + 0.05);
        Assert.InRange(veil.color.a, 0f, 0.05f);
    }

    [Fact]
    public void The_reset_entry_point_raises_the_round_reset_in_order_and_starts_the_next_round()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        var order = new List<string>();
        RoundController.GameResetAction first = () => order.Add("first");
        RoundController.GameResetAction second = () => order.Add("second");
        GameReset.AddEvent(first, GameReset.Type.Reset);
        GameReset.AddEvent(second, GameReset.Type.Reset);
        // No handler list answers to type 5, so this registration is dropped; otherwise "first"
        // would show up twice in the order below.
        GameReset.AddEvent(first, (GameReset.Type)5);
        // A goal is scored first, so the reset has a result, a flying ball and a moved position to
        // clear.
        rig.Shoot(new Vector3(0f, 1f, 53f));
        h.AdvanceSeconds(1.2);
        Assert.True(CheckGoal.IsGoal);

        AnimEventTransfer.ForceReset();
        Assert.Equal(["first", "second"], order);
        Assert.False(CheckGoal.IsGoal);
        Assert.False(BallController.IsOnAir);
        Assert.True(Vector3.Distance(JudgementRig.Spot, JudgementRig.Ball.transform.position) < 1e-3f);

        // With the first handler gone, the next reset adds only "second", making three entries.
        // After ResetEvents the list stays at three, since nobody is left to add to it.
        GameReset.RemoveEvent(first, GameReset.Type.Reset);
        AnimEventTransfer.ForceReset();
        Assert.Equal(["first", "second", "second"], order);
        GameReset.ResetEvents();
        AnimEventTransfer.ForceReset();
        Assert.Equal(3, order.Count);
    }

    [Fact]
    public void Without_a_round_controller_the_reset_entry_point_does_nothing()
    {
        // No JudgementRig here, so RoundController.instance is not set, and the registered handler
        // must stay silent.
        using var h = new EngineHarness();
        var raised = 0;
        GameReset.AddEvent(() => raised++, GameReset.Type.Reset);
        AnimEventTransfer.ForceReset();
        Assert.Equal(0, raised);
    }

    [Fact]
    public void A_finished_match_keeps_the_ball_where_it_is()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        RoundController.instance!.gameEnded = true;
        rig.Shoot(new Vector3(0f, 0.1f, 46f));
        // A full second beyond the time-out, so a reset would have begun by now if the ended match
        // did not hold it back.
        h.AdvanceSeconds(BallController.FlightTimeout + 1f);
        Assert.False(JudgementRig.Ball.ResetBegin);
        Assert.True(BallController.IsOnAir);
    }

    [Fact]
    public void An_opponents_ball_reports_its_goal_once()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        var opponent = new GameObject("Opponent ball");
        opponent.transform.position = new Vector3(0f, 1f, 50f);
        opponent.AddComponent<SphereCollider>().radius = 0.1f;
        var body = opponent.AddComponent<Rigidbody>();
        var check = opponent.AddComponent<OpponentCheckGoal>();
        // The check only reports while ready is set and clears it with the goal, which keeps the
        // ball's further flight from reporting again.
        check.ready = true;
        body.velocity = new Vector3(0f, 0f, 12f);
        h.AdvanceSeconds(1);
        Assert.Equal(["OnOpponentGoal", "sub:OnOpponentGoal"], rig.Fired);
        Assert.False(check.ready);
    }

    [Fact]
    public void A_result_reset_and_the_time_out_in_one_frame_start_one_round_reset()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        // The race resets at once, without the fade that would merge two requests.
        MainController.ShootingRaceMode = true;
        var resets = 0;
        GameReset.AddEvent(() => resets++, GameReset.Type.Reset);
        rig.Shoot(new Vector3(0f, 0.1f, 46f));
        // Both causes are made due for the same frame: the shot's start is moved back past the
        // time-out, and the requested reset gets a delay of -1 s, already over. The handler must
        // still run once.
        JudgementRig.Ball.shootBeginTime = Time.time - BallController.FlightTimeout - 1f;
        BallController.SetReadyToReset(-1f);
        h.Frame();
        Assert.Equal(1, resets);
    }
}
