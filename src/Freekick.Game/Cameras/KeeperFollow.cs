using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Keeper;

namespace Freekick.Game.Cameras;

/// <summary>
/// The keeper-mode camera: it hangs the shooting camera behind the goalkeeper, looking out at the ball, and
/// keeps a guide (<see cref="dummyCam"/>) behind the ball looking at the goal, whose yaw is the direction
/// the shot is seen along (the keeper's placement and the computer shooter aim by it). It moves on physics
/// steps; the placement rules are in <c>KeeperFollow.Placement.cs</c>.
/// </summary>
public sealed partial class KeeperFollow : Behaviour
{
    /// <summary>The shooting camera's field of view while keeping goal.</summary>
    public const float KeeperFOV = 75f;

    /// <summary>How far behind the ball the guide stands.</summary>
    public const float GuideDistanceBehindBall = 5f;

    public static KeeperFollow? instance;

    /// <summary>The goalkeeper; found once the keeper exists.</summary>
    public Transform? keeper;

    public float cameraY = 2.2f;
    public float cameraZ = 55.75f;
    public float distanceToKeeper = 6f;

    /// <summary>Pitch of the camera in degrees.</summary>
    public float angleX = 7.74f;

    /// <summary>
    /// scene: the camera goes no further back than this depth. After a shot it backs away from the keeper, and
    /// without a stop it would back into the stands, walls or houses behind the goal and show them from inside.
    /// </summary>
    public float backLimitZ = float.PositiveInfinity;

    /// <summary>scene: clips played on the rig when keeper mode begins and when the computer kicks.</summary>
    public AnimationClip? keeperBegin;
    public AnimationClip? keeperSave;

    /// <summary>scene: the guide transform behind the ball.</summary>
    public Transform? dummyCam;

    public Transform selfTransform = null!;
    public Vector3 targetPosition;
    public Vector3 targetLerpPosition;
    public float defaultXAngle;
    public Animation? anim;
    public float distanceToCamera;
    public Transform? ball;

    /// <summary>The camera position the placement computed last.</summary>
    public Vector3 diff;

    /// <summary>Horizontal unit direction from the ball to the ball chaser's look-at point.</summary>
    public Vector3 dir = Vector3.UnitZ;

    static KeeperFollow() => EngineLoop.RegisterStaticReset(static () => instance = null);

    /// <summary>Yaw in degrees of the guide, the direction the current shot is seen along; none without a guide.</summary>
    public static float? ViewYaw => instance?.dummyCam is { } guide ? guide.eulerAngles.Y : null;

    protected override void Awake()
    {
        if (instance is not null && instance != this)
            Destroy(instance);
        instance = this;
        selfTransform = transform;
        targetPosition = Vector3.Zero;
        targetLerpPosition = Vector3.Zero;
        anim = GetComponent<Animation>();
        if (anim is null)
            return;
        if (keeperBegin is not null)
            anim.AddClip(keeperBegin, keeperBegin.name);
        if (keeperSave is not null)
            anim.AddClip(keeperSave, keeperSave.name);
    }

    protected override void OnEnable() => StartCoroutine(Begin());

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private IEnumerator Begin()
    {
        defaultXAngle = selfTransform.eulerAngles.X;
        selfTransform.position = selfTransform.position with { Y = cameraY, Z = cameraZ };
        ball = MainController.instance?.userBall?.transform;
        if (ball is not null)
            targetLerpPosition = ball.position with { Y = selfTransform.position.Y };
        if (VirtualCameras.ShootCam is { } shootCam)
            shootCam.fieldOfView = KeeperFOV;
        if (anim is not null && keeperBegin is not null)
            anim.Play(keeperBegin.name);
        while (FindKeeper() is null)
            yield return null;
        distanceToCamera = Vector3.Distance(selfTransform.position, keeper!.position);
        Reset();
        SetKeeperCameraPos();
    }

    private Transform? FindKeeper() => keeper ??= KeeperController.instance?.transform;

    /// <summary>Puts the guide behind the ball, at the ball chaser's height, looking at the chaser's look-at point.</summary>
    public void Reset()
    {
        ball ??= MainController.instance?.userBall?.transform;
        var lookAt = BallFollow.instance?._lookAtTransform;
        if (ball is null || lookAt is null)
            return;
        var toLookAt = lookAt.position - ball.position;
        toLookAt.Y = 0f;
        if (toLookAt.LengthSquared() > 1e-8f)
            dir = Vector3.Normalize(toLookAt);
        if (dummyCam is null)
            return;
        var p = ball.position - dir * GuideDistanceBehindBall;
        dummyCam.position = p with { Y = BallFollow.instance!.defaultY };
        dummyCam.LookAt(lookAt);
    }

    /// <summary>Jumps to the keeper camera's place and looks at the ball.</summary>
    public void SetKeeperCameraPos()
    {
        if (FindKeeper() is null)
            return;
        SetPositionOnly(false, distanceToKeeper, 0f, 0f);
        if (ball is not null)
            targetLerpPosition = ball.position with { Y = selfTransform.position.Y };
        LookAtAim();
    }

    /// <summary>The computer kicked: the save clip runs over the shot's flight.</summary>
    public void PlayAnim()
    {
        if (anim is null || keeperSave is null)
            return;
        anim.Rewind(keeperSave.name);
        anim.Play(keeperSave.name);
        var flight = MainController.instance?.shooterController?.shootTimeTotal ?? 0f;
        if (anim[keeperSave.name] is { } state && flight > 0f)
            state.speed = 1f / flight;
    }
}
