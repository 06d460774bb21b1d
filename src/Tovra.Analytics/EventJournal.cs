using System.Text;
using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>
/// The event queue file: one event's JSON text per line. Recording appends the line with a single write
/// straight to the operating system, so an event is in the file before its record call returns and a
/// killed process loses nothing; flushing to the device is left to <see cref="Flush"/> (pause, quit,
/// uploads) so that recording stays cheap. A rewrite replaces the file whole through a temporary file.
/// </summary>
internal sealed class EventJournal(string path) : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private FileStream? stream;
    private byte[] buffer = new byte[1024];

    public string FilePath => path;

    /// <summary>True while the file may not match the queue (a write failed or a damaged line was found):
    /// the next change rewrites it whole instead of appending.</summary>
    public bool NeedsRewrite { get; private set; }

    /// <summary>The events in the file, in order. A torn or damaged line is skipped with a log line and the
    /// file is marked for a rewrite, so that later lines are not appended to a fragment.</summary>
    public List<string> Load()
    {
        var events = new List<string>();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            AnalyticsLog.Info(LogLevel.DEBUG, "LoadEventLog: " + e.Message);
            return events;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "LoadEventLog: " + e.Message + KeepAside());
            NeedsRewrite = true;
            return events;
        }
        var rest = bytes.AsSpan();
        var lineNumber = 0;
        while (!rest.IsEmpty)
        {
            lineNumber++;
            var end = rest.IndexOf((byte)'\n');
            if (end < 0)
            {
                AnalyticsLog.Error(LogLevel.ERROR, "LoadEventLog: skipped the torn last line " + lineNumber + " (" + rest.Length + " bytes); the other events are kept.");
                NeedsRewrite = true;
                break;
            }
            var line = rest[..end];
            rest = rest[(end + 1)..];
            if (line.IsEmpty)
                continue;
            if (EventLine.IsEventObject(line) && TryDecode(line, out var text))
            {
                events.Add(text);
                continue;
            }
            AnalyticsLog.Error(LogLevel.ERROR, "LoadEventLog: skipped the damaged line " + lineNumber + " (" + line.Length + " bytes); the other events are kept.");
            NeedsRewrite = true;
        }
        return events;
    }

    /// <summary>Adds one event at the end of the file; false (logged) when the write failed.</summary>
    public bool Append(string json)
    {
        try
        {
            var needed = Utf8.GetMaxByteCount(json.Length) + 1;
            if (buffer.Length < needed)
                buffer = new byte[Math.Max(needed, buffer.Length * 2)];
            var length = Utf8.GetBytes(json, buffer);
            buffer[length++] = (byte)'\n';
            stream ??= OpenForAppend();
            stream.Write(buffer, 0, length);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EncoderFallbackException)
        {
            Fail(e);
            return false;
        }
    }

    /// <summary>Pushes the appended lines to the device.</summary>
    public void Flush()
    {
        try
        {
            stream?.Flush(flushToDisk: true);
        }
        catch (IOException e)
        {
            Fail(e);
        }
    }

    /// <summary>Replaces the file with <paramref name="first"/> then <paramref name="second"/>; false (logged)
    /// when that failed, in which case the old file stays as it was.</summary>
    public bool Rewrite(List<string>? first, List<string> second)
    {
        try
        {
            // The append handle would go on writing to the old file after the rename.
            Close();
            AtomicFile.Write(path, output =>
            {
                WriteLines(output, first);
                WriteLines(output, second);
            });
            NeedsRewrite = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EncoderFallbackException)
        {
            Fail(e);
            return false;
        }
    }

    /// <summary>Adds <paramref name="events"/> to the side file of events the collector refused, where they
    /// can be looked at but are never sent again; false (logged) when that failed.</summary>
    public bool SetAside(List<string> events)
    {
        try
        {
            using var output = new FileStream(RefusedPath, FileMode.Append, FileAccess.Write, FileShare.Read, 64 * 1024);
            WriteLines(output, events);
            output.Flush(flushToDisk: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EncoderFallbackException)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "SaveEventLog: the refused events could not be kept in " + Path.GetFileName(RefusedPath) + ": " + e.Message);
            return false;
        }
    }

    /// <summary>The side file of refused events, beside the queue file.</summary>
    public string RefusedPath => path + ".refused";

    public void Dispose() => Close();

    // A file that cannot be read is not overwritten by the next save: it is renamed, so its events can
    // still be recovered by hand.
    private string KeepAside()
    {
        var aside = AtomicFile.MoveAside(path, "unreadable");
        return aside != null
            ? "; the file was kept as " + Path.GetFileName(aside)
            : "; the file could not be kept aside either";
    }

    private static void WriteLines(Stream output, List<string>? lines)
    {
        if (lines == null)
            return;
        foreach (var line in lines)
        {
            output.Write(Utf8.GetBytes(line));
            output.WriteByte((byte)'\n');
        }
    }

    private FileStream OpenForAppend()
    {
        AtomicFile.BeginWrite(path);
        // No buffer of our own: each event is one write to the operating system, which keeps it even
        // when the process is killed the next instant.
        return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private static bool TryDecode(ReadOnlySpan<byte> line, out string text)
    {
        try
        {
            text = Utf8.GetString(line);
            return true;
        }
        catch (DecoderFallbackException)
        {
            text = string.Empty;
            return false;
        }
    }

    private void Fail(Exception e)
    {
        AnalyticsLog.Error(LogLevel.ERROR, "SaveEventLog: " + e.Message);
        NeedsRewrite = true;
        Close();
    }

    private void Close()
    {
        try
        {
            stream?.Dispose();
        }
        catch (IOException)
        {
            // The handle is gone either way; the next write reopens or rewrites the file.
        }
        stream = null;
    }
}
