using Freekick.Game.Inventory;
using Freekick.Game.Progression.Definitions;

namespace Freekick.Game.Progression;

/// <summary>
/// The level-up missions of the shooter and the goalkeeper. A mission applies while its level is the
/// current one; when all its tasks are met it pays coins and stars and raises the level, so a table
/// ordered by level can give several levels in one check. Met tasks and done missions are remembered in
/// memory only: after a restart the saved statistics and levels rebuild them.
/// </summary>
public sealed partial class MissionsAndAchievements
{
    /// <summary>How long a shown task list stays up.</summary>
    private const float ListSeconds = 5f;

    /// <summary>The newest missions component; a new one replaces the older.</summary>
    public static MissionsAndAchievements? instance;

    /// <summary>The missions in evaluation order.</summary>
    public readonly TaskSpecs[] tasks;

    public MissionsAndAchievements(TaskSpecs[] tasks)
    {
        this.tasks = tasks;
        instance = this;
    }

    /// <summary>The missions of the authored table (assets/Missions), each starting open.</summary>
    public static MissionsAndAchievements FromAssets() =>
        new(MissionAssets.ToTaskSpecs(MissionAssets.Load(GameAssets.Root)));

    /// <summary>Evaluates the missions of the current levels and pays out the finished ones.</summary>
    public void CheckTasks(bool showUI)
    {
        var list = showUI ? MissionsAndAchievementsUI.instance : null;
        list?.Reset();
        var character = CharacterAttribute.MyCharacter();
        for (var i = 0; i < tasks.Length; i++)
        {
            var mission = tasks[i];
            if (mission.isDone)
                continue;
            var level = mission.type switch
            {
                Type.ShooterLevelUp => character.shooterLevel,
                Type.KeeperLevelUp => character.keeperLevel,
                _ => (int?)null,
            };
            if (level != mission.requiredLevel || !IsTasksPassed(i, showUI))
                continue;
            character.AddCoin(mission.reward.rewardCoin);
            character.AddKey(mission.reward.rewardStar);
            if (mission.type == Type.KeeperLevelUp)
                character.IncreaseKeeperLevel();
            else
                character.IncreaseShooterLevel();
            CharacterAttribute.SaveMyCharacter();
            mission.isDone = true;
        }
        list?.ShowUI(ListSeconds);
    }

    /// <summary>
    /// Evaluates the tasks of mission <paramref name="index"/> that are not met yet; with
    /// <paramref name="showUI"/> each newly met one adds its ticked line. True when every task is met.
    /// </summary>
    public bool IsTasksPassed(int index, bool showUI)
    {
        if ((uint)index >= (uint)tasks.Length)
        {
            Debug.LogError("Missions: there is no mission " + index);
            return false;
        }
        var result = true;
        foreach (var task in tasks[index].task)
        {
            if (task.isCompleted)
                continue;
            task.isCompleted = IsTaskPassed(task);
            if (showUI && task.isCompleted)
                MissionsAndAchievementsUI.instance?.AddMissionText(TextOf(task), true);
            result &= task.isCompleted;
        }
        return result;
    }

    /// <summary>The task's statistic has reached its amount; a type outside the table counts as met.</summary>
    public bool IsTaskPassed(Task task) =>
        Statistic(task.taskType, CharacterAttribute.MyCharacter()) is not { } value || value >= task.requiredAmount;

    public void ShowUI_CurrentShooterLevelTasks() =>
        ShowCurrentTasks(Type.ShooterLevelUp, CharacterAttribute.MyCharacter().shooterLevel);

    public void ShowUI_CurrentKeeperLevelTasks() =>
        ShowCurrentTasks(Type.KeeperLevelUp, CharacterAttribute.MyCharacter().keeperLevel);

    /// <summary>Lists every task of the open mission for that level, ticked when met; the list is not cleared first.</summary>
    private void ShowCurrentTasks(Type type, int level)
    {
        var list = MissionsAndAchievementsUI.instance;
        if (list == null)
            return;
        foreach (var mission in tasks)
        {
            if (mission.isDone || mission.type != type || mission.requiredLevel != level)
                continue;
            foreach (var task in mission.task)
                list.AddMissionText(TextOf(task), task.isCompleted);
            list.ShowUI(ListSeconds);
            return;
        }
    }
}
