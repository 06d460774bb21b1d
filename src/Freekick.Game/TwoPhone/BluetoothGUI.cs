using System.Globalization;

namespace Freekick.Game.TwoPhone;

/// <summary>
/// The two-device diagnostics panel: one button per call of the facade, and a line across the bottom that
/// shows what the last call answered. For finding out why two games do not pair; the player's way in is
/// the two-device panel.
/// </summary>
public sealed class BluetoothGUI : Behaviour
{
    /// <summary>What the last call answered.</summary>
    public static string Result = "";

    /// <summary>The read-only line that shows <see cref="Result"/>.</summary>
    public Text? resultText;

    // The buttons' labels name the calls; they are the developer's, not translated.
    public const string SendLabel = "Send";
    public const string ShowMessageLabel = "Show Message";
    public const string SearchDeviceLabel = "Search Device";
    public const string DiscoverableLabel = "Discoverable";
    public const string EnableLabel = "Enable";
    public const string DisableLabel = "Disable";
    public const string ConnectedNameLabel = "DeviceConnectedName";
    public const string DeviceNameLabel = "Get Device Name";
    public const string IsConnectedLabel = "Is Connected";
    public const string IsEnabledLabel = "Is Enabled";
    public const string StopLabel = "Stop";

    /// <summary>Every button in its place: the first two on the top row, then down the left column, then the right.</summary>
    public static readonly (string label, Action press)[] Buttons =
    [
        (SendLabel, SendTest),
        (ShowMessageLabel, () => Instance().showMessage("showMessage test")),
        (SearchDeviceLabel, () => Result = Instance().SearchDevice()),
        (DiscoverableLabel, () => Result = Instance().Discoverable()),
        (EnableLabel, () => Result = Instance().EnableBluetooth()),
        (DisableLabel, () => Result = Instance().DisableBluetooth()),
        (ConnectedNameLabel, () => Result = Instance().GetDeviceConnectedName()),
        (DeviceNameLabel, () => Result = Instance().DeviceName()),
        (IsConnectedLabel, () => Result = Instance().IsConnected().ToString()),
        (IsEnabledLabel, () => Result = Instance().IsEnabled().ToString()),
        (StopLabel, () => Instance().Stop()),
    ];

    static BluetoothGUI() => EngineLoop.RegisterStaticReset(() => Result = "");

    private static Bluetooth Instance() => Bluetooth.Instance();

    /// <summary>Two raw lines to the other game: the number 1.5, then a text; the other game drops both as no message.</summary>
    public static void SendTest()
    {
        Instance().Send(1.5f.ToString(CultureInfo.InvariantCulture));
        Result = Instance().Send("Your Message");
    }

    protected override void Update()
    {
        if (resultText != null && !ReferenceEquals(resultText.text, Result))
            resultText.text = Result;
    }
}
