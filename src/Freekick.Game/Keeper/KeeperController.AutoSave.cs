using Freekick.Game.Core;
using static Freekick.Game.Shot.BallController;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>A ball at the body is taken without a touch once less than this share of the catch time is left.</summary>
    public const float BodySaveShare = 0.85f;

    /// <summary>
    /// The player keeper's frame while the ball flies: in the reaction window a tapped ball at the middle is
    /// saved and rated as a perfect flick, and a ball at the body is caught unasked; near the end of the
    /// flight the ball is about to arrive (the tutorial listens).
    /// </summary>
    private void PlayerDistanceEvents(ref Ball ball)
    {
        if (MainController.instance is not { shooterController: { } shooter })
            return;
        var timeLeft = shooter.shootTimeLeft;
        if (timeLeft == 0f)
            return;
        var grid = ball.goalGrid;
        var reaction = ReactionTime(grid, catching: true);
        if (timeLeft < reaction)
        {
            OnAttemptToCatch();
            if (!keeperJumped)
            {
                if (InMiddle(grid) && tapHappened)
                {
                    var rating = SetPerfection(TimingRatio(reaction, timeLeft, 0), CheckSwipePerfection(0f));
                    Dive(grid, rating.catching, hands: true, save: rating.save);
                }
                else if (AtBody(grid) && timeLeft < BodySaveShare * reaction)
                    Dive(grid, catching: true, hands: true, save: true);
            }
        }
        if (timeLeft / shooter.shootTimeTotal < closeCheckPercent * 0.01f)
        {
            keeperState |= BallAboutToArrive;
            OnAboutToCatch();
        }
    }

    private static bool AtBody(Vector2 grid) => grid.Y > 1f && grid.Y < 2f && grid.X > 2f && grid.X < 3f;
}
