using Freekick.Game.Platform;
using Freekick.Game.UI;
using static Freekick.Game.TwoPhone.Bluetooth;

namespace Freekick.Game.TwoPhone;

public sealed partial class BluetoothMenuController
{
    public const string ClipName = "PopupDisplayAnim";

    /// <summary>The two-device panel of the menu in this scene, if it has one.</summary>
    public static BluetoothMenuController? menuPanel;

    /// <summary>One button per game found, top down, in the body's list area.</summary>
    public RectTransform? deviceList;

    public Text? statusText;
    public Text? addressText;

    /// <summary>The diagnostics panel, brought up by the panel's own button.</summary>
    public BluetoothGUI? diagnostics;

    public static readonly Vector2 DeviceButtonSize = new(760f, 120f);
    public const float DeviceRowGap = 20f;

    private readonly List<Button> deviceButtons = [];
    private int listedCount = -1;
    private string shownStatus = "";
    private bool opened;
    private bool tied;

    static BluetoothMenuController() => EngineLoop.RegisterStaticReset(() =>
    {
        menuPanel = null;
        drawPairingId = DrawPairingId;
    });

    protected override (bool changed, bool open, bool close) Reacts => (false, true, true);

    protected override bool ClosesOnBackKey => true;

    public override void Initialize()
    {
        menuPanel = this;
        base.Initialize();
    }

    /// <summary>Opening the panel starts the pairing afresh (a live connection is hung up first).</summary>
    public override void DisplayPanel()
    {
        opened = true;
        var wasOn = gameObject.activeInHierarchy && enabled;
        base.DisplayPanel();
        if (wasOn)
            OnEnable();
    }

    /// <summary>Closing it stops listening and hangs up a pairing that has not started a match.</summary>
    public override void HidePanel()
    {
        diagnostics?.gameObject.SetActive(false);
        OnDisable();
        opened = false;
        base.HidePanel();
    }

    protected override void Update()
    {
        base.Update();
        if (deviceList == null || Instance_obj is not { } bluetooth)
            return;
        if (bluetooth.MacAddresses.Count != listedCount)
            ListDevices(bluetooth.MacAddresses);
        ShowStatus(StatusTerm(bluetooth));
        if (addressText != null && bluetooth.ListeningPort > 0 && addressText.text.Length == 0)
            addressText.text = string.Format(Localization.Culture, Localization.Get(Terms.TwoDeviceThisGame),
                new PeerAddress(Bluetooth.ListenEndPoint.Address.ToString(), bluetooth.ListeningPort).ToString());
    }

    /// <summary>The "search the local network" button: forgets the list and asks again.</summary>
    public void SearchAgain() => Instance().SearchDevice();

    /// <summary>The diagnostics button: shows or hides the diagnostics panel.</summary>
    public void ToggleDiagnostics()
    {
        if (diagnostics != null)
            diagnostics.gameObject.SetActive(!diagnostics.gameObject.activeSelf);
    }

    /// <summary>What the panel says about the pairing now, as a term.</summary>
    internal string StatusTerm(Bluetooth bluetooth)
    {
        if (tied)
            return Terms.TwoDeviceSameNumber;
        if (bluetooth.IsConnected())
            return Terms.TwoDeviceConnected;
        return BluetoothEventListener.CurrentState switch
        {
            "STATE_CONNECTING" => Terms.TwoDeviceConnecting,
            UnableToConnect => Terms.TwoDeviceUnable,
            BluetoothEventListener.FoundZeroDevice => Terms.TwoDeviceNoneFound,
            _ => Terms.TwoDeviceWaiting,
        };
    }

    private void ShowStatus(string term)
    {
        if (term == shownStatus || statusText == null)
            return;
        shownStatus = term;
        statusText.text = Localization.Get(term);
    }

    // The list changes only when a search reports: the buttons are made again then, never per frame.
    private void ListDevices(HashSet<string> devices)
    {
        listedCount = devices.Count;
        for (var i = 0; i < deviceButtons.Count; i++)
            Destroy(deviceButtons[i].gameObject);
        deviceButtons.Clear();
        var row = 0;
        foreach (var device in devices)
        {
            var address = device;
            var button = UIFactory.Button("Device " + row, deviceList!.transform, new Color(1f, 1f, 1f, 0.12f), address, 50f, Color.white);
            ((Image)button.targetGraphic!).cornerRadius = 24f;
            var rect = button.GetComponent<RectTransform>()!;
            rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1f);
            rect.sizeDelta = DeviceButtonSize;
            rect.anchoredPosition = new Vector2(0f, -(DeviceButtonSize.Y + DeviceRowGap) * (row + 0.5f));
            button.onClick.AddListener(() => ConnectTo(address));
            deviceButtons.Add(button);
            row++;
        }
    }

    protected override void OnDestroy()
    {
        if (menuPanel == this)
            menuPanel = null;
    }
}
