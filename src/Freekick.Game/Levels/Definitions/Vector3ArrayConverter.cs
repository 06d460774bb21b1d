/*
 * Maps vectors to three-element JSON arrays, passing each component through
 * FiniteFloatConverter.ReadFinite so it obeys the same range rule as a lone float; a mismatch
 * throws JsonException, which LevelAssets.TryRead reports as an error.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Freekick.Game.Levels.Definitions;

/// <summary>A vector of a level file: [x, y, z], three finite numbers.</summary>
internal sealed class Vector3ArrayConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("expected a vector [x, y, z], found " + reader.TokenType);
        Span<float> xyz = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            // [1, 2] stops here at i = 2, before ReadFinite could complain about the bracket.
            if (!reader.Read() || reader.TokenType == JsonTokenType.EndArray)
                throw new JsonException("a vector needs three numbers [x, y, z]");
            xyz[i] = FiniteFloatConverter.ReadFinite(ref reader);
        }
        // Must end on the closing bracket, where the serializer resumes; [1, 2, 3, 4] fails on the
        // 4.
        if (!reader.Read() || reader.TokenType != JsonTokenType.EndArray)
            throw new JsonException("a vector has exactly three numbers [x, y, z]");
        return new Vector3(xyz[0], xyz[1], xyz[2]);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        writer.WriteNumberValue(value.X);
        writer.WriteNumberValue(value.Y);
        writer.WriteNumberValue(value.Z);
        writer.WriteEndArray();
    }
}
