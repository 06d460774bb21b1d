/*
 * Drives RoundController through the end-of-round decisions and checks what they leave in the
 * scores, the character's totals, the saved data and the badges. Most tests write the round
 * counters straight into the controller, then call CheckMatchStatus, DefaultNextRound or GameOver.
 * CheckMatchStatus answers whether play can go on; DefaultNextRound either lets the match continue
 * and returns true, or ends it and returns false. Tier, Prize and the game modes are static, so
 * they are set for the match before the call that reads them.
 */
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Progression;

namespace Freekick.Tests.Game.Core;

/// <summary>Round bookkeeping, the end of a match and what it counts, on the stadium's round controller.</summary>
public sealed class RoundFlowTests
{
    private static StadiumFixture TurnBased() => new(() => MainController.TurnBasedMode = true);

    /// <summary>
    /// Puts the controller in the middle of a match without playing it. The turn counters are
    /// separate from currentRound because a round can be half done, with the user's shot taken and
    /// the keeper turn still open.
    /// </summary>
    private static void Set(RoundController round, int currentRound, int keeperTurns, int shootingTurns, int user, int opponent)
    {
        round.currentRound = currentRound;
        round.keeperSaveRound = keeperTurns;
        round.freeKickRound = shootingTurns;
        round.player1Score = user;
        round.player2Score = opponent;
    }

    /// <summary>
    /// The turns left are compared with the lead, and equality keeps the match open. At 0:2 after
    /// three whole rounds, 5 − 3 = 2 turns still cover the deficit of 2; after four, 5 − 4 = 1 does
    /// not.
    /// </summary>
    [Theory]
    // 3:0 after three whole rounds: 5 + 0 − 3 = 2 turns left for a lead of 3, the match is over.
    [InlineData(3, 3, 3, 3, 0, false)]
    // 3:0 after the user's shot of round 3, the keeper turn still to come: 5 + 1 − 3 = 3, play goes on.
    [InlineData(3, 2, 3, 3, 0, true)]
    [InlineData(3, 3, 3, 0, 2, true)]
    [InlineData(4, 4, 4, 0, 2, false)]
    // Sudden death: always playable until a round ends unequal.
    [InlineData(6, 5, 5, 4, 4, true)]
    public void The_match_can_be_turned_round_while_the_turns_left_cover_the_lead(
        int currentRound, int keeperTurns, int shootingTurns, int user, int opponent, bool open)
    {
        using var f = TurnBased();
        Set(f.Round, currentRound, keeperTurns, shootingTurns, user, opponent);
        Assert.Equal(open, f.Round.CheckMatchStatus());
    }

    [Fact]
    public void Outside_shoot_and_catch_play_the_match_is_never_decided_by_the_score()
    {
        // Without TurnBasedMode a score of 9:0 after three rounds, far beyond what two turns could
        // make up, still leaves the match open.
        using var f = new StadiumFixture();
        Set(f.Round, 3, 3, 3, 9, 0);
        Assert.True(f.Round.CheckMatchStatus());
    }

    [Fact]
    public void A_won_match_ends_before_the_next_round_pays_the_prize_and_counts_the_win_of_its_tier()
    {
        using var f = TurnBased();
        // The tier argument counts from 0 while the stored tier counts from 1, so tier 2 here ends
        // up in totalWinsInTier3.
        RoundController.SetFreeKicks(tier: 2, prize: 150);
        var character = CharacterAttribute.MyCharacter();
        // The balance is taken before the match ends, so the check below measures what the win
        // added.
        var coins = character.coin;
        Set(f.Round, 3, 3, 3, 3, 0);
        Assert.False(f.Round.DefaultNextRound());
        Assert.True(f.Round.gameEnded);
        // The round number stays at 3 because the match is judged before a new round is begun.
        Assert.Equal(3, f.Round.currentRound);
        Assert.Equal((1, 1, 1), (character.totalFreeKicksWins, character.totalFreeKicksPlay, character.totalWinsInTier3));
        // The prize, and the success screen's reward of a won match.
        Assert.Equal(coins + 150 + Freekick.Game.Levels.LevelCreator.ModeReward, character.coin);
        // The saved string equals the character as it stands now, so the save must already contain
        // the coins and the win.
        Assert.Equal(character.ConvertDataToString(), PlayerPrefs.GetString(CharacterAttribute.SaveKey));
        // Over is over: no further round, nothing counted twice.
        Assert.False(f.Round.DefaultNextRound());
        Assert.Equal(1, character.totalFreeKicksPlay);
    }

    [Fact]
    public void A_lost_match_counts_as_played_and_pays_nothing()
    {
        using var f = TurnBased();
        RoundController.SetFreeKicks(tier: 0, prize: 100);
        var character = CharacterAttribute.MyCharacter();
        // At 0:2 after four rounds one turn is left, too few for two goals, so DefaultNextRound
        // ends the match as a loss.
        Set(f.Round, 4, 4, 4, 0, 2);
        Assert.False(f.Round.DefaultNextRound());
        Assert.Equal((0, 1, 0, 0), (character.totalFreeKicksWins, character.totalFreeKicksPlay, character.totalWinsInTier1, character.coin));
    }

