/*
 * Turns colours into hex text for JSON and back: Read and Write handle the tokens, while the
 * static TryParse and ToHex do the conversion. Text holds 8 bits a channel, so a colour may come
 * back slightly rounded.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Freekick.Game.Content.Scenery;

/// <summary>A colour of a scene file: "#RRGGBB", or "#RRGGBBAA" for a see-through one.</summary>
internal sealed class ColorHexConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // GetString would throw InvalidOperationException on a number or an object; checking first
        // makes it a JsonException.
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("expected a colour \"#RRGGBB\", found " + reader.TokenType);
        var text = reader.GetString()!;
        if (!TryParse(text, out var color))
            throw new JsonException($"'{text}' is not a colour \"#RRGGBB\" or \"#RRGGBBAA\"");
        return color;
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => writer.WriteStringValue(ToHex(value));

    public static bool TryParse(string text, out Color color)
    {
        color = default;
        // The length counts the '#'; AllowHexSpecifier admits no sign, spaces or 0x prefix.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            return false;
        // Six digits move up a byte to make room for full alpha: "#336699" becomes 0x336699FF,
        // read as 0.2, 0.4, 0.6, 1.
        if (text.Length == 7)
            v = (v << 8) | 0xFF;
        color = new Color((v >> 24) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static string ToHex(Color c)
    {
        static int B(float f) => (int)MathF.Round(Math.Clamp(f, 0f, 1f) * 255f);
        var rgb = $"#{B(c.r):X2}{B(c.g):X2}{B(c.b):X2}";
        // Full alpha is left off because TryParse fills it in; an alpha of 0.5 appends "80".
        return c.a >= 1f ? rgb : rgb + $"{B(c.a):X2}";
    }
}
