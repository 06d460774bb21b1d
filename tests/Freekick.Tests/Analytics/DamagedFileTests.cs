/*
 * Checks what the client does with a damaged user properties file, with leftovers of killed runs
 * and with numbers at the edge of what JSON can hold. Most tests write files into the fixture's
 * data folder before the start, because the client reads and cleans that folder while starting.
 * The results are then read from the queued events, the log and the folder itself.
 */
using System.Text.Json;
using Tovra.Analytics;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

/// <summary>A damaged user properties file neither stops the start nor comes back on every run, and no
/// number the JSON cannot carry reaches the files or the collector.</summary>
public sealed class DamagedFileTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    private string PropertiesFile => Path.Combine(fixture.Folder, USER_PROPERTIES_FILE);

    /// <summary>
    /// Each row pairs a file with a part of the expected log message: a lone surrogate, a number
    /// too large for a double, a nested value, a text that breaks off, and a root that is no
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"n\":\"\\ud800\",\"level\":3}", "'n'")]
    [InlineData("{\"big\":1e999,\"level\":3}", "'big'")]
    [InlineData("{\"list\":[1,2],\"level\":3}", "'list'")]
    [InlineData("{\"level\":3,\"name\":\"Ad", "breaks off")]
    [InlineData("[1,2,3]", "does not hold an object")]
    public void ADamagedFileIsKeptAsideAndTheStartGoesOn(string content, string problem)
    {
        File.WriteAllText(PropertiesFile, content);

        fixture.Start();
        LogEvent("after");

        var aside = Assert.Single(Directory.GetFiles(fixture.Folder, USER_PROPERTIES_FILE + ".unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(fixture.Log, l => l.Message.StartsWith(DEBUG_PREFIX + "LoadUserProperties: ", StringComparison.Ordinal) && l.Message.Contains(problem, StringComparison.Ordinal));
        var last = AnalyticsFixture.Parse(AnalyticsFixture.Queue[^1]);
        // Only the array has no "level" to save. In the other rows it survives, whether it stands
        // after the bad entry or before the break.
        Assert.Equal(content.StartsWith('[') ? JsonValueKind.Undefined : JsonValueKind.Number, last.TryGetProperty("level", out var level) ? level.ValueKind : JsonValueKind.Undefined);
        // What could be read is written back: the next start reads a whole file and keeps nothing aside.
        fixture.Restart();
        Assert.Single(Directory.GetFiles(fixture.Folder, USER_PROPERTIES_FILE + ".unreadable-*"));
        // The log outlives the restart, so a count of one means the second start had nothing to
        // complain about.
        Assert.Equal(1, fixture.Count("LoadUserProperties: "));
    }

    [Fact]
    public void TheTemporaryFilesOfKilledRunsAreRemovedAtStart()
    {
        // The names carry the id of a process that has ended, which marks the files as left behind
        // and not as in use by another run.
        var ended = Freekick.Tests.Engine.Storage.DataFolderOwnershipTests.EndedProcessId();
        var stale = new[] { EVENT_LOG_FILE + API_VERSION + "." + ended + ".tmp", USER_PROPERTIES_FILE + "." + ended + ".tmp" };
        foreach (var name in stale)
            File.WriteAllText(Path.Combine(fixture.Folder, name), "{\"torn");

        fixture.Start();

        Assert.All(stale, name => Assert.False(File.Exists(Path.Combine(fixture.Folder, name)), name));
    }

    [Fact]
    public void NoEventFileOrBatchEverHoldsANonFiniteNumber()
    {
        // Non-finite values come in three ways here: from the file (1e999 is beyond a double), as
        // a user property and as event values.
        File.WriteAllText(PropertiesFile, "{\"score\":1e999,\"level\":3}");
        fixture.Start();
        SetUserProperty("ratio", double.PositiveInfinity);
        LogEvent("check", new Dictionary<string, object> { ["f"] = float.NegativeInfinity, ["d"] = double.NaN });

        foreach (var text in AnalyticsFixture.Queue.Append(File.ReadAllText(PropertiesFile)))
        {
            Assert.DoesNotContain("Infinity", text, StringComparison.Ordinal);
            Assert.DoesNotContain("NaN", text, StringComparison.Ordinal);
            AnalyticsFixture.Parse(text);
        }
    }

    [Fact]
    public void IntegersKeepEveryDigitThroughTheFileAndTheEvents()
    {
        fixture.Start();
        SetUserProperty("big", (object)long.MaxValue);
        // The restart forces the value through the file, so the event below carries what was read
        // back. A detour through a double would turn the closing 807 into 808.
        fixture.Restart();
        LogEvent("check", new Dictionary<string, object> { ["min"] = long.MinValue });

        Assert.Contains("\"big\":9223372036854775807", File.ReadAllText(PropertiesFile), StringComparison.Ordinal);
        var last = AnalyticsFixture.Queue[^1];
        Assert.Contains("\"big\":9223372036854775807", last, StringComparison.Ordinal);
        Assert.Contains("\"min\":-9223372036854775808", last, StringComparison.Ordinal);
    }
}
