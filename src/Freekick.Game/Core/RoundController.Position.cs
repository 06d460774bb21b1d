using Freekick.Game.Cameras;
using Freekick.Game.Goal;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.UI;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    public static readonly Vector3 PenaltySpot = new(0f, 0.1f, 40.43f);

    /// <summary>Corner spots at the corner flags on the goal line, left and right.</summary>
    public static readonly Vector3 LeftCornerSpot = new(-34.05f, 0.1f, 52.4f);

    public static readonly Vector3 RightCornerSpot = new(34.05f, 0.1f, 52.4f);

    /// <summary>Height of the ball's centre on the turf.</summary>
    public const float BallSpotHeight = 0.1f;

    /// <summary>Half-angles of the free-kick spots either side of straight ahead, in degrees.</summary>
    public const float KeeperGameHalfAngle = 45f;

    public const float NarrowHalfAngle = 20f;
    public const float MiddleHalfAngle = 30f;
    public const float WideHalfAngle = 40f;

    /// <summary>Distances of the free-kick spots from the goal, in metres.</summary>
    public const float NearSpotMin = 18f;

    public const float NearSpotMax = 30f;
    public const float FarSpotMin = 24f;
    public const float FarSpotMax = 36f;

    /// <summary>The scene's own spot: a race scene without its race object shoots from there.</summary>
    private Vector3 SceneSpot => shooterPositionTransform != null ? shooterPositionTransform.position : lastSavedBallPosition;

    /// <summary>The user's player number in the race.</summary>
    public const int RacePlayer = 0;

    /// <summary>
    /// Chooses where the next shot is taken and marks it with <see cref="shootLocation"/>: the race's spot,
    /// the scene's fixed spot, a corner, the penalty spot, or a random free-kick spot in front of the goal.
    /// The turf patch is laid under a new spot.
    /// </summary>
    public Vector3 CreateNewPosition()
    {
        if (MainController.ShootingRaceMode)
            return MarkSpot(Race.ShootingRace.instance is { } race ? race.GetPosition(RacePlayer) : SceneSpot);
        if (!createRandomPosition)
            return MarkSpot(shooterPositionTransform != null ? shooterPositionTransform.position : lastSavedBallPosition);
        var match = MainController.instance;
        Vector3 spot;
        if (CheckGoal.IsCorner)
            spot = CornerSpot();
        else if (match != null && match.PenaltyModeEnabled)
        {
            match.nowInPenalty = true;
            spot = PenaltySpot;
            posChangeCount = 2;
            SetShootFieldOfView(penalty: true);
        }
        else
        {
            if (match != null)
                match.nowInPenalty = false;
            spot = MainController.LocalMultiplayer ? AgreedTwoDeviceSpot() : RandomFreeKickSpot(goalPosition, SpotHalfAngle(), SpotDistanceRange());
            posChangeCount = 1;
            SetShootFieldOfView(penalty: false);
        }
        lastSavedBallPosition = spot;
        PlaceTurfPatch(spot);
        return MarkSpot(spot);
    }

    /// <summary>
    /// A spot in front of the goal: the backward direction turned by a uniform angle in [−half angle, half
    /// angle], at a uniform distance in the range, on the turf.
    /// </summary>
    public static Vector3 RandomFreeKickSpot(Vector3 goal, float halfAngle, (float min, float max) distance)
    {
        var angle = Random.Range(-halfAngle, halfAngle);
        var along = Random.Range(distance.min, distance.max);
        var back = Vector3.Transform(-Vector3.UnitZ, Quaternion.Euler(0f, angle, 0f));
        var spot = goal + back * along;
        spot.Y = BallSpotHeight;
        return spot;
    }

    /// <summary>How far either side of straight ahead a spot may lie: by game, style and the level's scene.</summary>
    public float SpotHalfAngle()
    {
        if (MainController.instance is { gameType: MainController.GameType.Goalkeeper })
            return KeeperGameHalfAngle;
        if (MainController.SelectedType == MainController.ShootType.TraditionalFlickShoot)
            return NarrowHalfAngle;
        return HalfAngleIn(Levels.LevelCreator.CurrentScene);
    }

    /// <summary>How far to either side of straight ahead a shooter's free kick is placed in <paramref name="scene"/>: the streets are narrower.</summary>
    public static float HalfAngleIn(Levels.LevelData.Scene scene) => scene switch
    {
        Levels.LevelData.Scene.HyperStreet => NarrowHalfAngle,
        Levels.LevelData.Scene.HyperStreetFourway => MiddleHalfAngle,
        _ => WideHalfAngle,
    };

    /// <summary>A dribbling kicker and the traditional flick start farther out.</summary>
    public static (float min, float max) SpotDistanceRange() =>
        MainKickerDribbles || MainController.SelectedType == MainController.ShootType.TraditionalFlickShoot
            ? (FarSpotMin, FarSpotMax)
            : (NearSpotMin, NearSpotMax);

    // Nothing judges a corner yet, so this spot is never chosen today; it counts its spot changes down from 2.
    private Vector3 CornerSpot()
    {
        posChangeCount = posChangeCount <= 0 ? 2 : posChangeCount - 1;
        return CheckGoal.outDirection == CheckGoal.OutDirection.Left ? LeftCornerSpot : RightCornerSpot;
    }

    /// <summary>A penalty is filmed a little wider than the ball-following rig's usual lens; keeper games keep theirs.</summary>
    private static void SetShootFieldOfView(bool penalty)
    {
        if (!IsShooterGame || VirtualCameras.ShootCam is not { } shootCam)
            return;
        if (penalty)
            shootCam.fieldOfView = BallFollow.PenaltyFOV;
        else if (BallFollow.instance is { } ballFollow)
            shootCam.fieldOfView = ballFollow.defaultFOV;
    }

    private Vector3 MarkSpot(Vector3 spot)
    {
        if (shootLocation != null)
            shootLocation.position = spot;
        return spot;
    }

    /// <summary>The patch of fresh turf under the ball, turned to the goal; hidden in keeper games or when switched off.</summary>
    private void PlaceTurfPatch(Vector3 spot)
    {
        var match = MainController.instance;
        if (match is not { grassMesh: { } patch })
            return;
        var show = HyperUIController.GrassMeshEnabled && !IsGoalkeeperGame;
        patch.SetActive(show);
        if (!show)
            return;
        var t = patch.transform;
        t.position = spot + Vector3.UnitY * match.grassMeshHeightOffset;
        if (KeeperController.instance is { } keeper)
            t.LookAt(keeper.transform.position with { Y = t.position.Y });
        else
            t.LookAt(goalPosition with { Y = t.position.Y });
        t.Rotate(0f, 180f, 0f, Space.World);
    }

    private static bool IsShooterGame => MainController.SelectedGame == MainController.GameType.Shooter;

    private static bool IsGoalkeeperGame => MainController.SelectedGame == MainController.GameType.Goalkeeper;
}
