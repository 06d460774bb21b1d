using Freekick.Game.Cameras;
using Freekick.Game.Content.Sounds;
using Freekick.Game.Core;

namespace Freekick.Game.Content;

/// <summary>
/// The stadium's cameras: the rendering camera with its brain, the shooting rig (ball chaser and keeper
/// camera) that the shooting camera hangs from, and the other named virtual cameras with their framings.
/// </summary>
public static partial class HyperStadium
{
    /// <summary>What the shooting rig looks at from behind the ball: the middle of the goal mouth.</summary>
    public static readonly Vector3 GoalLookAt = new(0f, 1.0f, GoalLineZ);

    /// <summary>
    /// Height of the ball chaser: high enough that the kicker, after his kick, stands below the line from the
    /// camera to a ball flying at the middle of the goal.
    /// </summary>
    public const float ShootRigHeight = 2.5f;

    /// <summary>The shooting camera's lens on a portrait screen, and how far its clips widen it over a flight.</summary>
    public const float ShootFieldOfView = 50f;
    public const float ShootFieldOfViewWide = 60f;
    public const float PenaltyFieldOfViewWide = 62f;

    /// <summary>The close idle camera: behind and a little right of the ball, the ball low on screen, the kicker at the left.</summary>
    public const float CloseIdleDistance = 7f;
    public const float CloseIdleScreenX = 0.45f;
    public const float CloseIdleScreenY = 0.3f;
    public const float IdleFieldOfView = 50f;

    /// <summary>The base camera's priority; the close idle camera starts one above it, so the first view is that one.</summary>
    public const int ShootCameraPriority = 10;

    /// <summary>The shooting camera catches up with the kick faster than an ordinary switch.</summary>
    public const float ShootBlendSeconds = 0.2f;

    /// <summary>The brain's first child, the point the blob shadows fade near; the camera sets keep it there.</summary>
    public const float ShadowOffsetDepth = VirtualCameras.BrainChildDepth;

    private static void BuildMainCamera(MainController match)
    {
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.fieldOfView = IdleFieldOfView;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 400f;
        camera.gameObject.AddComponent<CameraBrain>();
        var shadowOffset = new GameObject("Camera Shadow Offset").transform;
        shadowOffset.SetParent(camera.transform, false);
        shadowOffset.localPosition = new Vector3(0f, 0f, ShadowOffsetDepth);
        match.cameraShadowOffset = shadowOffset;
    }

    /// <summary>Fills the camera set, which was made before the match controller so that it wakes first.</summary>
    private static void BuildCameraSet(VirtualCameraController set, Transform ball, Transform kicker)
    {
        var goalPoint = new GameObject("Goal Look At").transform;
        goalPoint.position = GoalLookAt;
        var shootCam = BuildShootRig(ball, goalPoint);
        set.goalPoint = goalPoint;
        set.shootCam = shootCam;
        set.closeIdleCam = Framing("Close Idle Cam", ball, IdlePitchYaw(BallFollow.IdlePitch), CloseIdleDistance, CloseIdleScreenX, CloseIdleScreenY, IdleFieldOfView);
        set.closeIdleCam.priority = ShootCameraPriority + 1;
        set.dribbleCam = Framing("Dribble Cam", kicker, IdlePitchYaw(12f), 8f, 0.5f, 0.35f, IdleFieldOfView);
        set.shootingRaceCam = Framing("Shooting Race Cam", ball, IdlePitchYaw(10f), 6f, 0.5f, 0.3f, IdleFieldOfView);
        // A round opens behind the fade that takes the ball back, so its views cut rather than swing across the pitch.
        set.closeIdleCam.blendInSeconds = set.dribbleCam.blendInSeconds = set.shootingRaceCam.blendInSeconds = 0f;
        set.passCam = Framing("Pass Cam", ball, Quaternion.Euler(22f, 20f, 0f), 10f, 0.5f, 0.4f, IdleFieldOfView);
        // Behind the receiver out on the right, looking across at the goal; its target is set when a pass arrives.
        set.farIdleCam = Framing("Far Idle Cam", null, Quaternion.Euler(12f, -26f, 0f), 8f, 0.5f, 0.35f, IdleFieldOfView);
        set.winCam = Placed("Win Cam", new Vector3(2.5f, 1.6f, GoalLineZ - 5f), goalPoint);
        set.customizeCam = BuildCustomizeCam(kicker);
    }

