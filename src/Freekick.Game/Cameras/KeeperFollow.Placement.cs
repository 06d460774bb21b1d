using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Cameras;

public sealed partial class KeeperFollow
{
    /// <summary>Extra height of the keeper camera in a penalty.</summary>
    public const float PenaltyRise = 0.2f;

    /// <summary>The camera stands at this fraction of the placement point's x, nearer the goal's middle.</summary>
    public const float CentrePull = 0.75f;

    /// <summary>A ball within this many metres sideways of the camera pulls it toward its side.</summary>
    public const float BallSideReach = 6.75f;

    /// <summary>Distance over which the sideways pull fades; the pull is never below the minimum.</summary>
    public const float BallPullRange = 36f;
    public const float MinBallPull = 0.15f;

    /// <summary>After the shot's time the camera aims this far along from the keeper to the ball.</summary>
    public const float AfterShotAim = 0.8f;

    /// <summary>How quickly the aim point swings to its target, per second of physics time.</summary>
    public const float AimSharpness = 32f;

    protected override void FixedUpdate()
    {
        if (FindKeeper() is null || ball is null || MainController.instance is not { } match)
            return;
        var shotOn = ShotAtGoalInFlight();
        Vector3 aim;
        if (!shotOn || (match.shooterController?.shootTimeLeft ?? 0f) > 0f)
        {
            SetPositionOnly(true, distanceToKeeper, 2f, 0.03f);
            aim = ball.position;
        }
        else
        {
            SetPositionOnly(true, 2f * distanceToKeeper, 1f, 1f);
            aim = Vector3.Lerp(keeper!.position, ball.position, AfterShotAim);
        }
        var height = selfTransform.position.Y;
        targetLerpPosition = Vector3.Slerp(targetLerpPosition, aim with { Y = height }, Time.fixedDeltaTime * AimSharpness) with { Y = height };
        LookAtAim();
    }

    /// <summary>
    /// Puts the camera <paramref name="dist"/> metres beyond the keeper along the shot's direction, drawn toward
    /// the goal's middle and toward the ball's side while no shot flies; with <paramref name="withLerp"/> it eases
    /// there (x and y by <paramref name="kx"/>, depth by <paramref name="ky"/> per second) instead of jumping.
    /// </summary>
    public void SetPositionOnly(bool withLerp, float dist, float kx, float ky)
    {
        var p = keeper!.position + dir * dist;
        var penalty = MainController.instance is { nowInPenalty: true };
        var target = new Vector3(CentrePull * p.X, cameraY + (penalty ? PenaltyRise : 0f), MathF.Min(p.Z, backLimitZ));
        if (ball is not null && !ShotAtGoalInFlight() && MathF.Abs(ball.position.X - target.X) <= BallSideReach)
        {
            var pull = MathF.Max(MinBallPull, (BallPullRange - Vector3.Distance(ball.position, target)) / BallPullRange);
            target.X += MathF.Sign(ball.position.X - target.X) * pull;
        }
        targetPosition = target;
        diff = target;
        if (!withLerp)
        {
            selfTransform.position = target;
            return;
        }
        var c = selfTransform.position;
        // Only physics steps ease the camera.
        var dt = Time.fixedDeltaTime;
        selfTransform.position = new Vector3(
            Mathf.Lerp(c.X, target.X, dt * kx),
            Mathf.Lerp(c.Y, target.Y, dt * kx),
            Mathf.Lerp(c.Z, target.Z, dt * ky));
    }

    private void LookAtAim()
    {
        var toAim = targetLerpPosition - selfTransform.position;
        toAim.Y = 0f;
        var yaw = toAim.LengthSquared() > 1e-8f ? MathF.Atan2(toAim.X, toAim.Z) * Mathf.Rad2Deg : selfTransform.eulerAngles.Y;
        selfTransform.rotation = Quaternion.Euler(angleX, yaw, 0f);
    }

    private static bool ShotAtGoalInFlight() => BallController.IsOnAir && TeamPlayer.ShootToGoal;
}
