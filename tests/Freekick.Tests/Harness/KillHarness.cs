using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Freekick.Tests.Harness;

/// <summary>
/// Shared parts of the kill tests: how many kills to run (a handful in the suite; FREEKICK_KILLS=1000 for
/// the long run), the kill probe as a child process, and what a data folder looks like after a kill.
/// </summary>
internal static class KillHarness
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    /// <summary><paramref name="fast"/> kills unless FREEKICK_KILLS asks for more.</summary>
    public static int Kills(int fast) =>
        int.TryParse(Environment.GetEnvironmentVariable("FREEKICK_KILLS"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : fast;

    /// <summary>Starts the kill probe in <paramref name="mode"/> on <paramref name="folder"/>; its lines go to <paramref name="lines"/>.</summary>
    public static Process StartProbe(string mode, string folder, BlockingCollection<string> lines)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Freekick.KillProbe.dll"));
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(folder);
        var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null)
                lines.Add(e.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    /// <summary>SIGKILL, then the rest of the output: lines printed before the process died still count.</summary>
    public static void KillAndDrain(Process process)
    {
        if (!process.HasExited)
            process.Kill();
        Assert.True(process.WaitForExit(Timeout));
        process.WaitForExit();
    }

    /// <summary>Temporary files left in <paramref name="folder"/>.</summary>
    public static int Temporaries(string folder) => Directory.GetFiles(folder, "*.tmp").Length;

    /// <summary>Files kept aside as damaged in <paramref name="folder"/>.</summary>
    public static int KeptAside(string folder) => Directory.GetFiles(folder, "*.corrupt-*").Length + Directory.GetFiles(folder, "*.unreadable-*").Length;

    /// <summary>
    /// The preference file as the next start would read it: null when it is torn (anything in it could
    /// not be read), else its values.
    /// </summary>
    public static PreferenceStore? ReadWhole(string folder)
    {
        var path = Path.Combine(folder, PreferenceStore.FileName);
        if (!File.Exists(path))
            return new PreferenceStore();
        var ints = new Dictionary<string, int>();
        var floats = new Dictionary<string, float>();
        var strings = new Dictionary<string, string>();
        if (PreferenceFileReader.Read(File.ReadAllBytes(path), ints, floats, strings).Count > 0)
            return null;
        var store = new PreferenceStore();
        foreach (var (k, v) in ints)
            store.SetInt(k, v);
        foreach (var (k, v) in floats)
            store.SetFloat(k, v);
        foreach (var (k, v) in strings)
            store.SetString(k, v);
        return store;
    }
}
