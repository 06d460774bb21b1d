using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.Progression;
using Freekick.Game.Services;

using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>From this level on the goalkeeper plays one grade above the authored one.</summary>
    public const int HarderKeeperFromLevel = 158;

    /// <summary>The fourth step of every level plays its last moment before the goal in slow motion.</summary>
    public const int SlowMotionStep = 3;

    /// <summary>scene: the goalkeeper's object (taken from the keeper when the scene starts).</summary>
    public GameObject? goalKeeper;

    /// <summary>scene: the computer field player.</summary>
    public GameObject? opponentPlayer;

    /// <summary>
    /// Judges the step just played and, when it was passed, sets up the next one and starts its first
    /// attempt; a failed step brings the failure screen, the last passed step the success screen.
    /// </summary>
    public void LoadNextStep()
    {
        slowMoEnabled = false;
        if (!JudgeStep(out var level))
            return;
        var s = currentStep;
        slowMoEnabled = s == SlowMotionStep || CurrentLevel == 9 && s == 1;
        LogStep(s);
        var step = level.levelSteps[s];
        if (KeeperController.instance is { } keeper)
        {
            KeeperController.HardnessLevel = step.keeperPower + (CurrentLevel >= HarderKeeperFromLevel ? 1 : 0);
            Pace(keeper, step);
        }
        if (goalKeeper != null)
        {
            goalKeeper.SetActive(step.keeperEnabled);
            if (step.keeperEnabled)
                goalKeeper.transform.localScale = Vector3.One;
        }
        opponentPlayer?.SetActive(step.opponentPlayerEnabled);
        PlaceShooter(step);
        if (level.levelType == LevelData.LevelType.MultiHit)
        {
            currentBallLeft = step.ballCount;
            BallLeftUI.instance?.SetBalls(step.ballCount);
        }
        else
            BallLeftUI.instance?.SetBalls(0);
        BuildStep(level, s);
        if (RoundController.instance is not { } round)
            return;
        var keeperLevel = level.levelType == LevelData.LevelType.Keeper;
        var userKeeps = MainController.SelectedGame == MainController.GameType.Goalkeeper;
        if (keeperLevel != userKeeps)
            round.ChangeGameType();
        if (keeperLevel)
            round.PracticeKeeperNextRound();
        else
            round.PracticeShooterNextRound();
    }

    /// <summary>
    /// The guided levels' step advance: judged like any step; the shot tutorial shows its drawing hand on the
    /// first two steps (bending one way, then the other). The keeper keeps its authored grade, the field
    /// player stays out, and the ball counter is left alone.
    /// </summary>
    public void TutorialNextStep()
    {
        if (!JudgeStep(out var level))
            return;
        var s = currentStep;
        LogStep(s);
        if (level.levelType == LevelData.LevelType.ShootTutorial && RoundController.instance is { } guide && s <= 1)
            guide.ShowAndPlayShootTutorial(mirror: s == 1);
        var step = level.levelSteps[s];
        if (KeeperController.instance is { } keeper)
        {
            KeeperController.HardnessLevel = step.keeperPower;
            Pace(keeper, step);
        }
        if (goalKeeper != null)
        {
            goalKeeper.SetActive(step.keeperEnabled);
            if (step.keeperEnabled)
                goalKeeper.transform.localScale = Vector3.One;
        }
        opponentPlayer?.SetActive(false);
        PlaceShooter(step);
        BuildStep(level, s);
        RoundController.instance?.PracticeShooterNextRound();
    }

    /// <summary>
    /// The step's outcome from its passing event and the target counters (a goal target replaces the goal's
    /// result; a missed required target fails the step), inverted in a goalkeeper level. A failed step shows
    /// the failure; once every step is passed the level is won. Answers whether a next step is to be loaded.
    /// </summary>
    private bool JudgeStep(out LevelData level)
    {
        level = null!;
        if (CheckTargetHit)
        {
            canPassStep = TargetController.TargetHit;
            CheckTargetHit = false;
        }
        if (!SimpleTarget.TargetHit)
            canPassStep = false;
        TargetController.TargetHit = false;
        SimpleTarget.ResetTargetHit();
        if (!HasLevel(CurrentLevel))
            return false;
        level = GetLevelData(CurrentLevel);
        var passed = level.levelType == LevelData.LevelType.Keeper ? !canPassStep : canPassStep;
        if (!passed)
        {
            ShowPlayerLost();
            ShowTryAgainUI(string.Empty);
            return false;
        }
        if (currentStep >= level.levelSteps.Length)
        {
            if (level.levelType is LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial
                && MainController.instance is { tutorialUI: { } overlay })
                overlay.SetActive(false);
            ShowPlayerWin();
            if (HyperUIController.instance is { } hub && hub.OtherModesDue(CurrentLevel))
                OfferOtherModes(hub);
            else
                ShowSuccessUI(string.Empty);
            return false;
        }
        return true;
    }

    /// <summary>The previous step passed (after the first) and this one started; the logger numbers levels from 1.</summary>
    private static void LogStep(int step)
    {
        if (SocialFeatures.instance is not { } log)
            return;
        if (step > 0)
            log.LogLevelSucceeded(CurrentLevel + 1, step, SocialFeatures.Mode.stage_mode);
        log.LogStageStarted(CurrentLevel, step + 1, SocialFeatures.Mode.stage_mode);
    }

    private static void Pace(KeeperController keeper, in LevelData.LevelStep step)
    {
        keeper.AIKeeperMovementEnabled = step.keeperMovementEnabled;
        keeper.AIKeeperMovementDistance = step.keeperMovementDistance;
        keeper.AIKeeperMovementSpeed = step.keeperMovementSpeed;
    }

    /// <summary>The ball's spot for the step, fixed or drawn each round, and the kicker standing at it.</summary>
    private static void PlaceShooter(in LevelData.LevelStep step)
    {
        if (RoundController.instance is not { } round)
            return;
        if (round.shooterPositionTransform != null)
            round.shooterPositionTransform.position = step.shooterPosition;
        round.createRandomPosition = step.randomShooterPosition;
        if (TeamPlayer.MainPlayer is { } kicker && round.shooterPositionTransform != null)
            kicker.transform.position = round.shooterPositionTransform.position;
    }

    /// <summary>The goal frame and the items of step <paramref name="s"/>, the step marker, and the step counted as loaded.</summary>
    private void BuildStep(LevelData level, int s)
    {
        SetGoalProperties();
        CreateItems(level, s, false);
        UILevelStep.instance?.NextStep();
        currentStep = s + 1;
        canPassStep = false;
    }
}
