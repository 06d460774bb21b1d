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
        Wire(level, subscribe: true);
        wasMultiHit = level.levelType == LevelData.LevelType.MultiHit;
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

    /// <summary>
    /// Adds or removes the level's handlers: its passing event, the compliments and its step advance by level
    /// type. One list for both ways, so that what is removed is always what was added.
    /// </summary>
    private void Wire(LevelData level, bool subscribe)
    {
        void Shot(CheckGoal.ShootAction handler, ShootCheck.Type type)
        {
            if (subscribe)
                ShootCheck.AddEvent(handler, type);
            else
                ShootCheck.RemoveEvent(handler, type);
        }

        void Reset(RoundController.GameResetAction handler)
        {
            if (subscribe)
                GameReset.AddEvent(handler, GameReset.Type.Reset);
            else
                GameReset.RemoveEvent(handler, GameReset.Type.Reset);
        }

        Shot(passStep!, PassingResult(level));
        foreach (var result in ComplimentResults)
            Shot(showCompliment!, result);
        switch (level.levelType)
        {
            case LevelData.LevelType.ShootTutorial or LevelData.LevelType.EffectTutorial:
                Reset(tutorialNextStep!);
                if (subscribe)
                    TouchControl.AddEvent(hideShootTutorial!, TouchControl.Type.TouchEnd);
                else
                    TouchControl.RemoveEvent(hideShootTutorial!, TouchControl.Type.TouchEnd);
                break;
            case LevelData.LevelType.SingleHit or LevelData.LevelType.Keeper:
                Reset(loadNextStep!);
                break;
            case LevelData.LevelType.MultiHit:
                Reset(multiHitStep!);
                Shot(useBall!, ShootCheck.Type.Shoot);
                break;
                // A free-kick level has no step advance: it is never in the level set.
        }
    }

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
        Wire(level, subscribe: false);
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
