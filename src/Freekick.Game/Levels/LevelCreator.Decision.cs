using Freekick.Game.Core;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The random pool: first these, in random order…</summary>
    public const int RandomPoolFirst = 11;
    public const int RandomPoolFirstLast = 40;

    /// <summary>…then these, in random order.</summary>
    public const int RandomPoolLast = 52;

    private static string CurrentLevelKey => HyperLevelSelector.CurrentLevelKey;

    private static string LevelExceededKey => UILevelStep.LevelExceededKey;

    /// <summary>
    /// Moves on to the next level: the authored order first, then levels drawn from the random pool. The
    /// choice is stored at once, so a restarted game goes on from it. When the new level plays in another
    /// scene (or <paramref name="hardReset"/> asks for a fresh scene) that scene is loaded and false is
    /// answered: the new scene's start makes the same decision again and lands on the same level.
    /// </summary>
    public bool CheckNextLevel(bool hardReset)
    {
        if (!DecideReplay(hardReset))
            StepOn(hardReset);
        if (!HasLevel(CurrentLevel))
        {
            firstLoad = false;
            loadingRandomLevel = false;
            replayRequested = -1;
            return true;
        }
        var level = GetLevelData(CurrentLevel);
        var sceneName = HyperLevelSelector.SceneNameOf(level.scene);
        if (hardReset || SceneManager.GetActiveScene().name != sceneName)
        {
            MainController.CleanAllStaticVariables();
            firstLoad = false;
            SceneManager.LoadScene(sceneName);
            return false;
        }
        CurrentScene = level.scene;
        FollowBall = level.camFollowBall;
        firstLoad = false;
        loadingRandomLevel = false;
        // The replay asked for has started: a later decision moves on from it.
        replayRequested = -1;
        return true;
    }

    /// <summary>The next level of the player's own progress, stored at once.</summary>
    private void StepOn(bool hardReset)
    {
        if (loadingRandomLevel)
        {
            Unsubscribe(CurrentLevel, hardReset);
            CurrentLevel += 1;
            PlayerPrefs.SetInt(CurrentLevelKey, CurrentLevel);
        }
        else if (PlayerPrefs.GetInt(LevelExceededKey, 0) != 0)
        {
            if (randomLevels is not { Count: > 0 })
                randomLevels = GetRandomLevels();
            Unsubscribe(CurrentLevel, hardReset);
            CurrentLevel = DrawRandomLevel();
            PlayerPrefs.SetInt(CurrentLevelKey, CurrentLevel);
            PlayerPrefs.SetInt(LevelExceededKey, PlayerPrefs.GetInt(LevelExceededKey, 0) + 1);
        }
        else
        {
            CurrentLevel += 1;
            if (CurrentLevel >= LevelCount)
            {
                randomLevels = GetRandomLevels();
                Unsubscribe(CurrentLevel - 1, hardReset);
                CurrentLevel = DrawRandomLevel();
                PlayerPrefs.SetInt(LevelExceededKey, 1);
            }
            else if (CurrentLevel > 0)
                Unsubscribe(CurrentLevel - 1, hardReset);
            PlayerPrefs.SetInt(CurrentLevelKey, CurrentLevel);
        }
    }

    /// <summary>
    /// The random pool as a stack: levels 11–40 in random order come off first, then 41–52 in random order.
    /// Only levels this build has are put in, so a shorter level set never draws a level it lacks.
    /// </summary>
    public Stack<int> GetRandomLevels()
    {
        var later = new Stack<int>();
        for (var n = RandomPoolLast; n > RandomPoolFirstLast; n--)
        {
            if (n < LevelCount)
                later.Push(n);
        }
        later.Shuffle();
        var first = new Stack<int>();
        for (var n = RandomPoolFirstLast; n >= RandomPoolFirst; n--)
        {
            if (n < LevelCount)
                first.Push(n);
        }
        first.Shuffle();
        while (first.Count > 0)
            later.Push(first.Pop());
        // Pushing the first group item by item reversed it; a uniform order reversed is still uniform.
        return later;
    }

    /// <summary>The next level of the pool (a fresh pool when it ran empty), marked as drawn.</summary>
    private int DrawRandomLevel()
    {
        if (randomLevels is not { Count: > 0 })
            randomLevels = GetRandomLevels();
        loadingRandomLevel = true;
        // A build with no level in the pool's range goes on with its last level.
        return randomLevels.Count > 0 ? randomLevels.Pop() : Math.Max(LevelCount - 1, 0);
    }

    private void Unsubscribe(int level, bool hardReset)
    {
        if (!hardReset)
            RemoveEvents(level);
    }
}
