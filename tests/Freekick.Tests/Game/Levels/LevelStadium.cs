using Freekick.Game.Levels;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Levels;

/// <summary>The stadium with one step of items placed by its level runner, and a way to throw the user's ball.</summary>
internal sealed class LevelStadium : IDisposable
{
    public readonly StadiumFixture stadium = new();

    public LevelStadium(params LevelData.LevelItem[] items)
    {
        var runner = LevelCreator.instance!;
        runner.levelDatas = [LevelRig.Level(items)];
        LevelCreator.CurrentLevel = 0;
        LevelCreator.currentStep = 0;
        SimpleTarget.ResetTargetHit();
        runner.CreateItems(runner.levelDatas[0], 0, false);
        stadium.h.Frames(2);
    }

    public BallController Ball => stadium.Ball;

    public GameObject Spawned(LevelData.ItemType type, int index = 0) => LevelCreator.instance!.levelItemPool[(int)type].gameObjectList[index];

    /// <summary>Throws the user's ball from <paramref name="from"/> on the ballistic path that reaches <paramref name="to"/> in <paramref name="seconds"/>.</summary>
    public void Throw(Vector3 from, Vector3 to, float seconds)
    {
        var ball = Ball;
        ball.ballRB.position = from;
        ball.transform.position = from;
        ball.SetVelocity(BallController.CalculateTrajectoryVelocity(from, to, seconds));
    }

    public void Dispose() => stadium.Dispose();
}
