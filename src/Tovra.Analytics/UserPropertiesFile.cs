using System.Text;
using System.Text.Json;
using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>The user properties file: one compact JSON object, replaced whole on every save.</summary>
internal static class UserPropertiesFile
{
    public static void Load(string path, JsonMap properties)
    {
        properties.Clear();
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file does not hold an object");
            foreach (var property in document.RootElement.EnumerateObject())
            {
                switch (property.Value.ValueKind)
                {
                    case JsonValueKind.Number:
                        properties.Set(property.Name, JsonValue.FromNumber(property.Value.GetDouble()));
                        break;
                    case JsonValueKind.String:
                        properties.Set(property.Name, JsonValue.FromString(property.Value.GetString() ?? string.Empty));
                        break;
                    case JsonValueKind.True:
                    case JsonValueKind.False:
                        properties.Set(property.Name, JsonValue.FromBoolean(property.Value.GetBoolean()));
                        break;
                    default:
                        AnalyticsLog.Error(LogLevel.ERROR, "LoadUserProperties: skipped '" + property.Name + "', which holds " + property.Value.ValueKind);
                        break;
                }
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            AnalyticsLog.Info(LogLevel.DEBUG, "LoadUserProperties: " + e.Message);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            properties.Clear();
            AnalyticsLog.Error(LogLevel.ERROR, "LoadUserProperties: " + e.Message);
        }
    }

    public static void Save(string path, JsonMap properties)
    {
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(properties.ToJson()));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            AnalyticsLog.Error(LogLevel.ERROR, "SaveUserProperties: " + e.Message);
        }
    }
}
