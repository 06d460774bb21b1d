using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using static Freekick.Game.TwoPhone.Bluetooth;

namespace Freekick.Game.TwoPhone;

/// <summary>
/// Receives the link's callbacks on the main thread, once a frame, and keeps the received messages as a
/// set until a consumer takes them. Lives across scene loads: the pairing menu and the match share it.
/// </summary>
public sealed class BluetoothEventListener : Behaviour
{
    public const string FoundZeroDevice = "FoundZeroDeviceEvent";
    public const string ScanFinish = "ScanFinishEvent";

    /// <summary>Received messages not yet consumed; a repeat of one still here is merged with it.</summary>
    public static readonly HashSet<BluetoothData> ReceivedData = [];

    /// <summary>The last state the link reported.</summary>
    public static string CurrentState = "";

    public static BluetoothEventListener? instance;

    /// <summary>The last message read.</summary>
    public BluetoothData receivedData;

    static BluetoothEventListener() => EngineLoop.RegisterStaticReset(ResetStatics);

    internal static void Ensure()
    {
        if (instance != null)
            return;
        var go = new GameObject(nameof(BluetoothEventListener));
        instance = go.AddComponent<BluetoothEventListener>();
        DontDestroyOnLoad(go);
        SceneManager.sceneLoaded -= HangUpOutsideTheMatch;
        SceneManager.sceneLoaded += HangUpOutsideTheMatch;
    }

    /// <summary>
    /// A connection belongs to the two-device match it started: a scene of any other mode hangs it up, so that
    /// nothing listens and no line of the other game piles up while the player does something else.
    /// </summary>
    private static void HangUpOutsideTheMatch(Scene scene, LoadSceneMode mode)
    {
        if (MainController.LocalMultiplayer || Instance_obj is not { } bluetooth)
            return;
        if (!bluetooth.IsConnected() && !bluetooth.link.IsListening)
            return;
        bluetooth.Stop();
        ReceivedData.Clear();
        Debug.Log("Two-device play: hung up, another mode has started");
    }

    protected override void Update()
    {
        if (Instance_obj is not { } bluetooth)
            return;
        while (bluetooth.link.TryTakeEvent(out var e))
        {
            switch (e.kind)
            {
                case LinkEvent.Kind.Line:
                    DoneReadingEvent(e.text);
                    break;
                case LinkEvent.Kind.Found:
                    FoundDeviceEvent(e.text);
                    break;
                case LinkEvent.Kind.SearchFinished when e.text == "0":
                    FoundZeroDeviceEvent();
                    break;
                case LinkEvent.Kind.SearchFinished:
                    ScanFinishEvent();
                    break;
                case LinkEvent.Kind.State:
                    ConnectionStateEvent(e.text);
                    break;
                default:
                    Debug.LogWarning("Two-device play: " + e.text);
                    break;
            }
        }
    }

    /// <summary>A line from the other game: queued when it reads as a message, dropped with a log line when not.</summary>
    public void DoneReadingEvent(string readMessage)
    {
        if (!ConvertStringToData(readMessage, out var data, out var error))
        {
            Debug.LogWarning($"Two-device play: dropped a message from the other game ({error}): \"{Shorten(readMessage)}\"");
            return;
        }
        receivedData = data;
        ReceivedData.Add(data);
        MainController.instance?.WriteScreenDebugText(data.status + ", RECEIVED!");
    }

    public void FoundDeviceEvent(string device)
    {
        Instance().MacAddresses.Add(device);
        CurrentState = nameof(FoundDeviceEvent);
    }

    public void ConnectionStateEvent(string state)
    {
        CurrentState = state;
        if (state == LocalNetworkLink.Lost && MainController.LocalMultiplayer && MainController.instance != null)
            OtherGameLeft();
    }

    /// <summary>The other game closed or quit mid-match: there is nobody to play, so the player goes back to the menu.</summary>
    private static void OtherGameLeft()
    {
        Debug.Log("Two-device play: the other game has left the match");
        CommonUIController.ShowPopUp(Localization.Get(Terms.TwoDeviceLeft), Localization.GetUpper(Terms.Okay), BackToMenu);
    }

    private static void BackToMenu()
    {
        MainController.LocalMultiplayer = false;
        MainController.TurnBasedMode = false;
        HyperUIController.instance?.MainMenu();
    }

    public void FoundZeroDeviceEvent() => CurrentState = FoundZeroDevice;

    public void ScanFinishEvent() => CurrentState = ScanFinish;

    /// <summary>Whether a received message of <paramref name="status"/> waits to be taken.</summary>
    public static bool ReceivedDataHas(Status status)
    {
        foreach (var candidate in ReceivedData)
        {
            if (candidate.status == status)
                return true;
        }
        return false;
    }

    /// <summary>Takes (and removes) the first received message of <paramref name="status"/>.</summary>
    public static bool TakeFirst(Status status, out BluetoothData data)
    {
        foreach (var candidate in ReceivedData)
        {
            if (candidate.status != status)
                continue;
            data = candidate;
            ReceivedData.Remove(candidate);
            return true;
        }
        data = default;
        return false;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static void ResetStatics()
    {
        ReceivedData.Clear();
        CurrentState = "";
        instance = null;
    }
}
