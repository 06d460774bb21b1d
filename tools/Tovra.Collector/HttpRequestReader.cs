using System.Globalization;
using System.Text;

namespace Tovra.Collector;

/// <summary>Reads one request from a connection, refusing oversized or malformed ones.</summary>
internal static class HttpRequestReader
{
    private const int MaxHeaderBytes = 16 * 1024;
    private const int MaxBodyBytes = 256 * 1024 * 1024;

    /// <summary>The request, or null when the connection sent something that is not one. A connection that
    /// closes before the request is whole (a client killed while sending) throws EndOfStreamException.</summary>
    public static async Task<HttpRequest?> ReadAsync(Stream stream, CancellationToken cancel)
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
                return null;
        }
        var all = head.GetBuffer().AsSpan(0, (int)head.Length);
        var lines = Encoding.ASCII.GetString(all[..headerEnd]).Split("\r\n");
        var requestLine = lines[0].Split(' ');
        if (requestLine.Length != 3)
            return null;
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
                return null;
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase))
                contentType = value;
            if (name.Equals("Transfer-Encoding", StringComparison.OrdinalIgnoreCase))
                return null;
        }
        if (contentLength is < 0 or > MaxBodyBytes)
            return null;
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
        return new HttpRequest(requestLine[0], requestLine[1], contentType, body);
    }

    private static int IndexOfHeaderEnd(ReadOnlySpan<byte> bytes) => bytes.IndexOf("\r\n\r\n"u8);
}
