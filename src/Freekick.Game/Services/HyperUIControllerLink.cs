namespace Freekick.Game.Services;

/// <summary>
/// How the ad service reaches the game UI hub (`HyperUIController`) until it is built: the two mode
/// offers shown when no interstitial can be shown. Empty slots show nothing, as when the hub is not in
/// the scene. Deleted when the hub lands; the ad service then calls it directly.
/// </summary>
public static class HyperUIControllerLink
{
    static HyperUIControllerLink() => EngineLoop.RegisterStaticReset(Reset);

    /// <summary>Offers the shooting race.</summary>
    public static Action? showRaceModePopUp { get; set; }

    /// <summary>Offers the VS (shoot-and-catch) mode.</summary>
    public static Action? showVSModePopUp { get; set; }

    private static void Reset()
    {
        showRaceModePopUp = null;
        showVSModePopUp = null;
    }
}
