/*
 * Passes the address to a separate opener process and turns a failed launch into a logged warning
 * and false.
 */
using System.Diagnostics;

namespace Freekick.Game.Platform;

/// <summary>The desktop's browser: xdg-open on Linux, open on macOS, the shell's URL handler on Windows.</summary>
public sealed class DesktopUrlOpener : IUrlOpener
{
    public bool Open(string url)
    {
        try
        {
            var start = OperatingSystem.IsWindows()
                ? new ProcessStartInfo(url) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
            // As a list entry the address stays one argument, with no quoting needed.
            if (!OperatingSystem.IsWindows())
                start.ArgumentList.Add(url);
            using var process = Process.Start(start);
            // Nothing waits for the exit code, so true means a process started, not that a page
            // opened.
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning("Links: the system could not open '" + url + "': " + e.Message);
            return false;
        }
    }
}
