using Freekick.Game.Platform;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The level asked for again from the level panel, until its scene has started it; −1 when none.</summary>
    private static int replayRequested = -1;

    /// <summary>
    /// A level already passed is being played again: a detour that leaves the stored progress alone. Its
    /// win pays as any win does, but the next level after it is the player's own current level again.
    /// </summary>
    public static bool Replaying { get; private set; }

    /// <summary>The level the player plays next when no replay is asked for (stored, counted from 0).</summary>
    public static int StoredLevel => PlayerPrefs.GetInt(CurrentLevelKey, 0);

    /// <summary>The level the next level scene starts: the replay asked for, or the stored one.</summary>
    public static int LevelToPlay => replayRequested >= 0 ? replayRequested : StoredLevel;

    /// <summary>
    /// Whether level <paramref name="level"/> (of <paramref name="levelCount"/>) was passed: every level
    /// before the stored one, and every authored level once the random phase has begun.
    /// </summary>
    public static bool IsPassed(int level, int levelCount) =>
        level >= 0 && level < levelCount && (level < StoredLevel || PlayerPrefs.GetInt(LevelExceededKey, 0) > 0);

    /// <summary>
    /// Asks the next level scene to start level <paramref name="level"/> again instead of the stored one.
    /// Only a level already passed can be replayed; any other is refused with a log line.
    /// </summary>
    public static bool ReplayLevel(int level)
    {
        if (!IsPassed(level, LevelLibrary.Levels.Length))
        {
            Debug.LogWarning($"Level {level + 1} cannot be replayed: it has not been passed.");
            return false;
        }
        replayRequested = level;
        return true;
    }

    /// <summary>
    /// Stores the level after the one just won as the next to play. A replay stores nothing: its
    /// successor would take the progress back.
    /// </summary>
    public static void StoreLevelAfter(int level)
    {
        if (!Replaying)
            PlayerPrefs.SetInt(CurrentLevelKey, level + 1);
    }

    /// <summary>
    /// The level decision's part for replays: the level asked for starts (nothing stored); after a replay
    /// the player's stored level comes back. False when neither applies.
    /// </summary>
    private bool DecideReplay(bool hardReset)
    {
        if (replayRequested >= 0)
        {
            Unsubscribe(CurrentLevel, hardReset);
            CurrentLevel = replayRequested;
            Replaying = true;
            return true;
        }
        if (!Replaying)
            return false;
        Unsubscribe(CurrentLevel, hardReset);
        Replaying = false;
        CurrentLevel = StoredLevel;
        // Back in the random phase, the stored level is a drawn one: a scene load must land on it, not draw again.
        loadingRandomLevel = PlayerPrefs.GetInt(LevelExceededKey, 0) > 0;
        return true;
    }

    private static void ResetReplay()
    {
        replayRequested = -1;
        Replaying = false;
    }
}
