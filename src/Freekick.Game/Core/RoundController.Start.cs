using System.Collections;
using Freekick.Game.Cameras;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.Progression;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>Pause between placing the first ball and handing the first turn out.</summary>
    public const float FirstTurnDelay = 0.1f;

    protected override void Start() => StartCoroutine(FirstRound());

    private IEnumerator FirstRound()
    {
        if (MainController.instance is { goalPoint: { } goal })
            goalPosition = new Vector3(goal.position.X, 0f, goal.position.Z);
        yield return new WaitForEndOfFrame();
        keeperSkinSelector = KeeperController.instance?.GetComponent<SkinSelector>();
        shooterSkinSelector = TeamPlayer.MainPlayer?.GetComponent<SkinSelector>();
        keeperDefaultSkin = keeperSkinSelector?.GetSkinID() ?? 0;
        shooterDefaultSkin = shooterSkinSelector?.GetSkinID() ?? 0;
        if (MainController.TurnBasedMode && !MainController.ShootingRaceMode)
            SubscribeScoring();
        CharacterAttribute.MyCharacter().ResetRoundStats();
        DefaultNextRound();
        if (MainController.TurnBasedMode)
            UIRound.SetRoundCount(totalGameRound);
        yield return new WaitForSeconds(FirstTurnDelay);
        if (MainController.instance is { gameType: MainController.GameType.Goalkeeper })
            SetKeeperMode();
        // Two devices: the pairing has already said who shoots first, and a toss or a clock on one game
        // alone would leave the two games playing different rounds.
        else if (MainController.TurnBasedMode && !MainController.LocalMultiplayer)
        {
            // Who shoots first is a coin toss; the countdown runs for whoever has the ball.
            if (Random.value < 0.5f)
            {
                ChangeGameType();
                StartCountdown(left: false);
            }
            else
            {
                StartCountdown(left: true);
                SetShooterMode();
            }
        }
        else
            SetShooterMode();
        SetCamera();
    }

    /// <summary>The camera of a new round: shooting in keeper games, the race's, the dribble's or the close idle one.</summary>
    public void SetCamera()
    {
        if (TovraStore.instance is { storeUIShowing: true })
            return;
        if (MainController.SelectedGame == MainController.GameType.Goalkeeper)
            VirtualCameras.SetCamera(VirtualCameras.ShootCam);
        else if (MainController.ShootingRaceMode)
            VirtualCameras.SetCamera(VirtualCameras.ShootingRaceCam);
        else if (MainKickerDribbles)
            VirtualCameras.SetCamera(VirtualCameras.DribbleCam);
        else
            VirtualCameras.SetCamera(VirtualCameras.CloseIdleCam);
    }

    private static bool MainKickerDribbles => TeamPlayer.MainPlayer is { dribbleEnabled: true };
}
