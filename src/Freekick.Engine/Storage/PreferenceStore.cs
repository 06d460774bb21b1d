using System.Text;
using System.Text.Json;

namespace Freekick.Engine;

/// <summary>
/// Integer, float and string values under string keys, kept in one JSON file. Every change is written at
/// once to a temporary file, flushed to the device and renamed over the old one, so a crash leaves either
/// the old content or the new, never a torn file. A file that cannot be read is kept aside under a new
/// name and the store starts empty. A store without a path lives in memory only (tests, tools).
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>The file's name inside the data folder.</summary>
    public const string FileName = "preferences.json";

    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);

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
        if (ints.TryGetValue(key, out var old) && old == value && !floats.ContainsKey(key) && !strings.ContainsKey(key))
            return;
        RemoveEverywhere(key);
        ints[key] = value;
        Save();
    }

    public void SetFloat(string key, float value)
    {
        CheckKey(key);
        if (!float.IsFinite(value))
            throw new PlayerPrefsException($"Preference '{key}' cannot hold {value}: only finite numbers are stored.");
        RemoveEverywhere(key);
        floats[key] = value;
        Save();
    }

    public void SetString(string key, string value)
    {
        CheckKey(key);
        ArgumentNullException.ThrowIfNull(value);
        CheckText(value, $"Preference '{key}'");
        if (strings.TryGetValue(key, out var old) && old == value && !ints.ContainsKey(key) && !floats.ContainsKey(key))
            return;
        RemoveEverywhere(key);
        strings[key] = value;
        Save();
    }

    public void DeleteKey(string key)
    {
        if (RemoveEverywhere(key))
            Save();
    }

    public void DeleteAll()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
        Save();
    }

    /// <summary>Writes the file now. Changes are already written as they happen; this is for callers
    /// that want to be sure (quit, pause).</summary>
    public void Save()
    {
        if (FilePath == null)
            return;
        var json = Serialize();
        var directory = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
        Directory.CreateDirectory(directory);
        var temp = FilePath + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(json);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, FilePath, overwrite: true);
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

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("int");
            foreach (var (k, v) in ints)
                writer.WriteNumber(k, v);
            writer.WriteEndObject();
            writer.WriteStartObject("float");
            foreach (var (k, v) in floats)
                writer.WriteNumber(k, v);
            writer.WriteEndObject();
            writer.WriteStartObject("string");
            foreach (var (k, v) in strings)
                writer.WriteString(k, v);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return buffer.ToArray();
    }

    private void Load(string path)
    {
        if (!File.Exists(path))
            return;
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var doc = JsonDocument.Parse(bytes);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                throw new JsonException("the top level is not an object");
            foreach (var p in Section(root, "int"))
                ints[p.Name] = p.Value.GetInt32();
            foreach (var p in Section(root, "float"))
                floats[p.Name] = p.Value.GetSingle();
            foreach (var p in Section(root, "string"))
                strings[p.Name] = p.Value.GetString() ?? throw new JsonException($"'{p.Name}' is not a string");
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or DecoderFallbackException)
        {
            ints.Clear();
            floats.Clear();
            strings.Clear();
            var aside = path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
            File.Move(path, aside, overwrite: true);
            Debug.LogError($"Preferences in '{path}' could not be read ({e.Message}); kept aside as '{aside}', starting from defaults.");
        }
    }

    private static JsonElement.ObjectEnumerator Section(JsonElement root, string name)
    {
        if (!root.TryGetProperty(name, out var section))
            return default;
        if (section.ValueKind != JsonValueKind.Object)
            throw new JsonException($"'{name}' is not an object");
        return section.EnumerateObject();
    }
}
