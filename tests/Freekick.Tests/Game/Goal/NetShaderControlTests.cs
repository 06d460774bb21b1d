/*
 * Checks that the goal net's material follows the game: its opacity drops while the player keeps
 * goal, and its animation scale ripples after a goal by either side. Each test builds its own
 * GoalStadium, acts through RoundController.ChangeGameType, the CheckGoal events or the control
 * itself, and reads the result back as floats on the control's material. Where time matters, the
 * test advances the stadium's harness between reads.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;

namespace Freekick.Tests.Game.Goal;

public sealed class NetShaderControlTests
{
    private static Material Net => NetShaderControl.instance!.netMaterial!;

    [Fact]
    public void The_goalkeeper_game_starts_with_the_net_faded_and_shooting_shows_it_whole()
    {
        using var g = new GoalStadium(() =>
        {
            MainController.UserSelect = true;
            MainController.SelectedGame = MainController.GameType.Goalkeeper;
        });
        g.stadium.h.AdvanceSeconds(0.5);
        var own = NetShaderControl.instance!.defaultOpacity;
        Assert.Equal(own * RoundController.KeeperViewNetOpacity, Net.GetFloat(Material.OpacityProperty), 4);
        // Every frame draws the nets from the one material the control fades.
        Assert.Same(Net, MainController.instance!.netRenderer!.sharedMaterial);

        // The call toggles the view: the first one leaves the goalkeeper game and restores the
        // full opacity, the second fades the net again.
        RoundController.instance!.ChangeGameType();
        Assert.Equal(own, Net.GetFloat(Material.OpacityProperty), 4);
        RoundController.instance!.ChangeGameType();
        Assert.Equal(own * RoundController.KeeperViewNetOpacity, Net.GetFloat(Material.OpacityProperty), 4);
    }

    [Fact]
    public void A_goal_ripples_the_net_for_2_5_seconds_and_a_second_goal_restarts_it_at_full_strength()
    {
        using var g = new GoalStadium();
        Assert.Equal(0f, Net.GetFloat(Material.AnimationScaleProperty));
        CheckGoal.OnGoal?.Invoke();
        Assert.Equal(NetShaderControl.RippleStrength, Net.GetFloat(Material.AnimationScaleProperty));
        g.stadium.h.AdvanceSeconds(1);
        // The expected values fit a straight fade over 2.5 seconds: 0.15 after one second is 60%
        // of the start, which puts the start at 0.25, and 0.05 would follow after two.
        Assert.Equal(0.15f, Net.GetFloat(Material.AnimationScaleProperty), 2);

        CheckGoal.OnOpponentGoal?.Invoke();
        Assert.Equal(NetShaderControl.RippleStrength, Net.GetFloat(Material.AnimationScaleProperty));
        g.stadium.h.AdvanceSeconds(1);
        // One ripple runs: the first one's fade would have taken it to 0.05 by now.
        Assert.Equal(0.15f, Net.GetFloat(Material.AnimationScaleProperty), 2);
        // Brings the second ripple to 2.6 seconds, just past its end, so the scale is back at zero
        // and lastCo is cleared.
        g.stadium.h.AdvanceSeconds(1.6);
        Assert.Equal(0f, Net.GetFloat(Material.AnimationScaleProperty));
        Assert.Null(NetShaderControl.lastCo);
    }

    [Fact]
    public void A_disabled_net_control_lets_goals_pass_and_leaves_the_net_still_at_its_own_opacity()
    {
        using var g = new GoalStadium();
        var control = NetShaderControl.instance!;
        // Held in a local so that the reads after disabling don't go through
        // NetShaderControl.instance.
        var net = Net;
        control.SetOpacity(0.5f);
        control.enabled = false;
        Assert.Equal(control.defaultOpacity, net.GetFloat(Material.OpacityProperty));
        CheckGoal.OnGoal?.Invoke();
        Assert.Equal(0f, net.GetFloat(Material.AnimationScaleProperty));

        control.enabled = true;
        CheckGoal.OnGoal?.Invoke();
        Assert.Equal(NetShaderControl.RippleStrength, net.GetFloat(Material.AnimationScaleProperty));
        Assert.Same(control, NetShaderControl.instance);
    }

    [Fact]
    public void A_scene_opacity_of_its_own_is_what_the_keeper_fade_is_taken_from()
    {
        using var g = new GoalStadium();
        NetShaderControl.instance!.SetDefaultOpacity(0.75f);
        Assert.Equal(0.75f, Net.GetFloat(Material.OpacityProperty));
        RoundController.instance!.ChangeGameType();
        Assert.Equal(0.75f * RoundController.KeeperViewNetOpacity, Net.GetFloat(Material.OpacityProperty), 4);
    }
}
