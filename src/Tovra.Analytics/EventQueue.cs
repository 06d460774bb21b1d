namespace Tovra.Analytics;

/// <summary>
/// The events not yet confirmed by the collector: those queued for the next upload and the batch of the
/// upload in flight. Both stay in the queue file until the collector has answered success, so a crash at
/// any moment loses nothing (a batch whose answer was lost is sent again). The queue holds at most
/// <paramref name="capacity"/> events: while the collector cannot be reached for long, the oldest go first,
/// each one counted and logged, rather than the file and the memory growing without end.
/// <paramref name="milliseconds"/> is the clock that spaces the retries of a failed write (the system's
/// tick count unless a test sets it).
/// </summary>
internal sealed class EventQueue(EventJournal journal, int capacity, Func<long>? milliseconds = null) : IDisposable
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

    /// <summary>Events dropped because the queue was full, since the client started.</summary>
    public long DroppedEvents { get; private set; }

    /// <summary>Events the collector refused as malformed and that were set aside, since the client started.</summary>
    public long RefusedEvents { get; private set; }

    /// <summary>Replaces the queue with the file's content.</summary>
    public void Load()
    {
        queued.Clear();
        inFlight = null;
        queued.AddRange(journal.Load());
        if (DropOldestBeyondCapacity() || journal.NeedsRewrite)
            journal.Rewrite(null, queued);
    }

    public void Add(string json)
    {
        queued.Add(json);
        // The file keeps a dropped line until its next rewrite; loading trims it again, so it is never sent.
        DropOldestBeyondCapacity();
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

    /// <summary>
    /// Moves the oldest queued events into the batch of a new upload, as many as fit in
    /// <paramref name="maxEvents"/> and in a body of <paramref name="maxBytes"/> characters (always at least
    /// one); they stay in the file.
    /// </summary>
    public List<string> TakeBatch(int maxBytes, int maxEvents)
    {
        var count = 0;
        long size = 2;
        while (count < queued.Count && count < maxEvents)
        {
            var next = queued[count].Length + (count > 0 ? 1 : 0);
            if (count > 0 && size + next > maxBytes)
                break;
            size += next;
            count++;
        }
        inFlight = queued.GetRange(0, count);
        queued.RemoveRange(0, count);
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
        DropOldestBeyondCapacity();
        journal.Rewrite(null, queued);
    }

    /// <summary>The collector refused the batch as malformed: sending it again would only be refused
    /// again, so it leaves the queue for the side file of refused events.</summary>
    public void SetAsideBatch()
    {
        if (inFlight == null)
            return;
        journal.SetAside(inFlight);
        RefusedEvents += inFlight.Count;
        inFlight = null;
        journal.Rewrite(null, queued);
    }

    // Counted and logged, so that a loss is never silent; answers whether any were dropped.
    private bool DropOldestBeyondCapacity()
    {
        var excess = queued.Count - Math.Max(1, capacity);
        if (excess <= 0)
            return false;
        queued.RemoveRange(0, excess);
        DroppedEvents += excess;
        AnalyticsLog.Error(LogLevel.WARNING, "The queue is full (" + capacity + " events): " + (excess == 1 ? "the oldest event was" : excess + " of the oldest events were")
            + " dropped (" + DroppedEvents + " dropped so far).");
        return true;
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
