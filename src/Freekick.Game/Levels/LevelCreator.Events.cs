using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Shot;

using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The shot results that speak a compliment, in the order they are subscribed.</summary>
    private static readonly ShootCheck.Type[] ComplimentResults =
        [ShootCheck.Type.Goal, ShootCheck.Type.GoalPost, ShootCheck.Type.NoGoal, ShootCheck.Type.KeeperSave, ShootCheck.Type.Out, ShootCheck.Type.WallplayerSave];

    // One delegate per handler, made once, so that removing a subscription finds the one that was added.
    private CheckGoal.ShootAction? passStep, showCompliment, useBall;
    private RoundController.GameResetAction? loadNextStep, tutorialNextStep, multiHitStep;
    private TouchController.TouchAction? hideShootTutorial;

    /// <summary>The level whose handlers are subscribed now, so that no handler is subscribed twice.</summary>
    private LevelData? subscribedLevel;

    /// <summary>Subscribes the handlers of the running level: its passing event, the compliments and its step advance.</summary>
    public void SetEvents()
    {
        wasMultiHit = false;
        if (!HasLevel(CurrentLevel))
            return;
        var level = GetLevelData(CurrentLevel);
        if (subscribedLevel != null)
            Unsubscribe(subscribedLevel);
        MakeHandlers();
        ShootCheck.AddEvent(passStep!, PassingResult(level));
        foreach (var result in ComplimentResults)
            ShootCheck.AddEvent(showCompliment!, result);
        switch (level.levelType)
        {
            case LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial:
                GameReset.AddEvent(tutorialNextStep!, GameReset.Type.Reset);
                TouchControl.AddEvent(hideShootTutorial!, TouchControl.Type.TouchEnd);
                break;
            case LevelData.LevelType.SingleHit or LevelData.LevelType.Keeper:
                GameReset.AddEvent(loadNextStep!, GameReset.Type.Reset);
                break;
            case LevelData.LevelType.MultiHit:
                GameReset.AddEvent(multiHitStep!, GameReset.Type.Reset);
                ShootCheck.AddEvent(useBall!, ShootCheck.Type.Shoot);
                wasMultiHit = true;
                break;
                // A free-kick level has no step advance: it is never in the level set.
        }
        subscribedLevel = level;
    }

    /// <summary>
    /// Removes the handlers <see cref="SetEvents"/> subscribed for level <paramref name="checkLevel"/>; after a
    /// multi-ball level the customization offer may come up.
    /// </summary>
    public void RemoveEvents(int checkLevel)
    {
        if (!HasLevel(checkLevel))
            return;
        var level = GetLevelData(checkLevel);
        Unsubscribe(level);
        if (level.levelType == LevelData.LevelType.MultiHit)
            OfferCustomization(checkLevel);
    }

    /// <summary>The handler that marks the step passed: scoring, or hitting the frame in a goal-post level.</summary>
    private void PassStep() => canPassStep = true;

    /// <summary>One ball of a multi-ball step is on its way.</summary>
    private void UseBall()
    {
        currentBallLeft--;
        BallLeftUI.instance?.UseBall();
    }

    /// <summary>After a multi-ball round: the step is judged after its last ball, otherwise the next ball is laid.</summary>
    private void MultiHitStep()
    {
        if (currentBallLeft <= 0)
        {
            LoadNextStep();
            return;
        }
        if (RoundController.instance is not { } round)
            return;
        if (GetLevelData(CurrentLevel).levelType == LevelData.LevelType.Keeper)
            round.PracticeKeeperNextRound();
        else
            round.PracticeShooterNextRound();
    }

    private static ShootCheck.Type PassingResult(LevelData level) =>
        level.goalType == LevelData.GoalType.GoalPostHit ? ShootCheck.Type.GoalPost : ShootCheck.Type.Goal;

    private void MakeHandlers()
    {
        if (passStep != null)
            return;
        passStep = PassStep;
        showCompliment = ShowComplimentText;
        useBall = UseBall;
        loadNextStep = LoadNextStep;
        tutorialNextStep = TutorialNextStep;
        multiHitStep = MultiHitStep;
        hideShootTutorial = static () => RoundController.instance?.HideShootTutorial();
    }

    private void Unsubscribe(LevelData level)
    {
        if (passStep == null)
            return;
        ShootCheck.RemoveEvent(passStep, PassingResult(level));
        foreach (var result in ComplimentResults)
            ShootCheck.RemoveEvent(showCompliment!, result);
        switch (level.levelType)
        {
            case LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial:
                GameReset.RemoveEvent(tutorialNextStep!, GameReset.Type.Reset);
                TouchControl.RemoveEvent(hideShootTutorial!, TouchControl.Type.TouchEnd);
                break;
            case LevelData.LevelType.SingleHit or LevelData.LevelType.Keeper:
                GameReset.RemoveEvent(loadNextStep!, GameReset.Type.Reset);
                break;
            case LevelData.LevelType.MultiHit:
                GameReset.RemoveEvent(multiHitStep!, GameReset.Type.Reset);
                ShootCheck.RemoveEvent(useBall!, ShootCheck.Type.Shoot);
                break;
        }
        if (subscribedLevel == level)
            subscribedLevel = null;
    }

    /// <summary>The runner leaves with its scene: the shot results, which outlive scenes, must not call it any more.</summary>
    private void UnsubscribeAll()
    {
        if (subscribedLevel != null)
            Unsubscribe(subscribedLevel);
    }

    private bool HasLevel(int level) => level >= 0 && level < LevelCount;
}
