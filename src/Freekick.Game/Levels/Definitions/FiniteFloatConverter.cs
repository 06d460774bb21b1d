using System.Text.Json;
using System.Text.Json.Serialization;

namespace Freekick.Game.Levels.Definitions;

/// <summary>A float of a level file: a JSON number that fits a finite 32-bit float (1e999 is refused, not infinity).</summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadFinite(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);

    internal static float ReadFinite(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException("expected a number, found " + reader.TokenType);
        if (!reader.TryGetDouble(out var wide) || !double.IsFinite(wide) || !float.IsFinite((float)wide))
            throw new JsonException("the number is not a finite 32-bit float");
        return (float)wide;
    }
}
