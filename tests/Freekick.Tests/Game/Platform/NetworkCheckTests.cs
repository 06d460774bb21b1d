using System.Net;
using System.Net.Sockets;
using Freekick.Game.Platform;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Platform;

/// <summary>The network check against real servers on this machine: any answer is online, no answer is not.</summary>
public sealed class NetworkCheckTests
{
    [Theory]
    [InlineData(200)]
    [InlineData(404)]
    [InlineData(500)]
    [InlineData(503)]
    public async Task Any_answer_of_the_server_even_an_error_status_means_online(int status)
    {
        using var server = new LoopbackSettingsServer(string.Empty, status);
        using var check = new NetworkCheck(server.Address);
        Assert.True(await check.CheckAsync());
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public async Task A_closed_port_means_offline()
    {
        using var check = new NetworkCheck(LoopbackSettingsServer.Unreachable());
        Assert.False(await check.CheckAsync());
    }

    [Fact]
    public async Task A_server_that_never_answers_means_offline_after_the_time_out()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // It takes the connection and says nothing.
        var held = listener.AcceptTcpClientAsync();
        var address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
        using var check = new NetworkCheck(address, TimeSpan.FromMilliseconds(300));
        Assert.False(await check.CheckAsync());
        (await held).Dispose();
    }

    [Fact]
    public void An_address_that_is_plain_http_to_another_machine_is_refused_and_never_contacted()
    {
        using var h = new EngineHarness();
        using var check = new NetworkCheck("http://192.0.2.1/");
        Assert.Null(check.Address);
        Assert.Contains(h.Logged, l => l.type == LogType.Error && l.message.StartsWith("Network check: address refused", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Without_an_address_the_machine_counts_as_online_exactly_when_a_network_interface_other_than_loopback_is_up()
    {
        using var check = new NetworkCheck(null);
        Assert.Null(check.Address);
        var expected = System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces()
            .Any(n => n.OperationalStatus == System.Net.NetworkInformation.OperationalStatus.Up
                && n.NetworkInterfaceType is not System.Net.NetworkInformation.NetworkInterfaceType.Loopback
                    and not System.Net.NetworkInformation.NetworkInterfaceType.Tunnel);
        Assert.Equal(expected, await check.CheckAsync());
        Assert.Equal(expected, check.IsReachable);
    }
}
