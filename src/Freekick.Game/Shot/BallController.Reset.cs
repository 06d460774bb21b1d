using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.TwoPhone;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

public sealed partial class BallController
{
    /// <summary>Rotation about x of a freshly placed ball, and its yaw relative to the camera.</summary>
    private const float PlacedPitch = -30f;

    private const float PlacedYawOffset = 165f;

    /// <summary>Starts taking the ball back; the camera fade's end runs the round reset.</summary>
    public void Reset()
    {
        var round = RoundController.instance;
        // Once under way (the result's reset and the time-out can fall in one frame) it is not started twice.
        if (ResetBegin || round != null && round.gameEnded)
            return;
        if (LocalMultiplayer && IamtheRuler)
            SendRoundSet();
        ResetBegin = true;
        // The fade's own event runs the round reset when the view is dark; the race resets at once.
        var fade = instance?.camFadeAnimation;
        if (ShootingRaceMode || fade == null || !fade.Play())
        {
            AnimEventTransfer.ForceReset();
            return;
        }
        // Less motion: the view goes dark and comes back quicker; its event still falls at the dark.
        if (fade.clip is { } clip && fade[clip.name] is { } state)
            state.speed = UI.DesktopSettings.MotionSpeed;
    }

    /// <summary>Largest wall and the offsets a round set-up may carry.</summary>
    public const int RoundWallMax = 3;

    public const int RoundWallOffsetMin = -3;
    public const int RoundWallOffsetMax = 1;

    /// <summary>Draws the next round's spot and wall and sends them to the other device.</summary>
    private void SendRoundSet()
    {
        if (RoundController.instance is { } round)
            localMultiplayerBallPosition = round.DrawTwoDeviceSpot();
        var count = DrawRoundWallCount();
        var offset = Random.Range(RoundWallOffsetMin, RoundWallOffsetMax + 1);
        // This game stands up the same wall as the one it sends.
        Players.WallPlayerController.LocalMultiplayerWallPlayerCount = count;
        Players.WallPlayerController.LocalMultiplayerWallPlayerOffset = offset;
        Bluetooth.SendDataToOpponent(Bluetooth.Status.RoundSet, localMultiplayerBallPosition, new Vector3(0f, 0f, offset), count);
    }

    /// <summary>The wall size of a round set-up: an entry of the round's wall table, none in a penalty or without walls.</summary>
    internal static int DrawRoundWallCount()
    {
        var round = RoundController.instance;
        var count = RoundController.DrawWallSize(round != null ? round.wallKeeperProb : RoundController.DefaultWallSizes);
        var penalty = instance != null && instance.nowInPenalty;
        return penalty || !WallPlayerEnabled ? 0 : count;
    }

    /// <summary>Places the ball at <paramref name="position"/> for the next shot.</summary>
    public void ResetBall(Vector3 position)
    {
        ResetBegin = false;
        ReadyToReset = false;
        ballRB.isKinematic = false;
        ballRB.collisionDetectionMode = CollisionDetectionMode.ContinuousDynamic;
        ballRB.position = position;
        transform.position = position;
        ballRB.velocity = Vector3.Zero;
        ballRB.angularVelocity = Vector3.Zero;
        transform.SetParent(null);
        // The jump back to the spot must not be mistaken for the ball passing through the goal frame.
        tunnellingGuard?.SyncPosition();
        var cameraYaw = instance != null ? instance.CameraYaw : 0f;
        transform.rotation = Quaternion.Euler(PlacedPitch, cameraYaw + PlacedYawOffset, 0f);
        IsOnAir = false;
        if (KeeperController.instance is { } keeper)
            keeper.keeperJumped = false;
        if (LocalMultiplayer)
            KeeperController.ForgetLastShotsDives();
        instance?.pellamHelper?.ResetBall();
        if (ShooterControlledBy == ControlType.Player)
        {
            Levels.TargetController.CreateTargets(true);
            BallFollow.instance?.FollowBall(false, 0f);
        }
        ballTrailController?.StopTrail(true, true);
    }

    /// <summary>Stops the ball dead and holds it (the goalkeeper's catch).</summary>
    public void FullStop()
    {
        ballRB.angularVelocity = Vector3.Zero;
        ballRB.velocity = Vector3.Zero;
        ballRB.collisionDetectionMode = CollisionDetectionMode.Discrete;
        ballRB.isKinematic = true;
        ballTrailController?.StopTrail(true, true);
    }
}
