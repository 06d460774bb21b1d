using Freekick.Game.Inventory;
using Freekick.Tests.Harness;
using Xunit.Abstractions;

namespace Freekick.Tests.Host;

/// <summary>
/// Kills the running game (SIGKILL) at random moments of its start, its play and its final save, on a data
/// folder holding a player's progress. The progress must come through every kill whole and unchanged,
/// nothing may be kept aside, and the next start must find the folder free and clean.
/// </summary>
public sealed class GameKillTests(ITestOutputHelper output) : IDisposable
{
    private const string Character = "Ada|123456|42|7|5|300|20|4|9|2|0|15|0|0|0|0|12|30|10|25|0|0|0|0|0|0|0|0|0|0|0|0|99";
    private const string Inventory = "3:1:1|159:1:1|12:0:1|";

    private readonly string folder = Directory.CreateTempSubdirectory("freekick-game-kills-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheGameKilledAtRandomMomentsKeepsThePlayersProgress()
    {
        var seed = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        seed.SetString(CharacterAttribute.SaveKey, Character);
        seed.SetString(TovraPlayer.SaveKey, Inventory);
        seed.SetInt("CurrentLevel", 17);
        var kills = KillHarness.Kills(fast: 4);
        var random = new System.Random(150);
        int torn = 0, lost = 0, duringQuit = 0;
        for (var kill = 0; kill < kills; kill++)
        {
            using var game = HostChild.Start(null, "--headless", "--data-dir", folder);
            // Every other kill comes while the game quits and saves: a polite signal, then the kill on its heels.
            if (kill % 2 == 1)
            {
                game.WaitForFile(Path.Combine(folder, DataFolderLock.FileName));
                game.Signal("TERM");
                duringQuit++;
            }
            if (!game.ExitsWithin(TimeSpan.FromMilliseconds(random.Next(kill % 2 == 1 ? 30 : 900))))
                game.Kill();

            var stored = KillHarness.ReadWhole(folder);
            if (stored == null)
                torn++;
            else if (stored.GetString(CharacterAttribute.SaveKey) != Character || stored.GetString(TovraPlayer.SaveKey) != Inventory
                     || stored.GetInt("CurrentLevel") != 17)
                lost++;
        }
        var keptAside = KillHarness.KeptAside(folder);
        var (exitCode, after) = HostChild.Run(null, "--headless", "--frames", "3", "--data-dir", folder);
        var left = KillHarness.Temporaries(folder);
        output.WriteLine($"game: kills {kills} ({duringQuit} while quitting), torn {torn}, lost {lost}, kept aside {keptAside}, "
            + $"temporary files after the next start {left}, next start exit {exitCode}");

        Assert.Equal(0, torn);
        Assert.Equal(0, lost);
        Assert.Equal(0, keptAside);
        Assert.True(exitCode == 0, after);
        Assert.Equal(0, left);
    }
}
