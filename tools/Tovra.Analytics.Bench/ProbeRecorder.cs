using System.Diagnostics;
using Freekick.Engine;
using Debug = Freekick.Engine.Debug;

namespace Tovra.Analytics.Bench;

/// <summary>
/// The process the crash test kills: it records events as fast as it can while uploading to a local
/// collector, and prints the id of each event after its record call returned, so the test knows exactly
/// which events the client had accepted when the process died.
/// </summary>
internal static class ProbeRecorder
{
    private const float FrameSeconds = 0.02f;

    public static int Record(string folder, string collector, string run)
    {
        Start(folder, collector);
        var output = Console.Out;
        var running = false;
        for (var n = 0; ; n++)
        {
            var id = run + "-" + n;
            Analytics.LogEvent("probe", new Dictionary<string, object>
            {
                ["probe"] = id,
                ["n"] = n,
                ["note"] = "tab\t\"quote\" é €",
            });
            output.WriteLine(id);
            Analytics.Tick(FrameSeconds, FrameSeconds, 1f);
            if (Analytics.isRequestRunning != running)
            {
                running = Analytics.isRequestRunning;
                output.WriteLine(running ? "upload-start" : "upload-end");
            }
            if (n % 97 == 0)
                Analytics.OnPause(true);
            // About a game frame's worth of events per millisecond: the process lives long enough for
            // uploads to start, be answered and be confirmed between the kills.
            Thread.Sleep(1);
        }
    }

    public static int Drain(string folder, string collector)
    {
        Start(folder, collector);
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Analytics.Tick(FrameSeconds, FrameSeconds, 1f);
            if (Analytics.eventLog!.Count == 0 && !Analytics.isRequestRunning)
            {
                Analytics.OnQuit();
                return 0;
            }
            Thread.Sleep(1);
        }
        return 3;
    }

    private static void Start(string folder, string collector)
    {
        Console.Out.Flush();
        Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
        Debug.EchoToConsole = false;
        PlayerPrefs.Use(new PreferenceStore(Path.Combine(folder, "prefs.json")));
        var settings = Analytics.Builder.Settings;
        settings.DataFolder = folder;
        settings.CollectorAddress = collector;
        settings.PushInterval = 0.1f;
        Analytics.Builder.SetBundleIdentifier("probe").Build();
    }
}
