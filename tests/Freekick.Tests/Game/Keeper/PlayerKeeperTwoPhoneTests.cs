/*
 * Tests a dive in two-device play from both ends. The sending side drives a PlayerKeeper and reads
 * the message left in Bluetooth.SendData. The receiving side starts a stadium through
 * ShooterPhone, puts messages into BluetoothEventListener.ReceivedData by hand, runs two frames,
 * then reads the keeper's dive state and what is left in the list. The play mode, the outgoing
 * message and the received list are static, so a test builds its fixture before it touches them.
 */
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Players;
using Freekick.Game.TwoPhone;
using static Freekick.Tests.Game.Keeper.KeeperShots;
using static Freekick.Tests.Game.Keeper.PlayerKeeper;

namespace Freekick.Tests.Game.Keeper;

/// <summary>Two-device play: the keeper's phone sends each dive, the shooter's phone replays it.</summary>
public sealed class PlayerKeeperTwoPhoneTests
{
    [Fact]
    public void A_dive_is_sent_as_one_keeper_message_only_in_two_device_play()
    {
        using var k = new PlayerKeeper();
        k.ShotOn(new Vector2(1.5f, 1.5f), 0.4f);
        TheKeeper.SetGoalGridFromPosition(5f, new Vector2(0f, 1f), 2.5f);
        Assert.Equal(Bluetooth.Status.None, Bluetooth.SendData.status);
        MainController.LocalMultiplayer = true;
        KeeperController.SendKeeperSwipeDataToOpp(new Vector2(1.5f, 2.25f), save: true, catch_: false, ikEnabled: true);
        // The point travels in the first vector with z at 0. The second holds the flags as 0 or 1
        // in the order catch, ikEnabled, save: catch_ false and the other two true give (0, 1, 1).
        Assert.Equal(new Bluetooth.BluetoothData(Bluetooth.Status.SwipeKeeper, new Vector3(1.5f, 2.25f, 0f), new Vector3(0f, 1f, 1f), 0f), Bluetooth.SendData);
    }

    private static StadiumFixture ShooterPhone() => new(() =>
    {
        PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
        MainController.LocalMultiplayer = true;
        MainController.SelectedGame = MainController.GameType.Shooter;
        MainController.UserSelect = true;
    });

    [Theory]
    // Before the kick the sender's point is used; a save of a ball in flight dives to this phone's own ball.
    [InlineData(false, 1f, "Dive02")]
    [InlineData(true, 1f, "Dive32")]
    [InlineData(true, 0f, "Dive02")]
    public void The_shooters_phone_replays_the_first_received_dive(bool inFlight, float save, string dive)
    {
        using var f = ShooterPhone();
        Assert.Equal(MainController.ControlType.LocalMultiplayer, MainController.KeeperControlledBy);
        var keeper = TheKeeper;
        if (inFlight)
        {
            TeamPlayer.ShootToGoal = true;
            f.Shooter.shootGameTime = Time.time;
            f.Shooter.shootTimeTotal = 1f;
            // The ball goes to 3.5 while the message says 0.5, both at height 2.5, so the first
            // digit of the dive name tells which point was used: 3 for this phone's ball, 0 for
            // the sender's.
            f.Shooter.ShootTarget = GoalPoint(3.5f, 2.5f);
        }
        BluetoothEventListener.ReceivedData.Add(new Bluetooth.BluetoothData(Bluetooth.Status.SwipeKeeper, new Vector3(0.5f, 2.5f, 0f), new Vector3(1f, 1f, save), 0f));
        f.h.Frames(2);
        Assert.True(keeper.keeperJumped);
        Assert.Empty(BluetoothEventListener.ReceivedData);
        Assert.Equal(dive, DiveState());
        Assert.True(KeeperAnimator.GetBool(KeeperController.CatchParameter));
    }

    [Fact]
    public void A_point_from_the_other_game_outside_the_goal_is_kept_within_it()
    {
        using var f = ShooterPhone();
        BluetoothEventListener.ReceivedData.Add(new Bluetooth.BluetoothData(Bluetooth.Status.SwipeKeeper, new Vector3(-40f, 900f, 0f), new Vector3(0f, 0f, 0f), 0f));
        f.h.Frames(2);
        // x = -40 is pulled in to column 0 and y = 900 to row 2, the same dive as a received point
        // of (0.5, 2.5).
        Assert.Equal("Dive02", DiveState());
        Assert.Equal(0.5f, KeeperAnimator.GetFloat(KeeperController.RegionYParameter), 4);
    }

    [Fact]
    public void A_first_time_keeper_in_two_device_play_gets_no_slow_motion_tutorial()
    {
        using var k = new PlayerKeeper(tutorialDone: false, beforeLoad: () => MainController.LocalMultiplayer = true);
        Assert.False(k.f.Main.TutorialModeEnabled);
        k.ShotOn(new Vector2(1.5f, 1.5f), 1.2f);
        // Moving the kick 0.7 s into the past ages the shot at once, without running the frames
        // between.
        k.f.Shooter.shootGameTime -= 0.7f;
        k.f.h.Frames(3);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_dive_is_not_replayed_while_the_next_rounds_set_up_waits_and_a_new_round_forgets_the_last_shots_dives()
    {
        using var f = ShooterPhone();
        var dive = new Bluetooth.BluetoothData(Bluetooth.Status.SwipeKeeper, new Vector3(0.5f, 2.5f, 0f), new Vector3(0f, 0f, 0f), 0f);
        BluetoothEventListener.ReceivedData.Add(dive);
        // The dive stands ahead of this message in the list and must wait all the same.
        BluetoothEventListener.ReceivedData.Add(new Bluetooth.BluetoothData(Bluetooth.Status.RoundSet, new Vector3(0f, 0.1f, 30f), Vector3.Zero, 0f));
        // This game's ball still flies: the set-up waits, and so does the dive.
        Freekick.Game.Shot.BallController.IsOnAir = true;
        f.Ball.ballRB.isKinematic = false;
        f.h.Frames(2);
        Assert.False(TheKeeper.keeperJumped);
        Assert.Contains(dive, BluetoothEventListener.ReceivedData);
        // Resetting the ball begins the new round and clears the waiting dive, which would
        // otherwise be left for the next shot.
        f.Ball.ResetBall(new Vector3(0f, 0.1f, 30f));
        Assert.DoesNotContain(dive, BluetoothEventListener.ReceivedData);
    }
}
