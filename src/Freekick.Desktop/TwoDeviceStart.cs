using System.Collections;
using System.Net;
using Freekick.Engine;
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;

namespace Freekick.Desktop;

/// <summary>Turns --two-device and --two-device-listen into an open two-device panel once the first scene is up.</summary>
public static class TwoDeviceStart
{
    /// <summary>Reads a listen address: "PORT" (on 127.0.0.1), "HOST:PORT" or "HOST" with an IP address or "localhost".</summary>
    public static bool TryParseListen(string text, out IPEndPoint endPoint)
    {
        endPoint = new IPEndPoint(IPAddress.Loopback, LocalNetworkLink.DefaultPort);
        if (int.TryParse(text, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var bare))
            text = "127.0.0.1:" + bare.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (!PeerAddress.TryParse(text, LocalNetworkLink.DefaultPort, out var address))
            return false;
        IPAddress? ip = address.host == "localhost" ? IPAddress.Loopback : null;
        if (ip is null && !IPAddress.TryParse(address.host, out ip))
            return false;
        endPoint = new IPEndPoint(ip, address.port);
        return true;
    }

    /// <summary>Listens where asked and opens the panel (connecting to <paramref name="peer"/> when given) on the first scene load.</summary>
    public static void Request(IPEndPoint? listen, string? peer)
    {
        if (listen is not null)
        {
            Bluetooth.ListenEndPoint = listen;
            // A game opened to the network is found by a broadcast search; on loopback the search stays on this computer.
            if (!IPAddress.IsLoopback(listen.Address))
                Bluetooth.Instance().DiscoveryEndPoint = new IPEndPoint(IPAddress.Broadcast, LocalNetworkLink.DefaultPort);
        }
        if (peer is not null)
            Bluetooth.TypedPeers.Add(peer);
        SceneManager.sceneLoaded += OpenOnce;

        // The router passes straight on; the panel opens in the first scene with the game UI, which starts the match.
        void OpenOnce(Scene scene, LoadSceneMode mode)
        {
            if (HyperUIController.instance is not { } hub)
                return;
            SceneManager.sceneLoaded -= OpenOnce;
            hub.StartCoroutine(OpenOnceTheMenuIsUp(peer));
        }
    }

    // The menu sets up its panels when its first frame starts: opening before that would find no panel to show.
    private static IEnumerator OpenOnceTheMenuIsUp(string? peer)
    {
        yield return null;
        BluetoothMenuController.Open(peer);
    }
}
