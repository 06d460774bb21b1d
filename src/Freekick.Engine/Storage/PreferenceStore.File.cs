using System.Text.Json;

namespace Freekick.Engine;

public sealed partial class PreferenceStore
{
    /// <summary>Why the store keeps its values in memory only, or null while it writes its file.</summary>
    public string? NotSavingReason { get; private set; }

    /// <summary>Writes the file now. Changes are already written as they happen; this is for callers
    /// that want to be sure (quit, pause).</summary>
    public void Save()
    {
        if (FilePath == null || NotSavingReason != null)
            return;
        WriteFile(Serialize());
    }

    private void WriteFile(byte[] json)
    {
        try
        {
            AtomicFile.Write(FilePath!, json, BeforeReplace);
            lastWritten = json;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The old file is still whole; the values stay in memory and the next change tries again.
            Debug.LogError($"Preferences could not be written to '{FilePath}' ({e.Message}); the previous file is kept.");
        }
    }

    /// <summary>Test hook: runs between the flushed temporary file and the rename (to simulate a crash there).</summary>
    internal static Action<string>? BeforeReplace { get; set; }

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
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Not knowing what the file holds is no reason to replace it: it stays where it is, untouched,
            // and this run keeps its changes in memory.
            NotSavingReason = $"the preference file '{path}' cannot be read ({e.Message})";
            Debug.LogError($"Preferences: {NotSavingReason}; it is left as it is and this game does not save.");
            return;
        }
        var problems = PreferenceFileReader.Read(bytes, ints, floats, strings);
        if (problems.Count == 0)
        {
            // What the file holds, as this store would write it: a batch that changes nothing then writes nothing.
            lastWritten = Serialize();
            return;
        }
        // The file as found is kept for recovery by hand; what could be read is written back at once, so
        // that a crash before the next change does not fall back to defaults.
        var aside = AtomicFile.MoveAside(path, "corrupt");
        var kept = ints.Count + floats.Count + strings.Count;
        Debug.LogError($"Preferences in '{path}' could not all be read ({string.Join("; ", problems)}); {kept} values were kept"
            + (aside != null ? $", the file as it was is kept as '{aside}'." : ", and the file could not be kept aside."));
        if (aside != null)
            Save();
        else
            NotSavingReason = $"the damaged preference file '{path}' could not be kept aside";
    }
}
