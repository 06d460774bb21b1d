/*
 * Drives the stadium's level runner by direct calls, without shooting a ball, and checks the order
 * of levels, the payments and the end screens. A test opens a stored level through LevelPlay, may
 * swap in plain levels, and then calls what a level's end or a button would lead to, for instance
 * ShowSuccessUI followed by Claim. Results are read back from static state in LevelCreator and
 * SimpleTarget, from PlayerPrefs and from the player's wallet. Levels are zero-based here, while
 * currentStep already reads 1 once the first step is being played.
 */
using Freekick.Game.Content;
using Freekick.Game.Inventory;
using Freekick.Game.Levels;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Game.UI;
using Type = Freekick.Game.Levels.LevelData.LevelType;

namespace Freekick.Tests.Game.Levels;

/// <summary>Which level comes next, what a result pays, and what the player's choices on the screens do.</summary>
public sealed class LevelProgressionTests
{
    /// <summary>
    /// One-step levels are enough for these tests, since they look at which index is chosen and not
    /// at what the level contains.
    /// </summary>
    private static LevelData[] Levels(int count)
    {
        var levels = new LevelData[count];
        for (var i = 0; i < count; i++)
            levels[i] = LevelPlay.Level(Type.SingleHit, steps: 1);
        return levels;
    }

    /// <summary>
    /// Starts from the last of 60 levels, so the first call already has to draw. The first 30 draws
    /// must be a permutation of 11 to 40 and the next 12 one of 41 to 52; sorting them proves that
    /// nothing repeats or is missing. Levels 53 to 59 exist in the set but do not turn up in these
    /// draws.
    /// </summary>
    [Fact]
    public void After_the_authored_levels_come_11_to_40_in_random_order_then_41_to_52_each_once_per_pool()
    {
        using var play = new LevelPlay(2);
        var runner = play.Runner;
        runner.levelDatas = Levels(60);
        LevelCreator.CurrentLevel = 59;
        var drawn = new List<int>();
        for (var i = 0; i < 42; i++)
        {
            Assert.True(runner.CheckNextLevel(false));
            drawn.Add(LevelCreator.CurrentLevel);
        }
        Assert.Equal(Enumerable.Range(11, 30), drawn.Take(30).Order());
        Assert.Equal(Enumerable.Range(41, 12), drawn.Skip(30).Order());
        // The drawn order must differ from plain counting. The harness is seeded, so the outcome
        // is the same on each run.
        Assert.NotEqual(Enumerable.Range(11, 30), drawn.Take(30));
        // The exceeded count rises by one per draw, and the level stored for the next session is
        // the one drawn last.
        Assert.Equal(42, PlayerPrefs.GetInt(UILevelStep.LevelExceededKey, 0));
        Assert.Equal(drawn[^1], PlayerPrefs.GetInt(HyperLevelSelector.CurrentLevelKey, -1));
        // A fresh pool once it runs empty.
        Assert.True(runner.CheckNextLevel(false));
        Assert.InRange(LevelCreator.CurrentLevel, 11, 40);
    }

    /// <summary>
    /// With 30 levels the highest index is 29, which leaves 19 levels from 11 on. Forty draws
    /// outnumber them, so levels have to repeat and the range must hold across a refill as well.
    /// </summary>
    [Fact]
    public void A_shorter_level_set_draws_only_levels_it_has()
    {
        using var play = new LevelPlay(2);
        var runner = play.Runner;
        runner.levelDatas = Levels(30);
        LevelCreator.CurrentLevel = 29;
        for (var i = 0; i < 40; i++)
        {
            runner.CheckNextLevel(false);
            Assert.InRange(LevelCreator.CurrentLevel, 11, 29);
        }
    }

    /// <summary>
    /// Runs a win through its usual order: the win itself, the success screen, then the claim. The
    /// claim moves both the running level and the stored one from 5 to 6 and starts the new level
    /// at its first step.
    /// </summary>
    [Fact]
    public void A_stored_level_is_where_play_goes_on_and_each_win_moves_it_on()
    {
        using var play = new LevelPlay(5);
        Assert.Equal(5, LevelCreator.CurrentLevel);
        var runner = play.Runner;
        runner.ShowPlayerWin();
        runner.ShowSuccessUI(string.Empty);
        runner.Claim(false);
        Assert.Equal(6, LevelCreator.CurrentLevel);
        Assert.Equal(6, PlayerPrefs.GetInt(HyperLevelSelector.CurrentLevelKey, 0));
        Assert.Equal(LevelCreator.Outcome.Playing, runner.outcome);
        Assert.Equal(1, LevelCreator.currentStep);
    }

