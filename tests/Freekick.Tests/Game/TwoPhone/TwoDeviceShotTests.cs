/*
 * Checks both directions of a shot, a dive and a round between two games, with a bare
 * LocalNetworkLink playing the other game. Outgoing messages are caused on this side and read back
 * through Next; incoming ones are sent by the peer as text lines, or added straight to
 * BluetoothEventListener.ReceivedData where the link itself does not matter. Frames must be
 * stepped for received data to act, so the tests wait with FramesUntil. Values from the other game
 * are also checked against the limits this game puts on them.
 */
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Game.TwoPhone;
using static Freekick.Game.TwoPhone.Bluetooth;
using static Freekick.Tests.Game.TwoPhone.TwoDeviceFixture;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>The shot crossing between the two games: sent by the shooting game, replayed by the keeping one.</summary>
public sealed class TwoDeviceShotTests
{
    private static readonly Vector3 TopLeft = new(-2.6f, 1.9f, 52.4f);

    /// <summary>
    /// The ruler is the game that decides the rounds. It is set apart from the type because a game
    /// can decide the rounds while keeping goal.
    /// </summary>
    private static StadiumFixture Game(MainController.GameType type, bool ruler, bool freeKicks = false) => new(() =>
    {
        PlayerPrefs.SetInt(Freekick.Game.Keeper.KeeperController.KeeperTutorialKey, 1);
        MainController.LocalMultiplayer = true;
        MainController.TurnBasedMode = true;
        MainController.UserSelect = true;
        MainController.SelectedGame = type;
        MainController.IamtheRuler = ruler;
    }, freeKicks);

    /// <summary>
    /// Lines with another status are dropped for good, so calls must ask for statuses in the order
    /// they are sent; that is also how a test proves the order. A line that does not parse fails at
    /// once, and one that never comes fails when NextLine runs out of patience. No frames are
    /// stepped here, so the sending must already have been set off.
    /// </summary>
    private static BluetoothData Next(Freekick.Game.Platform.LocalNetworkLink peer, Status status)
    {
        while (true)
        {
            Assert.True(ConvertStringToData(NextLine(peer), out var data, out _));
            if (data.status == status)
                return data;
        }
    }

    /// <summary>
    /// Goes through the game's own converter, so the peer's lines have the same format as real
    /// ones.
    /// </summary>
    private static string Line(Status status, Vector3 a, Vector3 b, float c) =>
        ConvertDataToString(new BluetoothData(status, a, b, c));

    [Fact]
    public void The_shooting_game_sends_the_run_up_then_the_curve_then_the_shot()
    {
        using var f = Game(MainController.GameType.Shooter, ruler: true);
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        f.h.Touch(f.OnScreen(f.Ball.transform.position));
        // Set before SetShoot, because the curve message is expected to carry this value ahead of
        // the shot.
        f.Shooter.lastSavedEffectVelocity = new Vector3(12.5f, 0f, -3f);
        f.Shooter.SetShoot(TopLeft, 0.6f, 3f);
        Assert.Equal(Status.ShootSwipeBegin, Next(peer, Status.ShootSwipeBegin).status);
        var curve = Next(peer, Status.EffectAdd);
        Assert.Equal(new Vector3(12.5f, 0f, -3f), curve.data1);
        var shot = Next(peer, Status.ShootSet);
        Assert.Equal(Status.ShootSet, SendData.status);
        // The numbers crossed the link as text, so they are compared within 0.005 and not exactly.
        Assert.Equal(f.Shooter.ShootTarget.X, shot.data1.X, 0.005f);
        Assert.Equal(f.Shooter.ShootTarget.Z, shot.data1.Z, 0.005f);
        Assert.Equal(f.Shooter.shootTimeTotal, shot.data3, 0.005f);
        // The launch is worked out again from the same ball position, target and flight time. Only
        // its length is compared with the one sent.
        var launch = BallController.CalculateTrajectoryVelocity(f.Ball.transform.position, f.Shooter.ShootTarget, f.Shooter.shootTimeTotal);
        Assert.Equal(launch.Length(), shot.data2.Length(), 0.05f);
    }

    [Fact]
    public void The_keeping_game_kicks_the_other_games_shot_with_its_curve_and_launch()
    {
        using var f = Game(MainController.GameType.Goalkeeper, ruler: false);
        Assert.Equal(MainController.ControlType.LocalMultiplayer, MainController.ShooterControlledBy);
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        var launch = BallController.CalculateTrajectoryVelocity(f.Ball.transform.position, TopLeft, 0.9f);
        peer.Send(Line(Status.ShootSwipeBegin, Vector3.Zero, Vector3.Zero, 0f));
        peer.Send(Line(Status.EffectAdd, new Vector3(4f, 0f, 0f), Vector3.Zero, 0f));
        peer.Send(Line(Status.ShootSet, TopLeft, launch, 0.9f));
        // Either state will do, since the kick may already have followed by the time the condition
        // is looked at.
        FramesUntil(f.h, () => f.Shooter.shootSet || BallController.IsOnAir, "the shot to be set");
        Assert.Equal(TopLeft.X, f.Shooter.ShootTarget.X, 0.01f);
        Assert.Equal(0.9f, f.Shooter.shootTimeTotal, 0.01f);
        Assert.Equal(new Vector3(4f, 0f, 0f), f.Shooter.lastSavedEffectVelocity);
        Assert.True(f.UntilKicked(), "the kicker never kicked the other game's shot");
        Assert.True(TeamPlayer.ShootToGoal);
        Assert.Empty(BluetoothEventListener.ReceivedData);
        // The other game's kick is counted there, not here.
        Assert.Equal(0, CharacterAttribute.MyCharacter().roundShoots);
    }

