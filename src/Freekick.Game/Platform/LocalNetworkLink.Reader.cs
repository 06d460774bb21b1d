using System.Diagnostics;
using System.Net.Sockets;
using System.Text;

namespace Freekick.Game.Platform;

public sealed partial class LocalNetworkLink
{
    /// <summary>Longest line taken from the other game; a longer one is dropped whole.</summary>
    public const int MaxLineBytes = 256;

    /// <summary>Lines a peer may send in a burst, and per second after it; a round needs a handful.</summary>
    public const int LinesPerSecond = 20;

    /// <summary>
    /// Cuts the peer's bytes into lines on its own thread. The buffers are made once per connection, so a
    /// reader waiting for data allocates nothing; each whole line becomes one string for the main loop.
    /// </summary>
    private void ReadLoop(NetworkStream stream, int mine)
    {
        var chunk = new byte[1024];
        var line = new byte[MaxLineBytes];
        var length = 0;
        var overlong = false;
        var limit = new RateLimit(LinesPerSecond);
        try
        {
            while (true)
            {
                var read = stream.Read(chunk, 0, chunk.Length);
                if (read == 0)
                    break;
                for (var i = 0; i < read; i++)
                {
                    var b = chunk[i];
                    if (b != (byte)'\n')
                    {
                        if (length < line.Length)
                            line[length++] = b;
                        else
                            overlong = true;
                        continue;
                    }
                    if (overlong)
                        Post(LinkEvent.Kind.Dropped, $"dropped a line longer than {MaxLineBytes} bytes");
                    else if (!limit.Take())
                        ReportFlood(limit);
                    else if (IsCurrent(mine))
                        Post(LinkEvent.Kind.Line, Encoding.UTF8.GetString(line, 0, length > 0 && line[length - 1] == '\r' ? length - 1 : length));
                    length = 0;
                    overlong = false;
                }
            }
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException)
        {
            // The connection ended (closed here, or by the other game).
        }
        DropPeer(stream, Lost);
    }

    // One log line per burst of dropped lines, not one per line.
    private void ReportFlood(RateLimit limit)
    {
        if (limit.ShouldReport())
            Post(LinkEvent.Kind.Dropped, $"dropped lines: the other game sends more than {LinesPerSecond} lines a second");
    }

    /// <summary>A token bucket on the monotonic clock: <c>rate</c> lines at once, then <c>rate</c> per second.</summary>
    private sealed class RateLimit(int rate)
    {
        private double tokens = rate;
        private long last = Stopwatch.GetTimestamp();
        private long lastReport = long.MinValue;

        public bool Take()
        {
            var now = Stopwatch.GetTimestamp();
            tokens = Math.Min(rate, tokens + (now - last) * (double)rate / Stopwatch.Frequency);
            last = now;
            if (tokens < 1d)
                return false;
            tokens -= 1d;
            return true;
        }

        public bool ShouldReport()
        {
            var now = Stopwatch.GetTimestamp();
            if (lastReport != long.MinValue && now - lastReport < Stopwatch.Frequency)
                return false;
            lastReport = now;
            return true;
        }
    }
}
