using Freekick.Game.Core;
using Freekick.Game.Platform;

namespace Freekick.Game.TwoPhone;

/// <summary>
/// The game's side of two-device play: the calls the menus and the match make and the callbacks they get
/// back. On the desktop the "other phone" is another running game reached over TCP (<see cref="LocalNetworkLink"/>);
/// its callbacks arrive through <see cref="BluetoothEventListener"/> on the main thread.
/// </summary>
public sealed partial class Bluetooth
{
    /// <summary>The state reported when a connect fails.</summary>
    public const string UnableToConnect = LocalNetworkLink.UnableToConnect;

    /// <summary>The last message sent.</summary>
    public static BluetoothData SendData;

    public static Bluetooth? Instance_obj;

    /// <summary>Games the player typed as "host:port" (or the command line gave); a search lists them.</summary>
    public static readonly List<string> TypedPeers = [];

    /// <summary>Games reported by the current search, as "host:port".</summary>
    public readonly HashSet<string> MacAddresses = [];

    internal readonly LocalNetworkLink link = new();

    static Bluetooth() => EngineLoop.RegisterStaticReset(ResetStatics);

    private Bluetooth()
    {
    }

    public static Bluetooth Instance()
    {
        if (Instance_obj is null)
        {
            Instance_obj = new Bluetooth();
            Instance_obj.PluginStart();
        }
        return Instance_obj;
    }

    /// <summary>The address other games connect to; loopback unless the player opens it to the network.</summary>
    public static System.Net.IPEndPoint ListenEndPoint
    {
        get => Instance().link.ListenEndPoint;
        set => Instance().link.ListenEndPoint = value;
    }

    /// <summary>Where a search for listening games is sent.</summary>
    public System.Net.IPEndPoint DiscoveryEndPoint
    {
        get => link.DiscoveryEndPoint;
        set => link.DiscoveryEndPoint = value;
    }

    /// <summary>The port the listener was given (the chosen one when it was asked for port 0), while it is open.</summary>
    public int ListeningPort => link.ListeningPort;

    /// <summary>Makes sure the object that receives the callbacks exists.</summary>
    public void PluginStart() => BluetoothEventListener.Ensure();

    public string Send(string message) => link.Send(message);

    /// <summary>Starts a search: forgets the last one, lists every typed game and asks the network for listening ones.</summary>
    public string SearchDevice()
    {
        MacAddresses.Clear();
        foreach (var typed in TypedPeers)
            link.Report(LinkEvent.Kind.Found, typed);
        link.Search(TypedPeers.Count);
        return "SEARCHING";
    }

    public string GetDeviceConnectedName() => link.PeerName;

    /// <summary>Opens the listener so that the other game can connect.</summary>
    public string Discoverable() => link.Listen();

    /// <summary>Connects to "host:port"; a text that is no address is refused and reported as a failed connect.</summary>
    public void Connect(string address)
    {
        if (!PeerAddress.TryParse(address, LocalNetworkLink.DefaultPort, out var peer))
        {
            Debug.LogWarning($"Two-device play: \"{Shorten(address)}\" is not a host:port address");
            link.Report(LinkEvent.Kind.State, UnableToConnect);
            return;
        }
        link.Connect(peer);
    }

    // The local network is there whenever the computer is; there is no radio to switch.
    public string EnableBluetooth() => "ENABLED";

    public string DisableBluetooth()
    {
        Stop();
        return "STOPPED";
    }

    public string DeviceName() => Environment.MachineName;

    public bool IsEnabled() => true;

    public bool IsConnected() => link.IsConnected;

    public void Stop() => link.Stop();

    /// <summary>A short notice for the player, on screen (and in the log).</summary>
    public void showMessage(string text)
    {
        Debug.Log("Two-device play: " + text);
        UI.CommonUIController.ShowPopUp(text, Localization.GetUpper(UI.Terms.Okay), null);
    }

    /// <summary>Sends a message to the other device and remembers it as the last one sent.</summary>
    public static void SendDataToOpponent(Status status, Vector3 data1, Vector3 data2, float data3)
    {
        SendData = new BluetoothData(status, data1, data2, data3);
        Instance().Send(ConvertDataToString(SendData));
        MainController.instance?.WriteScreenDebugText(status + ", SENT!");
    }

    internal static string Shorten(string? text) =>
        text is null ? "" : text.Length <= 40 ? text : text[..40] + "...";

    private static void ResetStatics()
    {
        Instance_obj?.link.Dispose();
        Instance_obj = null;
        SendData = default;
        TypedPeers.Clear();
    }
}
