namespace Freekick.Game.Progression;

/// <summary>Puts every static of the missions back to its program-start value (tests start from here).</summary>
internal static class ProgressionStatics
{
    internal static void Reset()
    {
        MissionsAndAchievements.instance = null;
        MissionsAndAchievementsUI.instance = null;
    }
}
