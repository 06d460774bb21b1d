/*
 * Covers how a level number becomes a LevelData, how a level's step count grows and shrinks, and
 * how the template registry fills. The lookup goes through the LevelStatus map in the static
 * gameConfig and falls back to the number itself when the map gives no usable index. The tests
 * tell levels and steps apart by ballCount, which serves here as a mark.
 */
using Freekick.Game.Levels;
using Freekick.Game.Services;

namespace Freekick.Tests.Game.Levels;

/// <summary>The level lookup through the remote map, the step count of a fresh asset, and the template registry.</summary>
public sealed class LevelModelTests
{
    /// <summary>
    /// Each level's ballCount equals its index, so a lookup's result shows which asset it came
    /// from.
    /// </summary>
    private static LevelData[] Numbered(int count)
    {
        var levels = new LevelData[count];
        for (var i = 0; i < count; i++)
            levels[i] = new LevelData { levelSteps = [new LevelData.LevelStep { ballCount = i }] };
        return levels;
    }

    [Fact]
    public void Without_a_map_level_i_is_asset_i_and_a_map_moves_only_the_levels_it_names()
    {
        using var rig = new LevelRig(Numbered(10));
        for (var i = 0; i < 10; i++)
            Assert.Equal(i, rig.runner.GetLevelData(i).levelSteps[0].ballCount);
        // Set after the first round of lookups, so the map takes effect on the next call. With ten
        // assets the last index is 9, so 10 is just past the end.
        SocialFeatures.gameConfig = SocialFeatures.GameConfig.Defaults with { LevelStatus = new Dictionary<int, int> { [3] = 7, [4] = 10, [5] = -1 } };
        for (var i = 0; i < 10; i++)
            Assert.Equal(i == 3 ? 7 : i, rig.runner.GetLevelData(i).levelSteps[0].ballCount); // 10 and -1 are no assets
        var replacement = new LevelData { levelSteps = [new LevelData.LevelStep { ballCount = 99 }] };
        // The method returns a reference into the array, so assigning to it replaces an asset. The
        // map sends level 3 to 7, and slot 7 is the one that changes.
        rig.runner.GetLevelDataRef(3) = replacement;
        Assert.Same(replacement, rig.runner.levelDatas[7]);
    }

    [Fact]
    public void A_fresh_asset_counts_one_empty_step_and_a_longer_count_copies_the_last_steps_items()
    {
        var level = new LevelData();
        Assert.Equal(1, level.LevelStepCount);
        Assert.Empty(Assert.Single(level.levelSteps).levelItems);

        level.levelSteps[0] = new LevelData.LevelStep { ballCount = 4, levelItems = [LevelRig.Item(LevelData.ItemType.Cone)] };
        // Growing from 1 to 3 keeps step 0 and adds two steps that take over its cone but not its
        // ballCount, which starts at 0.
        level.LevelStepCount = 3;
        Assert.Equal(4, level.levelSteps[0].ballCount);
        Assert.Equal(0, level.levelSteps[2].ballCount);
        Assert.Equal(LevelData.ItemType.Cone, Assert.Single(level.levelSteps[2].levelItems).itemType);
        // Shrinking drops steps from the end, so the first one stays.
        level.LevelStepCount = 1;
        Assert.Equal(4, Assert.Single(level.levelSteps).ballCount);
    }

    [Fact]
    public void The_registry_is_filled_once_and_keeps_variants_of_a_type_in_order()
    {
        using var rig = new LevelRig();
        var first = rig.Template(LevelData.ItemType.Box, "Crate A");
        var second = rig.Template(LevelData.ItemType.Box, "Crate B");
        var cone = rig.Template(LevelData.ItemType.Cone);
        rig.Load(first, second, cone);
        // A second scene's loader finds the registry full and adds nothing.
        rig.Load(first, second, cone);

        Assert.Equal(["Crate A", "Crate B"], LevelItemLoader.LevelItems[LevelData.ItemType.Box].Select(g => g.name));
        Assert.Single(LevelItemLoader.LevelItems[LevelData.ItemType.Cone]);
    }

    [Fact]
    public void Enumerations_keep_their_values()
    {
        // The count is the last value plus one. The runner's pools are indexed by the number of
        // the type, so a value inserted in the middle would shift the ones after it.
        Assert.Equal(69, LevelData.ItemTypeCount);
        Assert.Equal(68, (int)LevelData.ItemType.FarmRing);
        Assert.Equal(27, (int)LevelData.ItemType.Vantilator01);
        Assert.Equal(64, (int)LevelData.ItemType.BalloonHard);
        Assert.Equal(18, (int)LevelData.DanceStyles.IdleStand);
        Assert.Equal(9, (int)LevelData.Scene.HyperFarmSummer);
        Assert.Equal(5, (int)LevelData.LevelType.Keeper);
    }
}
