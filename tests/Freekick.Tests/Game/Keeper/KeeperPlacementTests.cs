using Freekick.Game.Core;
using Freekick.Game.Keeper;
using static Freekick.Tests.Game.Keeper.KeeperShots;

namespace Freekick.Tests.Game.Keeper;

/// <summary>Where the keeper stands for a shot, and how it paces along its line.</summary>
public sealed class KeeperPlacementTests
{
    /// <summary>Keeper's default depth: 0.4 m in front of the goal line.</summary>
    private const float KeeperZ = 52.0f;

    [Theory]
    // Straight on: the middle of the goal whichever end is used.
    [InlineData(0f, 0f, 0f, KeeperZ)]
    [InlineData(-1f, 0f, 0f, KeeperZ)]
    // From the left (spot x < 0, looking 20° right): from the lower-x end, d = 3.66, c² = 0.88302, cs = 0.32139.
    [InlineData(-3f, 20f, -3.66f + 3.66f * 0.88302f, KeeperZ - 3.66f * 0.32139f)]
    // Spot at x = 0 looking 20° left: from the upper-x end.
    [InlineData(0f, -20f, 3.66f - 3.66f * 0.88302f, KeeperZ - 3.66f * 0.32139f)]
    public void The_keeper_stands_in_the_middle_of_the_goal_as_the_shooter_sees_it(float spotX, float yaw, float x, float z)
    {
        using var s = new KeeperShots();
        RoundController.instance!.shootLocation!.position = new Vector3(spotX, 0.1f, 40f);
        s.f.Main.mainVirtualCameraTransform.rotation = Quaternion.Euler(10f, yaw, 0f);
        Controller.KeeperReset();
        var p = Controller.transform.position;
        Assert.Equal(x, p.X, 3);
        Assert.Equal(z, p.Z, 3);
        Assert.Equal(0f, p.Y, 4);
        Assert.Equal(p, Controller.initialPosition);
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(Quaternion.Euler(0f, yaw + 180f, 0f), Controller.transform.rotation)), 4);
        Assert.Equal(0, Controller.keeperJumpCount);
        Assert.Equal(0, Controller.keeperState);
    }

    [Fact]
    public void The_goal_ends_come_from_the_goal_volume()
    {
        using var s = new KeeperShots();
        Assert.Equal(3.66f, Controller.mostRightDistance, 3);
        Assert.Equal(new Vector3(-3.66f, 0f, KeeperZ), Controller.mostRightGoalPoint);
    }

    [Fact]
    public void A_pacing_keeper_walks_to_and_fro_between_its_turning_points()
    {
        using var s = new KeeperShots();
        var k = Controller;
        k.AIKeeperMovementEnabled = true;
        k.AIKeeperMovementSpeed = 1f;
        k.AIKeeperMovementDistance = 1f;
        float min = 0f, max = 0f;
        for (var i = 0; i < 60 * 8; i++)
        {
            s.f.h.Frame();
            var x = k.transform.position.X;
            (min, max) = (MathF.Min(min, x), MathF.Max(max, x));
        }
        // Facing the shooter, a positive blend walks toward −x first; each end is passed by less than half a metre.
        Assert.InRange(min, -1.5f, -1f);
        Assert.InRange(max, 1f, 1.5f);
        Assert.Equal(0f, k.keeperAnimator!.GetFloat(KeeperController.KeeperStateParameter));
        Assert.InRange(MathF.Abs(k.AIKeeperMovementCurrent), 0f, 1f);
    }

    [Fact]
    public void Ready_to_move_calls_closer_than_a_fifth_of_a_second_count_once()
    {
        using var s = new KeeperShots();
        var k = Controller;
        s.f.h.AdvanceSeconds(0.5);
        k.ReadyToMove();
        Assert.True(k.readyToMove);
        var first = k.lastReadyToMoveTime;
        k.readyToMove = false;
        s.f.h.AdvanceSeconds(0.1);
        k.ReadyToMove();
        Assert.False(k.readyToMove);
        s.f.h.AdvanceSeconds(0.15);
        k.ReadyToMove();
        Assert.True(k.readyToMove);
        Assert.True(k.lastReadyToMoveTime > first);
        k.keeperJumped = true;
        k.IdleState();
        Assert.False(k.keeperJumped);
        Assert.False(k.readyToMove);
    }

    [Fact]
    public void After_a_turn_in_goal_the_keeper_of_the_users_shot_faces_the_ball()
    {
        // A match that begins in goal: the shooting view is switched on for the first time by the swap.
        using var f = new StadiumFixture(() =>
        {
            MainController.TurnBasedMode = true;
            MainController.UserSelect = true;
            MainController.SelectedGame = MainController.GameType.Goalkeeper;
            PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
        });
        f.h.Frames(60);
        RoundController.instance!.ChangeGameType();
        Assert.Equal(MainController.GameType.Shooter, MainController.SelectedGame);
        var keeper = Controller.transform;
        var toBall = f.Ball.transform.position - keeper.position;
        toBall.Y = 0f;
        Assert.True(Vector3.Dot(keeper.forward, Vector3.Normalize(toBall)) > 0.9f, $"the keeper faces {keeper.forward}, the ball is {toBall} away");
    }
}
