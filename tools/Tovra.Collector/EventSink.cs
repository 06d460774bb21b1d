/*
 * Appends batches of event texts to one file held open until Dispose; the lock keeps concurrent
 * batches from interleaving.
 */
using System.Text;

namespace Tovra.Collector;

/// <summary>Appends received events to a JSON-lines file, one event per line, before the request is answered.</summary>
public sealed class EventSink : IDisposable
{
    private readonly FileStream stream;
    private readonly Lock gate = new();

    public EventSink(string path)
    {
        FilePath = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(FilePath);
        if (folder != null)
            Directory.CreateDirectory(folder);
        // Append mode keeps lines from earlier runs, which EventCount leaves out; other processes
        // may read meanwhile.
        stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read);
    }

    public string FilePath { get; }

    public long EventCount { get; private set; }

    public void Append(IReadOnlyList<string> events)
    {
        lock (gate)
        {
            foreach (var e in events)
            {
                stream.Write(Encoding.UTF8.GetBytes(e));
                stream.WriteByte((byte)'\n');
            }
            // Hands buffered bytes to the operating system, not necessarily the disk, so readers
            // see the batch once Append returns.
            stream.Flush();
            EventCount += events.Count;
        }
    }

    public void Dispose()
    {
        lock (gate)
            stream.Dispose();
    }
}