    [Fact]
    public void A_tie_after_the_last_round_is_sudden_death_from_round_1_until_a_round_ends_unequal()
    {
        using var f = TurnBased();
        // After five rounds at 2:2 no regular turns remain and nobody leads, which is the case
        // that switches isDecisive on and restarts the numbering.
        Set(f.Round, 5, 5, 5, 2, 2);
        Assert.True(f.Round.DefaultNextRound());
        Assert.True(f.Round.isDecisive);
        Assert.Equal(1, f.Round.currentRound);
        Assert.False(f.Round.gameEnded);
        // The user scores in the first half of the sudden-death round: the opponent still has his turn.
        f.Round.freeKickRound++;
        f.Round.player1Score++;
        Assert.True(f.Round.DefaultNextRound());
        Assert.False(f.Round.gameEnded);
        // The opponent misses: the round is over and the user has won.
        f.Round.keeperSaveRound++;
        Assert.False(f.Round.DefaultNextRound());
        Assert.True(f.Round.gameEnded);
        Assert.Equal(1, CharacterAttribute.MyCharacter().totalFreeKicksWins);
    }

    /// <summary>
    /// Tiers 0 and 7 lie just outside the counted range, 1 and 6 on its edges. A counted value of 0
    /// matches no t from 1 to 6, so those cases expect six zeros.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 0)]
    [InlineData(1, 1)]
    [InlineData(6, 6)]
    public void Only_tiers_1_to_6_count_a_tier_win(int tier, int counted)
    {
        using var f = TurnBased();
        // Tier is written directly and is already 1-based here, unlike the argument of
        // SetFreeKicks.
        RoundController.Tier = tier;
        Set(f.Round, 3, 3, 3, 3, 0);
        f.Round.GameOver();
        var c = CharacterAttribute.MyCharacter();
        int[] wins = [c.totalWinsInTier1, c.totalWinsInTier2, c.totalWinsInTier3, c.totalWinsInTier4, c.totalWinsInTier5, c.totalWinsInTier6];
        for (var t = 1; t <= 6; t++)
            Assert.Equal(t == counted ? 1 : 0, wins[t - 1]);
    }

    [Fact]
    public void A_race_counts_as_played_and_as_won_at_its_required_points()
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = true);
        // As with free kicks, the argument is 0-based: tier 4 is stored as Tier 5 and its win
        // lands in totalWinsInTier5.
        RoundController.SetShootingTargets(tier: 4, requiredShootPoint: 10, totalTime: 60f, prize: 40);
        Assert.Equal((5, 10, 60f, 40), (RoundController.Tier, RoundController.RequiredShootPoint, RoundController.TimeLimit, RoundController.Prize));
        var c = CharacterAttribute.MyCharacter();
        f.Round.player1Score = 9;
        Assert.True(f.Round.GameOver());
        Assert.Equal((1, 0, 0), (c.totalShootingTargetsPlay, c.totalShootingTargetsWins, c.totalWinsInTier5));
        // One point below the requirement counted a play only; exactly 10 is enough to win.
        // GameOver is called a second time on the same controller and counts another play, so the
        // totals below are cumulative: 2 played, 1 won, 40 coins.
        f.Round.player1Score = 10;
        Assert.True(f.Round.GameOver());
        Assert.Equal((2, 1, 1, 40), (c.totalShootingTargetsPlay, c.totalShootingTargetsWins, c.totalWinsInTier5, c.coin));
    }

    [Fact]
    public void A_race_hit_shortly_after_another_shows_their_sum_and_a_later_one_its_own_points()
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = true);
        var text = UIFactory.Text("Points", new GameObject("Points").transform, string.Empty, 40f, Color.white);
        // The controller moves the parent object and writes into the text found beneath it, so
        // both are built here in that shape.
        f.Round.targetScoreUI = text.transform.parent!.gameObject;
        f.Round.AddShootPoint(2, new Vector3(1f, 2f, 52.4f));
        f.h.AdvanceSeconds(0.1);
        f.Round.AddShootPoint(3, new Vector3(1f, 2f, 52.4f));
        Assert.Equal("+5", text.text);
        Assert.Equal(5, f.Round.player1Score);
        // The display stands 0.08 nearer the shooter than the hit: 52.4 − 0.08 = 52.32.
        Assert.Equal(new Vector3(1f, 2f, 52.32f), f.Round.targetScoreUI.transform.position);
        f.h.AdvanceSeconds(0.3);
        // Hits 0.1 s apart were shown as 2 + 3 = 5, but 0.3 s later the display starts afresh with
        // 3. The score is unaffected by this grouping: 5 + 3 = 8.
        f.Round.AddShootPoint(3, Vector3.Zero);
        Assert.Equal("+3", text.text);
        Assert.Equal(8, f.Round.player1Score);
    }

    [Fact]
    public void Goals_and_misses_mark_the_shooters_badge_and_score()
    {
        using var f = TurnBased();
        UIRound.SetRoundCount(5);
        MainController.SelectedGame = MainController.GameType.Shooter;
        f.Round.player1Score = f.Round.player2Score = 0;
        f.Round.AddPositivePoint();
        f.Round.AddNegativePoint();
        // In a goalkeeper turn the opponent is the shooter, so a positive point now goes to
        // player2Score and the right badge. Goals and misses each use up a dot: the left badge
        // goes from 5 to 3, the right from 5 to 4.
        MainController.SelectedGame = MainController.GameType.Goalkeeper;
        f.Round.AddPositivePoint();
        Assert.Equal((1, 1), (f.Round.player1Score, f.Round.player2Score));
        Assert.Equal("1", UIRound.UIRoundLeft!.playerScore!.text);
        Assert.Equal(3, UIRound.UIRoundLeft.dots.Count);
        Assert.Equal(4, UIRound.UIRoundRight!.dots.Count);
        Assert.Equal("1", UIRound.UIRoundRight.playerScore!.text);
    }
}