    [Fact]
    public void Claiming_takes_the_whole_success_screen_away_the_cup_too()
    {
        using var play = new LevelPlay(5);
        var runner = play.Runner;
        runner.ShowPlayerWin();
        runner.ShowSuccessUI(string.Empty);
        // Three seconds give the cup time to grow. Its transform is kept, so the same object can
        // be measured again after the claim.
        play.h.AdvanceSeconds(3);
        var cup = GameObject.Find("Cup")!.transform;
        Assert.True(cup.localScale.X > 0.5f, "the cup is up on the success screen");

        runner.Claim(false);
        play.h.AdvanceSeconds(3);
        Assert.Equal(0f, cup.localScale.X, 0.01f);
    }

    /// <summary>
    /// The skip replaces the runner with that of a newly loaded scene. The level must move on once
    /// in that handover: 5 becomes 6, and a second step by the new runner would show up as 7.
    /// </summary>
    [Fact]
    public void A_skip_loads_a_fresh_scene_which_goes_on_with_the_next_level_not_the_one_after()
    {
        using var play = new LevelPlay(5);
        var old = play.Runner;
        old.ShowTryAgainUI(string.Empty);
        old.Claim(true);
        play.h.Frames(3);
        Assert.NotSame(old, LevelCreator.instance);
        Assert.Equal(6, LevelCreator.CurrentLevel);
        Assert.Equal(LevelCreator.Outcome.Playing, play.Runner.outcome);
    }

