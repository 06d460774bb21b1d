using Freekick.Game.Content.Goal;
using Freekick.Game.Goal;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Goal;

/// <summary>The stadium without its goalkeeper, with the goal's parts at hand and the shot results recorded.</summary>
internal sealed class GoalStadium : IDisposable
{
    public readonly StadiumFixture stadium;
    public readonly List<string> results = [];

    public GoalStadium(Action? beforeLoad = null)
    {
        stadium = new StadiumFixture(beforeLoad);
        KeeperController.instance?.gameObject.SetActive(false);
        foreach (var type in (ShootCheck.Type[])[ShootCheck.Type.Goal, ShootCheck.Type.Out, ShootCheck.Type.GoalPost, ShootCheck.Type.GoalPostWithoutGoal])
            ShootCheck.AddEvent(() => results.Add(type.ToString()), type);
    }

    public LevelCreator Runner => LevelCreator.instance!;

    public PhysicalGoalHelper Helper => PhysicalGoalHelper.instance!;

    public BallController Ball => stadium.Ball;

    public Transform Part(string path) => GameObject.Find(NetShaderControl.ObjectName)!.transform.Find(path)!;

    /// <summary>Throws the user's ball from <paramref name="from"/> on the ballistic path that reaches <paramref name="to"/> in <paramref name="seconds"/>.</summary>
    public void Throw(Vector3 from, Vector3 to, float seconds)
    {
        CheckGoal.Reset();
        Ball.ballRB.position = from;
        Ball.transform.position = from;
        Ball.SetVelocity(BallController.CalculateTrajectoryVelocity(from, to, seconds));
    }

    public static Vector3 GoalLine => new(0f, 0f, 52.4f);

    public static Vector3 FrameSize(LevelData.GoalSize size) => GoalBlock.FrameSizes[(int)size];

    public void Dispose() => stadium.Dispose();
}
