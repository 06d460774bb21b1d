using System.Runtime.InteropServices;

namespace Freekick.Desktop;

/// <summary>
/// Ctrl+C (SIGINT), a polite kill (SIGTERM) and a closed terminal (SIGHUP) end the game the way closing
/// its window does: the frame loop sees <see cref="Requested"/>, quits and saves. Without this the two
/// latter end the process on the spot, with no final save. The signals are caught only while a run
/// listens, so a test process that runs the host in-process gets its own handling back afterwards.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static volatile bool requested;

    private readonly List<PosixSignalRegistration> registrations = [];

    private QuitSignals()
    {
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

    /// <summary>True once one of the signals arrived while listening.</summary>
    public static bool Requested => requested;

    /// <summary>Catches the signals until the answer is disposed.</summary>
    public static QuitSignals Listen()
    {
        requested = false;
        return new QuitSignals();
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
        registrations.Clear();
    }

    private static void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        requested = true;
    }
}