    [Fact]
    public void A_shot_from_the_other_game_is_held_to_what_a_real_shot_can_be()
    {
        using var f = Game(MainController.GameType.Goalkeeper, ruler: false);
        // Added straight to the queue, so no link is needed. The target's three parts are out of
        // range in different ways: 999 is cut to MaxTargetX, -5 is raised to 0 and 99999 is cut to
        // MaxRemoteTargetDepth. The flight time of 1000 comes down to MaxRemoteFlightTime.
        BluetoothEventListener.ReceivedData.Add(new BluetoothData(Status.ShootSet,
            new Vector3(999f, -5f, 99999f), new Vector3(1e6f, 0f, 0f), 1000f));
        f.h.Frames(2);
        Assert.True(f.Shooter.shootSet || BallController.IsOnAir);
        Assert.Equal(new Vector3(ShooterController.MaxTargetX, 0f, ShooterController.MaxRemoteTargetDepth), f.Shooter.ShootTarget);
        Assert.Equal(ShooterController.MaxRemoteFlightTime, f.Shooter.shootTimeTotal);
        Assert.True(f.UntilKicked());
        // The launch sent was 1,000,000 long; the extra 1 is leeway on the limit.
        Assert.True(f.Ball.ballRB.velocity.Length() <= ShooterController.MaxRemoteLaunchSpeed + 1f);
    }

    [Fact]
    public void The_deciding_game_keeping_goal_takes_the_other_games_ball_back_and_sends_the_next_round()
    {
        using var f = Game(MainController.GameType.Goalkeeper, ruler: true);
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        var launch = BallController.CalculateTrajectoryVelocity(f.Ball.transform.position, TopLeft, 0.9f);
        peer.Send(Line(Status.ShootSet, TopLeft, launch, 0.9f));
        FramesUntil(f.h, () => BallController.IsOnAir, "the other game's shot to be kicked here");
        FramesUntil(f.h, () => f.Ball.ResetBegin, "the ball to be taken back");
        var round = Next(peer, Status.RoundSet);
        // In a RoundSet message data1 is the ball's spot, data3 the number of wall players and
        // data2.Z the wall's offset.
        Assert.Equal(f.Ball.localMultiplayerBallPosition.X, round.data1.X, 0.005f);
        Assert.Equal(WallPlayerController.LocalMultiplayerWallPlayerCount, (int)round.data3);
        Assert.Equal(WallPlayerController.LocalMultiplayerWallPlayerOffset, (int)round.data2.Z);
    }

    [Fact]
    public void Both_games_take_the_next_kick_from_the_spot_the_deciding_game_sent()
    {
        using var f = Game(MainController.GameType.Shooter, ruler: false, freeKicks: true);
        var goal = f.Round.goalPosition;
        // 6 to the side and 25 out is about 25.7 from the goal, and the test expects the ball on
        // this very spot, not on a corrected one.
        var sent = new Vector3(goal.X + 6f, 0.1f, goal.Z - 25f);
        BluetoothEventListener.ReceivedData.Add(new BluetoothData(Status.RoundSet, sent, Vector3.Zero, 0f));
        FramesUntil(f.h, () => Vector3.Distance(f.Ball.transform.position, sent) < 0.01f, "the ball on the sent spot");
    }

    [Theory]
    // Behind the goal, on it, far up the pitch and up in the air: each comes back onto the turf in front of the goal.
    [InlineData(0f, 0f, 30f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(500f, 0f, -900f)]
    [InlineData(3f, 80f, -20f)]
    public void A_spot_from_the_other_game_is_held_to_where_a_free_kick_can_be_taken(float x, float y, float z)
    {
        // The inline numbers are offsets from the goal: z 30 gives 82.4, behind it, while three
        // zeros give the goal itself, a distance of zero with no direction to push the spot out
        // along.
        var goal = new Vector3(0f, 0f, 52.4f);
        var spot = RoundController.HeldToPitch(goal + new Vector3(x, y, z), goal);
        Assert.Equal(RoundController.BallSpotHeight, spot.Y);
        Assert.True(spot.Z < goal.Z);
        // Measured on the ground from X and Z only, so a spot sent 80 up in the air is judged by
        // where it lies on the pitch.
        var distance = Vector2.Distance(new Vector2(spot.X, spot.Z), new Vector2(goal.X, goal.Z));
        Assert.InRange(distance, RoundController.NearSpotMin - 0.01f, RoundController.FarSpotMax + 0.01f);
    }

    [Fact]
    public void The_keeping_games_dive_crosses_loopback_and_is_replayed_here()
    {
        using var f = Game(MainController.GameType.Shooter, ruler: true);
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        var keeper = Freekick.Game.Keeper.KeeperController.instance!;
        Assert.False(keeper.keeperJumped);
        peer.Send(Line(Status.SwipeKeeper, new Vector3(0.5f, 2.5f, 0f), new Vector3(1f, 1f, 0f), 0f));
        FramesUntil(f.h, () => keeper.keeperJumped, "the dive to be replayed");
        // The dive must leave the queue once it is replayed, or it would still be waiting there
        // for a later look.
        Assert.False(BluetoothEventListener.ReceivedDataHas(Status.SwipeKeeper));
    }
}
