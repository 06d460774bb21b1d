using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.UI;
using static Freekick.Game.TwoPhone.Bluetooth;

namespace Freekick.Game.TwoPhone;

/// <summary>
/// The two-device menu panel: while it is open it listens for the other game, connects to the one the
/// player picks, and once both have swapped pairing IDs starts the match, the smaller ID keeping goal.
/// The pairing is here; what the panel shows is in <c>BluetoothMenuController.Panel.cs</c>.
/// </summary>
public sealed partial class BluetoothMenuController : MenuPanelHandler
{
    /// <summary>Pairing IDs are drawn from 0 to this, both ends included.</summary>
    public const int MaxPairingId = 9_999_998;

    /// <summary>The game UI hub that starts the two-device match (the scene's own when none is set).</summary>
    public HyperUIController? uiCtrl;

    /// <summary>A failed connect to <see cref="connectTo"/> is tried again after this many real seconds.</summary>
    public const float RetrySeconds = 1f;

    /// <summary>A game the player typed (or the command line gave): connected to at once, and again until it answers.</summary>
    public string? connectTo;

    /// <summary>This game's ID in the running pairing, and the other game's once it arrived.</summary>
    public int pairingId;
    public BluetoothData? peerMessage;

    private Coroutine? pairing;
    private bool launched;

    /// <summary>
    /// How this game draws its pairing ID. Not the game's seeded draws: two games started with the same seed
    /// (headless runs, tests) would always tie and never pair. A test against a second running game fixes it.
    /// </summary>
    internal static Func<int> drawPairingId = DrawPairingId;

    private static int DrawPairingId() => System.Security.Cryptography.RandomNumberGenerator.GetInt32(0, MaxPairingId + 1);

    protected override void OnEnable()
    {
        // The menu's panel is built switched on; it pairs only once the player opens it.
        if (!opened)
            return;
        if (pairing != null)
            StopCoroutine(pairing);
        launched = false;
        tied = false;
        pairing = StartCoroutine(Pairing());
    }

    // Outside pairing and a paired match nothing listens; an unfinished pairing is hung up.
    protected override void OnDisable()
    {
        // A panel that was never opened (the menu switching its panels off as it is built) has nothing to hang up.
        if (!opened && pairing == null)
            return;
        if (pairing != null)
            StopCoroutine(pairing);
        pairing = null;
        if (Instance_obj is not { } bluetooth)
            return;
        if (launched)
            bluetooth.link.CloseListener();
        else
            bluetooth.Stop();
    }

    private IEnumerator Pairing()
    {
        var bluetooth = Instance();
        if (bluetooth.IsEnabled() && bluetooth.IsConnected())
            bluetooth.Stop();
        while (!bluetooth.IsEnabled())
        {
            bluetooth.EnableBluetooth();
            yield return null;
        }
        bluetooth.Discoverable();
        yield return null;
        bluetooth.SearchDevice();
        if (connectTo is not null)
            yield return ConnectTyped(bluetooth, connectTo);
        while (!bluetooth.IsConnected())
            yield return null;
        pairingId = drawPairingId();
        SendDataToOpponent(Status.Connected, Vector3.Zero, Vector3.Zero, pairingId);
        peerMessage = null;
        while (peerMessage is null)
        {
            if (BluetoothEventListener.TakeFirst(Status.Connected, out var found))
                peerMessage = found;
            else
                yield return null;
        }
        var peerId = (int)peerMessage.Value.data3;
        if (peerId == pairingId)
        {
            tied = true;
            Debug.LogWarning("Two-device play: both games drew the same pairing ID; reopen the panel to pair again");
            yield break;
        }
        var hub = uiCtrl != null ? uiCtrl : HyperUIController.instance;
        if (hub == null)
        {
            Debug.LogWarning("Two-device play: paired, but this scene has no game UI to start the match from");
            yield break;
        }
        launched = true;
        var role = RoleFor(pairingId, peerId);
        Debug.Log($"Two-device play: paired with {bluetooth.GetDeviceConnectedName()} (pairing IDs {pairingId} and {peerId}); this game {(role == MainController.GameType.Shooter ? "shoots" : "keeps goal")}");
        hub.LoadLocalMultiplayerGame(role);
    }

    // The other game may not be up yet: a refused connect is tried again until one gets through.
    private static IEnumerator ConnectTyped(Bluetooth bluetooth, string address)
    {
        while (!bluetooth.IsConnected())
        {
            BluetoothEventListener.CurrentState = "";
            bluetooth.Connect(address);
            yield return new WaitUntil(() => bluetooth.IsConnected() || BluetoothEventListener.CurrentState == UnableToConnect);
            if (!bluetooth.IsConnected())
                yield return new WaitForSecondsRealtime(RetrySeconds);
        }
    }

    /// <summary>The game with the smaller pairing ID keeps goal, the other shoots (and decides each round).</summary>
    public static MainController.GameType RoleFor(int mine, int theirs) =>
        mine < theirs ? MainController.GameType.Goalkeeper : MainController.GameType.Shooter;

    /// <summary>Opens the menu's two-device panel, or in a scene without the menu's panels a bare one that only pairs.</summary>
    public static BluetoothMenuController Open(string? connectTo)
    {
        if (menuPanel != null)
        {
            menuPanel.connectTo = connectTo;
            MainMenuManager.OpenPanel(EMenuPanels.TwoDevice);
            return menuPanel;
        }
        var go = new GameObject("TwoDevicePanel");
        go.SetActive(false);
        var panel = go.AddComponent<BluetoothMenuController>();
        panel.connectTo = connectTo;
        panel.opened = true;
        go.SetActive(true);
        return panel;
    }

    /// <summary>Connects to a game of the device list (an entry of <see cref="Bluetooth.MacAddresses"/>).</summary>
    public void ConnectTo(string device) => Instance().Connect(device);
}
