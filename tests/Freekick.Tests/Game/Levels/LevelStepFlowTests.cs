/*
 * Checks how the level runner judges a finished step and what it sets up for the next one.
 * LevelPlay opens the stadium, and most tests swap in levels of a chosen type and start the first
 * step. A step is then ended either by setting the runner's flags and calling LoadNextStep, or by
 * raising the CheckGoal events and resetting the round through RoundController. The verdict shows
 * in outcome and in currentStep, which moves from 1 to 2 on a pass and stays at 1 on a loss.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Game.UI;
using Type = Freekick.Game.Levels.LevelData.LevelType;

namespace Freekick.Tests.Game.Levels;

/// <summary>The runner's step flow in the stadium: how a finished step is judged and what the next one sets up.</summary>
public sealed class LevelStepFlowTests
{
    /// <summary>
    /// A required target still standing fails the step even after a goal. When a goal target is in
    /// play, its own hit flag overrides canPassStep in both directions, as the last two rows show.
    /// </summary>
    [Theory]
    [InlineData(true, 0, false, false, true)]   // scored, no targets
    [InlineData(true, 1, false, false, false)]  // scored but a required target is still up
    [InlineData(false, 0, true, true, true)]    // a goal target hit decides, the goal event did not fire
    [InlineData(true, 0, true, false, false)]   // in, but the goal target was missed
    public void A_shooting_step_passes_on_its_event_unless_the_targets_say_otherwise(bool scored, int requiredLeft, bool goalTarget, bool goalTargetHit, bool passes)
    {
        using var play = new LevelPlay(2);
        var runner = play.Use(LevelPlay.Level(Type.SingleHit, steps: 2));
        // The flags are set after Use, because Use starts a step itself and entering a step resets
        // them.
        runner.canPassStep = scored;
        SimpleTarget.ReqiredTargetCount = requiredLeft;
        runner.CheckTargetHit = goalTarget;
        TargetController.TargetHit = goalTargetHit;
        runner.LoadNextStep();
        Assert.Equal(passes ? LevelCreator.Outcome.Playing : LevelCreator.Outcome.Lost, runner.outcome);
        Assert.Equal(passes ? 2 : 1, LevelCreator.currentStep);
        // Judging also clears the target state, whatever the verdict: the goal target check is off
        // and no required target is left open, even in the row that began with one.
        Assert.False(runner.CheckTargetHit);
        Assert.True(SimpleTarget.TargetHit);
    }

    /// <summary>
    /// canPassStep records that a goal was scored, by whichever side. In a keeper level its meaning
    /// for the verdict is therefore turned round: true loses the step and false passes it.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_keeper_step_is_passed_when_the_computer_does_not_score(bool computerScored, bool passes)
    {
        using var play = new LevelPlay(2);
        var runner = play.Use(LevelPlay.Level(Type.Keeper, steps: 2));
        Assert.Equal(MainController.GameType.Goalkeeper, MainController.SelectedGame);
        Assert.False(runner.canPassStep);
        CheckGoal.OnKeeperSave?.Invoke();
        var caption = OnScreenTextController.instance!.text!.text;
        Assert.DoesNotContain(Freekick.Game.Platform.Localization.GetUpper(Terms.FailedStep), caption);
        runner.canPassStep = computerScored;
        runner.LoadNextStep();
        Assert.Equal(passes ? LevelCreator.Outcome.Playing : LevelCreator.Outcome.Lost, runner.outcome);
    }

    [Fact]
    public void After_a_computer_goal_in_a_keeper_level_the_compliment_is_the_failure_word()
    {
        using var play = new LevelPlay(2);
        var runner = play.Use(LevelPlay.Level(Type.Keeper, steps: 2));
        CheckGoal.OnGoal?.Invoke();
        // The goal event sets the flag in a keeper level just as in a shooting level; what differs
        // is the word shown and the later verdict.
        Assert.True(runner.canPassStep);
        Assert.Equal(Freekick.Game.Platform.Localization.GetUpper(Terms.FailedStep), OnScreenTextController.instance!.text!.text);
    }

    /// <summary>
    /// Plays each ball as shot, result and reset. The goal of the first ball sets canPassStep at
    /// once, but the caption stays free of praise and the first two resets keep the step at 1. The
    /// two misses that follow do not take the goal back, so the third reset passes the step and
    /// refills the balls to 3.
    /// </summary>
    [Fact]
    public void A_multi_ball_step_speaks_and_is_judged_only_after_its_last_ball()
    {
        using var play = new LevelPlay(2);
        var runner = play.Use(LevelPlay.Level(Type.MultiHit, steps: 2, balls: 3));
        Assert.Equal(3, runner.currentBallLeft);
        var caption = OnScreenTextController.instance!;
        CheckGoal.OnShoot?.Invoke();
        CheckGoal.OnGoal?.Invoke();
        Assert.True(runner.canPassStep);
        Assert.False(IsCompliment(caption.text!.text));
        RoundController.instance!.GameReset();
        Assert.Equal(1, LevelCreator.currentStep);
        CheckGoal.OnShoot?.Invoke();
        CheckGoal.OnNoGoal?.Invoke();
        RoundController.instance!.GameReset();
        CheckGoal.OnShoot?.Invoke();
        CheckGoal.OnOut?.Invoke();
        // The first ball scored: praise after the third, and the step is passed at its reset.
        Assert.True(IsCompliment(caption.text!.text));
        RoundController.instance!.GameReset();
        Assert.Equal(2, LevelCreator.currentStep);
        Assert.Equal(3, runner.currentBallLeft);
        Assert.Equal(LevelCreator.Outcome.Playing, runner.outcome);
    }

    /// <summary>
    /// Compares the whole caption with the four words of praise in upper case, so the failure word
    /// or any other text counts as no compliment.
    /// </summary>
    private static bool IsCompliment(string shown) =>
        Array.Exists([Terms.Epic, Terms.Amazing, Terms.Excellent, Terms.Unbelievable], t => Freekick.Game.Platform.Localization.GetUpper(t) == shown);

    /// <summary>
    /// With no second step to load, one reset after the goal ends the level as won.
    /// </summary>
    [Fact]
    public void A_single_passed_step_goes_straight_to_the_success_screen_at_the_next_reset()
    {
        using var play = new LevelPlay(2);
        var runner = play.Use(LevelPlay.Level(Type.SingleHit, steps: 1));
        CheckGoal.OnGoal?.Invoke();
        RoundController.instance!.GameReset();
        Assert.Equal(LevelCreator.Outcome.Won, runner.outcome);
    }

    /// <summary>
    /// Pairs each slowed case with a neighbour that is not. Both numbers are zero-based, so level 9
    /// is the tenth and step 3 the fourth.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(0, 2, false)]
    [InlineData(9, 1, true)]
    [InlineData(8, 1, false)]
    public void The_fourth_step_and_level_ten_s_second_step_are_slowed_near_the_goal(int level, int step, bool slowed)
    {
        using var play = new LevelPlay(2);
        var runner = play.Runner;
        var levels = new LevelData[10];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = LevelPlay.Level(Type.SingleHit, steps: 5);
        // The levels are swapped in by hand because Use would start at level 0, while this test
        // needs a chosen level and step. LoadNextLevel picks the step and LoadNextStep enters it,
        // which is when slow motion is decided.
        runner.levelDatas = levels;
        LevelCreator.CurrentLevel = level;
        runner.LoadNextLevel(step);
        runner.LoadNextStep();
        Assert.Equal(slowed, runner.slowMoEnabled);
    }

    /// <summary>
    /// Index 158 is level 159. The authored power is 2 on both sides of the border: 157 keeps it at
    /// 2 and 158 raises it to 3.
    /// </summary>
    [Theory]
    [InlineData(157, 2)]
    [InlineData(158, 3)]
    public void From_level_159_the_keeper_plays_a_grade_above_the_authored_one(int level, int hardness)
    {
        using var play = new LevelPlay(2);
        var runner = play.Runner;
        // One entry more than the index makes the tested level the last of the set.
        var levels = new LevelData[level + 1];
        for (var i = 0; i < levels.Length; i++)
            levels[i] = LevelPlay.Level(Type.SingleHit);
        levels[level].levelSteps[0].keeperPower = 2;
        runner.levelDatas = levels;
        LevelCreator.CurrentLevel = level;
        runner.LoadNextLevel(-1);
        runner.LoadNextStep();
        Assert.Equal(hardness, KeeperController.HardnessLevel);
    }
}
