namespace Tovra.Analytics;

/// <summary>Replaces a file whole: the bytes go to a temporary file that is flushed to the device and then
/// renamed over the old one, so a crash leaves the old content or the new, never a torn file.</summary>
internal static class AtomicFile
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
        return path + ".tmp";
    }
}
