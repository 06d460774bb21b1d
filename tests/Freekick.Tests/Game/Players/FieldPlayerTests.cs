/*
 * Checks how team-mates and defenders around the kicker react: who is offered as receiver on each
 * side, when a defender charges, and what a tackle does. Each test builds a JudgementRig and,
 * where it needs more players, places them with Add relative to the rig's Spot, so the rig has to
 * come first. The players find each other through static TeamPlayer state, which is updated as
 * frames run.
 */
using Freekick.Game.Content.Figures;
using Freekick.Game.Players;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Players;

public sealed class FieldPlayerTests
{
    /// <summary>
    /// The type is assigned after AddComponent, so it is in place by the first frame but not while
    /// the component is being created.
    /// </summary>
    private static TeamPlayer Add(string name, TeamPlayer.PlayerType type, Vector3 at)
    {
        var figure = HumanoidFigure.Build(name, FigureOutfits.Home, FigureController.FieldPlayer);
        figure.transform.position = at;
        var player = figure.AddComponent<TeamPlayer>();
        player.playerType = type;
        return player;
    }

    [Fact]
    public void Of_two_team_mates_on_one_side_only_the_nearer_is_that_sides_receiver()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var spot = JudgementRig.Spot;
        // This mate is about 6.3 m from the spot and the other left one about 12 m, so adding the
        // nearer one first must not matter to the choice.
        var nearLeft = Add("Near left", TeamPlayer.PlayerType.Shooter, spot + new Vector3(-6f, 0f, 2f));
        Add("Far left", TeamPlayer.PlayerType.Shooter, spot + new Vector3(-12f, 0f, 1f));
        var right = Add("Right", TeamPlayer.PlayerType.Shooter, spot + new Vector3(5f, 0f, 0f));
        h.Frame();
        Assert.Same(TeamPlayer.MainPlayer, TeamPlayer.ActivePlayer);
        Assert.Same(nearLeft, TeamPlayer.LeftInteractPlayer);
        Assert.Same(right, TeamPlayer.RightInteractPlayer);
    }

    [Fact]
    public void A_defender_runs_in_once_a_shot_is_set_even_from_far_away()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var defender = Add("Defender", TeamPlayer.PlayerType.Defender, JudgementRig.Spot + new Vector3(0f, 0f, 9f));
        // Standing by for three frames shows that the defender waits; only shootSet differs in the
        // frame that starts the tackle.
        h.Frames(3);
        Assert.False(defender.tackled);
        JudgementRig.Shooter.shootSet = true;
        h.Frame();
        Assert.True(defender.tackled);
        Assert.Same(TeamPlayer.MainPlayer, defender.tackleTo);
    }

    [Fact]
    public void A_tackle_on_a_player_who_is_not_dribbling_has_no_effect()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        // The defender stands as near as in the next test, where the kicker falls within two
        // frames, so dribbling alone makes the difference.
        Add("Defender", TeamPlayer.PlayerType.Defender, JudgementRig.Spot + new Vector3(0f, 0f, 1f));
        h.Frames(60);
        var kicker = TeamPlayer.MainPlayer!;
        Assert.False(kicker.falled);
        Assert.False(JudgementRig.Ball.ResetBegin);
        Assert.True(kicker.animator!.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_tackled_dribbler_loses_the_ball_and_the_round_restarts()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var kicker = TeamPlayer.MainPlayer!;
        kicker.dribbling = true;
        Add("Defender", TeamPlayer.PlayerType.Defender, JudgementRig.Spot + new Vector3(0f, 0f, 1f));
        h.Frames(2);
        Assert.True(kicker.falled);
        Assert.False(kicker.dribbling);
        // The fall comes at once but the round reset only after a delay: not yet after two frames,
        // begun 0.6 s later.
        Assert.False(JudgementRig.Ball.ResetBegin);
        h.AdvanceSeconds(0.6);
        Assert.True(JudgementRig.Ball.ResetBegin);
    }

    /// <summary>
    /// The pace is 1 / timeScale, so 0.5 gives 2; a scale of 0 would divide by zero and gives 1
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2f)]
    [InlineData(1f, 1f)]
    [InlineData(0f, 1f)] // paused: a finite pace, not an infinite one
    public void A_reset_figure_plays_in_real_time_whatever_the_time_scale(float timeScale, float pace)
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        // The scale has to be set before ResetAll, as the pace is read straight after it with no
        // frame in between.
        Time.timeScale = timeScale;
        TeamPlayer.ResetAll();
        Assert.Equal(pace, TeamPlayer.MainPlayer!.animator!.GetFloat("Speed"), 4);
    }
}
