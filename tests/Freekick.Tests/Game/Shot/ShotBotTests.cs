using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

/// <summary>The shot bot's forecast of a drawn shot against the flight the game then gives it.</summary>
public sealed class ShotBotTests
{
    /// <summary>Depth short of the goal where the forecast is checked (where a ring would hang), and the goal's own plane less a little.</summary>
    private const float RingDepth = 48f;

    [Theory]
    // x, y on the goal's plane, curve, gesture frames: a quick shot low and high, a slow lob, curled both ways, a quick one after a curled one.
    [InlineData(2.5f, 0.6f, 0f, ShotBot.Samples, 0f)]
    [InlineData(-2.8f, 2.0f, 0f, ShotBot.Samples, 0f)]
    [InlineData(0.5f, 2.2f, 0f, ShotBot.MaxSamples, 0f)]
    [InlineData(2.0f, 1.2f, 0.35f, 18, 0f)]
    [InlineData(-2.0f, 1.6f, -0.25f, ShotBot.Samples, 0f)]
    [InlineData(1.0f, 1.0f, 0f, ShotBot.Samples, 0.35f)]
    public void The_forecast_flight_is_the_one_the_drawn_shot_flies(float x, float y, float curve, int samples, float curveBefore)
    {
        using var play = new LevelPlay(0);
        play.Use(LevelPlay.Level(LevelData.LevelType.SingleHit, steps: 3));
        var bot = new GameObject("Bots").AddComponent<ShotBot>();
        var goal = MainController.instance!.goalPoint!.position;
        if (curveBefore != 0f)
        {
            // A curled shot first: the next one must not keep its curve.
            Fly(play, bot, goal + new Vector3(-1f, 1f, 0f), curveBefore, ShotBot.Samples);
            play.h.Frames(200);
        }
        var target = goal + new Vector3(x, y, 0f);
        play.h.Frame();
        var forecast = ShotBot.Forecast(target, curve, samples, EngineHarness.FrameSeconds)!.Value;
        var (atRing, atGoal) = Fly(play, bot, target, curve, samples);
        var goalDepth = goal.Z - 0.5f;
        Assert.InRange(Vector3.Distance(forecast.Crossing(RingDepth)!.Value.position, atRing), 0f, 0.05f);
        Assert.InRange(Vector3.Distance(forecast.Crossing(goalDepth)!.Value.position, atGoal), 0f, 0.05f);
    }

    /// <summary>Draws the shot and follows the ball: where it crossed the ring's depth and the goal's (just short of it).</summary>
    private static (Vector3 atRing, Vector3 atGoal) Fly(LevelPlay play, ShotBot bot, Vector3 target, float curve, int samples)
    {
        Assert.True(bot.Shoot(target, curve, samples));
        var ball = MainController.instance!.userBall!;
        var goalDepth = MainController.instance.goalPoint!.position.Z - 0.5f;
        Vector3? atRing = null, atGoal = null;
        var before = ball.transform.position;
        for (var i = 0; i < 240 && atGoal == null; i++)
        {
            play.h.Frame();
            var now = ball.transform.position;
            atRing ??= Crossed(before, now, RingDepth);
            atGoal ??= Crossed(before, now, goalDepth);
            before = now;
        }
        Assert.NotNull(atRing);
        Assert.NotNull(atGoal);
        return (atRing.Value, atGoal.Value);
    }

    private static Vector3? Crossed(Vector3 before, Vector3 now, float z) =>
        before.Z < z && now.Z >= z ? Vector3.Lerp(before, now, (z - before.Z) / (now.Z - before.Z)) : null;
}
