using Freekick.Game.Levels;
using Xunit.Abstractions;

namespace Freekick.Tests.Game.Levels;

/// <summary>The shot bot plays every authored level headless and reports how far it got.</summary>
public sealed class LevelBotTests(ITestOutputHelper output)
{
    /// <summary>From this level on every step is laid out with a line the bot's shots take, so each level must be won.</summary>
    private const int LaidOutForTheBotFrom = 30;

    [Fact]
    public void The_bot_plays_every_authored_level_and_reports_the_steps_it_passed()
    {
        var won = 0;
        var firstThirtyWon = 0;
        for (var level = 0; level < LevelLibrary.Levels.Length; level++)
        {
            using var play = new LevelPlay(level);
            var bot = play.Play(maxSeconds: 100f, attemptsPerStep: 4);
            var run = Assert.Single(bot.runs);
            Assert.Equal(level, run.level);
            output.WriteLine($"level {level,2} {play.Runner.GetLevelData(level).levelType,-14} steps passed {run.stepsPassed}/{run.stepCount}{(run.won ? " won" : string.Empty)}, {run.shots} shots, {run.failures} failed");
            Assert.DoesNotContain(play.h.Logged, l => l.type is LogType.Error or LogType.Exception);
            Assert.True(run.won || level < LaidOutForTheBotFrom, $"level {level} in {play.Runner.GetLevelData(level).scene} was not won: {run.stepsPassed} of {run.stepCount} steps");
            won += run.won ? 1 : 0;
            if (level >= 30)
                continue;
            firstThirtyWon += run.won ? 1 : 0;
            // The levels that teach (the tutorials, keeping goal) must be beaten by anyone who follows them.
            if (play.Runner.GetLevelData(level).levelType is LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial or LevelData.LevelType.Keeper)
                Assert.True(run.won, $"level {level} teaches and was not won");
        }
        output.WriteLine($"{won} of {LevelLibrary.Levels.Length} won");
        Assert.True(firstThirtyWon >= 24, $"only {firstThirtyWon} of the first thirty levels won");
    }
}
