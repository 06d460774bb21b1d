using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Players;
using Freekick.Game.Race;
using Freekick.Game.Shot;

namespace Freekick.Tests.Game.Race;

/// <summary>A whole race in the stadium, headless: the start, the user's shots at the shown targets, the end.</summary>
public sealed class RaceMatchTests
{
    /// <summary>The race in the stadium on a connected network, stepped to the moment shooting is allowed.</summary>
    private static StadiumFixture RaceStarted(RaceRig.Screens screens)
    {
        var f = new StadiumFixture(() =>
        {
            MainController.ShootingRaceMode = true;
            Network.check = new ScriptedNetwork();
        });
        RoundController.levelCreator = screens;
        for (var i = 0; i < 40 * 60 && !ShootingRace.GameReady; i++)
            f.h.Frame();
        Assert.True(ShootingRace.GameReady);
        return f;
    }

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
    public void The_user_races_through_every_step_to_a_win_and_takes_the_crown()
    {
        var screens = new RaceRig.Screens();
        using var f = RaceStarted(screens);
        var race = ShootingRace.instance!;
        Assert.Equal(race.opponentPlayerCount, Enumerable.Range(1, race.opponentPlayerCount).Count(i => race.RacerOf(i) != null));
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
        Assert.True(ShootingRace.Winner == 0, $"after {shots} shots: step {race.playerStatus[0].step} points {race.playerStatus[0].point} shooted {race.playerShooted} rounds {f.Round.freeKickRound} ball {f.Ball.transform.position} shown {EngineObject.FindObjectsOfType<TargetController>().Count(t => t.isShown)}");
        Assert.Equal(race.stepCount, race.playerStatus[0].step);
        Assert.Equal(["success YOU WIN!"], screens.shown);
        var crown = race.crowns[0];
        Assert.True(crown.gameObject.activeSelf);
        Assert.Equal(ShootingRace.CrownSocketName, crown.parent!.name);
        Assert.True(crown.IsChildOf(TeamPlayer.MainPlayer!.transform));
    }
}
