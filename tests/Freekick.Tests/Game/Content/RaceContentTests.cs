using Freekick.Game.Content;
using Freekick.Game.Content.LevelItems;
using Freekick.Tests.Harness;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Content;

/// <summary>The race's layout: its round targets, wherever they show, neither touch each other nor leave the goal mouth.</summary>
public sealed class RaceContentTests
{
    [Fact]
    public void Target_points_lie_a_target_apart_and_every_target_fits_under_the_bar()
    {
        using var h = new EngineHarness();
        var template = LevelItemTemplates.All[(int)ItemType.CircleGoalSmall].gameObject;
        var diameter = template.GetComponent<BoxCollider>()!.size.X * RaceContent.TargetScale;
        var points = RaceContent.TargetPoints();
        for (var i = 0; i < points.Length; i++)
        {
            Assert.InRange(points[i].Y - diameter * 0.5f, 0f, float.MaxValue);
            Assert.InRange(points[i].Y + diameter * 0.5f, 0f, HyperStadium.GoalHeight);
            for (var j = i + 1; j < points.Length; j++)
            {
                // Neighbours in a row or a column are the closest pairs.
                var apart = MathF.Max(MathF.Abs(points[i].X - points[j].X), MathF.Abs(points[i].Y - points[j].Y));
                Assert.True(apart >= diameter, $"points {i} and {j} are {apart} apart, a target is {diameter} across");
            }
        }
    }
}
