using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Inventory;

namespace Freekick.Game.Cameras;

/// <summary>
/// The ball chaser: the rig the shooting camera hangs from. Before a shot it stands behind the ball facing
/// the goal; from the kick it chases the ball, falling up to about 10 m behind a flying ball and creeping
/// back when it stops, while its clips widen and narrow the lens over the flight. The chase itself is in
/// <c>BallFollow.Chase.cs</c>.
/// </summary>
public sealed partial class BallFollow : Behaviour
{
    public const string FovMaxClip = "Camera_FOV_Max";
    public const string FovMinClip = "Camera_FOV_Min";
    public const string PenaltyFovMaxClip = "Camera_FOV_Max_P";
    public const string PenaltyFovMinClip = "Camera_FOV_Min_P";

    /// <summary>Shooting camera's field of view in a penalty.</summary>
    public const float PenaltyFOV = 55f;

    /// <summary>How far behind the ball the rig stands, along the line from the ball to its look-at point.</summary>
    public const float DistanceBehindBall = 4f;

    /// <summary>Pitch of the close idle camera between shots, in degrees.</summary>
    public const float IdlePitch = 3f;

    public static BallFollow? instance;

    /// <summary>Lag of the rig behind the ball during a chase.</summary>
    public static Vector3 offset;

    public float cameraHeight = 1.5f;
    public float defaultFOV = 37f;

    /// <summary>scene: the ball's transform.</summary>
    public Transform? ball;

    /// <summary>scene: what the rig looks at when it is placed behind the ball.</summary>
    public Transform? _lookAtTransform;
    public Transform? defaultLookAtTransform;

    public bool followBall;
    public float lerpSpeed = 1f;
    public float defaultY;
    public float offsetY;
    public Animation? anim;
    public bool initialized;

    /// <summary>The close idle camera's transform, turned to the rig's yaw between shots.</summary>
    public Transform? currentVCam;

    private Transform selfTransform = null!;

    static BallFollow() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance is not null && instance != this)
            Destroy(instance);
        instance = this;
        selfTransform = transform;
        defaultLookAtTransform = _lookAtTransform;
        anim = GetComponent<Animation>();
    }

    protected override void Start() => StartCoroutine(SetUp());

    private IEnumerator SetUp()
    {
        currentVCam = VirtualCameras.CloseIdleCam?.transform;
        yield return null;
        ApplySettings();
        initialized = true;
    }

    protected override void OnEnable()
    {
        followBall = false;
        anim?.Stop();
        var match = MainController.instance;
        var fov = match is not null && match.PenaltyModeEnabled ? PenaltyFOV : defaultFOV;
        if (match is null)
        {
            if (Camera.main is { } main)
                main.fieldOfView = defaultFOV;
        }
        else if (VirtualCameras.ShootCam is { } shootCam)
        {
            shootCam.fieldOfView = fov;
        }
        // Set up a frame after its first start; but switched on for the first time by a role swap (the match
        // began in goal) the rig is placed at once: the keeper is turned to face this view in the same frame.
        if (initialized || match is not null)
            ApplySettings();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>The rig at its height; off in a goalkeeper game, otherwise idle behind the ball.</summary>
    private void ApplySettings()
    {
        var p = selfTransform.position;
        selfTransform.position = p with { Y = cameraHeight };
        defaultY = cameraHeight;
        if (MainController.instance is { gameType: MainController.GameType.Goalkeeper })
            enabled = false;
        else
            FollowBall(false, 0f);
    }

    /// <summary>Looks at the scene's own look-at point again.</summary>
    public void ResetLookAt() => _lookAtTransform = defaultLookAtTransform;

    /// <summary>
    /// Places the rig behind the ball facing its look-at point; with <paramref name="state"/> it then chases the
    /// ball for a flight of <paramref name="time"/> seconds (widening the lens and making the shooting camera
    /// live when the flight has a length), without it it lets go and turns the close idle camera to match.
    /// </summary>
    public void FollowBall(bool state, float time)
    {
        enabled = true;
        followBall = state;
        lerpSpeed = 2f * time;
        if (_lookAtTransform is not null && ball is not null)
            PlaceBehindBall(ball.position, _lookAtTransform);
        if (state)
        {
            // The store keeps the view it opened on.
            if (time <= 0f || TovraStore.instance is { storeUIShowing: true })
                return;
            PlayFovClips(time);
            if (ball is not null)
                offsetY = selfTransform.position.Y - ball.position.Y;
            VirtualCameras.SetCamera(VirtualCameras.ShootCam);
            return;
        }
        offset = Vector3.Zero;
        if (currentVCam is not null)
            currentVCam.rotation = Quaternion.Euler(IdlePitch, selfTransform.eulerAngles.Y, 0f);
    }

    private void PlaceBehindBall(Vector3 ballPosition, Transform lookAt)
    {
        var toLookAt = lookAt.position - ballPosition;
        toLookAt.Y = 0f;
        var d = toLookAt.LengthSquared() > 1e-8f ? Vector3.Normalize(toLookAt) : Vector3.UnitZ;
        var p = ballPosition - d * DistanceBehindBall;
        selfTransform.position = p with { Y = defaultY };
        selfTransform.LookAt(lookAt);
    }

    private void PlayFovClips(float time)
    {
        if (anim is null)
            return;
        var penalty = MainController.instance is { PenaltyModeEnabled: true };
        var max = penalty ? PenaltyFovMaxClip : FovMaxClip;
        if (!anim.Play(max))
            return;
        if (anim[max] is { } state)
            state.speed = 1f / time;
        anim.PlayQueued(penalty ? PenaltyFovMinClip : FovMinClip);
    }

    private static void ResetStatics()
    {
        instance = null;
        offset = Vector3.Zero;
    }
}
