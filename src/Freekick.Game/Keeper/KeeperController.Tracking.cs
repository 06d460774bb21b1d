using Freekick.Game.Core;
using Freekick.Game.Players;
using static Freekick.Game.Shot.BallController;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    protected override void Update()
    {
        AIKeeperMovement();
        DecayPlayerMovement();
        if (balls.Count == 0)
            return;
        // A plain walk over the nodes: no enumerator, nothing allocated while a shot is in the air.
        for (linkedListNode = balls.First; linkedListNode != null; linkedListNode = linkedListNode.Next)
        {
            var ball = linkedListNode.Value;
            UpdateTimeToTarget(ref ball);
            linkedListNode.Value = ball;
            if (MainController.LocalMultiplayer && MainController.KeeperControlledBy == MainController.ControlType.LocalMultiplayer)
                CheckLocalMultiEvent(ball.goalGrid);
            else
                CheckDistanceBasedEvents(ref ball);
        }
    }

    /// <summary>
    /// The ball's time to reach the shot target along its current velocity, and the crossing point on the
    /// grid. A pass is not timed; its crossing point is worked out only while a shot is being set.
    /// </summary>
    private void UpdateTimeToTarget(ref Ball ball)
    {
        if (MainController.instance is not { shooterController: { } shooter })
            return;
        var target = shooter.ShootTarget;
        if (TeamPlayer.ShootToGoal)
        {
            var toTarget = target - ball.tf.position;
            var distance = Vector3.Distance(ball.rb.position, target);
            var along = toTarget.LengthSquared() > 0f ? Vector3.Dot(ball.rb.velocity, Vector3.Normalize(toTarget)) : 0f;
            var t = along == 0f ? 0f : distance / along;
            ball.shooted = true;
            ball.timeTotalToKeeper = t;
            ball.timeLeftToKeeper = t;
        }
        else if (!shooter.shootSet)
        {
            return;
        }
        ball.goalGrid = CalculateGoalPosition(target);
    }

    /// <summary>
    /// Where <paramref name="shootTarget"/> lies on the goal grid: columns across the mouth from the shooter's
    /// point of view (x = 2.5 in front of the keeper), rows up from the ground.
    /// </summary>
    public Vector2 CalculateGoalPosition(Vector3 shootTarget)
    {
        goalPositionCalculated = true;
        var ballPosition = MainController.instance is { userBall: { } user } ? user.transform.position : Vector3.Zero;
        var keeperPosition = keeperTransform.position;
        var a = new Vector3(keeperPosition.X - ballPosition.X, 0f, keeperPosition.Z - ballPosition.Z);
        var b = new Vector3(shootTarget.X - ballPosition.X, 0f, shootTarget.Z - ballPosition.Z);
        var side = a.Z * b.X - a.X * b.Z > 0f ? 1f : -1f;
        var across = new Vector2(shootTarget.X - keeperPosition.X, shootTarget.Z - keeperPosition.Z).Length();
        var x = side * across / ColumnWidth + KeeperColumn;
        keeperJump1D_Direction = x < KeeperColumn ? 0.25f : -0.25f;
        x = Math.Clamp(x, 0f, verticalGrid);
        var y = Math.Clamp(shootTarget.Y / RowHeight, 0f, horizontalGrid);
        return new Vector2(x, y);
    }

    /// <summary>While the ball flies: the computer decides its dive; the player keeper has its own window.</summary>
    private void CheckDistanceBasedEvents(ref Ball ball)
    {
        if (MainController.instance == null || !IsOnAir)
            return;
        if (MainController.KeeperControlledBy == MainController.ControlType.Computer)
            AIKeeperCatch(ball.goalGrid);
        else
            PlayerDistanceEvents(ref ball);
    }
}