    /// <summary>
    /// Keys hit during a level wait in a static count until the level ends. Success adds them to
    /// the wallet and failure drops them; either way the count returns to 0, so nothing carries
    /// over into the next level.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_won_level_credits_its_keys_and_a_lost_one_loses_them(bool won, int keys)
    {
        using var play = new LevelPlay(5);
        var before = CharacterAttribute.MyCharacter().key;
        SimpleTarget.WaitingKeyCount = 2;
        if (won)
            play.Runner.ShowSuccessUI(string.Empty);
        else
            play.Runner.ShowTryAgainUI(string.Empty);
        Assert.Equal(before + keys, CharacterAttribute.MyCharacter().key);
        Assert.Equal(0, SimpleTarget.WaitingKeyCount);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "+1 key")]
    [InlineData(3, "+3 keys")]
    public void The_success_screen_counts_the_keys_the_level_gave(int keys, string? shown)
    {
        using var play = new LevelPlay(5);
        SimpleTarget.WaitingKeyCount = keys;
        play.Runner.ShowSuccessUI(string.Empty);
        var label = play.Runner.successUI!.transform.Find("Reward/Keys")!.GetComponent<Text>()!;
        // With no keys the label is hidden altogether, so its text matters only in the other
        // cases, where one key takes the singular and three the plural.
        Assert.Equal(shown != null, label.gameObject.activeSelf);
        if (shown != null)
            Assert.Equal(shown, label.text);
    }

    /// <summary>
    /// The win is worth 75 and the collected coins add 10, which makes 85. The balance is read
    /// after the success screen has paid the win, so the double claim adds another 85 while the
    /// label shows the sum of both, 170.
    /// </summary>
    [Fact]
    public void The_double_claim_after_ten_collected_coins_shows_170_and_pays_85_more()
    {
        using var play = new LevelPlay(5);
        var runner = play.Runner;
        runner.collectedCoin = 10;
        runner.ShowSuccessUI(string.Empty);
        var character = CharacterAttribute.MyCharacter();
        var coins = character.coin;
        runner.ClaimX5AfterRewarded(true);
        Assert.Equal(coins + 85, character.coin);
        Assert.Equal("170", HyperUIController.instance!.coinRewardUI!.text);
        runner.ClaimX5AfterRewarded(false);
        Assert.Equal(coins + 85, character.coin);
    }

    /// <summary>
    /// Claims its way from level 0 to level 7 and notes at which starts the ad count rises. Ads
    /// come at 2 and 4; the one due at 6 is held back by the rewarded video and follows at 7, one
    /// level later and not two. The services are created before the scene loads, and the minimum
    /// interval is 0 so that elapsed time plays no part.
    /// </summary>
    [Fact]
    public void The_level_end_interstitial_comes_every_second_fresh_start_from_its_level_never_after_a_video_nor_on_a_continue()
    {
        using var play = new LevelPlay(0, beforeLoad: ServiceHubs.Create);
        SocialFeatures.gameConfig = SocialFeatures.gameConfig with { ADFrequence = 2, FirstAdShowLevel = 3, MinSecondsIntervalForAd = 0f };
        var runner = play.Use(Levels(8));
        var adsAt = new List<int>();
        for (var level = 1; level < 8; level++)
        {
            // A video watched in level 5 spares the start of level 6 the interstitial that was due there.
            if (level == 6)
                LevelCreator.RewardedShown = true;
            var before = LevelCreator.AdShowCount;
            play.h.Frames(2);
            runner.Claim(false);
            Assert.Equal(level, LevelCreator.CurrentLevel);
            if (LevelCreator.AdShowCount > before)
                adsAt.Add(level);
        }
        Assert.Equal([2, 4, 7], adsAt);

        // A pass count of 5 is well over the frequency of 2, yet a continue shows no ad and leaves
        // the count as it was.
        LevelCreator.LevelPassCount = 5;
        var shown = LevelCreator.AdShowCount;
        play.h.Frames(2);
        runner.RestartCurrentStep();
        Assert.Equal(shown, LevelCreator.AdShowCount);
        Assert.Equal(5, LevelCreator.LevelPassCount);
    }

    /// <summary>
    /// The method is called directly the second time, past the hidden button, so the runner itself
    /// has to refuse a second payment. With no coins collected, one claim is worth 75. Showing the
    /// success screen again makes the claim available once more.
    /// </summary>
    [Fact]
    public void The_double_claim_pays_once_per_success_screen_and_comes_back_with_the_next()
    {
        using var play = new LevelPlay(5);
        var runner = play.Runner;
        runner.ShowSuccessUI(string.Empty);
        var button = runner.successUI!.transform.Find(LevelCreator.DoubleClaimButtonPath)!.gameObject;
        var character = CharacterAttribute.MyCharacter();
        var coins = character.coin;
        runner.ClaimX5AfterRewarded(true);
        Assert.False(button.activeSelf);
        runner.ClaimX5AfterRewarded(true);
        Assert.Equal(coins + 75, character.coin);

        runner.ShowSuccessUI(string.Empty);
        Assert.True(button.activeSelf);
    }

    [Theory]
    [InlineData(1, "Try Again Screen")]
    [InlineData(2, "Retry Screen")]
    public void A_level_failed_at_its_first_step_is_tried_again_a_later_one_offers_a_continue(int step, string screen)
    {
        using var play = new LevelPlay(5);
        LevelCreator.currentStep = step;
        play.Runner.ShowTryAgainUI(string.Empty);
        var selector = TryAgainSelector.instance!;
        // Single throws unless exactly one of the two screens is active, so this also rules out
        // both or neither being shown.
        Assert.Equal(screen, new[] { selector.retryScreen, selector.tryAgainScreen }.Single(s => s!.activeSelf)!.name);
    }

    [Fact]
    public void A_continue_replays_the_failed_step_and_keeps_the_steps_before_it()
    {
        using var play = new LevelPlay(2);
        var runner = play.Use(LevelPlay.Level(Type.SingleHit, steps: 3));
        // The flag passes the first step and is cleared on the way, so the second LoadNextStep
        // finds nothing scored and loses the level at step 2. The continue then returns to step 2,
        // not to step 1, and does not count as another level start.
        runner.canPassStep = true;
        runner.LoadNextStep();
        Assert.Equal(2, LevelCreator.currentStep);
        runner.LoadNextStep();
        Assert.Equal(LevelCreator.Outcome.Lost, runner.outcome);
        var passCount = LevelCreator.LevelPassCount;
        runner.RestartCurrentStep();
        Assert.Equal(2, LevelCreator.currentStep);
        Assert.Equal(LevelCreator.Outcome.Playing, runner.outcome);
        Assert.Equal(passCount, LevelCreator.LevelPassCount);
    }
}
