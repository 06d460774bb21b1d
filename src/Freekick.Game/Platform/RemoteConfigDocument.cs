/*
 * Reads a JSON object once into a dictionary and answers typed lookups from it. Parse builds the
 * dictionary and nothing changes it afterwards. A getter answers the caller's default silently
 * when the key is missing, and goes through Refuse, which logs, when the value does not fit. Keys
 * are compared by exact case.
 */
using System.Text.Json;

namespace Freekick.Game.Platform;

/// <summary>
/// One remote configuration document: a JSON object of named values, read by type. A value of another
/// type than asked is refused with a log line and the caller's default is answered in its place.
/// </summary>
public sealed class RemoteConfigDocument
{
    public static readonly RemoteConfigDocument Empty = new(new Dictionary<string, JsonElement>(StringComparer.Ordinal));

    private readonly Dictionary<string, JsonElement> values;

    private RemoteConfigDocument(Dictionary<string, JsonElement> values) => this.values = values;

    public int Count => values.Count;

    /// <summary>Reads <paramref name="text"/>; null with the reason when it is not a JSON object.</summary>
    public static RemoteConfigDocument? Parse(string text, out string problem)
    {
        problem = string.Empty;
        try
        {
            // Nesting deeper than 16 levels throws a JsonException, which the catch below turns
            // into a problem text.
            using var json = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 16 });
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                problem = "the document is a JSON " + json.RootElement.ValueKind.ToString().ToLowerInvariant() + ", not an object";
                return null;
            }
            var read = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            // Elements point into the parsed document's memory, which is released on return, so
            // each is cloned to outlive it. A name given twice keeps its last value.
            foreach (var property in json.RootElement.EnumerateObject())
                read[property.Name] = property.Value.Clone();
            return new RemoteConfigDocument(read);
        }
        catch (JsonException e)
        {
            problem = "the document does not parse: " + e.Message;
            return null;
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        // The kind is checked first because TryGetInt32 throws on anything but a number. It
        // answers false for 2.5 or 3000000000, so those are refused rather than rounded or
        // wrapped.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
            return number;
        return Refuse(key, value, "a whole number", defaultValue);
    }

    public float GetFloat(string key, float defaultValue)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        // A value such as 1e39 fits a double but would become infinity as a float, so the range is
        // checked before the cast.
        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out var number)
            && Math.Abs(number) <= float.MaxValue)
            return (float)number;
        return Refuse(key, value, "a number", defaultValue);
    }

    public bool GetBool(string key, bool defaultValue)
    {
        if (!values.TryGetValue(key, out var value))
            return defaultValue;
        // Only JSON's own true and false count; 1 or "true" in quotes is refused.
        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
            return value.ValueKind == JsonValueKind.True;
        return Refuse(key, value, "true or false", defaultValue);
    }

    private static T Refuse<T>(string key, JsonElement value, string expected, T defaultValue)
    {
        // The raw text may be a whole nested object, so the log line gets at most its first 40
        // characters.
        var shown = value.GetRawText();
        if (shown.Length > 40)
            shown = shown[..40] + "...";
        Debug.LogWarning($"Remote settings: '{key}' should be {expected}, not {shown}; it is ignored and {defaultValue} is used.");
        return defaultValue;
    }
}
