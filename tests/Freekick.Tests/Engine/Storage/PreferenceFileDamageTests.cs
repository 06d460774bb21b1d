/*
 * Plants preference files with various kinds of damage, opens a store on them, and checks what
 * survives, what is logged and what happens to the file. Damage inside the content leads to a
 * rescue: readable values are kept, the original is set aside and a good file is written. A file
 * that can't be read at all leads to a store that works in memory and leaves the disk alone. The
 * harness is created with the test instance, so it already collects log messages when the store
 * opens.
 */
using System.Text;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Storage;

/// <summary>What a damaged or unreadable preference file costs: only what cannot be read, and never the file itself.</summary>
public sealed class PreferenceFileDamageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-prefs-damage-").FullName;
    private readonly EngineHarness harness = new();

    private string FilePath => Path.Combine(folder, PreferenceStore.FileName);

    public void Dispose()
    {
        harness.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Matches by prefix, as the store adds a varying suffix after it.
    /// </summary>
    private string[] KeptAside() => Directory.GetFiles(folder, PreferenceStore.FileName + ".corrupt-*");

    public static TheoryData<string, string, string?> DamagedFiles => new()
    {
        // file content, the values that must survive (key=value), the problem the log must name (null: none)
        { "{\"int\":{\"x\":1.0,\"coins\":5},\"string\":{\"name\":\"Ada\"}}", "coins=5 name=Ada", "int 'x'" },
        { "{\"int\":{\"coins\":5},\"float\":{\"far\":1e999,\"volume\":0.5}}", "coins=5 volume=0.5", "float 'far'" },
        { "{\"string\":{\"bad\":\"\\ud800\",\"name\":\"Ada\"},\"int\":{\"coins\":5}}", "coins=5 name=Ada", "string 'bad'" },
        { "{\"int\":{\"coins\":5,\"keys\":3},\"string\":{\"name\":\"Ad", "coins=5 keys=3", "breaks off" },
        { "{\"int\":{\"coins\":5},\"int2\":[1,2],\"string\":{\"name\":\"Ada\"}}", "coins=5 name=Ada", "unknown section 'int2'" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void EveryReadableValueIsKeptAndTheFileIsKeptAside(string content, string survivors, string? problem)
    {
        File.WriteAllText(FilePath, content);

        var store = new PreferenceStore(FilePath);

        AssertHolds(store, survivors);
        Assert.Contains(harness.Logged, m => m.type == LogType.Error && m.message.Contains(problem!, StringComparison.Ordinal));
        var aside = Assert.Single(KeptAside());
        // The copy set aside must be the damaged text itself, not the cleaned version, so that
        // nothing in it is lost for good.
        Assert.Equal(content, File.ReadAllText(aside));
        // What was read is on disk again at once: a crash before the next change costs nothing.
        AssertHolds(new PreferenceStore(FilePath), survivors);
        // Damage that could be worked around must not switch saving off, unlike a failed read.
        Assert.Null(store.NotSavingReason);
    }

    [Theory]
    [InlineData("bom")]
    [InlineData("nul")]
    [InlineData("both")]
    public void AByteOrderMarkOrTrailingNulBytesCostNothing(string wrapping)
    {
        var json = Encoding.UTF8.GetBytes("{\"int\":{\"coins\":5},\"float\":{\"volume\":0.5},\"string\":{\"name\":\"Ada\"}}");
        // The preamble is the three-byte UTF-8 mark. The JSON between the additions is intact, so
        // this counts as a healthy file: no error and no copy set aside.
        var bytes = wrapping is "bom" or "both" ? [.. Encoding.UTF8.Preamble, .. json] : json;
        if (wrapping is "nul" or "both")
            bytes = [.. bytes, 0, 0, 0, 0, 0, 0];
        File.WriteAllBytes(FilePath, bytes);

        AssertHolds(new PreferenceStore(FilePath), "coins=5 volume=0.5 name=Ada");
        Assert.Empty(KeptAside());
        Assert.DoesNotContain(harness.Logged, m => m.type == LogType.Error);
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftWhereItIsAndNothingIsWrittenOverIt()
    {
        const string progress = "{\"int\":{\"coins\":9000,\"CurrentLevel\":41}}";
        File.WriteAllText(FilePath, progress);
        PreferenceStore store;
        // An exclusive lock held elsewhere makes reading fail with an I/O error, as a bad disk or a
        // permission would: nothing says the file is damaged.
        using (new FileStream(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            store = new PreferenceStore(FilePath);
            // Accepted in memory only. Had the store treated the failed read as an empty file,
            // this call would have replaced 9000 coins with 0.
            store.SetInt("coins", 0);
        }

        // Checked after the lock is gone: the store stays in its non-saving state even though the
        // file could be read again by now.
        Assert.NotNull(store.NotSavingReason);
        Assert.Equal(0, store.GetInt("coins"));
        Assert.Equal(progress, File.ReadAllText(FilePath));
        Assert.Empty(KeptAside());
        Assert.Contains(harness.Logged, m => m.type == LogType.Error && m.message.Contains("does not save", StringComparison.Ordinal));
    }

    /// <summary>
    /// The wanted text also picks the getter: 5 is read as an int, 0.5 as a float and Ada as a
    /// string. Pairs are split at spaces, so a listed value can't contain one, and a string that
    /// looks like a number can't be listed.
    /// </summary>
    private static void AssertHolds(PreferenceStore store, string survivors)
    {
        foreach (var pair in survivors.Split(' '))
        {
            var (key, value) = (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);
            Assert.True(store.HasKey(key), key + " was lost");
            // Int is tried first because 5 would parse as a float too. The held number is
            // formatted with the invariant culture, so the result doesn't depend on the machine's
            // decimal separator.
            var held = int.TryParse(value, out _) ? store.GetInt(key).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : float.TryParse(value, System.Globalization.CultureInfo.InvariantCulture, out var f) ? store.GetFloat(key).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : store.GetString(key);
            Assert.Equal(value, held);
        }
    }
}
