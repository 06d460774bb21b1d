namespace Freekick.Engine;

/// <summary>
/// Makes one data folder belong to one running game: an exclusive lock on a file in the folder, which the
/// operating system releases when the process ends however it ends (a kill included). Two games saving
/// their whole state to one folder would each overwrite what the other had saved.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the data folder.</summary>
    public const string FileName = "freekick.lock";

    private readonly FileStream handle;

    private DataFolderLock(string folder, FileStream handle)
    {
        Folder = folder;
        this.handle = handle;
    }

    public string Folder { get; }

    /// <summary>
    /// Takes <paramref name="folder"/> (made when missing). Answers the lock, or null with the reason:
    /// <paramref name="busy"/> is true when another running game holds it, false when the folder cannot be
    /// used at all (made, opened or written).
    /// </summary>
    public static DataFolderLock? TryAcquire(string folder, out bool busy, out string problem)
    {
        busy = false;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = $"the data folder '{folder}' cannot be made ({e.Message})";
            return null;
        }
        var path = Path.Combine(folder, FileName);
        try
        {
            // FileShare.None takes an exclusive lock on the open file (flock on Unix) that a second opener
            // is refused, and that dies with the process.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            problem = string.Empty;
            return new DataFolderLock(folder, stream);
        }
        catch (UnauthorizedAccessException e)
        {
            problem = $"the data folder '{folder}' cannot be written ({e.Message})";
            return null;
        }
        catch (IOException e)
        {
            busy = File.Exists(path);
            problem = busy
                ? $"another running game uses the data folder '{folder}'"
                : $"the lock file in '{folder}' cannot be made ({e.Message})";
            return null;
        }
    }

    public void Dispose() => handle.Dispose();
}
