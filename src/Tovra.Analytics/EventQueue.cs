namespace Tovra.Analytics;

/// <summary>
/// The events not yet confirmed by the collector: those queued for the next upload and the batch of the
/// upload in flight. Both stay in the queue file until the collector has answered success, so a crash at
/// any moment loses nothing (a batch whose answer was lost is sent again). <paramref name="milliseconds"/>
/// is the clock that spaces the retries of a failed write (the system's tick count unless a test sets it).
/// </summary>
internal sealed class EventQueue(EventJournal journal, Func<long>? milliseconds = null) : IDisposable
{
    private const long RetryMilliseconds = 1000;

    private readonly Func<long> now = milliseconds ?? (static () => Environment.TickCount64);

    private readonly List<string> queued = [];
    private long retryAt;
    private List<string>? inFlight;

    /// <summary>The events waiting for the next upload, in recording order.</summary>
    public List<string> Queued => queued;

    public int Count => queued.Count;

    public bool HasBatchInFlight => inFlight != null;

    public EventJournal Journal => journal;

    /// <summary>Replaces the queue with the file's content.</summary>
    public void Load()
    {
        queued.Clear();
        inFlight = null;
        queued.AddRange(journal.Load());
        if (journal.NeedsRewrite)
            journal.Rewrite(null, queued);
    }

    public void Add(string json)
    {
        queued.Add(json);
        if (!journal.NeedsRewrite)
        {
            if (journal.Append(json))
                return;
            retryAt = now() + RetryMilliseconds;
            return;
        }
        // While the file cannot be written, recording retries the whole rewrite at most once a second, so
        // a full disk does not cost every event a rewrite of the whole queue; pause, quit and uploads
        // always retry.
        if (now() >= retryAt && !journal.Rewrite(inFlight, queued))
            retryAt = now() + RetryMilliseconds;
    }

    /// <summary>Moves every queued event into the batch of a new upload; they stay in the file.</summary>
    public List<string> TakeBatch()
    {
        inFlight = [.. queued];
        queued.Clear();
        Save();
        return inFlight;
    }

    /// <summary>The collector has the batch: it leaves the file.</summary>
    public void ConfirmBatch()
    {
        inFlight = null;
        journal.Rewrite(null, queued);
    }

    /// <summary>The upload failed: the batch goes back behind the events recorded meanwhile.</summary>
    public void ReturnBatch()
    {
        if (inFlight == null)
            return;
        queued.AddRange(inFlight);
        inFlight = null;
        journal.Rewrite(null, queued);
    }

    /// <summary>Makes the file hold everything and pushes it to the device.</summary>
    public void Save()
    {
        if (journal.NeedsRewrite)
            journal.Rewrite(inFlight, queued);
        else
            journal.Flush();
    }

    public void Dispose() => journal.Dispose();
}
