using Freekick.Game.Levels;
using static Freekick.Tests.Game.Levels.LevelRig;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Tests.Game.Levels;

/// <summary>Real shots at level items in the stadium, judged from the physics contacts alone.</summary>
public sealed class TargetShotTests
{
    [Fact]
    public void A_shot_through_a_glass_pane_shatters_it_and_flies_on()
    {
        using var level = new LevelStadium(Item(ItemType.Glass2x2, new Vector3(0f, 1.2f, 46f)));
        var glass = level.Spawned(ItemType.Glass2x2).GetComponent<SimpleTarget>()!;
        level.Throw(new Vector3(0f, 0.5f, 42f), new Vector3(0f, 1.2f, 52f), 0.6f);
        level.stadium.h.AdvanceSeconds(0.45);

        Assert.True(glass.isTriggered);
        Assert.False(glass.mesh!.enabled);
        Assert.False(glass.coll!.enabled);
        Assert.True(level.Ball.transform.position.Z > 48f, "the glass stopped the ball at z " + level.Ball.transform.position.Z);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(-1.1f, false)]
    public void A_barrier_lets_the_ball_through_its_hole_and_stops_it_elsewhere(float aimX, bool passes)
    {
        var barrier = Item(ItemType.HolledBarrier1, new Vector3(0f, 1.1f, 47f)) with
        {
            holledBarierConfig = new LevelData.HolledBarierConfig { isHolledBarrier = true, x = 0.5f, y = 0f, scale = 0f },
        };
        using var level = new LevelStadium(barrier);
        level.Throw(new Vector3(aimX, 1.1f, 43f), new Vector3(aimX, 1.1f, 51f), 0.5f);
        level.stadium.h.AdvanceSeconds(0.5);
        Assert.Equal(passes, level.Ball.transform.position.Z > 47.2f);
    }

    [Theory]
    [InlineData(0f, "InnerHit")]
    [InlineData(0.5f, "OuterHit")]
    public void A_round_target_tells_the_inner_ring_from_the_outer(float offset, string clip)
    {
        using var level = new LevelStadium(Item(ItemType.CircleGoalBig, new Vector3(1.5f, 1.3f, 52f)));
        var target = level.Spawned(ItemType.CircleGoalBig).GetComponent<TargetController>()!;
        Assert.True(target.ready);
        level.Throw(new Vector3(1.5f + offset, 1.3f, 44f), new Vector3(1.5f + offset, 1.3f, 52.3f), 0.5f);
        level.stadium.h.AdvanceSeconds(0.55);

        Assert.True(TargetController.TargetHit);
        Assert.False(target.ready);
        Assert.True(target.parentAnim!.IsPlaying(clip), clip + " is not playing");
    }

    [Theory]
    [InlineData(-3.5f, 2.3f, true)]
    [InlineData(3.5f, 2.3f, true)]
    [InlineData(-3.2f, 2f, false)]
    [InlineData(-2.85f, 1.7f, false)]
    public void A_corner_plate_counts_only_a_ball_in_its_corner_up_by_the_post(float x, float y, bool counts)
    {
        using var level = new LevelStadium(Item(ItemType.Target01, new Vector3(MathF.Sign(x) * 3.2f, 2f, 52.3f)));
        var plate = level.Spawned(ItemType.Target01).GetComponent<TargetController>()!;
        Assert.Equal(x > 0f, plate.rightSided);
        level.Throw(new Vector3(x, y, 46f), new Vector3(x, y, 52.6f), 0.4f);
        level.stadium.h.AdvanceSeconds(0.45);
        Assert.Equal(counts, TargetController.TargetHit);
        Assert.Equal(!counts, plate.ready);
    }
}
