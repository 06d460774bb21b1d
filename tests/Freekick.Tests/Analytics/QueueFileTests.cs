/*
 * Holds the event queue and its file on disk to the same content through kills, damage and write
 * failures. Tests either write a file before the fixture starts the client, to see what loading
 * keeps, or block a path with a folder, to see what recording does when writing fails. Events then
 * stay in memory, and a later rewrite puts the whole queue back in the file, a batch in flight
 * first.
 */
using Freekick.Engine;
using Tovra.Analytics;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class QueueFileTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void AnEventIsInTheFileWhenItsRecordCallReturns()
    {
        fixture.Start();
        LogEvent("kept", new Dictionary<string, object> { ["n"] = 1 });

        // Read by another handle, as the next process would after a kill: no flush or save in between.
        var lines = ReadLines();
        Assert.Equal(AnalyticsFixture.Queue, lines);
        Assert.Equal("kept", AnalyticsFixture.Types(lines)[^1]);
    }

    [Fact]
    public void ATornLastLineIsSkippedWithALogLineAndTheRestKept()
    {
        // The third line has neither a closing brace nor a newline, as when a process dies in
        // mid-write. Start-up then records install and session_start behind the two lines it kept.
        File.WriteAllText(fixture.QueueFile, "{\"type\":\"a\"}\n{\"type\":\"b\"}\n{\"type\":\"c\",\"ti");
        fixture.Start();

        Assert.Equal(["a", "b", "install", "session_start"], AnalyticsFixture.Types(AnalyticsFixture.Queue));
        Assert.Contains(fixture.Log, l => l.Type == LogType.Error && l.Message.StartsWith("TOVRA_ANALYTICS: LoadEventLog: skipped the torn last line 3", StringComparison.Ordinal));
        // Later events are not glued to the fragment: the file reads back whole.
        Assert.Equal(AnalyticsFixture.Queue, ReadLines());
    }

    [Fact]
    public void ADamagedLineInsideIsSkippedAndTheOthersKept()
    {
        // Two damaged lines of different kinds: text that is not JSON, and the bytes FF FE, which
        // are not valid UTF-8. Each must cost only itself, so b after them is still loaded.
        File.WriteAllBytes(fixture.QueueFile, [.. "{\"type\":\"a\"}\n"u8, .. "garbage\n"u8, 0xFF, 0xFE, (byte)'\n', .. "{\"type\":\"b\"}\n"u8]);
        fixture.Start();

        Assert.Equal(["a", "b", "install", "session_start"], AnalyticsFixture.Types(AnalyticsFixture.Queue));
        Assert.Equal(2, fixture.Count("LoadEventLog: skipped the damaged line"));
    }

    [Fact]
    public void AMissingFileStartsEmptyWithADebugMessageOnly()
    {
        fixture.Start(s => s.LogLevel = Tovra.Analytics.LogLevel.DEBUG);

        Assert.Contains(fixture.Log, l => l.Type == LogType.Log && l.Message.StartsWith("TOVRA_ANALYTICS: LoadEventLog: ", StringComparison.Ordinal));
        Assert.DoesNotContain(fixture.Log, l => l.Type == LogType.Error);
    }

    [Fact]
    public void AFileThatCannotBeWrittenKeepsEventsInMemoryAndRecoversLater()
    {
        fixture.Start();
        File.Delete(fixture.QueueFile);
        Directory.CreateDirectory(AtomicFile.TempPathFor(fixture.QueueFile));
        eventLog!.Journal.Rewrite(null, AnalyticsFixture.Queue); // fails: the temporary path is a folder

        LogEvent("while broken");
        Assert.Contains(fixture.Log, l => l.Type == LogType.Error && l.Message.StartsWith("TOVRA_ANALYTICS: SaveEventLog: ", StringComparison.Ordinal));

        Directory.Delete(AtomicFile.TempPathFor(fixture.QueueFile));
        LogEvent("mended");
        // After this call the file must match the queue again, with the event recorded during the
        // failure in its place.
        OnPause(true);
        Assert.Equal(AnalyticsFixture.Queue, ReadLines());
        Assert.Equal(["install", "session_start", "while broken", "mended"], AnalyticsFixture.Types(ReadLines()));
    }

    /// <summary>
    /// A batch taken for upload must still be saved until it is answered, or a kill would lose it.
    /// It is older than the event recorded meanwhile, so it goes first.
    /// </summary>
    [Fact]
    public void AnAppendThatFailsDuringAnUploadLeavesTheBatchInFlightFirstInTheSavedFile()
    {
        fixture.Start();
        eventLog!.Journal.Rewrite(null, AnalyticsFixture.Queue); // the file whole and its append handle closed
        eventLog.TakeBatch(int.MaxValue, int.MaxValue); // an upload of install and session_start in flight
        File.Delete(fixture.QueueFile);
        Directory.CreateDirectory(fixture.QueueFile); // the next append cannot open the file

        LogEvent("while broken");
        Assert.Equal(1, fixture.Count("SaveEventLog: "));

        Directory.Delete(fixture.QueueFile);
        OnPause(true);
        Assert.Equal(["install", "session_start", "while broken"], AnalyticsFixture.Types(ReadLines()));
    }

    /// <summary>
    /// The clock is a variable in milliseconds that the queue reads through the delegate, so the
    /// test sets the time exactly. The failed add at 0 bars a retry until 1000; the retry there
    /// fails and bars the next until 2000, when adding e writes all five events.
    /// </summary>
    [Fact]
    public void WhileTheFileCannotBeWrittenRecordingRetriesTheRewriteOnceASecondWithTheBatchInFlightFirst()
    {
        var path = Path.Combine(fixture.Folder, "queue");
        var now = 0L;
        using var queue = new EventQueue(new EventJournal(path), capacity: 100, () => now);
        static string Event(string type) => "{\"type\":\"" + type + "\"}";
        Directory.CreateDirectory(path); // the file cannot be opened, nor replaced
        queue.Add(Event("a"));
        queue.TakeBatch(int.MaxValue, int.MaxValue);
        // The path is free again, so a missing file at 999 shows that no write was tried, rather
        // than that one failed.
        Directory.Delete(path);

        now = 999;
        queue.Add(Event("b"));
        Assert.False(File.Exists(path)); // a second has not passed since the failed append

        Directory.CreateDirectory(path);
        now = 1000;
        queue.Add(Event("c")); // retried, and failed again
        Directory.Delete(path);

        now = 1999;
        queue.Add(Event("d"));
        Assert.False(File.Exists(path)); // a second has not passed since the failed retry

        now = 2000;
        queue.Add(Event("e"));
        Assert.Equal(["a", "b", "c", "d", "e"], AnalyticsFixture.Types(File.ReadAllLines(path)));
    }

    private List<string> ReadLines()
    {
        // The journal may still hold the file open for appending; without FileShare.ReadWrite this
        // open would clash with that write handle on Windows.
        using var stream = new FileStream(fixture.QueueFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        var lines = new List<string>();
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }
}
