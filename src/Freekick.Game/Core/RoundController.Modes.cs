using Freekick.Game.Cameras;
using Freekick.Game.Goal;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>Share of its own opacity the net keeps while the user keeps goal: the shooter is seen through it.</summary>
    public const float KeeperViewNetOpacity = 0.15f;

    /// <summary>The user shoots: shot model, goalkeeper and field players start the round afresh.</summary>
    public void SetShooterMode()
    {
        if (MainController.instance is { shooterController: { } shooter })
            shooter.ShooterReset();
        // A keeper tutorial's turn takes the touch away until its arrow shows; the user's own shot needs it back.
        TouchControl.Enabled = true;
        if (!MainController.ShootingRaceMode && KeeperController.instance is { } keeper && keeper.gameObject.activeSelf)
            ResetKeeper(keeper, shooting: true);
        TeamPlayer.ResetAll();
        NetShaderControl.instance?.SetOpacity(1f);
        freeKickRound++;
    }

    /// <summary>The user keeps goal: the keeper camera and the goalkeeper are made ready.</summary>
    public void SetKeeperMode()
    {
        KeeperFollow.instance?.Reset();
        if (KeeperController.instance is { } keeper)
        {
            keeper.gameObject.SetActive(true);
            ResetKeeper(keeper, shooting: false);
            if (MainController.instance is { TutorialModeEnabled: true })
                TouchControl.Enabled = false;
        }
        TeamPlayer.ResetAll();
        // Every way into keeping goal comes through here (the goalkeeper game starts here without a role swap).
        NetShaderControl.instance?.SetOpacity(KeeperViewNetOpacity);
        KeeperFollow.instance?.SetKeeperCameraPos();
        keeperSaveRound++;
    }

    /// <summary>The keeper's animator plays its ready stance (1) while the user shoots, its keeper-mode blend (0) while the user keeps goal.</summary>
    private static void ResetKeeper(KeeperController keeper, bool shooting)
    {
        keeper.KeeperReset();
        keeper.keeperIK?.ResetIK();
        keeper.keeperAnimator?.SetFloat(KeeperController.KeeperStateParameter, shooting ? 1f : 0f);
    }

    /// <summary>
    /// Swaps the user's role: to shooting with everyone in their own looks, or to keeping goal with the
    /// keeper and the kicker in each other's looks (the role modes set the net's opacity).
    /// </summary>
    public void ChangeGameType()
    {
        var match = MainController.instance;
        if (match == null)
            return;
        var toShooter = MainController.SelectedGame != MainController.GameType.Shooter;
        match.ChangeGameType(toShooter ? MainController.GameType.Shooter : MainController.GameType.Goalkeeper);
        if (toShooter)
            SetShooterMode();
        else
            SetKeeperMode();
        SetLooks(swapped: !toShooter);
        if (match.shootTargetTransform is { childCount: > 0 } marker)
            marker.GetChild(0).gameObject.SetActive(toShooter);
    }

    private void SetLooks(bool swapped)
    {
        Wear(keeperSkinSelector, swapped ? shooterDefaultSkin : keeperDefaultSkin);
        Wear(shooterSkinSelector, swapped ? keeperDefaultSkin : shooterDefaultSkin);
    }

    private static void Wear(SkinSelector? skins, int skinID)
    {
        if (skins != null && skins.IsSetAvailable(skinID))
            skins.SetSkinSet(skinID);
    }
}
