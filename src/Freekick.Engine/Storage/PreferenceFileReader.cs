using System.Text;
using System.Text.Json;

namespace Freekick.Engine;

/// <summary>
/// Reads the preference file's three sections value by value, so that one bad value, a byte-order mark or
/// the NUL bytes a crashed file system can leave at the end cost nothing else: every value that can be
/// read is kept, and each one that cannot is named in <see cref="Problems"/>. A file whose structure
/// breaks off keeps the values before the break.
/// </summary>
internal sealed class PreferenceFileReader
{
    private readonly Dictionary<string, int> ints;
    private readonly Dictionary<string, float> floats;
    private readonly Dictionary<string, string> strings;

    private PreferenceFileReader(Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        this.ints = ints;
        this.floats = floats;
        this.strings = strings;
    }

    /// <summary>What could not be read, in file order; empty when the whole file was read.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Fills the three sections from <paramref name="bytes"/> and answers what could not be read.</summary>
    public static List<string> Read(ReadOnlySpan<byte> bytes, Dictionary<string, int> ints, Dictionary<string, float> floats, Dictionary<string, string> strings)
    {
        var reader = new PreferenceFileReader(ints, floats, strings);
        reader.ReadDocument(Trim(bytes));
        return reader.Problems;
    }

    // A byte-order mark in front and NUL bytes or white space behind are not part of the document.
    private static ReadOnlySpan<byte> Trim(ReadOnlySpan<byte> bytes)
    {
        if (bytes.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        var end = bytes.Length;
        while (end > 0 && bytes[end - 1] is 0 or (byte)' ' or (byte)'\n' or (byte)'\r' or (byte)'\t')
            end--;
        return bytes[..end];
    }

    private void ReadDocument(ReadOnlySpan<byte> document)
    {
        if (document.IsEmpty)
        {
            Problems.Add("the file is empty");
            return;
        }
        var reader = new Utf8JsonReader(document, new JsonReaderOptions { MaxDepth = 16 });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                Problems.Add("the top level is not an object");
                return;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var section = NameOf(ref reader);
                reader.Read();
                if (reader.TokenType == JsonTokenType.StartObject && section is "int" or "float" or "string")
                {
                    ReadSection(ref reader, section);
                    continue;
                }
                Problems.Add(section is "int" or "float" or "string" ? $"section '{section}' is not an object" : $"unknown section '{section}'");
                reader.Skip();
            }
            if (reader.Read())
                Problems.Add($"unexpected data after the document at byte {reader.TokenStartIndex}");
        }
        catch (JsonException e)
        {
            Problems.Add($"the file breaks off at byte {reader.BytesConsumed} ({e.Message}); the values before it are kept");
        }
    }

    private void ReadSection(ref Utf8JsonReader reader, string section)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = NameOf(ref reader);
            reader.Read();
            var problem = key.Length == 0 ? "an empty or unreadable key" : Store(ref reader, section, key);
            if (problem != null)
            {
                Problems.Add($"{section} '{key}': {problem}");
                reader.Skip();
            }
        }
    }

    // Null when the value was kept, else why not.
    private string? Store(ref Utf8JsonReader reader, string section, string key)
    {
        switch (section)
        {
            case "int":
                if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var number))
                    return "not a 32-bit integer";
                Keep(ints, key, number);
                return null;
            case "float":
                if (reader.TokenType != JsonTokenType.Number || !reader.TryGetSingle(out var real) || !float.IsFinite(real))
                    return "not a finite number";
                Keep(floats, key, real);
                return null;
            default:
                if (reader.TokenType != JsonTokenType.String || TextOf(ref reader) is not { } text)
                    return "not a string of whole characters";
                Keep(strings, key, text);
                return null;
        }
    }

    // A key lives in one section; a later entry for it wins, as the last write did.
    private void Keep<T>(Dictionary<string, T> section, string key, T value)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
        section[key] = value;
    }

    private static string NameOf(ref Utf8JsonReader reader) => TextOf(ref reader) ?? string.Empty;

    // An escaped lone surrogate ("\ud800") is valid JSON but no text the store can hold.
    private static string? TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
