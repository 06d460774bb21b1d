/*
 * Reads the opacity of the goal net's material after LevelPlay puts a level in use and
 * RoundController switches between shooting and keeping. The level sets the base value and the
 * round may fade it.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;
using Type = Freekick.Game.Levels.LevelData.LevelType;

namespace Freekick.Tests.Game.Levels;

/// <summary>The net a level asks for, as the rounds of that level show it.</summary>
public sealed class LevelNetTests
{
    private static float Opacity() => NetShaderControl.instance!.netMaterial!.GetFloat(Material.OpacityProperty);

    [Fact]
    public void A_shooting_level_keeps_its_net_through_the_rounds_and_keeping_goal_fades_it_from_there()
    {
        using var play = new LevelPlay(2);
        play.Use(LevelPlay.Level(Type.SingleHit, steps: 2));
        Assert.Equal(LevelCreator.NetOpacity, Opacity(), 4);
        var round = RoundController.instance!;
        round.SetShooterMode();
        Assert.Equal(LevelCreator.NetOpacity, Opacity(), 4);
        round.SetKeeperMode();
        Assert.Equal(LevelCreator.NetOpacity * RoundController.KeeperViewNetOpacity, Opacity(), 4);
        // Going back must restore the level's own value; a fade applied to the current opacity
        // would add up over the rounds.
        round.SetShooterMode();
        Assert.Equal(LevelCreator.NetOpacity, Opacity(), 4);
    }

    [Fact]
    public void A_goalkeeper_level_shows_the_net_faded_in_every_round()
    {
        using var play = new LevelPlay(2);
        play.Use(LevelPlay.Level(Type.Keeper, steps: 2));
        var faded = Opacity();
        Assert.InRange(faded, 0.1f, LevelCreator.KeeperLevelNetOpacity);
        RoundController.instance!.SetKeeperMode();
        // The goalkeeper level is already faded, so entering keeper mode must not fade it a second
        // time.
        Assert.Equal(faded, Opacity(), 4);
    }
}
