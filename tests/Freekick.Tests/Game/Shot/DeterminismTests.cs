using Freekick.Game.Core;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Shot;

/// <summary>Replays must be exact: the same seed and the same gesture give the same ball path.</summary>
public sealed class DeterminismTests
{
    private const int PathFrames = 120;
    private static readonly Vector3 Aim = new(2.5f, 1.6f, 52.4f);

    private static List<Vector3> RecordBowedShot(int seed)
    {
        using var h = new EngineHarness(seed);
        MainController.SelectedType = MainController.ShootType.DrawShoot;
        _ = new JudgementRig(h);
        var from = BallOnScreen;
        var aim = Screen(Aim);
        h.Touch(from);
        // A drawn path that bows to the left before it reaches the aim: a curled shot.
        var bow = new Vector2(-160f, 0f);
        const int steps = 10;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            h.Touch(Vector2.Lerp(from, aim, t) + bow * (4f * t * (1f - t)));
        }
        h.Release();
        Assert.True(RunUntil(h, () => Launched, 2f));
        var path = new List<Vector3>(PathFrames);
        for (var i = 0; i < PathFrames && Launched; i++)
        {
            path.Add(JudgementRig.Ball.transform.position);
            h.Frame();
        }
        return path;
    }

    [Fact]
    public void The_same_seed_and_gesture_give_the_same_ball_path_twice()
    {
        var first = RecordBowedShot(seed: 7);
        var second = RecordBowedShot(seed: 7);
        Assert.True(first.Count > 20, "the ball should fly for a while");
        Assert.Equal(first, second);
        // The shot really curled: the ball went left of its straight line before bending back right.
        // The shot really curled: halfway to the goal the ball is well left of the straight line from the spot
        // to the aim, and it bends back onto the aim by the goal line.
        var spot = first[0];
        var half = first.Find(p => p.Z > (spot.Z + Aim.Z) / 2f);
        var straightX = spot.X + (Aim.X - spot.X) * (half.Z - spot.Z) / (Aim.Z - spot.Z);
        Assert.True(half.X < straightX - 0.2f, $"x {half.X:F2} at z {half.Z:F2}; the straight line is at {straightX:F2}");
        var atLine = first.Find(p => p.Z >= Aim.Z);
        Assert.InRange(atLine.X, Aim.X - 0.3f, Aim.X + 0.3f);
    }
}
