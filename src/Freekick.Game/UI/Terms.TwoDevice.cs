/*
 * Holds the lookup keys for the two-device panel and hands them to All through TwoDeviceTerms, so
 * each new key needs both a constant and an entry in that list.
 */
namespace Freekick.Game.UI;

public static partial class Terms
{
    // The two-device panel.
    public const string TwoDeviceSearch = "TwoDeviceSearch";
    public const string TwoDeviceWaiting = "TwoDeviceWaiting";
    public const string TwoDeviceConnecting = "TwoDeviceConnecting";
    public const string TwoDeviceConnected = "TwoDeviceConnected";
    public const string TwoDeviceUnable = "TwoDeviceUnable";
    public const string TwoDeviceNoneFound = "TwoDeviceNoneFound";
    public const string TwoDeviceSameNumber = "TwoDeviceSameNumber";
    public const string TwoDeviceThisGame = "TwoDeviceThisGame";
    public const string TwoDeviceDiagnostics = "TwoDeviceDiagnostics";
    public const string TwoDeviceLeft = "TwoDeviceLeft";

    /// <summary>
    /// Being private, it can be called only from within Terms; All copies its ten entries in after
    /// the store's and before those of ModeTerms.
    /// </summary>
    private static string[] TwoDeviceTerms() =>
    [
        TwoDeviceSearch, TwoDeviceWaiting, TwoDeviceConnecting, TwoDeviceConnected, TwoDeviceUnable, TwoDeviceNoneFound,
        TwoDeviceSameNumber, TwoDeviceThisGame, TwoDeviceDiagnostics, TwoDeviceLeft,
    ];
}
