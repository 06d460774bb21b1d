using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Players;

namespace Freekick.Tests.Game.Keeper;

/// <summary>
/// The stadium in a goalkeeper game with the player keeping goal and the computer held back, so a test can
/// put a shot in the air itself and flick at it.
/// </summary>
internal sealed class PlayerKeeper : IDisposable
{
    public readonly StadiumFixture f;

    public PlayerKeeper(bool tutorialDone = true, Action? beforeLoad = null)
    {
        f = new StadiumFixture(() =>
        {
            if (tutorialDone)
                PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
            MainController.SelectedGame = MainController.GameType.Goalkeeper;
            MainController.UserSelect = true;
            AIController.DontShoot = true;
            beforeLoad?.Invoke();
        });
        f.h.Frames(2);
    }

    public static KeeperController TheKeeper => KeeperController.instance!;

    public static CharacterAttribute Me => CharacterAttribute.MyCharacter();

    /// <summary>
    /// A shot at grid point <paramref name="grid"/> in the air with <paramref name="timeLeft"/> seconds to go:
    /// the target marker on that point of the goal and the ball's record crossing there.
    /// </summary>
    public void ShotOn(Vector2 grid, float timeLeft, bool inAir = true)
    {
        TeamPlayer.ShootToGoal = inAir;
        Freekick.Game.Shot.BallController.IsOnAir = inAir;
        f.Shooter.shootGameTime = Time.time;
        // A hair under, so that the clock's rounding never lifts it over a table value it is meant to meet.
        f.Shooter.shootTimeTotal = timeLeft - 1e-4f;
        f.Shooter.ShootTarget = KeeperShots.GoalPoint(grid.X, grid.Y);
        SetGrid(grid);
    }

    public static void SetGrid(Vector2 grid)
    {
        var node = TheKeeper.balls.First!;
        var ball = node.Value;
        ball.goalGrid = grid;
        node.Value = ball;
    }

    public static string RatingText => TheKeeper.tooSoonOrLateText!.text;

    public static bool RatedGreen => TheKeeper.tooSoonOrLateText!.color == KeeperController.SaveColor;

    public void Dispose() => f.Dispose();
}
