namespace Freekick.Engine;

/// <summary>
/// Integer, float and string values under string keys, kept in one JSON file. Every change is written at
/// once to a temporary file, flushed to the device and renamed over the old one, so a crash leaves either
/// the old content or the new, never a torn file. A damaged file keeps every value that can be read and is
/// kept aside under a new name; a file that cannot be read at all is left alone and the store does not
/// save. A store without a path lives in memory only (tests, tools).
/// </summary>
public sealed partial class PreferenceStore
{
    /// <summary>The file's name inside the data folder.</summary>
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private int batchesOpen;
    private bool writeHeldBack;
    private byte[]? lastWritten;

    public PreferenceStore(string? filePath = null)
    {
        FilePath = filePath;
        if (filePath != null)
            Load(filePath);
    }

    /// <summary>The file behind the store, or null for a store in memory.</summary>
    public string? FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => floats.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        CheckKey(key);
        Put(ints, key, value);
    }

    public void SetFloat(string key, float value)
    {
        CheckKey(key);
        if (!float.IsFinite(value))
            throw new PlayerPrefsException($"Preference '{key}' cannot hold {value}: only finite numbers are stored.");
        Put(floats, key, value);
    }

    public void SetString(string key, string value)
    {
        CheckKey(key);
        ArgumentNullException.ThrowIfNull(value);
        CheckText(value, $"Preference '{key}'");
        Put(strings, key, value);
    }

    // A key lives in one section: setting it drops it from the others. Writing the value it already has (and
    // only there) changes nothing and costs no write.
    private void Put<T>(Dictionary<string, T> section, string key, T value)
    {
        if (section.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value) && SectionsHolding(key) == 1)
            return;
        RemoveEverywhere(key);
        section[key] = value;
        Write();
    }

    private int SectionsHolding(string key) =>
        (ints.ContainsKey(key) ? 1 : 0) + (floats.ContainsKey(key) ? 1 : 0) + (strings.ContainsKey(key) ? 1 : 0);

    public void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
            Write();
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        Write();
    }

    /// <summary>
    /// Holds back the writes of the changes made until the answer is disposed, then writes them in one go.
    /// For changes that only make sense together (coins spent and the item bought, one item taken off and
    /// the next put on): a crash between two writes would keep half of them. Batches nest; the outermost
    /// one writes, and only when something changed.
    /// </summary>
    public WriteBatch WriteTogether()
    {
        batchesOpen++;
        return new WriteBatch(this);
    }

    private void EndBatch()
    {
        if (--batchesOpen > 0 || !writeHeldBack)
            return;
        writeHeldBack = false;
        if (FilePath == null || NotSavingReason != null)
            return;
        var json = Serialize();
        // Changes that cancel out (an item taken off and put on again) leave nothing to write.
        if (lastWritten == null || !json.AsSpan().SequenceEqual(lastWritten))
            WriteFile(json);
    }

    private void Write()
    {
        if (batchesOpen > 0)
            writeHeldBack = true;
        else
            Save();
    }

    /// <summary>An open <see cref="WriteTogether"/>; disposing it ends the batch.</summary>
    public readonly struct WriteBatch : IDisposable
    {
        private readonly PreferenceStore? store;

        internal WriteBatch(PreferenceStore store) => this.store = store;

        public void Dispose() => store?.EndBatch();
    }

    private bool RemoveEverywhere(string key)
    {
        var removed = ints.Remove(key);
        removed |= floats.Remove(key);
        removed |= strings.Remove(key);
        return removed;
    }

    private static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key))
            throw new PlayerPrefsException("A preference key must not be empty.");
        CheckText(key, "A preference key");
    }

    // Lone surrogates cannot be written as UTF-8; refusing them up front keeps the file whole.
    private static void CheckText(string text, string what)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                i++;
                continue;
            }
            if (char.IsSurrogate(c))
                throw new PlayerPrefsException($"{what} holds a broken UTF-16 character at index {i} and cannot be stored.");
        }
    }
}
