using System.Numerics;
using Freekick.Engine;
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;

namespace Freekick.Desktop.Bench;

/// <summary>
/// The scripted goalkeeper: whenever the computer's shot has 0.4 s of its flight to go, finger 0 flicks from
/// low in the middle of the screen toward where the ball is going; every fourth flick goes a right angle
/// wide, so the run has goals as well as saves. A run plays the same flicks on the same frames.
/// </summary>
internal sealed class KeeperFlickScript : IGestureScript
{
    /// <summary>Seconds of flight left at the flick.</summary>
    public const float FlickAt = 0.4f;

    public const int MoveFrames = 4;

    /// <summary>The flick's length as a share of the screen height.</summary>
    public const float Reach = 0.15f;

    private int step = -1;
    private Vector2 start;
    private Vector2 direction;

    public int completed { get; private set; }

    public void Feed(int frame)
    {
        if (step < 0)
        {
            if (!TimeToFlick(out var target))
                return;
            start = new Vector2(Screen.width * 0.5f, Screen.height * 0.3f);
            var toward = target - start;
            direction = toward.LengthSquared() > 0f ? Vector2.Normalize(toward) : Vector2.UnitY;
            if (completed % 4 == 3)
                direction = new Vector2(-direction.Y, direction.X);
            step = 0;
        }
        if (step <= MoveFrames)
        {
            Finger(start + direction * (Reach * Screen.height * step / MoveFrames), down: true);
            step++;
            return;
        }
        Finger(start + direction * (Reach * Screen.height), down: false);
        step = -1;
        completed++;
    }

    private static bool TimeToFlick(out Vector2 target)
    {
        target = default;
        if (MainController.instance is not { shooterController: { } shooter } match || !BallController.IsOnAir
            || MainController.ShooterControlledBy != MainController.ControlType.Computer
            || KeeperController.instance is not { keeperJumped: false })
            return false;
        var left = shooter.shootTimeLeft;
        if (left <= 0f || left > FlickAt)
            return false;
        var p = match.mainCamera.WorldToScreenPoint(shooter.ShootTarget);
        target = new Vector2(p.X, p.Y);
        return true;
    }

    // As the desktop host feeds the mouse: finger 0, the pointer position and the left button together.
    private static void Finger(Vector2 position, bool down)
    {
        InputFeed.SetMousePosition(position);
        InputFeed.SetPointer(GestureScript.FingerId, position, down);
        InputFeed.SetKey(KeyCode.Mouse0, down);
    }
}
