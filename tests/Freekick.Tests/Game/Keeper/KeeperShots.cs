using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Keeper;

/// <summary>Free kicks at the stadium's keeper: a shot set at a point of the goal, kicked by the run-up and judged.</summary>
internal sealed class KeeperShots : IDisposable
{
    public readonly StadiumFixture f;
    public readonly List<string> results = [];
    private readonly CheckGoal.ShootAction onGoal, onSave, onNoGoal;

    public KeeperShots(int seed = 1, Action? beforeLoad = null)
    {
        f = new StadiumFixture(() =>
        {
            // A player who finished the keeper tutorial: the keeper is graded by its hardness alone.
            PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
            beforeLoad?.Invoke();
        });
        f.h.Frames(2);
        Random.InitState(seed);
        onGoal = () => results.Add("Goal");
        onSave = () => results.Add("Save");
        onNoGoal = () => results.Add("NoGoal");
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(onSave, ShootCheck.Type.KeeperSave);
        ShootCheck.AddEvent(onNoGoal, ShootCheck.Type.NoGoal);
    }

    public static KeeperController Controller => KeeperController.instance!;

    /// <summary>The goal's plane point of grid (x, y) as the shooter sees it from the stadium's spot.</summary>
    public static Vector3 GoalPoint(float gridX, float gridY) =>
        new((gridX - KeeperController.KeeperColumn) * KeeperController.ColumnWidth, gridY * KeeperController.RowHeight, HyperStadium.GoalLineZ);

    /// <summary>
    /// A shot in the air with <paramref name="timeLeft"/> seconds to go, and the keeper's decision for grid
    /// point <paramref name="point"/> taken now.
    /// </summary>
    public void Decide(Vector2 point, float timeLeft)
    {
        TeamPlayer.ShootToGoal = true;
        f.Shooter.shootGameTime = Time.time;
        // A hair under, so that the clock's rounding never lifts it over a table value it is meant to meet.
        f.Shooter.shootTimeTotal = timeLeft - 1e-4f;
        Controller.AIKeeperCatch(point);
    }

    /// <summary>Fixes the once-per-shot draws of the next decision.</summary>
    public static void Draws(float gridX = 0f, float gridY = 0f, float dir = 1f, int catchDraw = 0, int hardnessDraw = 0)
    {
        var k = Controller;
        (k.randomGridX, k.randomGridY, k.randomDir, k.randomCatch, k.randomHardness) = (gridX, gridY, dir, catchDraw, hardnessDraw);
        k.randomDelay = (gridX + 0.5f) / 5f;
        k.randomsUsed = false;
    }

    public static Animator KeeperAnimator => Controller.keeperAnimator!;

    /// <summary>The dive state the keeper is in or blending into, if any.</summary>
    public static string? DiveState()
    {
        var a = KeeperAnimator;
        for (var c = 0; c < KeeperController.verticalGrid; c++)
            for (var r = 0; r < KeeperController.horizontalGrid; r++)
            {
                var name = KeeperController.DiveTriggers[c, r];
                if (a.GetCurrentAnimatorStateInfo(0).IsName(name) || a.IsInTransition(0) && a.GetNextAnimatorStateInfo(0).IsName(name))
                    return name;
            }
        return null;
    }

    /// <summary>Sets a shot at <paramref name="target"/> and steps until the kick; answers whether the ball left.</summary>
    public bool Kick(Vector3 target, float time = 0.7f)
    {
        results.Clear();
        TeamPlayer.MainPlayer!.ShootInit();
        f.Shooter.SetShoot(target, time, 5f);
        return f.UntilKicked();
    }

    /// <summary>Steps until the shot is decided (at most <paramref name="seconds"/>); answers whether the keeper saved it.</summary>
    public bool Saved(float seconds = 3f)
    {
        for (var i = 0; i < seconds * 60 && !CheckGoal.DecisionCompleted; i++)
            f.h.Frame();
        return results.Contains("Save");
    }

    /// <summary>Steps until the ball is back on its spot for the next shot.</summary>
    public void NextRound()
    {
        for (var i = 0; i < 300 && (BallController.IsOnAir || CheckGoal.DecisionCompleted); i++)
            f.h.Frame();
        f.h.Frames(3);
    }

    public void Dispose()
    {
        ShootCheck.RemoveEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(onSave, ShootCheck.Type.KeeperSave);
        ShootCheck.RemoveEvent(onNoGoal, ShootCheck.Type.NoGoal);
        f.Dispose();
    }
}
