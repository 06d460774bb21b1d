using System.Text;
using System.Text.Json;

namespace Freekick.Engine;

public sealed partial class PreferenceStore
{
    /// <summary>Writes the file now. Changes are already written as they happen; this is for callers
    /// that want to be sure (quit, pause).</summary>
    public void Save()
    {
        if (FilePath == null)
            return;
        var json = Serialize();
        var temp = AtomicFile.TempPathFor(FilePath);
        try
        {
            AtomicFile.BeginWrite(FilePath);
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(json);
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke(temp);
            File.Move(temp, FilePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old file is still whole; the values stay in memory and the next change tries again.
            Debug.LogError($"Preferences could not be written to '{FilePath}' ({e.Message}); the previous file is kept.");
            TryDelete(temp);
        }
    }

    /// <summary>Test hook: runs between the flushed temporary file and the rename (to simulate a crash there).</summary>
    internal static Action<string>? BeforeReplace { get; set; }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next save overwrites it.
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
                floats[p.Name] = float.IsFinite(p.Value.GetSingle()) ? p.Value.GetSingle() : throw new JsonException($"'{p.Name}' is not a finite number");
            foreach (var p in Section(root, "string"))
                strings[p.Name] = p.Value.GetString() ?? throw new JsonException($"'{p.Name}' is not a string");
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or DecoderFallbackException
                                       or IOException or UnauthorizedAccessException)
        {
            ints.Clear();
            floats.Clear();
            strings.Clear();
            var aside = AtomicFile.MoveAside(path, "corrupt");
            Debug.LogError(aside != null
                ? $"Preferences in '{path}' could not be read ({e.Message}); kept aside as '{aside}', starting from defaults."
                : $"Preferences in '{path}' could not be read ({e.Message}) nor moved aside; starting from defaults.");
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
