using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    protected override void Start() => StartCoroutine(StartScene());

    /// <summary>
    /// The scene's start in its mode: the equipment worn, then the VS match's goalkeeper and badges, the
    /// race's set-up, or in level mode the level decision and the first step of the level.
    /// </summary>
    private IEnumerator StartScene()
    {
        AdsManager.instance?.HideBanner();
        StartingEquipment.Apply(DefaultBallID, DefaultSkinID);
        BallLeftUI.instance?.SetBalls(0);
        if (MainController.TurnBasedMode)
        {
            StartVersus();
            KeeperController.instance?.SetSkin();
            yield break;
        }
        if (MainController.ShootingRaceMode)
        {
            StartRace();
            yield break;
        }
        if (!PlaysLevels)
            yield break;
        HyperUIController.instance?.UpdateCharacterAttributes();
        CurrentLevel = PlayerPrefs.GetInt(CurrentLevelKey, 0) - 1;
        if (!CheckNextLevel(false))
            yield break;
        if (poolParent == null)
            poolParent = new GameObject(Content.LevelStage.RuntimeObjectsName).transform;
        if (KeeperController.instance is { } keeper)
            goalKeeper = keeper.gameObject;
        yield return EndOfFrame;
        EnsurePools();
        // Dressing wakes the figure, so the keeper is dressed before a step may send it off.
        KeeperController.instance?.SetSkin();
        ShowRewardPopUp();
        LoadNextLevel(-1);
        if (HasLevel(CurrentLevel) && GetLevelData(CurrentLevel).levelType is LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial)
        {
            MainController.instance?.tutorialUI?.SetActive(true);
            TutorialNextStep();
        }
        else
            LoadNextStep();
    }

    /// <summary>The VS match: the runner stands aside; the goalkeeper grows with the matches played, the badges show both sides.</summary>
    private void StartVersus()
    {
        enabled = false;
        FollowBall = true;
        opponentPlayer?.SetActive(false);
        var played = PlayerPrefs.GetInt(CatchPlayedCountKey, 0);
        KeeperController.HardnessLevel = played > 15 ? Random.Range(1, 4)
            : played > 10 ? Random.Range(1, 3)
            : played > 5 ? Random.Range(0, 2)
            : 1;
        SocialFeatures.instance?.LogStageStarted(0, 0, SocialFeatures.Mode.freekick_mode);
        // The opponent's badge is named by the lobby that found him.
        UIRound.UIRoundLeft?.SetName(Localization.GetUpper(Terms.You));
        HideModeButtons();
    }

    /// <summary>The race: the runner stands aside and the field player joins in.</summary>
    private void StartRace()
    {
        enabled = false;
        FollowBall = false;
        opponentPlayer?.SetActive(true);
        SocialFeatures.instance?.LogStageStarted(0, 0, SocialFeatures.Mode.race_mode);
        HideModeButtons();
    }

    private static void HideModeButtons()
    {
        HyperUIController.instance?.SetModeBtn(false);
        HyperUIController.instance?.SetVSModeButton(false);
        HyperUIController.instance?.SetShopBtn(false);
        TovraStore.instance?.HideStoreButton();
    }
}
