using System.Text.Json;

namespace Tovra.Analytics;

/// <summary>Checks that a stored line is one whole JSON object, the only thing the queue file holds.</summary>
internal static class EventLine
{
    public static bool IsEventObject(ReadOnlySpan<byte> line)
    {
        try
        {
            var reader = new Utf8JsonReader(line, new JsonReaderOptions { MaxDepth = 4 });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return false;
            reader.Skip();
            return !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
