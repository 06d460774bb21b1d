using System.Collections;
using Freekick.Game.Cameras;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Players;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>
    /// scene: every round reset starts the next practice round here. The level runner, which judges and
    /// sequences its own steps, switches this off and calls <see cref="PracticeShooterNextRound"/> itself.
    /// </summary>
    public bool practiceRoundsOnReset = true;

    /// <summary>Goal centre on the ground (x and z of the match's goal point).</summary>
    public Vector3 goalPosition;

    /// <summary>The last generated spot.</summary>
    public Vector3 lastSavedBallPosition;

    protected override void Start() => StartCoroutine(FirstRound());

    private IEnumerator FirstRound()
    {
        if (MainController.instance is { goalPoint: { } goal })
            goalPosition = new Vector3(goal.position.X, 0f, goal.position.Z);
        yield return new WaitForEndOfFrame();
        if (DefaultNextRound())
        {
            SetShooterMode();
            SetCamera();
        }
    }

    /// <summary>The next round after a round reset: other modes bring their own rounds.</summary>
    internal void NextRoundAfterReset()
    {
        // The judgement counted the shot on the character; keep it even if the game is closed now.
        CharacterAttribute.SaveMyCharacter();
        if (MainController.TurnBasedMode || MainController.ShootingRaceMode)
            return;
        if (practiceRoundsOnReset)
            PracticeShooterNextRound();
    }

    /// <summary>The next round of practice or level play: ball on its spot, the shooter and the judgement fresh.</summary>
    public void PracticeShooterNextRound()
    {
        if (!DefaultNextRound())
            return;
        SetShooterMode();
        CheckGoal.Reset();
        SetCamera();
    }

    /// <summary>Places the user's ball on the next spot; answers whether play goes on.</summary>
    public bool DefaultNextRound()
    {
        if (gameEnded)
            return false;
        var spot = CreateNewPosition();
        if (MainController.instance is { userBall: { } ball })
            ball.ResetBall(spot);
        return true;
    }

    /// <summary>The next ball spot: the scene's fixed spot, marked by <see cref="shootLocation"/>.</summary>
    public Vector3 CreateNewPosition()
    {
        var spot = shooterPositionTransform != null ? shooterPositionTransform.position : lastSavedBallPosition;
        lastSavedBallPosition = spot;
        if (shootLocation != null)
            shootLocation.position = spot;
        return spot;
    }

    /// <summary>The view a round starts with: the keeper's in a goalkeeper game, the race's, the dribbler's, or close behind the ball.</summary>
    public void SetCamera()
    {
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            VirtualCameras.SetCamera(VirtualCameras.ShootCam);
        else if (MainController.ShootingRaceMode)
            VirtualCameras.SetCamera(VirtualCameras.ShootingRaceCam);
        else if (TeamPlayer.MainPlayer is { } main && main.dribbleEnabled)
            VirtualCameras.SetCamera(VirtualCameras.DribbleCam);
        else
            VirtualCameras.SetCamera(VirtualCameras.CloseIdleCam);
    }

    /// <summary>The user shoots: the shot model and the field players start the round afresh.</summary>
    public void SetShooterMode()
    {
        if (MainController.instance is { shooterController: { } shooter })
            shooter.ShooterReset();
        TeamPlayer.ResetAll();
        freeKickRound++;
    }
}
