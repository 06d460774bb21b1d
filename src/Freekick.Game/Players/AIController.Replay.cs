using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Shot;

namespace Freekick.Game.Players;

public sealed partial class AIController
{
    /// <summary>A replayed finger movement is capped at this length before it becomes a force.</summary>
    public const float MaxReplayedMovement = 500f;

    /// <summary>
    /// The player's after-touch of the last shot, frame by frame, recorded by the shot model in the
    /// shoot-and-catch game: the finger's displacement, and whether that frame moved nothing (a let-go).
    /// </summary>
    public static readonly List<Vector3> fakeTouchDiffs = new(256);
    public static readonly List<bool> fakeTouches = new(256);

    /// <summary>The next recorded frame to replay.</summary>
    public int fakeTouchCount;

    /// <summary>The sum of the replayed displacements.</summary>
    public Vector3 totalEffectForce;

    /// <summary>The shot model's recording of one frame of the player's after-touch.</summary>
    public static void RecordEffect(bool noForceAdded, Vector3 displacement)
    {
        fakeTouches.Add(noForceAdded);
        fakeTouchDiffs.Add(displacement);
    }

    /// <summary>A new shot of the player's starts a new recording, so a replay repeats the last shot only.</summary>
    public static void ClearRecording()
    {
        fakeTouches.Clear();
        fakeTouchDiffs.Clear();
    }

    /// <summary>While a repeated shot flies to goal, one recorded frame of the player's after-touch each frame.</summary>
    protected override void LateUpdate()
    {
        if (!MainController.TurnBasedMode || !SaveEffect || !TeamPlayer.ShootToGoal)
            return;
        var i = fakeTouchCount;
        if (i < fakeTouchDiffs.Count)
        {
            if (fakeTouches[i])
                TouchRelease();
            else
                FakeAddExtraForce(fakeTouchDiffs[i]);
        }
        fakeTouchCount++;
    }

    /// <summary>One frame of replayed after-touch: the bending force the player's finger gave, as the shot model's second force.</summary>
    public void FakeAddExtraForce(Vector3 v)
    {
        if (MainController.instance is not { shooterController: { } shooter } match)
            return;
        totalEffectForce += v;
        if (TeamPlayer.ShootToGoal && !shooter.effectBreak)
        {
            if (KeeperController.instance is { } keeper && totalEffectForce.Length() > keeper.keeperMinDistanceToSlowDown)
                keeper.effectLimitPassed = true;
            var u = new Vector3(-v.X, v.Y, v.Z);
            if (u.Length() > MaxReplayedMovement)
                u = Vector3.Normalize(u) * MaxReplayedMovement;
            u *= 0.002f;
            var force = u * u.Length() * (match.ballSpeedMultiplier * 4f);
            force = Vector3.Transform(force, Quaternion.Euler(0f, match.CameraYaw, 0f)) / shooter.shootTimeTotal;
            shooter.secondaryEffectForce = force;
            shooter.effectAdded = true;
            if (!shooter.trailEffectReset)
            {
                shooter.trailEffectReset = true;
                match.BallTrailColorSet();
            }
        }
        else if (shooter.trailEffectReset)
        {
            shooter.trailEffectReset = false;
            match.BallTrailColorReset();
        }
    }

    /// <summary>A replayed let-go: the bent-shot look goes.</summary>
    public static void TouchRelease()
    {
        if (MainController.instance is not { shooterController: { } shooter } match || !shooter.effectAdded)
            return;
        shooter.effectAdded = false;
        if (shooter.trailEffectReset)
        {
            shooter.trailEffectReset = false;
            match.BallTrailColorReset();
        }
    }
}
