using System.Collections.Concurrent;
using System.Globalization;
using Freekick.Game.Inventory;
using Freekick.Tests.Harness;
using Xunit.Abstractions;

namespace Freekick.Tests.Engine.Storage;

/// <summary>
/// Kills a process that writes a store as fast as it can (SIGKILL, at a random count of acknowledged
/// writes), again and again on one data folder. No kill may tear the file, lose a write whose call had
/// returned or leave a file kept aside, and the next start removes the temporary files the kills left.
/// </summary>
public sealed class StoreKillTests(ITestOutputHelper output) : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-kills-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--prefs")]
    [InlineData("--wallet")]
    public void KilledWritersLoseNoAcknowledgedWriteAndTearNothing(string mode)
    {
        var kills = KillHarness.Kills(fast: 12);
        var random = new System.Random(21);
        int torn = 0, lost = 0, maxTemporaries = 0;
        long acknowledged = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            var lines = new BlockingCollection<string>();
            using var probe = KillHarness.StartProbe(mode, folder, lines);
            var target = random.Next(1, 60);
            var last = 0L;
            try
            {
                Assert.True(lines.TryTake(out var ready, KillHarness.Timeout) && ready == "ready", "the probe did not start");
                for (var seen = 0; seen < target; seen++)
                {
                    Assert.True(lines.TryTake(out var line, KillHarness.Timeout), "the probe stopped writing");
                    last = long.Parse(line, CultureInfo.InvariantCulture);
                }
            }
            finally
            {
                KillHarness.KillAndDrain(probe);
            }
            foreach (var line in lines)
                last = long.Parse(line, CultureInfo.InvariantCulture);
            acknowledged = Math.Max(acknowledged, last);

            maxTemporaries = Math.Max(maxTemporaries, KillHarness.Temporaries(folder));
            var stored = KillHarness.ReadWhole(folder);
            if (stored == null)
                torn++;
            else if (Stored(mode, stored) < last)
                lost++;
        }
        var keptAside = KillHarness.KeptAside(folder);
        var staleAfterStart = StaleAfterNextStart(mode);
        output.WriteLine($"{mode}: kills {kills}, acknowledged writes {acknowledged}, torn {torn}, lost {lost}, kept aside {keptAside}, "
            + $"most temporary files after a kill {maxTemporaries}, left after the next start {staleAfterStart}");

        Assert.Equal(0, torn);
        Assert.Equal(0, lost);
        Assert.Equal(0, keptAside);
        Assert.Equal(0, staleAfterStart);
    }

    private static long Stored(string mode, PreferenceStore store) => mode == "--prefs"
        ? store.GetInt("counter")
        : long.Parse(store.GetString(CharacterAttribute.SaveKey, "Player|0").Split('|')[1], CultureInfo.InvariantCulture);

    // One more start: once it holds the folder, no temporary file of the killed runs is left.
    private int StaleAfterNextStart(string mode)
    {
        var lines = new BlockingCollection<string>();
        using var probe = KillHarness.StartProbe(mode, folder, lines);
        try
        {
            Assert.True(lines.TryTake(out var ready, KillHarness.Timeout) && ready == "ready", "the probe did not start");
            return Directory.GetFiles(folder, "*.tmp").Count(f => !f.EndsWith("." + probe.Id + ".tmp", StringComparison.Ordinal));
        }
        finally
        {
            KillHarness.KillAndDrain(probe);
        }
    }
}
