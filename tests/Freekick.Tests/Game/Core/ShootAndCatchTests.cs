using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Game.Progression;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Core;

/// <summary>Shoot-and-catch play in the stadium: the turn's countdown and a whole match from the user's gestures to its end.</summary>
public sealed class ShootAndCatchTests
{
    private static UIRound Badge(bool userShoots) => userShoots ? UIRound.UIRoundLeft! : UIRound.UIRoundRight!;

    private static bool LostMarkShown(UIRound badge) =>
        badge.roundDot!.transform.parent!.GetChild(0).GetChild(1).gameObject.activeSelf;

    [Theory]
    [InlineData(7.4f, false)]
    [InlineData(-1f, true)]
    public void A_turn_without_a_shot_in_seven_and_a_half_seconds_is_lost(float shotAt, bool lost)
    {
        using var f = new StadiumFixture(() => MainController.TurnBasedMode = true);
        // The first turn's countdown started with the turn, on the frame the fixture stopped at.
        var started = Time.time - EngineHarness.FrameSeconds;
        var userShoots = MainController.SelectedGame == MainController.GameType.Shooter;
        var badge = Badge(userShoots);
        var dotsBefore = badge.dots.Count;
        if (shotAt >= 0f)
        {
            f.h.AdvanceSeconds(shotAt - (Time.time - started));
            f.Shooter.shootSet = true;
        }
        f.h.AdvanceSeconds(RoundController.ShotCountdownSeconds + 0.1f - (Time.time - started));
        Assert.Equal(lost, f.Ball.ResetBegin);
        Assert.Equal(lost ? dotsBefore - 1 : dotsBefore, badge.dots.Count);
        Assert.Equal(lost, LostMarkShown(badge));
    }

    [Fact]
    public void A_whole_match_runs_from_the_users_flicks_to_its_end_and_is_counted_and_saved()
    {
        using var h = new EngineHarness(seed: 3);
        MainController.TurnBasedMode = true;
        MainController.SelectedType = MainController.ShootType.FlickShoot;
        RoundController.SetFreeKicks(tier: 1, prize: 120);
        // The opponent never shoots here, so each of his turns runs out and the user's goals decide.
        AIController.DontShoot = true;
        _ = new JudgementRig(h);
        var round = RoundController.instance!;
        var shots = 0;
        for (var t = 0f; t < 120f && !round.gameEnded; t += EngineHarness.FrameSeconds)
        {
            // The user flicks at the goal whenever it is his turn.
            var match = MainController.instance!;
            if (MainController.SelectedGame == MainController.GameType.Shooter && !match.shooterController.shootSet
                && !Launched && !match.userBall.ResetBegin && round.freeKickRound > shots)
            {
                shots++;
                var from = BallOnScreen;
                h.Touch(from);
                Drag(h, from, Screen(new Vector3(-1.2f, 0.9f, 52.4f)), 5);
                h.Release();
                continue;
            }
            h.Frame();
        }
        Assert.True(round.gameEnded, $"the match is still on after round {round.currentRound} at {round.player1Score}:{round.player2Score}");
        // 3:0 after three rounds: the opponent can no longer catch up, so there is no fourth.
        Assert.Equal((3, 0, 3), (round.player1Score, round.player2Score, round.currentRound));
        Assert.Equal(3, shots);
        Assert.Equal(3, round.keeperSaveRound);
        var c = CharacterAttribute.MyCharacter();
        // The prize and the success screen's reward of a won match.
        Assert.Equal((1, 1, 1, 120 + Freekick.Game.Levels.LevelCreator.ModeReward), (c.totalFreeKicksPlay, c.totalFreeKicksWins, c.totalWinsInTier2, c.coin));
        Assert.Equal(3, c.roundGoals);
        Assert.Equal(c.ConvertDataToString(), PlayerPrefs.GetString(CharacterAttribute.SaveKey));
        Assert.Equal(2, UIRound.UIRoundLeft!.dots.Count);
        Assert.Equal("3", UIRound.UIRoundLeft.playerScore!.text);
        // Over is over: the ball stays where it is.
        h.AdvanceSeconds(10);
        Assert.Equal(1, c.totalFreeKicksPlay);
    }

    [Fact]
    public void A_whole_match_against_the_computer_alternates_the_users_shots_and_saves_to_its_end()
    {
        // The stadium with its keeper, who keeps out the user's shots as the computer's are kept out by the user.
        using var f = new StadiumFixture(() =>
        {
            MainController.TurnBasedMode = true;
            MainController.SelectedType = MainController.ShootType.FlickShoot;
            PlayerPrefs.SetInt(Freekick.Game.Keeper.KeeperController.KeeperTutorialKey, 1);
        });
        var h = f.h;
        var round = RoundController.instance!;
        int shots = 0, flicks = 0, computerKicks = 0;
        var wasFlying = false;
        for (var t = 0f; t < 240f && !round.gameEnded; t += EngineHarness.FrameSeconds)
        {
            var match = MainController.instance!;
            var shooter = match.shooterController;
            var keeper = Freekick.Game.Keeper.KeeperController.instance;
            if (MainController.SelectedGame == MainController.GameType.Shooter && !shooter.shootSet
                && !Launched && !match.userBall.ResetBegin && round.freeKickRound > shots)
            {
                shots++;
                var from = Screen(f.Ball.transform.position);
                h.Touch(from);
                Drag(h, from, Screen(new Vector3(-2.6f, 1.6f, 52.4f)), 5);
                h.Release();
                continue;
            }
            // Keeping goal: a flick at where the ball goes, 0.4 s before it gets there.
            if (MainController.SelectedGame == MainController.GameType.Goalkeeper && Launched && keeper is { keeperJumped: false }
                && shooter.shootTimeLeft is > 0f and <= 0.4f)
            {
                flicks++;
                var from = new Vector2(StadiumFixture.Width * 0.5f, StadiumFixture.Height * 0.3f);
                h.Swipe(from, from + Vector2.Normalize(Screen(shooter.ShootTarget) - from) * 300f, 4);
                continue;
            }
            var flying = Launched && MainController.ShooterControlledBy == MainController.ControlType.Computer;
            if (flying && !wasFlying)
                computerKicks++;
            wasFlying = flying;
            h.Frame();
        }
        Assert.True(round.gameEnded, $"the match is still on after round {round.currentRound} at {round.player1Score}:{round.player2Score}");
        // Every keeper turn had the computer's kick and the user's flick, rated and counted.
        Assert.Equal(round.keeperSaveRound, computerKicks);
        Assert.InRange(flicks, computerKicks - 1, computerKicks);
        Assert.Equal(flicks, CharacterAttribute.MyCharacter().roundKeeperSaveAttempts);
        Assert.InRange(round.freeKickRound - round.keeperSaveRound, -1, 1);
        Assert.NotEqual(round.player1Score, round.player2Score);
        Assert.True(round.currentRound >= 3 || round.isDecisive);
    }
}
