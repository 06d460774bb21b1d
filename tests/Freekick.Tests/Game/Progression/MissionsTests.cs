/*
 * Checks how missions are measured against the player's character record, paid out and listed. A
 * test sets statistics on the shared character, builds missions with the Mission helper and runs
 * CheckTasks or IsTasksPassed. Results are then read from the character's level, coins and stars,
 * from each mission's isDone, and from the on-screen list through Lines. The missions are not
 * handed the list; they write to the newest one created, which is the field here.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Progression;
using Freekick.Tests.Game.Inventory;
using static Freekick.Game.Progression.MissionsAndAchievements;
using MissionTask = Freekick.Game.Progression.MissionsAndAchievements.Task;
using MissionType = Freekick.Game.Progression.MissionsAndAchievements.Type;

namespace Freekick.Tests.Game.Progression;

public sealed class MissionsTests : IDisposable
{
    private readonly InventoryTestState state = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the test state is in place before the
    /// character is fetched.
    /// </summary>
    private readonly CharacterAttribute character = CharacterAttribute.MyCharacter();
    private readonly MissionsAndAchievementsUI list = new(panelHeight: 40f, panelY: 100f, templateLineY: -10f);

    public void Dispose() => state.Dispose();

    private static TaskSpecs Mission(MissionType type, int level, int coins, int stars, params (TaskType type, int amount)[] tasks) =>
        new(type, level, [.. tasks.Select(t => new MissionTask(t.type, t.amount))], new Reward(coins, stars));

    /// <summary>
    /// Puts tick and text into one string, so one comparison covers wording, order and state.
    /// </summary>
    private List<string> Lines() => [.. list.missionTextObjects.Select(l => (l.completed ? "[x] " : "[ ] ") + l.text)];

    /// <summary>
    /// With 30 goals the missions for 5, 15 and 30 are met in turn, each level-up making the next
    /// one current. That pays 100 + 200 + 300 coins and 1 + 2 + 3 stars, which are kept in key; the
    /// mission for 50 stops the chain at level 4.
    /// </summary>
    [Fact]
    public void Missions_for_three_levels_all_met_give_three_levels_and_all_rewards_in_one_check()
    {
        character.totalGoals = 30;
        var missions = new MissionsAndAchievements([
            Mission(MissionType.ShooterLevelUp, 1, 100, 1, (TaskType.GoalTotal, 5)),
            Mission(MissionType.ShooterLevelUp, 2, 200, 2, (TaskType.GoalTotal, 15)),
            Mission(MissionType.ShooterLevelUp, 3, 300, 3, (TaskType.GoalTotal, 30)),
            Mission(MissionType.ShooterLevelUp, 4, 400, 4, (TaskType.GoalTotal, 50)),
        ]);

        missions.CheckTasks(false);

        Assert.Equal((4, 600, 6), (character.shooterLevel, character.coin, character.key));
        Assert.Equal([true, true, true, false], missions.tasks.Select(m => m.isDone));
        // The new level must be in the saved text too, where it is the fourth field.
        Assert.Equal("4", PlayerPrefs.GetString(CharacterAttribute.SaveKey).Split('|')[3]);
    }

    [Fact]
    public void Only_the_mission_of_the_current_level_and_a_level_up_type_is_paid()
    {
        // An amount of 0 is met without a game played, so only type and level decide. The first
        // mission is for a level already passed and the next two are not level-ups, which leaves
        // the last.
        character.keeperLevel = 2;
        var missions = new MissionsAndAchievements([
            Mission(MissionType.KeeperLevelUp, 1, 100, 0, (TaskType.PlayFreeKicks, 0)),
            Mission(MissionType.Reward, 2, 100, 0, (TaskType.PlayFreeKicks, 0)),
            Mission(MissionType.Achievement, 1, 100, 0, (TaskType.PlayFreeKicks, 0)),
            Mission(MissionType.KeeperLevelUp, 2, 50, 1, (TaskType.PlayFreeKicks, 0)),
        ]);

        missions.CheckTasks(false);

        Assert.Equal((3, 1, 50, 1), (character.keeperLevel, character.shooterLevel, character.coin, character.key));
        Assert.Equal([false, false, false, true], missions.tasks.Select(m => m.isDone));
    }

    [Fact]
    public void A_partly_met_mission_pays_nothing_and_lists_only_the_newly_met_tasks()
    {
        character.totalGoals = 5;
        var missions = new MissionsAndAchievements([
            Mission(MissionType.ShooterLevelUp, 1, 100, 1, (TaskType.GoalTotal, 5), (TaskType.CornerTotal, 2), (TaskType.OutTotal, 0)),
        ]);
        missions.CheckTasks(true);
        // Goals are 5 of 5 and outs 0 of 0, while corners are 0 of 2, so that task is not listed
        // and the level stays.
        Assert.Equal(["[x] Shoot 5 goals total", "[x] Shoot 0 outs total"], Lines());

        character.totalCorners = 1;
        missions.CheckTasks(true);

        // One corner is still short of two. The tasks met earlier are not repeated, and the lines
        // of the previous check are gone.
        Assert.Empty(Lines());
        Assert.Equal((1, 0), (character.shooterLevel, character.coin));
    }

    [Fact]
    public void A_coin_task_is_measured_by_the_balance_at_the_check_and_stays_met()
    {
        var missions = new MissionsAndAchievements([
            Mission(MissionType.ShooterLevelUp, 1, 0, 0, (TaskType.CollectCoin, 100), (TaskType.GoalTotal, 1)),
        ]);
        character.AddCoin(150);
        character.SpendCoin(100);
        // The balance is 150 - 100 = 50 here. Coins earned in total would already be enough, but
        // the balance is what counts.
        Assert.False(missions.IsTasksPassed(0, false));

        character.AddCoin(50);
        // The balance is 100 now, so this call marks the coin task as met, although the missing
        // goal still fails the mission. The mark outlasts the spending that follows.
        Assert.False(missions.IsTasksPassed(0, false));
        character.SpendCoin(100);
        character.totalGoals = 1;

        Assert.True(missions.IsTasksPassed(0, false));
    }

    [Theory]
    [InlineData(TaskType.CollectStar, 3, "Collect 3 stars")]
    [InlineData(TaskType.WinInTier6, 2, "Win 2 games in Tier 6")]
    [InlineData(TaskType.GoalWithGoalpostTotal, 10, "Shoot 10 goals with goalpost total")]
    [InlineData(TaskType.KeeperMissTotal, 1, "Miss 1 shoots total")]
    public void Each_task_type_has_its_line(TaskType type, int amount, string text)
    {
        Assert.Equal(text, new MissionsAndAchievements([]).TextOf(new MissionTask(type, amount)));
    }

    /// <summary>
    /// Two free-kick wins satisfy 2 but not 3. Five wins in Tier 3 do not help the task of playing
    /// there, which has its own count. Type 99 is no known task and passes whatever the amount.
    /// </summary>
    [Theory]
    [InlineData(TaskType.CollectStar, 4, true)]
    [InlineData(TaskType.WinFreeKicks, 2, true)]
    [InlineData(TaskType.WinFreeKicks, 3, false)]
    [InlineData(TaskType.PlayInTier3, 1, false)]
    [InlineData((TaskType)99, 1000, true)]
    public void A_task_reads_its_own_statistic_and_an_unknown_type_counts_as_met(TaskType type, int amount, bool met)
    {
        character.key = 4;
        character.totalFreeKicksWins = 2;
        character.totalWinsInTier3 = 5;

        Assert.Equal(met, new MissionsAndAchievements([]).IsTaskPassed(new MissionTask(type, amount)));
    }

    [Fact]
    public void The_current_level_tasks_are_listed_with_their_ticks_after_what_is_already_shown()
    {
        character.shooterLevel = 2;
        character.totalGoals = 15;
        var missions = new MissionsAndAchievements([
            Mission(MissionType.ShooterLevelUp, 1, 0, 0, (TaskType.GoalTotal, 5)),
            Mission(MissionType.ShooterLevelUp, 2, 0, 0, (TaskType.GoalTotal, 15), (TaskType.WallPlayerHitsTotal, 3)),
            Mission(MissionType.KeeperLevelUp, 1, 0, 0, (TaskType.PlayFreeKicks, 1)),
        ]);
        // Measures the second mission by its index, so its goal task is met before the list is
        // drawn.
        missions.IsTasksPassed(1, false);
        list.AddMissionText("earlier", false);

        missions.ShowUI_CurrentShooterLevelTasks();

        Assert.Equal(["[ ] earlier", "[x] Shoot 15 goals total", "[ ] Hit 3 wall players total"], Lines());
        Assert.True(list.panelVisible);

        // The lists are added after existing lines, so the shooter's must be cleared for the
        // keeper's to stand alone.
        list.Reset();
        missions.ShowUI_CurrentKeeperLevelTasks();
        Assert.Equal(["[ ] Play 1 Free Kicks"], Lines());
    }

    [Fact]
    public void A_check_shows_its_list_for_five_seconds()
    {
        // Zero outs are met at once, which gives the check a line to show; an empty list would
        // stay hidden.
        var missions = new MissionsAndAchievements([Mission(MissionType.ShooterLevelUp, 1, 0, 0, (TaskType.OutTotal, 0))]);

        missions.CheckTasks(true);
        Assert.True(list.panelVisible);
        list.Tick(4.9f);
        Assert.True(list.panelVisible);
        // Brings the total to 5.1 s, just past the five seconds.
        list.Tick(0.2f);

        Assert.False(list.panelVisible);
    }
}
