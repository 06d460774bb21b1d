/*
 * Checks PreferenceStore against real files: immediate writes, replacement through a temporary
 * file, batching, damaged files, refused values and failed writes. Opening a second store on the
 * same path is how the tests see what reached the disk, as opposed to what the first store holds
 * in memory. The static BeforeReplace hook runs between writing the temporary file and replacing
 * the real one, and lets tests count writes or stop one midway. Tests that read the log open an
 * EngineHarness first.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so each gets its own folder. The folder is not
    /// created here: the store does that on its first write, while tests that place files by hand
    /// create it themselves.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-prefs-" + Guid.NewGuid().ToString("N"));

    private string FilePath => Path.Combine(folder, PreferenceStore.FileName);

    /// <summary>
    /// The hook is static and would outlive a failed test, so it is cleared here as well. The
    /// folder may not exist, for instance when the sole write was refused.
    /// </summary>
    public void Dispose()
    {
        PreferenceStore.BeforeReplace = null;
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// A type of its own, so a real I/O error cannot satisfy Assert.Throws, which wants the exact
    /// type.
    /// </summary>
    private sealed class SimulatedCrash : Exception;

    [Fact]
    public void ValuesSurviveAReopenAndTheFileIsWrittenAtOnce()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("CurrentLevel", 4);
        store.SetFloat("volume", 0.25f);
        store.SetString("name", "Ünal \"10\"");
        // Nothing was flushed or closed, so these values can be read back because each Set call
        // wrote the file.
        var reopened = new PreferenceStore(FilePath);
        Assert.Equal(4, reopened.GetInt("CurrentLevel"));
        Assert.Equal(0.25f, reopened.GetFloat("volume"));
        Assert.Equal("Ünal \"10\"", reopened.GetString("name"));
        Assert.Equal(7, reopened.GetInt("missing", 7));
        reopened.DeleteKey("volume");
        Assert.False(new PreferenceStore(FilePath).HasKey("volume"));
    }

    [Fact]
    public void ACrashBeforeTheRenameLeavesTheOldFileWhole()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("coins", 10);
        // The exception leaves through SetInt at the moment when the new content is in the
        // temporary file and the real file still holds 10.
        PreferenceStore.BeforeReplace = _ => throw new SimulatedCrash();
        Assert.Throws<SimulatedCrash>(() => store.SetInt("coins", 20));
        PreferenceStore.BeforeReplace = null;
        Assert.Equal(10, new PreferenceStore(FilePath).GetInt("coins"));
    }

    [Fact]
    public void ChangesMadeTogetherAreOneWriteAtTheEndOfTheOutermostBatch()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("coins", 100);
        var writes = new List<(int coins, string items)>();
        PreferenceStore.BeforeReplace = temp =>
        {
            // The hook receives the temporary file's path, and that file is already complete, so a
            // store opened on it shows exactly what is about to be put in place.
            var written = new PreferenceStore(temp);
            writes.Add((written.GetInt("coins"), written.GetString("items")));
        };
        using (store.WriteTogether())
        {
            store.SetInt("coins", 40);
            using (store.WriteTogether())
                store.SetString("items", "7|");
            // The inner batch has ended by now, yet nothing is written: the outer one still holds
            // the changes back, and the disk keeps 100 until its dispose writes both values
            // together.
            Assert.Empty(writes);
            Assert.Equal(100, new PreferenceStore(FilePath).GetInt("coins"));
        }
        Assert.Equal([(40, "7|")], writes);
    }

    [Fact]
    public void ABatchWhoseChangesCancelOutWritesNothingEvenRightAfterOpening()
    {
        new PreferenceStore(FilePath).SetString("items", "3:1:1|");
        // This instance has written nothing yet, so it must compare against what it loaded to know
        // that the final value is unchanged. The value in between, "3:0:1|", must not trigger a
        // write.
        var reopened = new PreferenceStore(FilePath);
        var writes = 0;
        PreferenceStore.BeforeReplace = _ => writes++;
        using (reopened.WriteTogether())
        {
            reopened.SetString("items", "3:0:1|");
            reopened.SetString("items", "3:1:1|");
        }
        Assert.Equal(0, writes);
    }

    [Fact]
    public void ATornTemporaryFileFromACrashIsIgnored()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("coins", 10);
        // Cut off in the middle of a number, as an interrupted write would leave it. Loading must
        // not look at it, and the next write reuses the path and then moves the file away.
        File.WriteAllText(AtomicFile.TempPathFor(FilePath), "{\"int\": {\"coins\": 2");
        var reopened = new PreferenceStore(FilePath);
        Assert.Equal(10, reopened.GetInt("coins"));
        reopened.SetInt("coins", 11);
        Assert.Equal(11, new PreferenceStore(FilePath).GetInt("coins"));
        Assert.False(File.Exists(AtomicFile.TempPathFor(FilePath)));
    }

    /// <summary>
    /// The cases are plain text, a fraction among the ints, an array for a section, an array at the
    /// root, a number beyond float's range of about 3.4e38, and a number among the strings. One bad
    /// entry condemns the whole file.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"int\": {\"coins\": 1.5}}")]
    [InlineData("{\"int\": []}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"float\": {\"v\": 1e40}}")]
    [InlineData("{\"string\": {\"s\": 5}}")]
    public void AGarbledFileIsKeptAsideLoggedAndTheGameStartsFromDefaults(string content)
    {
        using var h = new EngineHarness();
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, content);
        var store = new PreferenceStore(FilePath);
        Assert.False(store.HasKey("coins"));
        Assert.Equal(0, store.GetInt("coins"));
        // The damaged content must survive unchanged under another name, and the logged error must
        // give that path so that it can be found.
        var aside = Assert.Single(Directory.GetFiles(folder, PreferenceStore.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(h.Logged, m => m.type == LogType.Error && m.message.Contains(aside, StringComparison.Ordinal));
        store.SetInt("coins", 3);
        Assert.Equal(3, new PreferenceStore(FilePath).GetInt("coins"));
    }

    [Fact]
    public void ASecondBadFileDoesNotReplaceTheFirstOneKeptAside()
    {
        using var h = new EngineHarness();
        Directory.CreateDirectory(folder);
        File.WriteAllText(FilePath, "first");
        _ = new PreferenceStore(FilePath);
        File.WriteAllText(FilePath, "second");
        _ = new PreferenceStore(FilePath);
        // Directory listings promise no order, so the contents are sorted before they are
        // compared.
        var kept = Directory.GetFiles(folder, PreferenceStore.FileName + ".corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(["first", "second"], kept);
    }

    // Lone surrogates would not survive as attribute data, so the cases are indexed.
    private static readonly (string key, string value)[] Unstorable = [("", "v"), ("key\ud800", "v"), ("key", "broken\udc00")];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AKeyOrValueThatCannotBeStoredIsRefusedAndTheFileStaysAsItWas(int index)
    {
        // The cases are an empty key, a key with half a surrogate pair, and a value with the other
        // half. A lone surrogate has no valid UTF-8 form, so it could not be read back as it was.
        var (key, value) = Unstorable[index];
        var store = new PreferenceStore(FilePath);
        store.SetString("kept", "yes");
        var before = File.ReadAllText(FilePath);
        Assert.Throws<PlayerPrefsException>(() => store.SetString(key, value));
        Assert.Equal(before, File.ReadAllText(FilePath));
        Assert.Equal("yes", new PreferenceStore(FilePath).GetString("kept"));
    }

    [Fact]
    public void ANonFiniteFloatIsRefused()
    {
        var store = new PreferenceStore(FilePath);
        Assert.Throws<PlayerPrefsException>(() => store.SetFloat("v", float.NaN));
        // Refusal comes before the value is kept, so memory stays unchanged too, unlike after a
        // failed write.
        Assert.False(store.HasKey("v"));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTheValueStaysInMemory()
    {
        using var h = new EngineHarness();
        Directory.CreateDirectory(folder);
        var store = new PreferenceStore(FilePath);
        store.SetInt("coins", 1);
        // A directory where the temporary file should go makes the write fail like a full or read-only disk.
        Directory.CreateDirectory(AtomicFile.TempPathFor(FilePath));
        // The call must not throw: the game goes on with 2 in memory while the file keeps the 1
        // from the earlier, successful write.
        store.SetInt("coins", 2);
        Assert.Equal(2, store.GetInt("coins"));
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("coins"));
        Assert.Contains(h.Logged, m => m.type == LogType.Error && m.message.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void TheDataFolderHoldsThePreferenceFile()
    {
        using var h = new EngineHarness();
        // The folder is set before PlayerPrefs is used, so the value lands there; a separate store
        // on the expected path then confirms the location and file name.
        Application.UseDataFolder(folder);
        PlayerPrefs.SetInt("TutorialStatus", 1);
        Assert.Equal(folder, Application.persistentDataPath);
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("TutorialStatus"));
    }
}
