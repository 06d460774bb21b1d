using System.Globalization;
using System.Net;

namespace Tovra.Analytics;

/// <summary>
/// Posts batches to the collector as an HTML form with the single field "datas". Only a 2xx answer
/// counts as success (see <see cref="UploadAnswer"/> for what the other answers mean). Redirects
/// are not followed, so a batch never leaves for an address that was not configured.
/// </summary>
internal sealed class CollectorClient : IDisposable
{
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(30);

    private readonly HttpClient http;

    private CollectorClient(Uri endpoint)
    {
        Endpoint = endpoint;
        http = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = RequestTimeout };
    }

    public Uri Endpoint { get; }

    /// <summary>The client for the configured address, or null (logged) when there is none or it is refused:
    /// events are then kept on the device.</summary>
    public static CollectorClient? Create(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
        {
            AnalyticsLog.Info(LogLevel.DEBUG, "No collector address is set; events are kept on the device and not uploaded.");
            return null;
        }
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || !string.IsNullOrEmpty(uri.Query) || !string.IsNullOrEmpty(uri.Fragment))
        {
            AnalyticsLog.Error(LogLevel.FATAL, "Collector address refused: '" + address + "' is not a plain absolute address; events are kept on the device and not uploaded.");
            return null;
        }
        var secure = uri.Scheme == Uri.UriSchemeHttps;
        if (!secure && !(uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        {
            AnalyticsLog.Error(LogLevel.FATAL, "Collector address refused: '" + address + "' is not https (plain http is allowed only to a loopback address); events are kept on the device and not uploaded.");
            return null;
        }
        var path = uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
        return new CollectorClient(new Uri(path + "/eventv" + Analytics.API_VERSION.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>Sends one batch and says what came of it, with the error text unless it was stored. The
    /// task never fails and touches no state of the client, so it may complete on any thread.</summary>
    public async Task<UploadAnswer> PostAsync(string body)
    {
        try
        {
            using var content = new FormUrlEncodedContent([new KeyValuePair<string, string>("datas", body)]);
            using var response = await http.PostAsync(Endpoint, content, CancellationToken.None).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            var outcome = UploadAnswer.ForStatus(status);
            return outcome == UploadAnswer.Kind.Stored
                ? UploadAnswer.Stored
                : new UploadAnswer(outcome, "HTTP " + status.ToString(CultureInfo.InvariantCulture) + " " + (response.ReasonPhrase ?? ((HttpStatusCode)status).ToString()));
        }
        catch (HttpRequestException e)
        {
            return new UploadAnswer(UploadAnswer.Kind.TryAgain, e.Message);
        }
        catch (TaskCanceledException)
        {
            return new UploadAnswer(UploadAnswer.Kind.TryAgain, "no answer within " + RequestTimeout.TotalSeconds.ToString(CultureInfo.InvariantCulture) + " s");
        }
        catch (Exception e) when (e is IOException or UriFormatException or InvalidOperationException)
        {
            return new UploadAnswer(UploadAnswer.Kind.TryAgain, e.Message);
        }
    }

    public void Dispose() => http.Dispose();
}
