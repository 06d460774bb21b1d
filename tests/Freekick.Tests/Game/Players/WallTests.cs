/*
 * Checks the wall of three players that the stadium scene registers in the static list WallPlayer.
 * LayOut chooses who stands, and frames are then run so that positions, facing and animation
 * settle before they are read. Jump tests fake a shot through Flight, while the last flick test
 * sends a real ball into the wall and reads the judgement. Because the wall's settings and list
 * are static, tests set the values they depend on, and the cleaning test checks that old players
 * do not stay registered.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Players;

/// <summary>The stadium's defensive wall: which players stand, where, how they face and jump, and a shot into it.</summary>
public sealed class WallTests
{
    private static List<WallPlayerController> Wall => WallPlayerController.WallPlayer;

    /// <summary>
    /// Gives the list positions of the players whose objects are active, in ascending order, so it
    /// can be compared directly with an expected array.
    /// </summary>
    private static int[] Shown() => [.. Enumerable.Range(0, Wall.Count).Where(i => Wall[i].go.activeSelf)];

    /// <summary>Lays out a wall with a chosen offset (the two-phone statics carry one agreed in advance).</summary>
    private static void LayOut(int count, int offset)
    {
        // The chosen offset is used in local multiplayer, so the flag is on only around the layout
        // call and the rest of the test runs without it.
        MainController.LocalMultiplayer = true;
        WallPlayerController.LocalMultiplayerWallPlayerOffset = offset;
        WallPlayerController.ResetAndAddWallPlayers(count);
        MainController.LocalMultiplayer = false;
    }

    /// <summary>
    /// With offset 1 the count decides: 2 shows players 0 and 1, and 7 is cut to the three that
    /// exist. The zero and negative offsets name fixed groups instead: -3 shows players 0 and 1
    /// even for a count of 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, new[] { 0, 1, 2 })]
    [InlineData(3, 0, new[] { 1, 2 })]
    [InlineData(3, -1, new[] { 0 })]
    [InlineData(3, -2, new[] { 0, 1 })]
    [InlineData(1, -3, new[] { 0, 1 })]
    [InlineData(0, -3, new[] { 0, 1 })]
    [InlineData(2, 1, new[] { 0, 1 })]
    [InlineData(7, 1, new[] { 0, 1, 2 })]
    [InlineData(0, 1, new int[0])]
    public void The_offset_picks_which_players_stand(int count, int offset, int[] standing)
    {
        using var f = new StadiumFixture();
        Assert.Equal(3, Wall.Count);
        Assert.Empty(Shown());
        LayOut(count, offset);
        Assert.Equal(standing, Shown());
        // Count 0 with offset -3 is active because players stand. Count 0 with offset 1 is the
        // only row that expects an inactive wall.
        Assert.Equal(standing.Length > 0 || count > 0, WallPlayerController.WallPlayerActive);
    }

    [Fact]
    public void Shown_players_stand_side_by_side_between_ball_and_goal_in_their_stances_facing_the_ball()
    {
        using var f = new StadiumFixture();
        LayOut(3, 1);
        f.h.Frames(2);
        var ball = f.Ball.ballRB.position;
        for (var i = 0; i < 3; i++)
        {
            var p = Wall[i].tf.position;
            // Height is dropped so that distance and direction are measured along the ground.
            var fromBall = (p - ball) with { Y = 0f };
            // Players stand in a row, so the outer ones are not exactly at the wall distance; the
            // tolerance leaves room for that.
            Assert.InRange(fromBall.Length(), WallPlayerController.WallDistance - 0.7f, WallPlayerController.WallDistance + 0.7f);
            Assert.True(p.Z > ball.Z && p.Z < f.Main.goalPoint!.position.Z);
            Assert.True(Wall[i].animator!.GetCurrentAnimatorStateInfo(0).IsName(WallPlayerController.IdleStates[i]));
            // Turned about the vertical to the ball.
            var facing = Wall[i].tf.forward;
            // A dot product of 0.999 allows about 2.6 degrees between the facing and the direction
            // to the ball.
            Assert.True(Vector3.Dot(facing, Vector3.Normalize(-fromBall)) > 0.999f);
            Assert.True(Wall[i].animator!.enabled);
        }
        Assert.InRange(Vector3.Distance(Wall[0].tf.position, Wall[1].tf.position), 0.59f, 0.61f);
    }

    [Fact]
    public void In_turn_based_play_the_wall_changes_only_every_second_round()
    {
        using var f = new StadiumFixture();
        MainController.TurnBasedMode = true;
        // The counter is static, so it is set to a known start. The first call raises it to 1 and
        // shows nobody; the second lays out the wall and returns it to 0.
        WallPlayerController.WallPositionChangeCount = 0;
        WallPlayerController.ResetAndAddWallPlayers(3);
        Assert.Empty(Shown());
        Assert.Equal(1, WallPlayerController.WallPositionChangeCount);
        WallPlayerController.ResetAndAddWallPlayers(3);
        Assert.NotEmpty(Shown());
        Assert.Equal(0, WallPlayerController.WallPositionChangeCount);
    }

    /// <summary>Pretends a shot is in flight for the wall's jump check: its time share left and whether it goes at goal.</summary>
    private static void Flight(StadiumFixture f, float total, float elapsed, bool atGoal)
    {
        f.Shooter.shootTimeTotal = total;
        // The start is moved into the past: a total of 2 with 0.1 elapsed leaves 1.9 s of flight.
        f.Shooter.shootGameTime = Time.time - elapsed;
        // A kick clears it; the ball settling on its spot set it.
        f.Shooter.effectBreak = false;
        TeamPlayer.ShootToGoal = atGoal;
    }

    [Fact]
    public void The_wall_jumps_once_early_in_a_shot_at_goal_and_is_ready_again_after_it()
    {
        using var f = new StadiumFixture();
        LayOut(3, 1);
        f.h.Frames(2);
        Flight(f, total: 2f, elapsed: 0.1f, atGoal: true);
        f.h.Frames(6);
        Assert.All(Wall, w => Assert.True(w.jumped));
        // The blend into the jump may still be running after six frames, so a transition counts as
        // well.
        Assert.All(Wall, w => Assert.True(w.animator!.GetCurrentAnimatorStateInfo(0).IsName("Jump") || w.animator.IsInTransition(0)));
        // Longer than the 1.9 s that were left at the start, so the pretended shot is over and the
        // jump flag must be cleared.
        f.h.AdvanceSeconds(2.2);
        Assert.All(Wall, w => Assert.False(w.jumped));
    }

    [Fact]
    public void A_pass_or_a_dancing_player_never_jumps()
    {
        using var f = new StadiumFixture();
        LayOut(3, 1);
        f.h.Frames(2);
        Wall[2].animator!.Play(WallPlayerController.DanceState, 0, 0f);
        Flight(f, total: 2f, elapsed: 0.1f, atGoal: false);
        f.h.Frames(10);
        Assert.All(Wall, w => Assert.False(w.jumped));
        // Sets the start time again, because ten frames have passed, and changes only the target,
        // so the jump of player 0 is due to the shot going at goal.
        Flight(f, total: 2f, elapsed: 0.1f, atGoal: true);
        f.h.Frames(10);
        Assert.True(Wall[0].jumped);
        Assert.False(Wall[2].jumped);
        // A new wall leaves a dancer dancing.
        LayOut(3, 1);
        f.h.Frames(2);
        Assert.True(Wall[2].animator!.GetCurrentAnimatorStateInfo(0).IsName(WallPlayerController.DanceState));
    }

    [Fact]
    public void A_flick_into_a_three_player_wall_is_a_wall_save_from_real_contacts()
    {
        using var h = new EngineHarness();
        MainController.SelectedType = MainController.ShootType.FlickShoot;
        var rig = new JudgementRig(h);
        LayOut(3, 1);
        h.Frames(2);
        // Low and straight at the middle player, toward the goal behind him.
        var middle = Wall[1].tf.position;
        var ball = JudgementRig.Ball.transform.position;
        var along = Vector3.Normalize((middle - ball) with { Y = 0f });
        // Stretches the ground direction until it reaches the goal line. With 22 left in Z and a Z
        // part of 0.98, the aim lies about 22.4 from the ball.
        var aim = ball + along * ((Freekick.Game.Content.HyperStadium.GoalLineZ - ball.Z) / along.Z);
        aim.Y = 0.9f;
        var from = BallOnScreen;
        h.Touch(from);
        Drag(h, from, Screen(aim), 5);
        h.Release();
        Assert.True(RunUntil(h, () => Launched, 1.5f));
        // Waits for whichever judgement comes first; the events below then tell whether it was the
        // wall.
        Assert.True(RunUntil(h, () => CheckGoal.CollisionCheckCompleted, 4f));
        Assert.Contains("OnWallSave", rig.Fired);
        Assert.Contains("stat:WallplayerHit", rig.Fired);
        Assert.DoesNotContain("OnGoal", rig.Fired);
        Assert.True(Freekick.Game.Inventory.CharacterAttribute.MyCharacter().totalWallplayerHits >= 1);
    }

    [Fact]
    public void Cleaning_the_match_leaves_no_wall_standing_and_a_new_scene_registers_only_its_own_players()
    {
        using var f = new StadiumFixture();
        LayOut(3, 1);
        MainController.CleanAllStaticVariables();
        Assert.False(WallPlayerController.WallPlayerActive);
        StadiumFixture.Load(f.h, frames: 2);
        // Three and not six: the players of the first scene must have left the static list.
        Assert.Equal(3, Wall.Count);
        Assert.All(Wall, w => Assert.True(w != null));
    }
}
