using TaskType = Freekick.Game.Progression.MissionsAndAchievements.TaskType;

namespace Freekick.Game.UI;

public static partial class Terms
{
    /// <summary>The mission line of a task type ("{0}" is the task's amount): "Task" and the type's name.</summary>
    public static string TaskText(TaskType type) => "Task" + type;

    private static string[] MissionTerms() => Array.ConvertAll(Enum.GetValues<TaskType>(), TaskText);
}
