using System.Globalization;
using System.Text;

namespace Tovra.Collector;

/// <summary>Reads one request from a connection, refusing oversized or malformed ones.</summary>
public static class HttpRequestReader
{
    private const int MaxHeaderBytes = 16 * 1024;
    private const int DiscardLimitBytes = 64 * 1024 * 1024;

    /// <summary>The request, or null with the status to refuse it with: 400 when the connection sent
    /// something that is not one, 413 when its body would exceed <paramref name="maxBodyBytes"/> (refused
    /// before any of it is read or allocated). A connection that closes before the request is whole (a client
    /// killed while sending) throws EndOfStreamException.</summary>
    public static async Task<(HttpRequest? Request, int RefusedStatus)> ReadAsync(Stream stream, int maxBodyBytes, CancellationToken cancel)
    {
        var buffer = new byte[8192];
        var head = new MemoryStream();
        int headerEnd;
        while (true)
        {
            var read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false);
            if (read == 0)
                throw new EndOfStreamException("the connection closed inside the request head");
            head.Write(buffer, 0, read);
            headerEnd = IndexOfHeaderEnd(head.GetBuffer().AsSpan(0, (int)head.Length));
            if (headerEnd >= 0)
                break;
            if (head.Length > MaxHeaderBytes)
                return (null, 400);
        }
        var all = head.GetBuffer().AsSpan(0, (int)head.Length);
        var lines = Encoding.ASCII.GetString(all[..headerEnd]).Split("\r\n");
        var requestLine = lines[0].Split(' ');
        if (requestLine.Length != 3)
            return (null, 400);
        var contentLength = 0;
        var contentType = string.Empty;
        foreach (var line in lines.AsSpan(1))
        {
            var colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon <= 0)
                continue;
            var name = line[..colon].Trim();
            var value = line[(colon + 1)..].Trim();
            if (name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase)
                && !int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out contentLength))
                return (null, value.Length > 0 && value.All(char.IsAsciiDigit) ? 413 : 400);
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                contentType = value;
            if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
                return (null, 400);
        }
        if (contentLength < 0)
            return (null, 400);
        if (contentLength > maxBodyBytes)
        {
            // Read past a body of modest excess without keeping it, so the client is still listening for
            // the 413 (a client answered mid-send often sees only a reset connection).
            if (contentLength <= DiscardLimitBytes)
                await DiscardAsync(stream, contentLength - (all.Length - (headerEnd + 4)), buffer, cancel).ConfigureAwait(false);
            return (null, 413);
        }
        var body = new byte[contentLength];
        var already = Math.Min(all.Length - (headerEnd + 4), contentLength);
        all.Slice(headerEnd + 4, already).CopyTo(body);
        var filled = already;
        while (filled < contentLength)
        {
            var read = await stream.ReadAsync(body.AsMemory(filled), cancel).ConfigureAwait(false);
            if (read == 0)
                throw new EndOfStreamException("the connection closed inside the request body");
            filled += read;
        }
        return (new HttpRequest(requestLine[0], requestLine[1], contentType, body), 0);
    }

    private static async Task DiscardAsync(Stream stream, long remaining, byte[] buffer, CancellationToken cancel)
    {
        while (remaining > 0)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, remaining)), cancel).ConfigureAwait(false);
            if (read == 0)
                return;
            remaining -= read;
        }
    }

    private static int IndexOfHeaderEnd(ReadOnlySpan<byte> bytes) => bytes.IndexOf("\r\n\r\n"u8);
}
