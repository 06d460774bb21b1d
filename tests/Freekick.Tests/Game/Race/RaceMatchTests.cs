using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.Race;
using Freekick.Game.Shot;
using Freekick.Game.UI;

namespace Freekick.Tests.Game.Race;

/// <summary>A whole race in the stadium, headless: the start, the user's shots at the shown targets, the end.</summary>
public sealed class RaceMatchTests
{
    /// <summary>A shown round target of the race, ready to be hit.</summary>
    private static TargetController? ShownTarget() =>
        EngineObject.FindObjectsOfType<TargetController>().FirstOrDefault(t => t.useInShootingRace && t.isShown && t.ready);

    /// <summary>Sets the user's shot at the middle of <paramref name="target"/> and steps until the ball is back on a spot.</summary>
    private static void ShootAt(StadiumFixture f, TargetController target)
    {
        var round = f.Round.freeKickRound;
        TeamPlayer.MainPlayer!.ShootInit();
        f.Shooter.SetShoot(target.transform.position, 0.7f, 5f);
        Assert.True(f.UntilKicked(300));
        // The ball comes back at once; the kicker walks to its next spot, and the next round begins.
        for (var i = 0; i < 600 && f.Round.freeKickRound == round && ShootingRace.Winner < 0; i++)
            f.h.Frame();
    }

    [Fact]
    public void The_user_and_the_racers_shoot_at_the_targets_until_one_has_done_every_step_and_wears_the_crown()
    {
        using var f = RaceFixture.Started();
        var race = ShootingRace.instance!;
        for (var i = 1; i <= race.opponentPlayerCount; i++)
            Assert.Equal(i, ShootingRace.RacerOf(i)!.GetComponent<OpponentShooter>()!.index);
        var shots = 0;
        for (; shots < 150 && ShootingRace.Winner < 0; shots++)
        {
            if (ShownTarget() is not { } target)
            {
                f.h.Frame();
                continue;
            }
            ShootAt(f, target);
        }
        var winner = ShootingRace.Winner;
        Assert.True(winner >= 0, $"after {shots} shots: user at step {race.playerStatus[0].step} with {race.playerStatus[0].point}");
        Assert.Equal(race.stepCount, race.playerStatus[winner].step);
        // The racers shot real balls at the targets too.
        Assert.True(race.playerStatus.Skip(1).Any(s => s.step > 0 || s.point > 0), "no racer scored in " + shots + " shots of the user");
        // The result screen: the user's win, or the winner named, upper-cased.
        var runner = LevelCreator.instance!;
        Assert.Equal(winner == 0 ? LevelCreator.Outcome.Won : LevelCreator.Outcome.Lost, runner.outcome);
        var pass = (winner == 0 ? runner.successUI!.transform.Find("Pass") : runner.tryAgainUI!.transform.Find("Regular/Pass"))!.GetComponent<Text>()!;
        Assert.Equal(winner == 0 ? "YOU WIN!" : race.NameOf(winner).ToUpperInvariant() + " WINS!", pass.text);
        var crown = race.crowns[0];
        Assert.True(crown.gameObject.activeSelf);
        Assert.Equal(ShootingRace.CrownSocketName, crown.parent!.name);
        Assert.True(crown.IsChildOf(ShootingRace.RacerOf(winner)!.transform));

        // The result screen's button leaves the race for the menu, so that no race starts again behind it.
        var button = winner == 0 ? runner.successUI!.transform.Find("Reward/Claim") : runner.tryAgainUI!.transform.Find("Race End Screen/Back");
        button!.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(MainController.ShootingRaceMode);
        Assert.True(HyperUIController.startInMenu);
        // The match is torn down before the menu is loaded.
        Assert.Null(MainController.instance);
    }
}