    /// <summary>Half the width of the strip behind the goal the keeper camera moves in (it follows the shot's side).</summary>
    public const float KeeperCameraHalfWidth = 8f;

    /// <summary>How near the keeper camera may come to scenery, and how far below its eye scenery can be passed over.</summary>
    public const float KeeperCameraClearance = 0.6f;

    /// <summary>
    /// Stops the keeper camera short of the first scenery behind the goal net that reaches up to its eye level
    /// in the strip it moves in; low boards below its eye it may pass over, as it does in every scene.
    /// </summary>
    private static void LimitKeeperCamera(VirtualCameraController set, Transform scenery)
    {
        if (set.shootCam?.transform.parent?.GetComponent<KeeperFollow>() is not { } keeperCam)
            return;
        var eye = keeperCam.cameraY;
        var limit = float.PositiveInfinity;
        foreach (var renderer in scenery.GetComponentsInChildren<MeshRenderer>())
        {
            var b = renderer.bounds;
            if (b.min.Z <= GoalLineZ + NetDepth || b.max.Y < eye - KeeperCameraClearance || b.min.Y > eye + KeeperCameraClearance
                || b.max.X < -KeeperCameraHalfWidth || b.min.X > KeeperCameraHalfWidth)
                continue;
            limit = MathF.Min(limit, b.min.Z - KeeperCameraClearance);
        }
        keeperCam.backLimitZ = limit;
    }

    private static Quaternion IdlePitchYaw(float pitch) => Quaternion.Euler(pitch, 0f, 0f);

    /// <summary>
    /// The ball chaser and the keeper camera share one rig; the shooting camera hangs from it, and it carries
    /// the kick's sound and the shake.
    /// </summary>
    private static VirtualCamera BuildShootRig(Transform ball, Transform goalPoint)
    {
        var rig = new GameObject("Shoot Rig");
        rig.transform.position = new Vector3(BallPosition.X, ShootRigHeight, BallPosition.Z - BallFollow.DistanceBehindBall);
        rig.transform.LookAt(goalPoint);
        var clips = rig.AddComponent<Animation>();
        clips.playAutomatically = false;
        var cam = new GameObject("Shoot Cam") { tag = Tags.MainVirtualCamera }.AddComponent<VirtualCamera>();
        cam.transform.SetParent(rig.transform, false);
        cam.fieldOfView = ShootFieldOfView;
        cam.priority = ShootCameraPriority;
        cam.blendInSeconds = ShootBlendSeconds;
        cam.gameObject.AddComponent<AudioSource>().clip = StockSounds.kick;
        cam.gameObject.AddComponent<CameraShake>();
        AddFovClip(clips, BallFollow.FovMaxClip, ShootFieldOfView, ShootFieldOfViewWide, 1f);
        AddFovClip(clips, BallFollow.FovMinClip, ShootFieldOfViewWide, ShootFieldOfView, 0.8f);
        AddFovClip(clips, BallFollow.PenaltyFovMaxClip, BallFollow.PenaltyFOV, PenaltyFieldOfViewWide, 1f);
        AddFovClip(clips, BallFollow.PenaltyFovMinClip, PenaltyFieldOfViewWide, BallFollow.PenaltyFOV, 0.8f);

        var chaser = rig.AddComponent<BallFollow>();
        chaser.ball = ball;
        chaser._lookAtTransform = goalPoint;
        chaser.cameraHeight = ShootRigHeight;
        chaser.defaultFOV = ShootFieldOfView;

        var keeperCam = rig.AddComponent<KeeperFollow>();
        keeperCam.enabled = false;
        keeperCam.dummyCam = new GameObject("Keeper Guide").transform;
        keeperCam.keeperBegin = FovClip("Keeper Begin", 90f, KeeperFollow.KeeperFOV, 0.8f);
        keeperCam.keeperSave = FovClip("Keeper Save", KeeperFollow.KeeperFOV, 68f, 1f);
        return cam;
    }

