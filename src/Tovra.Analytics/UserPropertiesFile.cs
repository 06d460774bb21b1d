using System.Text;
using System.Text.Json;
using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>
/// The user properties file: one compact JSON object, replaced whole on every save. Reading keeps every
/// property it can; a file that is damaged (not an object, broken off, a value that is no finite number or
/// whole text) is kept aside under a new name and logged, and what could be read is written back, so that
/// one bad byte neither stops the game's start nor comes back on every run.
/// </summary>
internal static class UserPropertiesFile
{
    public static void Load(string path, JsonMap properties)
    {
        properties.Clear();
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            AnalyticsLog.Info(LogLevel.DEBUG, "LoadUserProperties: " + e.Message);
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "LoadUserProperties: " + e.Message + KeepAside(path));
            return;
        }
        var problems = Read(bytes, properties);
        if (problems.Count == 0)
            return;
        AnalyticsLog.Error(LogLevel.ERROR, "LoadUserProperties: " + string.Join("; ", problems) + "; "
            + properties.Count + " properties were kept" + KeepAside(path));
        Save(path, properties);
    }

    /// <summary>Fills <paramref name="properties"/> from the file's bytes; answers what was left out.</summary>
    internal static List<string> Read(ReadOnlySpan<byte> bytes, JsonMap properties)
    {
        var problems = new List<string>();
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = 16 });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                problems.Add("the file does not hold an object");
                return problems;
            }
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = TextOf(ref reader);
                reader.Read();
                if (key != null && TryValue(ref reader, out var value))
                {
                    properties.Set(key, value);
                    continue;
                }
                problems.Add("skipped '" + (key ?? "(an unreadable key)") + "', which holds " + reader.TokenType + " that is no finite number, whole text or boolean");
                reader.Skip();
            }
            if (reader.Read())
                problems.Add("unexpected data after the object");
        }
        catch (JsonException e)
        {
            problems.Add("the file breaks off at byte " + reader.BytesConsumed + " (" + e.Message + ")");
        }
        return problems;
    }

    public static void Save(string path, JsonMap properties)
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(properties.ToJson()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or EncoderFallbackException)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "SaveUserProperties: " + e.Message);
        }
    }

    private static bool TryValue(ref Utf8JsonReader reader, out JsonValue value)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Number when reader.TryGetInt64(out var integer):
                value = JsonValue.FromInteger(integer);
                return true;
            case JsonTokenType.Number when reader.TryGetDouble(out var number) && double.IsFinite(number):
                value = JsonValue.FromNumber(number);
                return true;
            case JsonTokenType.String when TextOf(ref reader) is { } text:
                value = JsonValue.FromString(text);
                return true;
            case JsonTokenType.True or JsonTokenType.False:
                value = JsonValue.FromBoolean(reader.TokenType == JsonTokenType.True);
                return true;
            default:
                value = default;
                return false;
        }
    }

    // An escaped lone surrogate ("\ud800") is valid JSON but no text: it could never be written as UTF-8.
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

    private static string KeepAside(string path)
    {
        var aside = AtomicFile.MoveAside(path, "unreadable");
        return aside != null ? "; the file was kept as " + Path.GetFileName(aside) : "; the file could not be kept aside either";
    }
}
