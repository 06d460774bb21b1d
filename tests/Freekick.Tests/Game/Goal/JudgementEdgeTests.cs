/*
 * Pins down the edge cases of how a shot is judged: where limits lie, how long a decision waits
 * and that a shot is decided once. A JudgementRig sets up ball and goal and records each result in
 * rig.Fired, in the order raised. Some tests fly a real shot, others hand contacts to the
 * judgement directly through Touch or Contact and then advance the clock. Shooter.shootTimeTotal
 * has to be set before a contact whose waiting time depends on it.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Goal.JudgementRig;

namespace Freekick.Tests.Game.Goal;

public sealed class JudgementEdgeTests
{
    [Theory]
    [InlineData(3.75f)]
    [InlineData(-3.75f)]
    public void An_out_volume_centred_at_x_3_75_either_side_is_over_the_bar(float x)
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        // The box is 8 wide, so centred at 3.75 it reaches from -0.25 to 7.75 and the shot at x
        // 0.5 passes through it. The result follows from the box's centre, not from where the ball
        // crosses.
        var volume = Solid("Edge out", Tags.OutCheck, new Vector3(x, 1f, 47f), new Vector3(8f, 3f, 0.5f));
        volume.GetComponent<BoxCollider>()!.isTrigger = true;
        rig.Shoot(new Vector3(MathF.Sign(x) * 0.5f, 1f, 53f));
        h.AdvanceSeconds(1);
        Assert.Equal(CheckGoal.OutDirection.TopMiddle, CheckGoal.outDirection);
        Assert.Equal("OnTopMiddleOut", rig.Fired[0]);
    }

    [Fact]
    public void Two_post_contacts_in_one_physics_step_count_once()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        CheckGoal.CollisionState = CheckGoal.State.Goal;
        Touch(Tags.GoalPost);
        Touch(Tags.GoalPost);
        // One counted contact leaves two entries here, so two touches in the same step give 2 and
        // not 4; the touch two frames later adds its own two.
        Assert.Equal(2, rig.Fired.Count(f => f == "sub:OnGoalPost"));
        h.Frames(2);
        Touch(Tags.GoalPost);
        Assert.Equal(4, rig.Fired.Count(f => f == "sub:OnGoalPost"));
    }

    /// <summary>
    /// The goal lies towards larger z, so a ball at -5 is already coming back and is decided after
    /// 0.25 s, while one at 5 still moves on and is given 0.75 s.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0.25f)]
    [InlineData(5f, 0.75f)]
    public void A_keeper_touch_decides_sooner_when_the_ball_already_comes_back(float zVelocity, float delay)
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        Ball.ballRB.velocity = new Vector3(0f, 0f, zVelocity);
        var touched = Time.time;
        Touch(Tags.Keeper);
        // Stays NaN if the event never comes, and the comparison below then fails.
        var decided = float.NaN;
        CheckGoal.OnNoGoal += () => decided = Time.time;
        h.AdvanceSeconds(1.2);
        Assert.Equal(touched + delay, decided, 1);
        Assert.Equal(["OnNoGoal", "sub:OnNoGoal", "OnKeeperSave", "sub:OnKeeperSave"], rig.Fired);
    }

    /// <summary>
    /// The limit itself belongs to the outside: 3.79 is a goal, 3.8 is out, and the same holds on
    /// the left.
    /// </summary>
    [Theory]
    [InlineData(3.79f, "")]
    [InlineData(-3.79f, "")]
    [InlineData(-3.8f, "Left")]
    [InlineData(3.8f, "Right")]
    public void A_target_hit_counts_by_where_the_shot_was_aimed(float targetX, string outSide)
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        Shooter.ShootTarget = new Vector3(targetX, 1f, 52.4f);
        Judge.SetForceCollideToTarget();
        h.AdvanceSeconds(0.1);
        Assert.Equal(outSide == "" ? ["OnGoal", "stat:Goal", "sub:OnGoal"] : [.. Out(outSide), .. NoGoal], rig.Fired);
        Assert.Equal(outSide == "", CheckGoal.IsGoal);
    }

    /// <summary>
    /// Contacts handed to the judgement two frames apart (see <see cref="JudgementRig.Contact"/>), then time
    /// for every waiting decision: the whole list of results, once. A decision made by the last contact
    /// itself has its results in that same call, before any frame runs.
    /// </summary>
    [Theory]
    [InlineData("Team1", false, "OnWallSave stat:WallplayerHit sub:OnWallSave OnNoGoal sub:OnNoGoal")]
    [InlineData("Keeper Team1 OutRight", false, "OnRightOut OnOut stat:Out sub:OnOut sub:OnRightOut OnNoGoal sub:OnNoGoal")]
    [InlineData("Team2 OutRight", false, "OnRightCorner OnCorner stat:Corner sub:OnCorner sub:OnRightCorner OnNoGoal sub:OnNoGoal")]
    [InlineData("GoalPost GoalPost", false, "OnNoGoal sub:OnNoGoal OnGoalPostWithoutGoal OnGoalPost stat:GoalPost sub:OnGoalPost sub:OnGoalPostWithoutGoal")]
    [InlineData("GoalPost Catch", true, "OnNoGoal sub:OnNoGoal OnKeeperSave sub:OnKeeperSave")]
    [InlineData("GoalPost Goal", true, "OnGoal stat:Goal sub:OnGoal OnGoalPostWithGoal OnGoalPost stat:GoalPost sub:OnGoalPost stat:GoalPostWithGoal sub:OnGoalPostWithGoal")]
    public void Contact_sequences_decide_once(string contacts, bool decidedByTheLast, string expected)
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        Shooter.shootTimeTotal = 1f;
        foreach (var contact in contacts.Split(' '))
        {
            // Two frames between contacts keep them out of the same physics step, where two post
            // contacts would count as one.
            h.Frames(2);
            Contact(contact);
        }
        // A copy, because rig.Fired keeps growing; comparing it later shows whether the last
        // contact decided at once or a waiting decision came after it.
        var atOnce = rig.Fired.ToList();
        h.AdvanceSeconds(2);
        Assert.Equal(expected.Split(' '), rig.Fired);
        if (decidedByTheLast)
            Assert.Equal(rig.Fired, atOnce);
        Assert.Equal(rig.CountersAfterFired(), Counters());
        // No result sets the corner flag, so the round flow's corner-kick spot never comes up.
        Assert.False(ShootCheck.IsCorner);
    }

    [Fact]
    public void A_team1_touch_before_going_wide_is_an_out_not_a_corner()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        var target = new Vector3(8f, 1.5f, 54f);
        Grazer("Team-mate's shoulder", Tags.Team1, target, 46f, -1f);
        rig.Shoot(target);
        h.AdvanceSeconds(2);
        // Team1 was the last to touch the ball, so it is an out; the sequence with Team2 before
        // OutRight above gives a corner.
        Assert.Equal(["OnRightOut", "OnOut", "stat:Out", "sub:OnOut", "sub:OnRightOut", "OnNoGoal", "sub:OnNoGoal"], rig.Fired);
    }

    [Fact]
    public void A_round_reset_cancels_a_waiting_decision_even_when_the_next_shot_starts_its_own()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        // A Team2 contact waits 0.7 of the flight time, so 0.7 s here; the reset at 0.3 s comes
        // while that decision is still pending.
        Shooter.shootTimeTotal = 1f;
        Touch(Tags.Team2);
        h.AdvanceSeconds(0.3);
        CheckGoal.Reset();
        // The next shot touches a post: its own decision waits 0.8 s; the old one would have come 0.4 s after the reset.
        Shooter.shootTimeTotal = 2f;
        Touch(Tags.GoalPost);
        // This moment lies between the two: the old decision was due at 0.4 s after the reset, the
        // new one is due at 0.4 × 2 = 0.8 s.
        h.AdvanceSeconds(0.6);
        Assert.Empty(rig.Fired);
        h.AdvanceSeconds(0.4);
        Assert.Equal(["OnNoGoal", "sub:OnNoGoal", "OnGoalPostWithoutGoal", "OnGoalPost", "stat:GoalPost", "sub:OnGoalPost", "sub:OnGoalPostWithoutGoal"], rig.Fired);
    }

    [Fact]
    public void A_ball_in_the_goal_after_a_no_goal_decision_raises_nothing_more()
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        Judge.SetForceCollideToNet();
        // Lets the forced decision come out before the list is cleared, so whatever is in it
        // afterwards can come only from the shot.
        h.AdvanceSeconds(0.3);
        rig.Fired.Clear();
        rig.Shoot(new Vector3(0f, 1f, 53.5f));
        h.AdvanceSeconds(1.5);
        Assert.Empty(rig.Fired);
    }

    /// <summary>
    /// The waits are 1.5 × 0.4 = 0.6 s for the post, 1.5 × 0.7 = 1.05 s for Team1 and 1 × 0.7 = 0.7
    /// s for Team2.
    /// </summary>
    [Theory]
    [InlineData(Tags.GoalPost, 1.5f, 0.4f)]
    [InlineData(Tags.Team1, 1.5f, 0.7f)]
    [InlineData(Tags.Team2, 1f, 0.7f)]
    public void Post_and_player_contacts_decide_after_their_share_of_the_flight_time(string tag, float flight, float share)
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        Shooter.shootTimeTotal = flight;
        var decided = float.NaN;
        CheckGoal.OnNoGoal += () => decided = Time.time;
        var touched = Time.time;
        Touch(tag);
        // The whole flight time is long enough to wait, as the shares are all below 1.
        h.AdvanceSeconds(flight);
        Assert.Equal(touched + flight * share, decided, 1);
    }
}
