using Freekick.Game.Cameras;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Core;

public sealed partial class MainController
{
    // Runs before the other match components start, so instance, userBall and the touch layer exist for them.
    protected override void Awake()
    {
        if (instance is not null && instance != this)
            Destroy(instance);
        instance = this;
        TeamPlayer.Players.Clear();
        Physics.gravity = new Vector3(0f, DEFAULT_Y_GRAVITY * MathF.Sqrt(ballSpeedMultiplier), 0f);
        ScaleTurfGravity();
        TouchControl.Initialize();
        // The camera set is made before the match controller, so the shooting camera is known here.
        if (VirtualCameras.ShootCam is { } shootCam)
            mainVirtualCameraTransform = shootCam.transform;
        cameraBrain = Camera.main?.GetComponent<CameraBrain>();
        ballArray = new BallController[ballObjects.Length];
        for (var i = 0; i < ballObjects.Length; i++)
        {
            ballArray[i] = new BallController(ballObjects[i]);
            ballArray[i].Initialize();
        }
        if (ballArray.Length > 0)
            userBall = ballArray[0];
        goalKeeperObject = KeeperController.instance?.gameObject;
    }

    protected override void Start()
    {
        mainCamera = Camera.main!;
        mainCameraTransform = mainCamera.transform;
        if (UserSelect)
            gameType = SelectedGame;
        else
            SelectedGame = gameType;
        if (ShootingRaceMode && goalKeeperObject is not null)
            goalKeeperObject.SetActive(false);
        shooterController = new ShooterController();
        ChangeGameType(gameType);
    }

    protected override void Update()
    {
        noForceAdded = true;
        TouchControl.Update();
        userBall?.Update();
        shooterController?.Update();
        TeamPlayer.StaticUpdate();
    }

    protected override void LateUpdate() => shooterController?.LateUpdate();

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    // Turf flies in normal time while the ball is slowed, so its gravity is sped up by the same factor.
    private void ScaleTurfGravity()
    {
        if (grassParticle is null)
            return;
        var factor = 1f / ballSpeedMultiplier;
        grassParticle.main.gravityModifier *= factor;
        if (grassParticle.transform.childCount > 0
            && grassParticle.transform.GetChild(0).GetComponent<ParticleSystem>() is { } child)
        {
            child.main.gravityModifier *= factor;
        }
    }
}
