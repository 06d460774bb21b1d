using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

/// <summary>Drives the client's frames until an upload starts or is answered. Game time advances frame by
/// frame; only the socket round trip is real, awaited with a bounded poll that does not advance game time.</summary>
internal static class UploadSteps
{
    public const float Frame = 1f / 60f;

    public static void RunUntilRequest()
    {
        for (var i = 0; i < 60 * 60 && !isRequestRunning; i++)
            Tick(Frame, Frame, 1f);
        Assert.True(isRequestRunning);
    }

    public static void AwaitAnswer() =>
        Assert.True(SpinWait.SpinUntil(() =>
        {
            Tick(0f, 0f, 1f);
            return !isRequestRunning;
        }, TimeSpan.FromSeconds(10)), "the collector did not answer within 10 s");

    /// <summary>Uploads until the queue is empty or <paramref name="requests"/> requests were made.</summary>
    public static void UploadAll(int requests = 100)
    {
        for (var i = 0; i < requests && eventLog!.Count > 0; i++)
        {
            RunUntilRequest();
            AwaitAnswer();
        }
    }
}
