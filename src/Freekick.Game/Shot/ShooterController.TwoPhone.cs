using Freekick.Game.Players;
using Freekick.Game.TwoPhone;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class ShooterController
{
    /// <summary>Fastest launch and longest flight a shot from the other game may carry; anything beyond is held to these.</summary>
    public const float MaxRemoteLaunchSpeed = 60f;

    public const float MaxRemoteFlightTime = 5f;

    /// <summary>How far in front of or behind the goal line a target from the other game may lie.</summary>
    public const float MaxRemoteTargetDepth = 200f;

    /// <summary>The launch the other game's shot left its foot with; used by this game's kick of that shot.</summary>
    private Vector3? remoteLaunch;

    /// <summary>
    /// The player's shot is set: the other game gets its curve first, then the shot itself (target, launch
    /// velocity, flight time), so that by the time the shot arrives its curve is already there.
    /// </summary>
    private void SendShotToOpponent(Vector3 launch)
    {
        if (!LocalMultiplayer || ShooterControlledBy != ControlType.Player)
            return;
        Bluetooth.SendDataToOpponent(Bluetooth.Status.EffectAdd, lastSavedEffectVelocity, Vector3.Zero, 0f);
        Bluetooth.SendDataToOpponent(Bluetooth.Status.ShootSet, ShootTarget, launch, shootTimeTotal);
    }

    /// <summary>
    /// Per frame while the other game shoots: its run-up starts this game's kicker, and its shot is set here
    /// as the computer's would be, so this keeper sees the same ball on the same line at the same pace.
    /// </summary>
    private void ReplayOpponentShot()
    {
        if (BluetoothEventListener.TakeFirst(Bluetooth.Status.ShootSwipeBegin, out _))
            ShootInitialize();
        if (!BluetoothEventListener.ReceivedDataHas(Bluetooth.Status.ShootSet))
            return;
        // A shot still being kicked or in flight here finishes first; the next one waits in the set.
        if (shootSet || FliesToGoal)
            return;
        BluetoothEventListener.TakeFirst(Bluetooth.Status.ShootSet, out var shot);
        if (BluetoothEventListener.TakeFirst(Bluetooth.Status.EffectAdd, out var curve))
            lastSavedEffectVelocity = ClampLength(curve.data1, MaxRemoteLaunchSpeed);
        else
            lastSavedEffectVelocity = Vector3.Zero;
        SetRemoteShot(shot.data1, shot.data2, shot.data3);
    }

    /// <summary>Sets a shot that the other game's player made, held to what a real shot can be.</summary>
    internal void SetRemoteShot(Vector3 target, Vector3 launch, float time)
    {
        ShootInitialize();
        target = InGoalMouth(target);
        target.Z = Math.Clamp(target.Z, -MaxRemoteTargetDepth, MaxRemoteTargetDepth);
        lastSavedShootTarget = target;
        lastSavedShootTimeTotal = time;
        shootTimeTotal = Math.Clamp(time, MinFlightTime, MaxRemoteFlightTime);
        remoteLaunch = ClampLength(launch, MaxRemoteLaunchSpeed);
        var kicker = TeamPlayer.ActivePlayer;
        // The message comes a little after the other game's release: the run-up here catches up.
        if (kicker != null && kicker.animator != null)
            kicker.animator.SetFloat(KickerSpeedParameter, RemoteRunUpPace * TeamPlayer.RealTimePace);
        AimAt(target, kicker);
        Debug.Log($"Two-device play: the other game shot at {target}, {shootTimeTotal:0.00} s in the air");
        shootSet = true;
        kickWhenSet(this);
    }

    /// <summary>The run-up pace of a shot replayed from the other game.</summary>
    public const float RemoteRunUpPace = 1.3f;

    /// <summary>The launch of this kick: the other game's when it is that game's shot, else the path that reaches the target in time.</summary>
    private Vector3 LaunchVelocity(Vector3 from)
    {
        if (ShooterControlledBy == ControlType.LocalMultiplayer && remoteLaunch is { } launch)
        {
            remoteLaunch = null;
            return launch;
        }
        return BallController.CalculateTrajectoryVelocity(from, ShootTarget, shootTimeTotal);
    }

    private static Vector3 ClampLength(Vector3 v, float max)
    {
        var length = v.Length();
        return length > max ? v / length * max : v;
    }
}
