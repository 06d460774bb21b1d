using System.Diagnostics;
using System.Text;

namespace Freekick.Tests.Host;

/// <summary>
/// The built host as a child process that the test can watch, signal and kill while it runs, with its
/// own environment. Its output is collected as it comes.
/// </summary>
internal sealed class HostChild : IDisposable
{
    private readonly Process process;
    private readonly StringBuilder output = new();

    private HostChild(Process process) => this.process = process;

    public int Id => process.Id;

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>Starts the host with <paramref name="args"/>; <paramref name="environment"/> sets (or, with a
    /// null value, removes) variables of the child's environment.</summary>
    public static HostChild Start(IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(HostProcess.HostDll);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }
        var child = new HostChild(new Process { StartInfo = start });
        child.process.OutputDataReceived += (_, e) => child.Append(e.Data);
        child.process.ErrorDataReceived += (_, e) => child.Append(e.Data);
        child.process.Start();
        child.process.BeginOutputReadLine();
        child.process.BeginErrorReadLine();
        return child;
    }

    /// <summary>Runs the host to its end and answers its exit code.</summary>
    public static (int exitCode, string output) Run(IReadOnlyDictionary<string, string?>? environment, params string[] args)
    {
        using var child = Start(environment, args);
        return (child.WaitForExit(), child.Output);
    }

    /// <summary>Waits (bounded) until <paramref name="path"/> exists, as a sign that the game got that far.</summary>
    public void WaitForFile(string path)
    {
        var found = SpinWait.SpinUntil(() => File.Exists(path) || process.HasExited, HostProcess.Timeout);
        Assert.True(found && !process.HasExited, $"the host did not create {Path.GetFileName(path)}: {Output}");
    }

    /// <summary>Sends the named signal ("TERM", "HUP", "INT") the way a shell's kill does.</summary>
    public void Signal(string name)
    {
        using var kill = Process.Start("kill", ["-s", name, Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        kill.WaitForExit();
        Assert.Equal(0, kill.ExitCode);
    }

    /// <summary>SIGKILL: no chance to save or close anything.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Whether the host ended within <paramref name="within"/> (a kill test's random moment).</summary>
    public bool ExitsWithin(TimeSpan within) => process.WaitForExit(within);

    public int WaitForExit()
    {
        if (!process.WaitForExit(HostProcess.Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the host did not finish within {HostProcess.Timeout.TotalSeconds} s: {Output}");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.Dispose();
    }

    private void Append(string? line)
    {
        if (line is null)
            return;
        lock (output)
            output.AppendLine(line);
    }
}
