using System.Runtime.InteropServices;

namespace Freekick.Desktop;

/// <summary>
/// Ctrl+C (SIGINT), a polite kill (SIGTERM) and a closed terminal (SIGHUP) end the game the way closing
/// its window does: the frame loop sees <see cref="Requested"/>, quits and saves. Without this the two
/// latter end the process on the spot, with no final save.
/// </summary>
internal static class QuitSignals
{
    private static readonly List<PosixSignalRegistration> registrations = [];
    private static volatile bool requested;

    /// <summary>True once one of the signals arrived.</summary>
    public static bool Requested => requested;

    /// <summary>Starts listening; call once, before anything worth saving exists.</summary>
    public static void Install()
    {
        if (registrations.Count > 0)
            return;
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP])
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, Handle));
            }
            catch (PlatformNotSupportedException)
            {
                // Windows has no SIGHUP; Ctrl+C and closing the console still arrive.
            }
        }
    }

    private static void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
