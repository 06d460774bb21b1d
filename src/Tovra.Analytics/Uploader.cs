using System.Collections;

namespace Tovra.Analytics;

/// <summary>
/// Sends the queue to the collector, one request at a time, in scaled game time: an upload starts when
/// events are waiting, the game is not paused and the pause since the last start has passed. The pause
/// grows by one second after each failure and returns to its start value after a success. A request
/// carries at most <see cref="Settings.MaxBatchBytes"/> of events; a collector that answers 413 gets
/// batches of half as many events from then on, and a batch it refuses as malformed is set aside
/// instead of being sent again forever.
/// </summary>
internal sealed class Uploader(Settings settings, EventQueue queue, CollectorClient? client) : IDisposable
{
    private readonly float initialPushInterval = settings.PushInterval;
    private IEnumerator? request;

    /// <summary>Seconds of scaled game time since the client started.</summary>
    public double GameTime { get; private set; }

    /// <summary>Game time at which the last request started.</summary>
    public double LastPush { get; private set; }

    public bool IsRequestRunning { get; private set; }

    public float InitialPushInterval => initialPushInterval;

    /// <summary>The most events one request carries; halved by each 413.</summary>
    public int MaxBatchEvents { get; private set; } = int.MaxValue;

    public CollectorClient? Client => client;

    /// <summary>One frame: resumes the request in flight, then starts a new one when it is due.</summary>
    public void Tick(float deltaTime, float timeScale)
    {
        GameTime += deltaTime;
        if (request != null && !request.MoveNext())
            request = null;
        if (request == null && client != null && timeScale != 0f && queue.Count > 0 && !IsRequestRunning
            && GameTime > LastPush + settings.PushInterval)
        {
            request = APIRequest(client);
            if (!request.MoveNext())
                request = null;
        }
    }

    /// <summary>The upload task: sends a batch from the front of the queue and waits, frame by frame, for the answer.</summary>
    internal IEnumerator APIRequest(CollectorClient collector)
    {
        LastPush = GameTime;
        IsRequestRunning = true;
        var batch = queue.TakeBatch(settings.MaxBatchBytes, MaxBatchEvents);
        var body = "[" + string.Join(",", batch) + "]";
        // Sizes only: the events carry the device identifier, which has no place in a log.
        AnalyticsLog.Info(LogLevel.DEBUG, "APIRequest: " + batch.Count + " events, " + body.Length + " characters");
        var answer = collector.PostAsync(body);
        while (!answer.IsCompleted)
            yield return null;
        // PostAsync reports failures as answers; a fault of any other kind still only fails this upload.
        var result = answer.IsCompletedSuccessfully
            ? answer.Result
            : new UploadAnswer(UploadAnswer.Kind.TryAgain, answer.Exception?.GetBaseException().Message ?? "the request was cancelled");
        Settle(batch.Count, result);
        IsRequestRunning = false;
    }

    private void Settle(int batchEvents, UploadAnswer result)
    {
        switch (result.Outcome)
        {
            case UploadAnswer.Kind.Stored:
                queue.ConfirmBatch();
                settings.PushInterval = initialPushInterval;
                return;
            case UploadAnswer.Kind.TooLarge when batchEvents > 1:
                MaxBatchEvents = Math.Max(1, batchEvents / 2);
                AnalyticsLog.Error(LogLevel.WARNING, "API ERROR: " + result.Error + "; batches carry at most " + MaxBatchEvents + " events from now on.");
                queue.ReturnBatch();
                return;
            case UploadAnswer.Kind.TooLarge:
            case UploadAnswer.Kind.Refused:
                queue.SetAsideBatch();
                AnalyticsLog.Error(LogLevel.ERROR, "API ERROR: " + result.Error + "; the collector refused a batch of " + batchEvents
                    + " events, which was set aside and is not sent again (" + queue.RefusedEvents + " set aside so far).");
                return;
            default:
                AnalyticsLog.Error(LogLevel.WARNING, "API ERROR: " + result.Error);
                queue.ReturnBatch();
                settings.PushInterval += 1f;
                return;
        }
    }

    public void Dispose() => client?.Dispose();
}
