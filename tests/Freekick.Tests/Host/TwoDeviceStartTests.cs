using System.Net;
using Freekick.Desktop;
using Freekick.Game.Content;
using Freekick.Game.TwoPhone;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

/// <summary>The command line's way into two-device play: the menu's own panel, open and listening.</summary>
public sealed class TwoDeviceStartTests
{
    [Fact]
    public void The_command_line_opens_the_menus_two_device_panel_listening_where_it_was_told()
    {
        using var h = new EngineHarness();
        h.SetScreen(1080, 1920);
        GameScenes.Register();
        var port = FreeTcpPort();
        TwoDeviceStart.Request(new IPEndPoint(IPAddress.Loopback, port), null);
        var bluetooth = Bluetooth.Instance();
        bluetooth.link.DiscoveryPort = 0;
        SceneManager.LoadScene(RouterScene.Name);
        h.AdvanceSeconds(1);
        var panel = BluetoothMenuController.menuPanel!;
        Assert.True(panel.isPanelActive);
        Assert.True(panel.body!.gameObject.activeInHierarchy);
        Assert.True(bluetooth.link.IsListening);
        Assert.Equal(port, bluetooth.ListeningPort);
    }

    private static int FreeTcpPort()
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
