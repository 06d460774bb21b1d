using System.Globalization;
using System.Text;

namespace Tovra.Analytics;

/// <summary>The compact JSON spelling of strings and numbers, independent of the thread's culture.</summary>
internal static class JsonText
{
    private const string Hex = "0123456789ABCDEF";

    public static void AppendString(StringBuilder output, string text)
    {
        output.Append('"');
        var start = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c >= ' ' && c != '"' && c != '\\')
            {
                if (!char.IsSurrogate(c))
                    continue;
                if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                {
                    i++;
                    continue;
                }
                // A lone half of a surrogate pair has no UTF-8 spelling: it is escaped like a control
                // character so that the text stays valid JSON.
            }
            output.Append(text, start, i - start);
            start = i + 1;
            switch (c)
            {
                case '"': output.Append("\\\""); break;
                case '\\': output.Append("\\\\"); break;
                case '\b': output.Append("\\b"); break;
                case '\f': output.Append("\\f"); break;
                case '\n': output.Append("\\n"); break;
                case '\r': output.Append("\\r"); break;
                case '\t': output.Append("\\t"); break;
                default:
                    output.Append("\\u").Append(Hex[c >> 12]).Append(Hex[(c >> 8) & 0xF]).Append(Hex[(c >> 4) & 0xF]).Append(Hex[c & 0xF]);
                    break;
            }
        }
        output.Append(text, start, text.Length - start);
        output.Append('"');
    }

    /// <summary>The shortest text that reads back as the same double, with "." as decimal separator.</summary>
    public static void AppendNumber(StringBuilder output, double number)
    {
        if (!double.IsFinite(number))
            number = 0;
        Span<char> text = stackalloc char[32];
        number.TryFormat(text, out var length, "R", CultureInfo.InvariantCulture);
        output.Append(text[..length]);
    }

    public static void Append(StringBuilder output, in JsonValue value)
    {
        switch (value.ValueKind)
        {
            case JsonValue.Kind.Number:
                AppendNumber(output, value.Number);
                break;
            case JsonValue.Kind.Integer:
                output.Append(value.Integer.ToString(CultureInfo.InvariantCulture));
                break;
            case JsonValue.Kind.String:
                AppendString(output, value.Text ?? string.Empty);
                break;
            default:
                output.Append(value.Flag ? "true" : "false");
                break;
        }
    }
}
