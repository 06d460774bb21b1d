/*
 * Plays the stadium scene as one phone while a loopback link stands in for the other. Mode sets
 * the static match flags before the scene loads, and the facade is connected afterwards. The
 * shooting side is tested for sending the round when its ball is reset, the goalkeeping side for
 * applying the round it receives.
 */
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.TwoPhone;
using static Freekick.Game.TwoPhone.Bluetooth;
using static Freekick.Tests.Game.TwoPhone.TwoDeviceFixture;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>A round of two-device play in the stadium against a second game's link end on loopback.</summary>
public sealed class TwoDeviceRoundTests
{
    /// <summary>
    /// Returns an action instead of setting the flags at once, because StadiumFixture must run it
    /// after its harness exists and before the scene starts.
    /// </summary>
    private static Action Mode(bool shooter) => () =>
    {
        MainController.LocalMultiplayer = true;
        MainController.TurnBasedMode = true;
        MainController.UserSelect = true;
        MainController.SelectedGame = shooter ? MainController.GameType.Shooter : MainController.GameType.Goalkeeper;
        MainController.IamtheRuler = shooter;
    };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_shooting_game_keeps_the_ball_the_pairing_gave_it_and_loses_no_turn_to_a_clock(int seed)
    {
        using var f = new StadiumFixture(() =>
        {
            Mode(shooter: true)();
            // Four seeds vary the random draws, so the role is not kept by one lucky draw.
            Random.InitState(seed);
        });
        // Runs one second past the shot countdown, when a clock still in force would have ended
        // the turn.
        f.h.AdvanceSeconds(RoundController.ShotCountdownSeconds + 1f);
        Assert.Equal(MainController.GameType.Shooter, MainController.SelectedGame);
        Assert.False(f.Ball.ResetBegin);
    }

    [Fact]
    public void The_deciding_game_sends_the_next_round_when_its_ball_is_taken_back()
    {
        using var f = new StadiumFixture(Mode(shooter: true));
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        f.Ball.Reset();
        Assert.True(ConvertStringToData(NextLine(peer), out var round, out _));
        Assert.Equal(Status.RoundSet, round.status);
        // Equality holds only if the kept round already matches its two-decimal text, so both
        // phones play the same numbers.
        Assert.Equal(SendData, round);
        Assert.InRange(round.data3, 0f, 3f);
        Assert.InRange(round.data2.Z, -3f, 1f);
        // No remainder means the wall count is a whole number, from 0 to 3.
        Assert.Equal(0f, round.data3 % 1f);
    }

    /// <summary>
    /// data3 is the wall count and data2.Z its offset. In range, 2 and -2 pass unchanged; 99999 is
    /// held to 3 and -90 to -3.
    /// </summary>
    [Theory]
    [InlineData("RoundSet|0.00|0.10|30.00|0.00|0.00|-2.00|2.00", 2, -2)]
    [InlineData("RoundSet|0.00|0.10|30.00|0.00|0.00|-90.00|99999.00", 3, -3)]
    public void The_following_game_takes_the_round_it_is_sent_and_holds_it_to_what_can_be_drawn(string line, int count, int offset)
    {
        using var f = new StadiumFixture(Mode(shooter: false));
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        Assert.Equal("SENT", peer.Send(line));
        FramesUntil(f.h, () => f.Ball.ResetBegin || WallPlayerController.LocalMultiplayerWallPlayerCount != 0, "the round set-up");
        Assert.Equal(count, WallPlayerController.LocalMultiplayerWallPlayerCount);
        Assert.Equal(offset, WallPlayerController.LocalMultiplayerWallPlayerOffset);
        Assert.Equal(new Vector3(0f, 0.1f, 30f), f.Ball.localMultiplayerBallPosition);
        // The round must be taken out once applied, or it would still be waiting for a later turn.
        Assert.Empty(BluetoothEventListener.ReceivedData);
    }
}
