/*
 * Checks who may use a data folder, which leftovers are removed when it is taken, and that atomic
 * writes sync it. UseDataFolder takes a lock, clears stale temporary files and points PlayerPrefs
 * at the folder; the tests take the same lock directly to play a rival owner. Each test has a
 * fresh temporary folder and its own harness.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Storage;

/// <summary>The data folder belongs to one game, is cleared of what killed runs left, and its renames are made durable.</summary>
public sealed class DataFolderOwnershipTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-folder-").FullName;
    private readonly EngineHarness harness = new();

    public void Dispose()
    {
        // The hook is static, so it is cleared here; left set, it would go on recording writes
        // made by later tests.
        DirectorySync.Synced = null;
        harness.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASecondOwnerOfTheFolderIsRefusedAndChangesNothing()
    {
        // Held until the test ends. The refusal must come even though the holder is in the same
        // process.
        using var other = DataFolderLock.TryAcquire(folder, out _, out _);
        Assert.NotNull(other);
        // A store without a path lives in memory only. The marker still being readable afterwards
        // proves that the refused call did not swap the store, and the missing file that it wrote
        // nothing.
        PlayerPrefs.Use(new PreferenceStore());
        PlayerPrefs.SetInt("marker", 1);

        Assert.Equal(DataFolderUse.Busy, Application.UseDataFolder(folder, out var problem));

        Assert.Contains("another running game uses the data folder", problem, StringComparison.Ordinal);
        Assert.Equal(1, PlayerPrefs.GetInt("marker"));
        Assert.False(File.Exists(Path.Combine(folder, PreferenceStore.FileName)));
    }

    [Fact]
    public void TheFolderIsFreeAgainOnceItsOwnerLetsGo()
    {
        Assert.Equal(DataFolderUse.Saving, Application.UseDataFolder(folder));
        // The busy flag separates a folder held by someone else from a lock that failed for
        // another reason.
        Assert.Null(DataFolderLock.TryAcquire(folder, out var busy, out _));
        Assert.True(busy);
        Application.Reset();
        using var next = DataFolderLock.TryAcquire(folder, out _, out _);
        Assert.NotNull(next);
    }

    [Fact]
    public void TemporaryFilesOfEndedProcessesAreRemovedAtStartOthersStay()
    {
        var ended = EndedProcessId();
        // Removal goes by the process id before .tmp, not by the file's base name, so leftovers of
        // stores other than the preferences go too.
        string[] stale = [$"preferences.json.{ended}.tmp", $"tovra_an_el5.{ended}.tmp", $"tovra_an_us.{ended}.tmp"];
        // These stay because they carry no id, a part that is not a number, another ending, this
        // process's own id, or the id of a running process.
        string[] kept = ["notes.tmp", "preferences.json.abc.tmp", "preferences.json.corrupt-20260101000000", AtomicFile.TempPathFor("mine"),
            "preferences.json.1.tmp"]; // process 1 always runs
        foreach (var name in stale.Concat(kept))
            File.WriteAllText(Path.Combine(folder, name), "x");

        Application.UseDataFolder(folder);

        foreach (var name in stale)
            Assert.False(File.Exists(Path.Combine(folder, name)), name + " was left");
        foreach (var name in kept)
            Assert.True(File.Exists(Path.Combine(folder, name)), name + " was removed");
    }

    /// <summary>The id of a process that has run and ended.</summary>
    internal static int EndedProcessId()
    {
        // The command exits at once, and waiting for it makes sure the id no longer belongs to a
        // running child when it is returned.
        using var child = System.Diagnostics.Process.Start("true")!;
        child.WaitForExit();
        return child.Id;
    }

    [Fact]
    public void EveryAtomicWriteSyncsItsFolderAfterTheRename()
    {
        var synced = new List<string>();
        DirectorySync.Synced = synced.Add;
        Application.UseDataFolder(folder);

        PlayerPrefs.SetInt("coins", 3);
        AtomicFile.Write(Path.Combine(folder, "other"), "x"u8.ToArray());

        // One sync per write, the first from PlayerPrefs and the second from AtomicFile. The hook
        // was set before the folder was taken, so a sync made while taking it would show up here
        // as an extra entry.
        Assert.Equal([folder, folder], synced);
    }
}
