/*
 * Drives the keeper's dive decision directly, without flying a ball, and reads the outcome from
 * the controller's flags, the animator's parameters and the dive state. A typical test builds
 * KeeperShots, which loads the stadium and makes the controller reachable, then sets the hardness
 * and the random draws, and last calls Decide with a grid point and the seconds left. That order
 * matters because the decision reads both settings. Inside the grid, the whole parts of x and y
 * name the trigger: (2.5, 1.2) gives Dive21. The later tests cover how a world point becomes such
 * a grid point.
 */
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using static Freekick.Tests.Game.Keeper.KeeperShots;

namespace Freekick.Tests.Game.Keeper;

/// <summary>The computer keeper's choice of dive: where, whether it catches, and when the trigger fires.</summary>
public sealed class KeeperDecisionTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_shot_at_the_body_is_caught_at_every_hardness(int hardness)
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = hardness;
        // Even the draw that makes the weakest keeper err.
        Draws(gridX: 0.4f, gridY: -2f, hardnessDraw: 0);
        // 0.41 s is the catching time of this middle cell, so the dive is decided within this very
        // call.
        s.Decide(new Vector2(2.5f, 1.2f), 0.41f);
        Assert.True(Controller.keeperJumped);
        Assert.True(Controller.keeperIKEnabled);
        Assert.True(KeeperAnimator.GetBool(KeeperController.CatchParameter));
        Assert.True(KeeperIKCont.catchActive);
        s.f.h.Frame();
        Assert.Equal("Dive21", DiveState());
    }

    [Theory]
    [InlineData(3, false, 2.5f)]
    [InlineData(4, true, 4.0f)]
    [InlineData(5, true, 4.0f)]
    public void In_the_turn_based_game_a_catch_draw_of_4_or_5_sends_the_keeper_beside_a_body_shot(int catchDraw, bool beside, float diveX)
    {
        // The mode is set through beforeLoad so that it is already on when the stadium loads.
        using var s = new KeeperShots(beforeLoad: () => MainController.TurnBasedMode = true);
        KeeperController.HardnessLevel = 5;
        Draws(gridX: 0.5f, gridY: 0.3f, dir: 1f, catchDraw: catchDraw);
        // Beside: ((0.5 + 1) × 1, 0.3) from (2.5, 1.5) is (4, 1.8), a punching dive of column 4 (0.66 s) after 0.2 s.
        s.Decide(new Vector2(2.5f, 1.5f), beside ? 0.66f : 0.41f);
        Assert.True(Controller.keeperJumped);
        // Draws derives the delay from gridX, (0.5 + 0.5) / 5 = 0.2 s, so 0.22 s is just past the
        // trigger. The catch at the body has no such wait and is read after 0.02 s.
        s.f.h.AdvanceSeconds(beside ? 0.22 : 0.02);
        Assert.Equal(!beside, KeeperAnimator.GetBool(KeeperController.CatchParameter));
        // The parameter is the offset from the middle of the cell: 2.5 gives 0, and 4.0 gives
        // −0.5, the cell's lower edge.
        Assert.Equal(diveX - (int)diveX - 0.5f, KeeperAnimator.GetFloat(KeeperController.RegionXParameter), 4);
        Assert.StartsWith("Dive" + (int)diveX, DiveState());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(-1)]
    public void A_keeper_without_a_grade_misdirects_every_dive_off_its_body_and_waits_the_extra_delay(int hardness)
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = hardness;
        // The best draws there are: still misdirected.
        Draws(gridX: 0.3f, gridY: -1f, hardnessDraw: 19);
        var attempts = 0;
        Controller.OnAttemptToCatch += () => attempts++;
        // (0.5, 0.5) moved by (0.3, −1) is (0.8, −0.5): column 0 low, a punch at 0.66 s, clamped to the ground.
        s.Decide(new Vector2(0.5f, 0.5f), 0.66f);
        Assert.Equal(1, attempts);
        Assert.True(Controller.keeperJumped);
        Assert.False(Controller.perfectKeeperEnabled);
        Assert.False(Controller.keeperIKEnabled);
        // randomDelay (0.3 + 0.5) / 5 = 0.16, plus 0.1: the trigger waits 0.26 s.
        s.f.h.AdvanceSeconds(0.24);
        Assert.Null(DiveState());
        s.f.h.AdvanceSeconds(0.04);
        Assert.Equal("Dive00", DiveState());
        Assert.False(KeeperAnimator.GetBool(KeeperController.CatchParameter));
        Assert.Equal(0.8f - 0.5f, KeeperAnimator.GetFloat(KeeperController.RegionXParameter), 4);
        // The height −0.5 was first raised to 0, and 0 − 0 − 0.5 is −0.5 again: this is the offset
        // inside row 0, not the height aimed at.
        Assert.Equal(-0.5f, KeeperAnimator.GetFloat(KeeperController.RegionYParameter), 4);
        Assert.False(KeeperIKCont.catchActive);
    }

    [Theory]
    [InlineData(0.5f, 0.51f)]
    [InlineData(1.5f, 0.41f)]
    [InlineData(2.95f, 0.41f)]
    [InlineData(3.5f, 0.41f)]
    [InlineData(4.5f, 0.51f)]
    public void A_perfect_keeper_dives_when_the_catching_table_says(float gridX, float reaction)
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = 5;
        Draws(hardnessDraw: 0);
        // With 0.02 s more than the table's time left, the dive is put off. Decide restarts the
        // shot clock, so the second call below tests the table's time itself.
        s.Decide(new Vector2(gridX, 1.5f), reaction + 0.02f);
        Assert.False(Controller.keeperJumped);
        // The draws stay for the next frame's decision.
        Assert.False(Controller.randomsUsed);
        s.Decide(new Vector2(gridX, 1.5f), reaction);
        Assert.True(Controller.keeperJumped);
        Assert.True(Controller.perfectKeeperEnabled);
        Assert.True(Controller.randomsUsed);
        Assert.True(KeeperAnimator.GetBool(KeeperController.CatchParameter));
    }

    [Fact]
    public void A_pass_never_makes_the_keeper_dive()
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = 5;
        s.Decide(new Vector2(1.5f, 1.5f), 0.3f);
        Assert.True(Controller.keeperJumped);
        // The dive above shows that this point and time do trigger one. The flag is cleared by
        // hand, and AIKeeperCatch is then called directly because Decide would set ShootToGoal
        // back to true. No frame runs in between, so the time left is unchanged.
        Controller.keeperJumped = false;
        TeamPlayer.ShootToGoal = false;
        Controller.AIKeeperCatch(new Vector2(1.5f, 1.5f));
        Assert.False(Controller.keeperJumped);
    }

    [Fact]
    public void No_time_left_is_no_decision()
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = 5;
        // Decide takes 0.0001 s off, so the time left is just below zero.
        s.Decide(new Vector2(1.5f, 1.5f), 0f);
        Assert.False(Controller.keeperJumped);
    }

    [Theory]
    [InlineData(-0.5f, 0f, "Dive20")]
    [InlineData(2.3958f, 3f, "Dive22")]
    [InlineData(3.2f, 3f, "Dive22")]
    public void Targets_below_the_ground_and_over_three_rows_use_the_bottom_and_top_rows(float height, float gridY, string trigger)
    {
        using var s = new KeeperShots();
        // Three rows of about 0.7986 m make 2.3958 m, so y = 3 is the top edge of the grid. A
        // height of 3.2 m would be about 4.007 rows and is held at 3, and that edge still fires a
        // row 2 trigger.
        var point = Controller.CalculateGoalPosition(new Vector3(0f, height, Controller.transform.position.Z));
        Assert.Equal(gridY, point.Y, 3);
        Assert.Equal(KeeperController.KeeperColumn, point.X, 3);
        s.Decide(point, 0.41f);
        s.f.h.Frame();
        Assert.Equal(trigger, DiveState());
    }

    [Fact]
    public void The_far_edge_of_the_grid_fires_a_column_4_dive_at_the_cells_edge()
    {
        using var s = new KeeperShots();
        KeeperController.HardnessLevel = 5;
        // Far to the shooter's right: clamped to x = 5.
        var point = Controller.CalculateGoalPosition(new Vector3(9f, 1.2f, 52.4f));
        Assert.Equal(5f, point.X);
        Assert.Equal(-0.25f, Controller.keeperJump1D_Direction);
        s.Decide(point, 0.51f);
        s.f.h.Frame();
        Assert.Equal("Dive41", DiveState());
        // The edge x = 5 is counted into column 4, so the offset is 5 − 4 − 0.5 = 0.5. The height
        // 1.2 m is about 1.5 rows, which gives row 1.
        Assert.Equal(0.5f, KeeperAnimator.GetFloat(KeeperController.RegionXParameter), 5);
    }

    [Theory]
    [InlineData(-1.475522f, 1.5f, 0.25f)]
    [InlineData(2.951044f, 4.5f, -0.25f)]
    public void The_crossing_point_is_counted_in_columns_from_the_keeper_toward_the_shooters_right(float x, float gridX, float direction)
    {
        using var s = new KeeperShots();
        // One column is 1.475522 m and the keeper stands at column 2.5, so −1.475522 gives 2.5 − 1
        // = 1.5 and 2.951044 gives 2.5 + 2 = 4.5. The direction takes the opposite sign to x.
        var point = Controller.CalculateGoalPosition(new Vector3(x, 0.7986136f, 52.0f));
        Assert.Equal(gridX, point.X, 3);
        Assert.Equal(1f, point.Y, 3);
        Assert.Equal(direction, Controller.keeperJump1D_Direction);
    }
}
