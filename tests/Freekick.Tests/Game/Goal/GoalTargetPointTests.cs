/*
 * Checks that a goal target point finds the keeper by itself, takes over his position and undoes a
 * turn of the goal on the next frame.
 */
using Freekick.Game.Goal;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Goal;

public sealed class GoalTargetPointTests
{
    [Fact]
    public void A_goalkeeper_point_follows_the_keeper_and_keeps_the_goal_straight_every_frame()
    {
        using var f = new StadiumFixture();
        var point = new GameObject("Goal Target Point").AddComponent<GoalTargetPointController>();
        f.h.AdvanceSeconds(0.3);
        var keeper = KeeperController.instance!.transform;
        Assert.Same(keeper, point.targetPlayer);
        Assert.Equal(keeper.position, point.transform.position);

        LevelCreator.instance!.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.Regular, 25f, 0f);
        // SetGoal has just turned the goal by 25° with its parts parented to the pivot. One frame
        // later the rotation is 0 and the post is back on the line, detached from hitPoint.
        Assert.True(PhysicalGoalHelper.instance!.parentsSet);
        f.h.Frame();
        Assert.False(PhysicalGoalHelper.instance.parentsSet);
        Assert.Equal(0f, PhysicalGoalHelper.instance.GetRotation(), 3);
        var post = GameObject.Find("GameBase")!.transform.Find("Goal Big/Colliders/Post Right")!;
        Assert.Equal(52.4f, post.position.Z, 3);
        Assert.NotSame(PhysicalGoalHelper.instance.hitPoint, post.parent);
    }
}
