using System.Runtime.InteropServices;

namespace Freekick.Engine;

/// <summary>
/// Pushes a folder's entries to the device. A rename lives in the folder, not in the file: until the
/// folder is synced, a power cut can bring back the old name. Windows journals the rename itself.
/// </summary>
internal static partial class DirectorySync
{
    private const int ReadOnly = 0;

    /// <summary>Test hook: told each folder that was synced.</summary>
    internal static Action<string>? Synced { get; set; }

    public static void Sync(string? folder)
    {
        if (folder == null || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD()))
            return;
        try
        {
            var handle = Open(folder, ReadOnly);
            if (handle < 0)
                return;
            if (FileSync(handle) == 0)
                Synced?.Invoke(folder);
            Close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's calls the rename still happened; only its durability is weaker.
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int FileSync(int handle);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int handle);
}
