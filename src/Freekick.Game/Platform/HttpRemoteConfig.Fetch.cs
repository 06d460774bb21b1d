/*
 * Turns one attempt to get the remote settings into a FetchResult. DownloadAsync returns either
 * text or a reason for failure, and RemoteConfigDocument.Parse decides whether the text is usable.
 * Keep stores a usable text at cachePath, and FallBack reads that same file when the download or
 * the parse fails. The result's origin and status tell fresh, kept and default settings apart.
 */
using System.Net;
using System.Text;

namespace Freekick.Game.Platform;

public sealed partial class HttpRemoteConfig
{
    /// <summary>The whole fetch, off the frame loop: download, check, keep or fall back. It never throws;
    /// its answer waits in <see cref="finished"/> for the next <see cref="Update"/>.</summary>
    private async Task FetchAsync()
    {
        FetchResult result;
        if (Address is null)
        {
            // Without an address the kept copy is not consulted either, and no problem is
            // reported.
            result = new FetchResult(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.None), null, null);
        }
        else
        {
            var (text, problem) = await DownloadAsync(Address).ConfigureAwait(false);
            // Parse replaces the problem with its own reason. When there is no text it is not
            // called, and the download's reason stands.
            var document = text is null ? null : RemoteConfigDocument.Parse(text, out problem);
            result = document is not null
                ? Keep(document, text!)
                : FallBack($"the fetch from {Address} failed: {problem}");
        }
        // The volatile write publishes the reference after the result is filled in, so a thread
        // that reads it this way sees a complete result.
        Volatile.Write(ref finished, result);
    }

    /// <summary>
    /// A null Text means failure, with the reason in Problem. An empty body is not null: it goes on
    /// to the parser as an empty string.
    /// </summary>
    private async Task<(string? Text, string Problem)> DownloadAsync(Uri address)
    {
        // Redirects are not followed: the settings come from the configured address or not at all.
        http ??= new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = RequestTimeout };
        try
        {
            // Returns once the headers are in, so a document declared too large is refused before
            // its body is read.
            using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            // A redirect such as 302 also ends here as a failure. Without a reason phrase the
            // code's name is used, as in "HTTP 404 NotFound".
            if (!response.IsSuccessStatusCode)
                return (null, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase ?? ((HttpStatusCode)response.StatusCode).ToString()}");
            // A missing length compares as false, so such an answer passes here and is measured by
            // the read below.
            if (response.Content.Headers.ContentLength > MaxDocumentBytes)
                return (null, $"the document is larger than {MaxDocumentBytes} bytes");
            await using var body = await response.Content.ReadAsStreamAsync().ConfigureAwait(false);
            // The extra byte tells a full document from an oversized one: with a limit of 10, a
            // 10-byte document stops at length 10, while a longer one fills all 11 bytes and is
            // refused without reading the rest.
            var buffer = new byte[MaxDocumentBytes + 1];
            var length = 0;
            int read;
            // One read may return fewer bytes than asked for; zero marks the end of the body.
            while (length < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(length)).ConfigureAwait(false)) > 0)
                length += read;
            if (length > MaxDocumentBytes)
                return (null, $"the document is larger than {MaxDocumentBytes} bytes");
            return (Encoding.UTF8.GetString(buffer, 0, length), string.Empty);
        }
        catch (HttpRequestException e)
        {
            return (null, e.Message);
        }
        catch (TaskCanceledException)
        {
            // HttpClient reports its own timeout as a cancelled task, and no cancellation token is
            // passed in.
            return (null, $"no answer within {RequestTimeout.TotalSeconds:0} s");
        }
        catch (Exception e) when (e is IOException or InvalidOperationException)
        {
            return (null, e.Message);
        }
    }

    /// <summary>A good document answers now and is kept for the runs whose fetch fails.</summary>
    private FetchResult Keep(RemoteConfigDocument document, string text)
    {
        string? problem = null;
        if (cachePath is not null)
        {
            try
            {
                AtomicFile.Write(cachePath, Encoding.UTF8.GetBytes(text));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A failed write does not spoil the answer: the document still applies as Remote
                // and Success, and only the problem text tells of it.
                problem = $"the fetched settings could not be kept in '{cachePath}': {e.Message}";
            }
        }
        return new FetchResult(new ConfigResponse(ConfigOrigin.Remote, ConfigRequestStatus.Success), document, problem);
    }

    /// <summary>The kept copy of the last good document when there is a readable one, else the defaults.</summary>
    private FetchResult FallBack(string failure)
    {
        var failed = ConfigRequestStatus.Failed;
        if (cachePath is null || !File.Exists(cachePath))
            return new FetchResult(new ConfigResponse(ConfigOrigin.Default, failed), null, failure + "; no kept copy, the game's own settings apply.");
        string text;
        try
        {
            text = File.ReadAllText(cachePath, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new FetchResult(new ConfigResponse(ConfigOrigin.Default, failed), null,
                $"{failure}; the kept copy '{cachePath}' cannot be read ({e.Message}), the game's own settings apply.");
        }
        // The copy is parsed anew, since the file may have changed or been damaged after it was
        // written.
        var cached = RemoteConfigDocument.Parse(text, out var problem);
        if (cached is null)
            return new FetchResult(new ConfigResponse(ConfigOrigin.Default, failed), null,
                $"{failure}; the kept copy '{cachePath}' is damaged ({problem}), the game's own settings apply.");
        // The status stays Failed although settings were found, so a reader can tell that they
        // come from an earlier fetch.
        return new FetchResult(new ConfigResponse(ConfigOrigin.Cached, failed), cached, failure + "; the copy kept from the last good fetch applies.");
    }
}
