/*
 * Turns typed text into a host and port, and back again. TryParse tells the port from the host by
 * brackets or by the number of colons and has TryPort check it; no name is looked up, so an
 * accepted host need not exist.
 */
using System.Globalization;

namespace Freekick.Game.Platform;

/// <summary>A typed "host:port" (or a bare host, on the default port) of another running game.</summary>
public readonly record struct PeerAddress(string host, int port)
{
    private const int MaxLength = 255;

    /// <summary>
    /// Brackets keep an IPv6 host's own colons apart from the port's, so TryParse can read the
    /// result back.
    /// </summary>
    public override string ToString() => host.Contains(':') ? $"[{host}]:{port}" : $"{host}:{port}";

    /// <summary>Reads "host:port", "host" or "[v6 address]:port"; anything else is refused.</summary>
    public static bool TryParse(string? text, int defaultPort, out PeerAddress address)
    {
        address = default;
        if (string.IsNullOrWhiteSpace(text) || text.Length > MaxLength)
            return false;
        text = text.Trim();
        string host;
        var port = defaultPort;
        if (text.StartsWith('['))
        {
            var close = text.IndexOf(']');
            if (close < 0)
                return false;
            host = text[1..close];
            var rest = text[(close + 1)..];
            // "[::1]" leaves nothing after the bracket and keeps the default port, while
            // "[::1]7777" is refused for want of a colon.
            if (rest.Length > 0 && (!rest.StartsWith(':') || !TryPort(rest[1..], out port)))
                return false;
        }
        else
        {
            var colon = text.LastIndexOf(':');
            // Two different colon positions mean more than one colon: "::1" is all host, while
            // "pc:7777" splits into "pc" and 7777.
            if (colon >= 0 && text.IndexOf(':') != colon)
            {
                host = text; // a bare IPv6 address
            }
            else if (colon >= 0)
            {
                host = text[..colon];
                if (!TryPort(text[(colon + 1)..], out port))
                    return false;
            }
            else
            {
                host = text;
            }
        }
        if (host.Length == 0 || host.Any(char.IsWhiteSpace))
            return false;
        address = new PeerAddress(host, port);
        return true;
    }

    /// <summary>
    /// NumberStyles.None refuses signs and spaces, so "+80" fails, as do 0 and 65536.
    /// </summary>
    private static bool TryPort(string text, out int port) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port is > 0 and <= 65535;
}
