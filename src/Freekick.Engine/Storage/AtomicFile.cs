using System.Globalization;

namespace Freekick.Engine;

/// <summary>
/// Replaces a file whole: the bytes go to a temporary file beside it, which is flushed to the device and
/// then renamed over the old one, so a crash leaves the old content or the new, never a torn file.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temp = BeginWrite(path);
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, path, overwrite: true);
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
        path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + ".tmp";
}
