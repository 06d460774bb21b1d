using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;

namespace Freekick.Tests.Game.Goal;

/// <summary>The goal turned about its pivot: where its parts go, and how a shot at a turned goal is judged.</summary>
public sealed class GoalTurningTests
{
    [Fact]
    public void Turning_15_degrees_with_offset_2_turns_the_goal_and_moves_the_outs_back_square()
    {
        using var g = new GoalStadium();
        var post = g.Part("Goal Big/Colliders/Post Right");
        var outRight = g.Part("Out Point/Out Check Right");
        var postBefore = post.position;
        var outBefore = outRight.position;

        g.Runner.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.Regular, 15f, 2f);

        // Left-handed frame: a positive yaw turns +z toward +x, so the right post (+x) comes toward the shooter.
        var expected = GoalStadium.GoalLine + new Vector3(
            (postBefore.X) * MathF.Cos(15f * MathF.PI / 180f),
            postBefore.Y,
            -postBefore.X * MathF.Sin(15f * MathF.PI / 180f));
        Assert.Equal(expected.X, post.position.X, 3);
        Assert.Equal(expected.Z, post.position.Z, 3);
        Assert.Equal(15f, g.Helper.GetRotation(), 2);
        Assert.Equal(outBefore - new Vector3(0f, 0f, 2f), outRight.position);
        Assert.Equal(Quaternion.Identity, outRight.rotation);
        Assert.Same(g.Runner.bigGoal.goalPoint, MainController.instance!.goalPoint);
    }

    [Fact]
    public void Turning_again_starts_from_the_straight_goal_and_a_goalkeeper_game_keeps_it_straight()
    {
        using var g = new GoalStadium();
        var post = g.Part("Goal Big/Colliders/Post Right");
        var straight = post.position;
        g.Runner.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.Regular, 20f, 0f);
        g.Runner.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.Regular, 0f, 0f);
        Assert.Equal(straight.X, post.position.X, 4);
        Assert.Equal(straight.Z, post.position.Z, 4);

        MainController.instance!.gameType = MainController.GameType.Goalkeeper;
        g.Runner.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.Regular, 30f, 1f);
        Assert.Equal(straight.Z, post.position.Z, 4);
        Assert.Equal(0f, g.Helper.GetRotation(), 3);
    }

    /// <summary>
    /// At 30° the right post comes 1.9 m toward the shooter and the left one goes 1.9 m back. A ball into the
    /// turned mouth is a goal; one beyond x ±3.75 or over the bar is out; one at the straight goal's left
    /// inside corner passes outside the turned left post and is no goal.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.2f, 1f, "Goal")]
    [InlineData(5.5f, 1.2f, 53.5f, "Out")]
    [InlineData(-5.5f, 1.2f, 53.5f, "Out")]
    [InlineData(0f, 4f, 53.5f, "Out")]
    [InlineData(-3.3f, 1.2f, 53f, "")]
    public void A_goal_turned_30_degrees_judges_goal_and_out(float x, float y, float z, string result)
    {
        using var g = new GoalStadium();
        g.Runner.SetGoal(LevelData.GoalSize.Big, LevelData.GoalType.Regular, 30f, 0f);
        g.stadium.h.Frames(2);
        var yaw = 30f * MathF.PI / 180f;
        // The centre case aims a metre inside the turned goal along its own forward; the others at world points.
        var target = x == 0f && y < 2f ? GoalStadium.GoalLine + new Vector3(MathF.Sin(yaw), 0f, MathF.Cos(yaw)) * z + new Vector3(0f, y, 0f)
            : new Vector3(x, y, z);
        g.Throw(new Vector3(target.X * 0.3f, 0.2f, 40.43f), target, 0.8f);
        g.stadium.h.AdvanceSeconds(1.5);
        if (result.Length > 0)
            Assert.Contains(result, g.results);
        Assert.Equal(result == "Goal", CheckGoal.IsGoal);
        Assert.Equal(result == "Goal", g.results.Contains("Goal"));
    }

    [Fact]
    public void A_small_goal_shows_alone_and_a_ball_beside_it_inside_3_75_is_out()
    {
        using var g = new GoalStadium();
        g.Runner.SetGoal(LevelData.GoalSize.Small, LevelData.GoalType.Regular, 0f, 0f);
        Assert.False(g.Runner.bigGoal.colliders!.activeInHierarchy);
        Assert.False(g.Runner.midGoal.mesh!.activeInHierarchy);
        Assert.True(g.Runner.smallGoal.colliders!.activeInHierarchy);
        Assert.Same(g.Runner.smallGoal.goalPoint, MainController.instance!.goalPoint);
        g.stadium.h.Frames(2);
        g.Throw(new Vector3(1f, 0.2f, 40.43f), new Vector3(2.6f, 1f, 53.5f), 0.8f);
        g.stadium.h.AdvanceSeconds(1.2);
        Assert.Contains("Out", g.results);
        Assert.False(CheckGoal.IsGoal);
    }
}
