using System.Runtime.InteropServices;

namespace Freekick.Desktop;

/// <summary>
/// Finds out before the window is made whether there is a display to make it on. raylib's window library
/// ends the process with a segmentation fault when DISPLAY names an X server it cannot reach, so the host
/// opens the display itself first, through the same X library the window library loads. That connection is
/// held until the window is made (<see cref="Release"/>): an X server started without -noreset (xvfb-run's
/// default) resets when its last client leaves, and a window opened during that reset fails the same way.
/// </summary>
internal static class DisplayCheck
{
    private const string XLibrary = "libX11.so.6";

    private static nint heldConnection;
    private static nint closeDisplay;

    /// <summary>Why no window can be opened, or null when a display answered (or this is not an X desktop).</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display to open a window on (DISPLAY is not set); try xvfb-run for a virtual one"
                : null;
        }
        return CanOpen() is false
            ? $"the display '{display}' (DISPLAY) cannot be opened: no X server answers there; start one or try xvfb-run for a virtual one"
            : null;
    }

    // Null when the X library is missing: then the window library has nothing to crash in either. The
    // library stays loaded: the window library loads the same one next, and unloading it in between would
    // throw away state it keeps for the process.
    private static unsafe bool? CanOpen()
    {
        if (!NativeLibrary.TryLoad(XLibrary, out var library)
            || !NativeLibrary.TryGetExport(library, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(library, "XCloseDisplay", out var close))
            return null;
        // A null name means "the display DISPLAY names", exactly as the window library asks for it.
        var connection = ((delegate* unmanaged<nint, nint>)open)(0);
        if (connection == 0)
            return false;
        Release();
        heldConnection = connection;
        closeDisplay = close;
        return true;
    }

    /// <summary>Closes the checking connection, once the window holds one of its own (or will not be made).</summary>
    public static unsafe void Release()
    {
        if (heldConnection == 0)
            return;
        _ = ((delegate* unmanaged<nint, int>)closeDisplay)(heldConnection);
        heldConnection = 0;
    }
}
