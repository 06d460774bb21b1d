namespace Freekick.Game.Platform;

/// <summary>
/// The platform's network reachability. The check is made on first use from the stored address setting
/// (<see cref="NetworkCheck.AddressSetting"/>); tests and the host may put in another.
/// </summary>
public static class Network
{
    private static INetworkCheck? current;

    static Network() => EngineLoop.RegisterStaticReset(static () => current = null);

    public static INetworkCheck check
    {
        get => current ??= new NetworkCheck(PlayerPrefs.GetString(NetworkCheck.AddressSetting, string.Empty));
        set => current = value;
    }

    /// <summary>The quick answer the menus ask before they offer an online mode.</summary>
    public static bool IsReachable => check.IsReachable;
}
