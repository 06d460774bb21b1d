namespace Freekick.Tests.Host;

/// <summary>
/// The real host, started as a child process: one game per data folder, a clear word and exit 1 where
/// no window can be had, and the polite signals ending the game through its quit path.
/// </summary>
public sealed class StartUpGuardTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-startup-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string LockFile => Path.Combine(folder, DataFolderLock.FileName);

    [Fact]
    public void ASecondGameOnTheSameDataFolderSaysSoAndExitsNonZero()
    {
        using var first = DataFolderLock.TryAcquire(folder, out _, out _);
        Assert.NotNull(first);

        var (exitCode, output) = HostChild.Run(null, "--headless", "--frames", "3", "--data-dir", folder);

        Assert.Equal(Freekick.Desktop.Program.ExitDataFolderBusy, exitCode);
        Assert.Contains("another running game uses the data folder", output, StringComparison.Ordinal);
        Assert.False(File.Exists(Path.Combine(folder, PreferenceStore.FileName)));
    }

    [Fact]
    public void AKilledGameLeavesItsDataFolderFreeForTheNext()
    {
        using (var running = HostChild.Start(null, "--headless", "--data-dir", folder))
        {
            running.WaitForFile(LockFile);
            running.Kill();
        }

        var (exitCode, output) = HostChild.Run(null, "--headless", "--frames", "3", "--data-dir", folder);

        Assert.True(exitCode == 0, output);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    [InlineData("INT")]
    public void APoliteSignalEndsTheGameThroughItsQuitAndFinalSave(string signal)
    {
        using var running = HostChild.Start(null, "--headless", "--data-dir", folder);
        running.WaitForFile(LockFile);

        running.Signal(signal);

        Assert.Equal(0, running.WaitForExit());
        // The headless run prints its figures only on the way out through the quit path.
        Assert.Contains("\"frames\":", running.Output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(folder, PreferenceStore.FileName)));
    }

    [Fact]
    public void ADisplayThatCannotBeReachedIsReportedAndTheGameExitsWithOne()
    {
        var display = UnusedDisplay();

        var (exitCode, output) = HostChild.Run(
            new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
            "--frames", "1", "--data-dir", folder);

        Assert.True(exitCode == 1, $"exit {exitCode}: {output}");
        Assert.Contains($"the display '{display}' (DISPLAY) cannot be opened", output, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutHomeTheGameSaysThatHomeIsMissing()
    {
        var (exitCode, output) = HostChild.Run(
            new Dictionary<string, string?> { ["HOME"] = null, ["XDG_DATA_HOME"] = null },
            "--headless", "--frames", "3");

        Assert.True(exitCode == 0, output);
        Assert.Contains("HOME is not set", output, StringComparison.Ordinal);
        Assert.DoesNotContain("Access to the path", output, StringComparison.Ordinal);
    }

    // A display number no X server listens on: neither its socket nor its lock file exists.
    private static string UnusedDisplay()
    {
        for (var n = 97; n > 60; n--)
        {
            if (!File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"))
                return ":" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        throw new InvalidOperationException("every display from :61 to :97 is in use");
    }
}