    private static void AddFovClip(Animation clips, string name, float from, float to, float seconds) =>
        clips.AddClip(FovClip(name, from, to, seconds), name);

    /// <summary>A lens zoom of the shooting camera, played on the rig.</summary>
    private static AnimationClip FovClip(string name, float from, float to, float seconds)
    {
        var clip = new AnimationClip(name);
        clip.SetCurve("Shoot Cam", typeof(VirtualCamera), VirtualCamera.FieldOfViewProperty, AnimationCurve.EaseInOut(0f, from, seconds, to));
        return clip;
    }

    /// <summary>A virtual camera that frames <paramref name="follow"/> at a distance and screen position.</summary>
    private static VirtualCamera Framing(string name, Transform? follow, Quaternion rotation, float distance, float screenX, float screenY, float fieldOfView)
    {
        var cam = new GameObject(name).AddComponent<VirtualCamera>();
        cam.transform.rotation = rotation;
        cam.follow = follow;
        cam.fieldOfView = fieldOfView;
        cam.framing = new FramingTransposer { m_CameraDistance = distance, m_ScreenX = screenX, m_ScreenY = screenY };
        if (follow is not null)
            cam.transform.position = cam.framing.CameraPosition(follow.position, rotation, fieldOfView, 9f / 16f);
        return cam;
    }

    /// <summary>A virtual camera standing still and looking at <paramref name="lookAt"/>.</summary>
    private static VirtualCamera Placed(string name, Vector3 position, Transform lookAt)
    {
        var cam = new GameObject(name).AddComponent<VirtualCamera>();
        cam.transform.position = position;
        cam.lookAt = lookAt;
        cam.fieldOfView = IdleFieldOfView;
        return cam;
    }

    /// <summary>
    /// The store's view: from the kicker's right and a little in front (clear of a wall between him and the
    /// goal), far enough that he stands whole in the strip of view between the top bar and the store's panel.
    /// It looks at a point under the ground between his hips and his spot (the idle pose stands him back
    /// from it), which puts him high in the picture with the ball beside him; the point trails the two, the
    /// camera trails the kicker from spot to spot.
    /// </summary>
    private static VirtualCamera BuildCustomizeCam(Transform kicker)
    {
        var hips = kicker.Find("Hips") ?? kicker;
        var point = new GameObject(StoreViewPoint);
        var below = new Vector3(0f, -StoreViewPointBelowHips, 0f);
        // Halfway between the hips and the spot (where the ball lies), so the kit and the ball are both in
        // the picture, and there whatever pose the hips had when the follower started.
        point.transform.position = (hips.position + kicker.position) * 0.5f + below;
        var follow = point.AddComponent<SimpleCameraFollow>();
        follow.target = hips;
        follow.secondTarget = kicker;
        follow.offset = below;
        follow.offsetIsSet = true;
        var cam = Placed("Customize Cam", kicker.position + new Vector3(10.6f, 1.1f, 3.75f), point.transform);
        cam.gameObject.AddComponent<SimpleCameraFollow>().target = kicker;
        return cam;
    }

    /// <summary>The point under the kicker the store's camera looks at.</summary>
    public const string StoreViewPoint = "Store View Point";

    /// <summary>How far under the middle of the hips and the spot that point lies (about 2.1 under the ground).</summary>
    public const float StoreViewPointBelowHips = 2.6f;
}
