using Freekick.Game.Content;
using Freekick.Game.Levels;
using Freekick.Game.Shot;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Levels;

/// <summary>
/// The stadium opened the way PLAY opens it: in level mode at a stored level, with the shot bot and the
/// level bot at hand to play it.
/// </summary>
internal sealed class LevelPlay : IDisposable
{
    public readonly EngineHarness h;

    public LevelPlay(int level, int seed = 5, Action? beforeLoad = null)
    {
        h = new EngineHarness(seed);
        h.SetScreen(StadiumFixture.Width, StadiumFixture.Height);
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, level);
        LevelCreator.PlayLevels = true;
        beforeLoad?.Invoke();
        PlayScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        h.Frames(3);
    }

    public LevelCreator Runner => LevelCreator.instance!;

    /// <summary>Swaps the runner's levels for <paramref name="levels"/> and starts the first of them afresh.</summary>
    public LevelCreator Use(params LevelData[] levels)
    {
        var runner = Runner;
        runner.levelDatas = levels;
        LevelCreator.CurrentLevel = 0;
        runner.LoadNextLevel(-1);
        runner.LoadNextStep();
        h.Frames(2);
        return runner;
    }

    /// <summary>A level of <paramref name="type"/> with <paramref name="steps"/> empty steps, the keeper off, on the penalty spot.</summary>
    public static LevelData Level(LevelData.LevelType type, int steps = 2, int balls = 1, LevelData.GoalType goal = LevelData.GoalType.Regular)
    {
        var level = new LevelData { levelType = type, goalType = goal, levelSteps = new LevelData.LevelStep[steps] };
        for (var i = 0; i < steps; i++)
            level.levelSteps[i] = new LevelData.LevelStep { ballCount = balls, shooterPosition = Freekick.Game.Content.HyperStadium.BallPosition, levelItems = [] };
        return level;
    }

    /// <summary>Adds the bots; the level bot plays until it is finished or <paramref name="maxSeconds"/> of game time have passed.</summary>
    public LevelBot Play(float maxSeconds = 120f, bool playOn = false, int attemptsPerStep = 6)
    {
        var bots = new GameObject("Bots");
        bots.AddComponent<ShotBot>();
        var bot = bots.AddComponent<LevelBot>();
        bot.playOn = playOn;
        bot.attemptsPerStep = attemptsPerStep;
        var frames = (int)(maxSeconds / EngineHarness.FrameSeconds);
        for (var i = 0; i < frames && !bot.finished; i++)
            h.Frame();
        return bot;
    }

    public void Dispose() => h.Dispose();
}
