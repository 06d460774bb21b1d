using System.Globalization;

namespace Freekick.Engine;

/// <summary>
/// Replaces a file whole: the bytes go to a temporary file beside it, which is flushed to the device and
/// then renamed over the old one, and the folder is synced after the rename, so neither a crash nor a
/// power cut leaves a torn file or rolls back a save that was reported done.
/// </summary>
public static partial class AtomicFile
{
    private const string TempSuffix = ".tmp";

    // Whole contents go to the file in one write with no buffer of their own: a preference file of a few
    // hundred bytes is saved after every round, and a 64 KB buffer each time would be most of what it costs.
    public static void Write(string path, byte[] bytes, Action<string>? beforeReplace = null) =>
        Write(path, stream => stream.Write(bytes), beforeReplace, bufferSize: 0);

    /// <summary>
    /// Replaces <paramref name="path"/> with what <paramref name="writeContent"/> writes. On failure the old
    /// file is untouched, the temporary file is removed and the exception goes to the caller.
    /// <paramref name="beforeReplace"/> runs between the flushed temporary file and the rename (a test's crash point).
    /// </summary>
    public static void Write(string path, Action<Stream> writeContent, Action<string>? beforeReplace = null) =>
        Write(path, writeContent, beforeReplace, bufferSize: 64 * 1024);

    private static void Write(string path, Action<Stream> writeContent, Action<string>? beforeReplace, int bufferSize)
    {
        var temp = BeginWrite(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temp);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.EncoderFallbackException)
        {
            TryDelete(temp);
            throw;
        }
        DirectorySync.Sync(Path.GetDirectoryName(Path.GetFullPath(path)));
    }

    /// <summary>The temporary path to write <paramref name="path"/>'s new content to, its folder made.</summary>
    public static string BeginWrite(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null)
            Directory.CreateDirectory(folder);
        return TempPathFor(path);
    }

    /// <summary>
    /// Renames a file that cannot be read to "<paramref name="path"/>.<paramref name="label"/>-TIME", a fresh name
    /// each time so that a second bad file never replaces the first one kept aside. Answers the new path, or
    /// null when the file could not be moved either.
    /// </summary>
    public static string? MoveAside(string path, string label)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            for (var n = 0; ; n++)
            {
                var aside = path + "." + label + "-" + stamp + (n == 0 ? "" : "-" + n.ToString(CultureInfo.InvariantCulture));
                if (File.Exists(aside))
                    continue;
                File.Move(path, aside, overwrite: false);
                return aside;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// One temporary name per process, so that two games sharing a data folder never rename each other's
    /// half-written file into place.
    /// </summary>
    public static string TempPathFor(string path) =>
        path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + TempSuffix;

    /// <summary>
    /// Deletes the temporary files that processes killed between writing and renaming left in
    /// <paramref name="folder"/>: those named for a process that no longer runs, which therefore cannot be
    /// writing them. Answers how many were removed.
    /// </summary>
    public static int RemoveStaleTemporaries(string folder)
    {
        var removed = 0;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, "*" + TempSuffix))
            {
                if (!IsForeignTemporary(Path.GetFileName(file)))
                    continue;
                if (TryDelete(file))
                    removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Stale temporary files in '{folder}' could not be listed ({e.Message}).");
        }
        return removed;
    }

    // "name.<pid>.tmp" of a process other than this one that has ended.
    private static bool IsForeignTemporary(string fileName)
    {
        var stem = fileName[..^TempSuffix.Length];
        var dot = stem.LastIndexOf('.');
        if (dot < 1 || dot == stem.Length - 1)
            return false;
        return int.TryParse(stem.AsSpan(dot + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var pid)
            && pid != Environment.ProcessId && !IsRunning(pid);
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write replaces it, the next start removes it.
            return false;
        }
    }
}
