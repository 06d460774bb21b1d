using System.Diagnostics;
using System.Globalization;
using System.Net;
using Freekick.Engine;
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;

namespace Freekick.TwoDeviceBench;

/// <summary>
/// This game's two-device facade listening on a free loopback port, a second link end standing in for the other
/// game. Each sample sends one round set-up and steps frames until the main loop holds it: back to back (the crossing time), then 1/60 s apart (the frames a game waits). The lines are
/// spaced so the link's rate limit never drops one. Then the idle link runs frames and its allocations are counted.
/// </summary>
internal static class LoopbackBench
{
    public const int DefaultSamples = 200;

    private const float Frame = 1f / 60f;
    private const int IdleFrames = 600;

    // Just over the link's own spacing of lines, so no sample is dropped by the rate limit.
    private static readonly TimeSpan Spacing = TimeSpan.FromMilliseconds(1000.0 / LocalNetworkLink.LinesPerSecond + 5);

    private static string Line(int i) => FormattableString.Invariant($"RoundSet|0.00|0.10|{i}.00|0.00|0.00|-1.00|1.00");

    private static void Pause(Stopwatch clock)
    {
        while (clock.Elapsed < Spacing)
            Thread.SpinWait(100);
    }

    public static int Run(int samples)
    {
        Freekick.Engine.Debug.EchoToConsole = false;
        var bluetooth = Bluetooth.Instance();
        Bluetooth.ListenEndPoint = new IPEndPoint(IPAddress.Loopback, 0);
        bluetooth.Discoverable();
        using var other = new LocalNetworkLink();
        other.Connect(new PeerAddress("127.0.0.1", bluetooth.ListeningPort));
        if (!SpinWait.SpinUntil(() => { EngineLoop.Step(Frame); return other.IsConnected && bluetooth.IsConnected(); }, TimeSpan.FromSeconds(10)))
        {
            Console.Error.WriteLine("the second link end could not connect on loopback");
            return 1;
        }
        // First the crossing itself: frames stepped back to back until the main loop holds the line.
        var millis = new double[samples];
        for (var i = 0; i < samples; i++)
        {
            var clock = Stopwatch.StartNew();
            other.Send(Line(i));
            while (BluetoothEventListener.ReceivedData.Count == 0)
                EngineLoop.Step(Frame);
            millis[i] = clock.Elapsed.TotalMilliseconds;
            BluetoothEventListener.ReceivedData.Clear();
            Pause(clock);
        }
        // Then as a game sees it: frames 1/60 s apart; how many frames after the send the line is there.
        var frames = new int[samples];
        for (var i = 0; i < samples; i++)
        {
            var clock = Stopwatch.StartNew();
            other.Send(Line(i));
            while (BluetoothEventListener.ReceivedData.Count == 0)
            {
                frames[i]++;
                while (clock.Elapsed.TotalSeconds < frames[i] * Frame)
                    Thread.SpinWait(100);
                EngineLoop.Step(Frame);
            }
            BluetoothEventListener.ReceivedData.Clear();
            Pause(clock);
        }
        var withinOne = frames.Count(f => f <= 1);
        for (var i = 0; i < 10; i++)
            EngineLoop.Step(Frame);
        var before = GC.GetTotalAllocatedBytes(true);
        for (var i = 0; i < IdleFrames; i++)
            EngineLoop.Step(Frame);
        var idleBytes = GC.GetTotalAllocatedBytes(true) - before;
        bluetooth.Stop();
        Array.Sort(millis);
        Array.Sort(frames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{{\"samples\":{samples},\"crossMsMedian\":{millis[samples / 2]:0.000},\"crossMsP99\":{millis[Math.Min(samples - 1, samples * 99 / 100)]:0.000},\"crossMsMax\":{millis[samples - 1]:0.000},\"framesMedian\":{frames[samples / 2]},\"withinOneFrame\":{withinOne},\"framesMax\":{frames[samples - 1]},\"frameMs\":{Frame * 1000f:0.00},\"idleFrames\":{IdleFrames},\"idleBytesAllThreads\":{idleBytes}}}"));
        return 0;
    }
}
