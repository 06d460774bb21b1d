using Freekick.Game.Players;
using Freekick.Game.TwoPhone;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class BallController
{
    /// <summary>Degrees of visible spin per metre per second of velocity, per second.</summary>
    private const float SpinFactor = 30f;

    private const float TraditionalSpinFactor = 25f;

    /// <summary>A shot whose result never arrives is taken back this long after the launch.</summary>
    public const float FlightTimeout = 2.5f;

    /// <summary>Per-frame step of the user's ball: the visible spin, the requested reset and the flight time-out.</summary>
    public void Update()
    {
        if (ResetBegin)
            return;
        if (!LocalMultiplayer || IamtheRuler)
        {
            if (!IsOnAir || !TeamPlayer.ShootToGoal)
                return;
            // A reset may place the next ball at once (the race); the time-out below must not start another.
            if (ReadyToReset && ReadyToResetTime < Time.time)
            {
                Reset();
                return;
            }
            var spin = SelectedType == ShootType.TraditionalFlickShoot ? TraditionalSpinFactor : SpinFactor;
            transform.Rotate(ballRB.velocity * Time.deltaTime * spin);
            if (Time.time - shootBeginTime > FlightTimeout)
                Reset();
            return;
        }
        // The deciding device sent where the next ball lies and the wall it drew; follow it.
        if (BluetoothEventListener.TakeFirst(Bluetooth.Status.RoundSet, out var roundSet))
        {
            var goal = Core.RoundController.instance is { } round ? round.goalPosition : Vector3.Zero;
            localMultiplayerBallPosition = Core.RoundController.HeldToPitch(roundSet.data1, goal);
            // Held to what the deciding device can draw, whatever the other game sent.
            WallPlayerController.LocalMultiplayerWallPlayerCount = Math.Clamp((int)roundSet.data3, 0, RoundWallMax);
            WallPlayerController.LocalMultiplayerWallPlayerOffset = Math.Clamp((int)roundSet.data2.Z, RoundWallOffsetMin, RoundWallOffsetMax);
            Debug.Log($"Two-device play: next round from the other game: ball at {localMultiplayerBallPosition}, a wall of {WallPlayerController.LocalMultiplayerWallPlayerCount}");
            Reset();
        }
    }
}
