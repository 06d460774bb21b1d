using System.Collections;

namespace Tovra.Analytics;

/// <summary>
/// Sends the queue to the collector, one request at a time, in scaled game time: an upload starts when
/// events are waiting, the game is not paused and the pause since the last start has passed. The pause
/// grows by one second after each failure and returns to its start value after a success.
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

    /// <summary>The upload task: sends the whole queue and waits, frame by frame, for the answer.</summary>
    internal IEnumerator APIRequest(CollectorClient collector)
    {
        LastPush = GameTime;
        IsRequestRunning = true;
        var batch = queue.TakeBatch();
        var body = "[" + string.Join(",", batch) + "]";
        AnalyticsLog.Info(LogLevel.DEBUG, "APIRequest: " + body);
        var answer = collector.PostAsync(body);
        while (!answer.IsCompleted)
            yield return null;
        // PostAsync reports failures as text; a fault of any other kind still only fails this upload.
        var error = answer.IsCompletedSuccessfully ? answer.Result : answer.Exception?.GetBaseException().Message ?? "the request was cancelled";
        if (error != null)
        {
            AnalyticsLog.Error(LogLevel.WARNING, "API ERROR: " + error);
            queue.ReturnBatch();
            settings.PushInterval += 1f;
        }
        else
        {
            queue.ConfirmBatch();
            settings.PushInterval = initialPushInterval;
        }
        IsRequestRunning = false;
    }

    public void Dispose() => client?.Dispose();
}
