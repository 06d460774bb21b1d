namespace Freekick.Game.Cameras;

/// <summary>
/// The scene's set of named virtual cameras, each with its own framing, and the goal point they are built
/// around. It hands itself to <see cref="VirtualCameras"/> at creation; the game switches between the
/// cameras only through <see cref="VirtualCameras.SetCamera"/>.
/// </summary>
public sealed class VirtualCameraController : Behaviour
{
    /// <summary>scene: centre of the goal on the ground.</summary>
    public Transform? goalPoint;

    /// <summary>scene: the free kick at goal and the ball's flight; goalkeeper games.</summary>
    public VirtualCamera? shootCam;

    /// <summary>scene: start of a round in which the main field player dribbles.</summary>
    public VirtualCamera? dribbleCam;

    /// <summary>scene: start of an ordinary shooter round, past the kicker's shoulder.</summary>
    public VirtualCamera? closeIdleCam;

    /// <summary>scene: the last half second of a pass, following the receiver.</summary>
    public VirtualCamera? farIdleCam;

    /// <summary>scene: a pass to a team-mate.</summary>
    public VirtualCamera? passCam;

    /// <summary>scene: a won level.</summary>
    public VirtualCamera? winCam;

    /// <summary>scene: the store's character view.</summary>
    public VirtualCamera? customizeCam;

    /// <summary>scene: the shooting race.</summary>
    public VirtualCamera? shootingRaceCam;

    public VirtualCamera? ShootCam => shootCam;

    public VirtualCamera? DribbleCam => dribbleCam;

    public VirtualCamera? CloseIdleCam => closeIdleCam;

    public VirtualCamera? FarIdleCam => farIdleCam;

    public VirtualCamera? PassCam => passCam;

    public VirtualCamera? WinCam => winCam;

    public VirtualCamera? CustomizeCam => customizeCam;

    public VirtualCamera? ShootingRaceCam => shootingRaceCam;

    protected override void Awake() => VirtualCameras.Initialize(this);

    protected override void OnDestroy()
    {
        if (VirtualCameras.Instance == this)
            VirtualCameras.Instance = null;
    }
}
