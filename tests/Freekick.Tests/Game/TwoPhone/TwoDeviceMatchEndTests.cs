/*
 * Breaks a two-device connection from either side and checks what the player is told and what
 * state is left. The tests that need a link point the facade at loopback first, then call
 * Discoverable to open the listener there, connect a second LocalNetworkLink as the other game,
 * and step frames until the effect shows. The notice test at the end needs no link.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.TwoPhone.TwoDeviceFixture;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>How a two-device connection ends (the other game leaving a match, this game starting another mode), and the notices it gives.</summary>
public sealed class TwoDeviceMatchEndTests
{
    /// <summary>
    /// Both mode flags start true, so a later check that they turned false, or stayed true, has
    /// something to prove.
    /// </summary>
    private static StadiumFixture Match() => new(() =>
    {
        PlayerPrefs.SetInt(Freekick.Game.Keeper.KeeperController.KeeperTutorialKey, 1);
        MainController.LocalMultiplayer = true;
        MainController.TurnBasedMode = true;
        MainController.UserSelect = true;
        MainController.SelectedGame = MainController.GameType.Shooter;
    });

    [Fact]
    public void The_other_game_leaving_mid_match_says_so_and_okay_leaves_the_two_device_mode()
    {
        using var f = Match();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        var peer = ConnectPeer(f.h, bluetooth);
        // Closing the far end is the act under test, so this peer is not held by a using.
        peer.Dispose();
        FramesUntil(f.h, () => CommonUIController.CurrentUIData != null, "the notice");
        var notice = CommonUIController.CurrentUIData!;
        Assert.Equal(Localization.Get(Terms.TwoDeviceLeft), notice.messageText!.text);
        Assert.False(bluetooth.IsConnected());
        f.h.Click(notice.okayButton!);
        f.h.Frames(2);
        Assert.False(MainController.LocalMultiplayer);
        Assert.False(MainController.TurnBasedMode);
    }

    [Fact]
    public void This_game_hanging_up_brings_no_notice()
    {
        using var f = Match();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(f.h, bluetooth);
        bluetooth.Stop();
        FramesUntil(f.h, () => !peer.IsConnected, "the other side to see the hang-up");
        // A notice raised late would still have five frames to appear before the null check.
        f.h.Frames(5);
        Assert.Null(CommonUIController.CurrentUIData);
        Assert.True(MainController.LocalMultiplayer);
    }

    [Fact]
    public void Another_mode_hangs_up_and_stops_listening()
    {
        using var h = new EngineHarness();
        var bluetooth = LoopbackFacade();
        bluetooth.Discoverable();
        using var peer = ConnectPeer(h, bluetooth);
        // The listener was opened on port 0, so the real port has to be read while it is still
        // listening.
        var port = bluetooth.ListeningPort;
        // A message left waiting on purpose: without it the check for an empty queue would pass
        // even if nothing cleared it.
        BluetoothEventListener.ReceivedData.Add(new Bluetooth.BluetoothData(Bluetooth.Status.SwipeKeeper, Vector3.One, Vector3.Zero, 0f));
        GameScenes.Register();
        SceneManager.LoadScene(RouterScene.Name);
        h.Frames(2);
        Assert.False(bluetooth.IsConnected());
        Assert.False(bluetooth.link.IsListening);
        Assert.False(Accepts(port));
        Assert.Empty(BluetoothEventListener.ReceivedData);
        FramesUntil(h, () => !peer.IsConnected, "the other side to see the hang-up");
    }

    [Fact]
    public void A_short_notice_shows_on_screen()
    {
        using var f = Match();
        Bluetooth.Instance().showMessage("showMessage test");
        f.h.Frames(2);
        Assert.Equal("showMessage test", CommonUIController.CurrentUIData!.messageText!.text);
    }
}
