using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Goal.JudgementRig;

namespace Freekick.Tests.Game.Goal;

/// <summary>
/// Every outcome of a shot, from real contacts of a flying ball with the tagged volumes and colliders:
/// the complete ordered list of built-in handlers, counters and subscribers that ran.
/// </summary>
public sealed class JudgementSequenceTests
{
    private static List<string> Run(Action<JudgementRig> shoot, bool ballResponses = true, Action<JudgementRig>? scene = null)
    {
        using var h = new EngineHarness();
        var rig = new JudgementRig(h);
        if (!ballResponses)
            JudgementRig.RemoveBallResponses();
        scene?.Invoke(rig);
        h.Frame();
        shoot(rig);
        h.AdvanceSeconds(3);
        // The counters themselves, not only the count hook: each counted result is on the character once.
        Assert.Equal(rig.CountersAfterFired(), Counters());
        return rig.Fired;
    }

    [Fact]
    public void Goal()
    {
        var fired = Run(r => r.Shoot(new Vector3(1f, 1f, 53.2f)));
        Assert.Equal(["OnGoal", "stat:Goal", "sub:OnGoal"], fired);
    }

    [Fact]
    public void Goal_after_a_post_hit()
    {
        // Grazing the inside of the left post on the way in.
        var fired = Run(r => r.Shoot(new Vector3(-3.9f, 1.2f, 53.4f)));
        Assert.Equal(
            ["OnGoal", "stat:Goal", "sub:OnGoal", "OnGoalPostWithGoal", .. Post, "stat:GoalPostWithGoal", "sub:OnGoalPostWithGoal"],
            fired);
    }

    [Fact]
    public void Post_hit_after_the_goal()
    {
        // A frame bar deep in the goal, hit once the ball is already in.
        var fired = Run(
            r => r.Shoot(new Vector3(0f, 1f, 54.2f)),
            scene: _ => JudgementRig.Solid("Inner bar", Tags.GoalPost, new Vector3(0f, 1f, 54f), new Vector3(3f, 3f, 0.1f)));
        Assert.Equal(
            ["OnGoal", "stat:Goal", "sub:OnGoal", .. Post, "OnGoalPostWithGoal", .. Post, "stat:GoalPostWithGoal", "sub:OnGoalPostWithGoal"],
            fired);
    }

    [Theory]
    [InlineData(8f, 1f, "Right")]
    [InlineData(-8f, 1f, "Left")]
    [InlineData(0f, 4.5f, "TopMiddle")]
    public void Out_beside_or_over(float x, float y, string direction)
    {
        var fired = Run(r => r.Shoot(new Vector3(x, y, 54f)));
        Assert.Equal([.. Out(direction), .. NoGoal], fired);
    }

    [Fact]
    public void Out_after_a_post_hit()
    {
        // Clipping the outside of the right post and going wide.
        var fired = Run(r => r.Shoot(new Vector3(4.4f, 1f, 54f)));
        Assert.Equal(
            [.. Out("Right"), "OnGoalPostWithOut", "OnOut", "stat:Out", "sub:OnOut", .. Post, "sub:OnGoalPostWithOut", .. NoGoal],
            fired);
    }

    [Fact]
    public void Corner_after_a_keeper_touch_over_the_bar()
    {
        // Without the ball's own responses (which throw a ball back off the keeper) the fingertip lets it carry on over the bar.
        var target = new Vector3(0f, 4.5f, 54f);
        var fired = Run(
            r => r.Shoot(target),
            ballResponses: false,
            scene: _ => JudgementRig.Grazer("Fingertip", Tags.Keeper, target, 50.5f, -1f));
        Assert.Equal([.. Corner("TopMiddle"), .. NoGoal], fired);
    }

    [Fact]
    public void Corner_after_a_team2_touch()
    {
        var target = new Vector3(8f, 1.5f, 54f);
        var fired = Run(
            r => r.Shoot(target),
            scene: _ => JudgementRig.Grazer("Defender's shoulder", Tags.Team2, target, 46f, -1f));
        Assert.Equal([.. Corner("Right"), .. NoGoal], fired);
    }

    [Fact]
    public void Keeper_save()
    {
        var fired = Run(
            r => r.Shoot(new Vector3(0f, 1f, 53f)),
            scene: _ => JudgementRig.Solid("Keeper", Tags.Keeper, new Vector3(0f, 1f, 51.8f), new Vector3(1.2f, 2f, 0.4f)));
        Assert.Equal([.. NoGoal, "OnKeeperSave", "sub:OnKeeperSave"], fired);
    }

    [Fact]
    public void Post_without_goal()
    {
        // Square on the left post: the ball comes back into the field.
        var fired = Run(r => r.Shoot(new Vector3(-3.72f, 1f, 52.4f)));
        Assert.Equal([.. NoGoal, "OnGoalPostWithoutGoal", .. Post, "sub:OnGoalPostWithoutGoal"], fired);
    }

    [Fact]
    public void Wall_save()
    {
        var fired = Run(
            r => r.Shoot(new Vector3(0f, 1f, 53f)),
            scene: _ => JudgementRig.Solid("Wall", Tags.Team2, new Vector3(0f, 0.9f, 49.5f), new Vector3(2f, 1.8f, 0.4f)));
        Assert.Equal(["OnWallSave", "stat:WallplayerHit", "sub:OnWallSave", .. NoGoal], fired);
    }

    [Fact]
    public void Miss()
    {
        // Nothing decisive touched: only the forced net check decides.
        var fired = Run(r =>
        {
            r.Shoot(new Vector3(0f, 0.1f, 46f));
            JudgementRig.Ball.gameObject.GetComponent<CheckGoal>()!.SetForceCollideToNet();
        });
        Assert.Equal(NoGoal, fired);
    }

    [Theory]
    [InlineData(1f, 1f, 53.2f, "sub:OnGoal")]
    [InlineData(6f, 1f, 53f, "sub:OnOut")]
    [InlineData(-3.72f, 1f, 52.4f, "sub:OnGoalPost")]
    public void A_shot_the_player_faces_in_goal_is_judged_but_not_counted_as_the_players(float x, float y, float z, string heard)
    {
        // The computer (or the other device) shoots while the player keeps goal: its goal is not one the player scored.
        var fired = Run(r => r.Shoot(new Vector3(x, y, z)), scene: _ => MainController.SelectedGame = MainController.GameType.Goalkeeper);
        Assert.Contains(heard, fired);
        Assert.DoesNotContain(fired, f => f.StartsWith("stat:", StringComparison.Ordinal));
        Assert.All(Counters(), c => Assert.EndsWith(" 0/0", c));
    }
}
