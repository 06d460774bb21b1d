using System.Diagnostics;

namespace Freekick.Tests.Host;

/// <summary>Starts the built host as a child process (under xvfb-run when there is no display) and waits for it.</summary>
internal static class HostProcess
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static bool CanGetDisplay => HasDisplay || FindOnPath("xvfb-run") is not null;

    /// <summary>The host program built next to the tests (the test project references it).</summary>
    public static string HostDll
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, "Freekick.dll");
            if (File.Exists(beside) && File.Exists(Path.Combine(AppContext.BaseDirectory, "Freekick.runtimeconfig.json")))
                return beside;
            // Fall back to the host's own build output for the same configuration.
            var config = new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name;
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "src", "Freekick.Desktop", "bin", config, "net10.0", "Freekick.dll");
                if (File.Exists(candidate))
                    return candidate;
            }
            throw new FileNotFoundException("the host program Freekick.dll was not found; build the solution first");
        }
    }

    /// <summary>What the window library says when the X server did not take the connection.</summary>
    private const string DisplayRefused = "Failed to open display";

    private const int DisplayAttempts = 6;

    /// <summary>
    /// Runs the host; a virtual display that refuses the window's connection (it happens on a loaded machine,
    /// with the server running, often several times in a row under a heavy load) is tried again before the run counts.
    /// </summary>
    public static (int exitCode, string output) Run(params string[] args)
    {
        var result = RunOnce(args);
        for (var attempt = 1; attempt < DisplayAttempts && result.exitCode != 0 && result.output.Contains(DisplayRefused, StringComparison.Ordinal); attempt++)
            result = RunOnce(args);
        return result;
    }

    private static (int exitCode, string output) RunOnce(string[] args)
    {
        var start = new ProcessStartInfo
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (HasDisplay)
        {
            start.FileName = "dotnet";
        }
        else
        {
            start.FileName = FindOnPath("xvfb-run")!;
            foreach (var a in (string[])["-a", "-s", "-screen 0 1920x1920x24", "dotnet"])
                start.ArgumentList.Add(a);
        }
        start.ArgumentList.Add(HostDll);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        using var process = Process.Start(start)!;
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the host did not finish within {Timeout.TotalSeconds} s");
        }
        process.WaitForExit();
        return (process.ExitCode, stdout.Result + stderr.Result);
    }

    private static string? FindOnPath(string program)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var candidate = Path.Combine(dir, program);
            if (dir.Length > 0 && File.Exists(candidate))
                return candidate;
        }
        return null;
    }
}
