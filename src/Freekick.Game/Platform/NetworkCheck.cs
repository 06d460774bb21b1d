using System.Net.NetworkInformation;

namespace Freekick.Game.Platform;

/// <summary>
/// The desktop's network check. With an address, a HEAD request there: any answer of the server, an error
/// status included, means the machine is online; no answer within the time-out, a refused connection or
/// a failed name lookup mean it is not. Without an address (the default: a desktop may have no outside
/// network at all, and the game must not call anywhere it was not told to) the operating system's own
/// report decides: online while some network interface other than loopback is up.
/// </summary>
public sealed class NetworkCheck : INetworkCheck, IDisposable
{
    /// <summary>The preference holding the address to check; empty: the interfaces decide.</summary>
    public const string AddressSetting = "NetworkCheckAddress";

    /// <summary>A check that waits longer than this counts as offline: the next one is due in a second anyway.</summary>
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(2);

    private readonly HttpClient? http;

    /// <param name="address">Where the HEAD request goes (https, or http to this machine); null or empty: none.</param>
    public NetworkCheck(string? address, TimeSpan? timeout = null)
    {
        Address = Accept(address);
        if (Address is not null)
            http = new HttpClient { Timeout = timeout ?? DefaultTimeout };
    }

    /// <summary>The address checked, or null when the interfaces decide.</summary>
    public Uri? Address { get; }

    public bool IsReachable => HasActiveInterface();

    public Task<bool> CheckAsync() => http is null ? Task.Run(HasActiveInterface) : HeadAsync(http, Address!);

    private static async Task<bool> HeadAsync(HttpClient http, Uri address)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            // Whatever the status, a server answered: the network is there.
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or OperationCanceledException)
        {
            return false;
        }
    }

    /// <summary>The operating system's report: some interface other than loopback (and tunnels over it) is up.</summary>
    public static bool HasActiveInterface()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
            {
                if (nic.OperationalStatus != OperationalStatus.Up)
                    continue;
                if (nic.NetworkInterfaceType is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
                    continue;
                return true;
            }
        }
        catch (NetworkInformationException)
        {
        }
        return false;
    }

    private static Uri? Accept(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return null;
        if (RemoteAddress.Check(address, out var uri, out var problem))
            return uri;
        Debug.LogError("Network check: address refused: " + problem + "; the network interfaces decide instead.");
        return null;
    }

    public void Dispose() => http?.Dispose();
}
