/*
 * Checks the goal frame that breaks into pieces in a frame-hit level, using GoalStadium to throw
 * the ball and record the shot results. A fast hit must break the struck piece, drop the rest of
 * the bar and leave the posts standing, while a slow touch must do nothing. ResetAll then has to
 * put the frame back together.
 */
using Freekick.Game.Goal;
using Freekick.Game.Levels;

namespace Freekick.Tests.Game.Goal;

public sealed class BreakableGoalPostTests
{
    private static GoalStadium FrameHitLevel()
    {
        var g = new GoalStadium();
        g.Runner.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.GoalPostHit, 0f, 0f);
        g.stadium.h.Frames(2);
        return g;
    }

    /// <summary>
    /// The index is the child order under targetGoalPostMesh: these tests use 0 as a post piece and
    /// 5 and 6 as pieces of the bar.
    /// </summary>
    private static BreakableGoalPost Piece(GoalStadium g, int index) =>
        g.Runner.bigGoal.targetGoalPostMesh!.transform.GetChild(index).GetComponent<BreakableGoalPost>()!;

    [Fact]
    public void A_frame_hit_level_shows_the_breakable_frame_in_place_of_the_goal()
    {
        using var g = FrameHitLevel();
        Assert.True(g.Runner.bigGoal.targetGoalPostMesh!.activeInHierarchy);
        Assert.False(g.Runner.bigGoal.colliders!.activeInHierarchy);
        Assert.False(g.Runner.bigGoal.mesh!.activeInHierarchy);
        Assert.Equal(7, BreakableGoalPost.breakables.Count);
    }

    [Fact]
    public void A_fast_ball_on_the_bar_breaks_the_frame_counts_a_post_without_goal_and_drops_dead()
    {
        using var g = FrameHitLevel();
        var bar = Piece(g, 5);
        var lowerPost = Piece(g, 0);
        var barHeight = bar.transform.position.Y;
        // The ball covers roughly 8.4 m in half a second, near 17 m/s. The 0.55 s that follow end
        // just after the impact.
        g.Throw(new Vector3(0f, 0.5f, 44f), bar.transform.position, 0.5f);
        g.stadium.h.AdvanceSeconds(0.55);

        Assert.True(bar.hit);
        Assert.False(bar.meshRenderer!.enabled);
        Assert.False(bar.collider_!.enabled);
        Assert.Equal("GoalPost", g.results[0]);
        Assert.Single(g.results, "GoalPostWithoutGoal");
        Assert.True(MathF.Abs(g.Ball.ballRB.velocity.Z) < 1f, "the ball flew on at " + g.Ball.ballRB.velocity);

        g.stadium.h.AdvanceSeconds(1);
        Assert.True(Piece(g, 6).transform.position.Y < barHeight - 0.5f, "the bar's other pieces did not fall");
        // The post piece is still kinematic and at its default position, so the break is confined
        // to the bar.
        Assert.False(lowerPost.rigidbody_!.isKinematic == false);
        Assert.Equal(lowerPost.defaultPos, lowerPost.transform.position);

        BreakableGoalPost.ResetAll();
        Assert.False(bar.hit);
        Assert.True(bar.meshRenderer.enabled);
        Assert.True(bar.collider_.enabled);
        Assert.Equal(barHeight, Piece(g, 6).transform.position.Y, 4);
        Assert.True(Piece(g, 6).rigidbody_!.isKinematic);
    }

    [Fact]
    public void A_ball_touching_a_piece_at_0_9_m_s_breaks_nothing()
    {
        using var g = FrameHitLevel();
        var post = Piece(g, 0);
        var at = post.transform.position;
        g.Ball.ballRB.useGravity = false;
        // Throw is used here to clear the goal check and place the ball; its velocity is replaced
        // on the next line.
        g.Throw(at + new Vector3(0.5f, 0f, 0f), at, 0f);
        g.Ball.SetVelocity(new Vector3(-0.9f, 0f, 0f));
        // At 0.9 m/s the ball travels 0.72 m in this time, more than the 0.5 m to the post, so it
        // does make contact.
        g.stadium.h.AdvanceSeconds(0.8);

        Assert.False(post.hit);
        Assert.True(post.meshRenderer!.enabled);
        Assert.DoesNotContain("GoalPost", g.results);
    }
}
