using Freekick.Game.Levels;
using Xunit.Abstractions;

namespace Freekick.Tests.Game.Levels;

/// <summary>The shot bot plays every authored level headless and reports how far it got.</summary>
public sealed class LevelBotTests(ITestOutputHelper output)
{
    /// <summary>Every authored level is passable: the bot, with a few tries a step as a player would take, wins each one.</summary>
    [Fact]
    public void The_bot_plays_every_authored_level_and_wins_it()
    {
        var lost = new List<string>();
        for (var level = 0; level < LevelLibrary.Levels.Length; level++)
        {
            using var play = new LevelPlay(level);
            var bot = play.Play(maxSeconds: 100f, attemptsPerStep: 4);
            var run = Assert.Single(bot.runs);
            Assert.Equal(level, run.level);
            var data = play.Runner.GetLevelData(level);
            output.WriteLine($"level {level,2} {data.levelType,-14} steps passed {run.stepsPassed}/{run.stepCount}{(run.won ? " won" : string.Empty)}, {run.shots} shots, {run.failures} failed");
            Assert.DoesNotContain(play.h.Logged, l => l.type is LogType.Error or LogType.Exception);
            if (!run.won)
                lost.Add($"level {level} in {data.scene}: {run.stepsPassed} of {run.stepCount} steps");
        }
        Assert.True(lost.Count == 0, "not won: " + string.Join("; ", lost));
    }
}
