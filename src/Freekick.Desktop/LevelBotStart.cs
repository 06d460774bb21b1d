using Freekick.Engine;
using Freekick.Game.Levels;
using Freekick.Game.Shot;

namespace Freekick.Desktop;

/// <summary><c>--bot</c>: the shot bot and the level bot, kept across scene loads, play on from the first level PLAY opens.</summary>
internal static class LevelBotStart
{
    public const string ObjectName = "Level Bot";

    /// <summary>Tries per step before the bot skips the level.</summary>
    public const int AttemptsPerStep = 4;

    public static void Request() => SceneManager.sceneLoaded += AddOnce;

    private static void AddOnce(Scene scene, LoadSceneMode mode)
    {
        SceneManager.sceneLoaded -= AddOnce;
        var bots = new GameObject(ObjectName);
        EngineObject.DontDestroyOnLoad(bots);
        bots.AddComponent<ShotBot>();
        var bot = bots.AddComponent<LevelBot>();
        bot.playOn = true;
        bot.attemptsPerStep = AttemptsPerStep;
    }
}
