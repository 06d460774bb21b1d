namespace Freekick.Game.Services;

/// <summary>
/// How the services reach the level runner (`LevelCreator`) until it is built: its current level, how
/// many level assets it knows, and the two pacing values of the level-end interstitial it keeps. The
/// stand-in answers "no runner" and keeps the pacing values so that what the services set survives until
/// the runner takes them over. Deleted when the runner lands; its callers then use it directly.
/// </summary>
public static class LevelCreatorLink
{
    public interface ILevelCreator
    {
        /// <summary>False while no level runner exists (outside a level scene).</summary>
        bool Exists { get; }

        /// <summary>The level being played, counted from 0.</summary>
        int CurrentLevel { get; }

        /// <summary>How many level assets the runner knows.</summary>
        int LevelCount { get; }

        /// <summary>Levels started since the last level-end interstitial.</summary>
        int LevelPassCount { get; set; }

        /// <summary>Game time of the last level-end interstitial.</summary>
        float LastAdShowTime { get; set; }
    }

    static LevelCreatorLink() => EngineLoop.RegisterStaticReset(Reset);

    public static ILevelCreator levelCreator { get; set; } = new NoLevelCreator();

    private static void Reset() => levelCreator = new NoLevelCreator();

    private sealed class NoLevelCreator : ILevelCreator
    {
        public bool Exists => false;

        public int CurrentLevel => PlayerPrefs.GetInt("CurrentLevel", 0);

        public int LevelCount => 0;

        public int LevelPassCount { get; set; }

        public float LastAdShowTime { get; set; }
    }
}
