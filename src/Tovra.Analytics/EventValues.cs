/*
 * Convert picks the JSON kind from the value's runtime type and reports through Outcome whether
 * there is anything to write; float and decimal first go through ThroughText, because JsonValue
 * holds fractions only as double.
 */
using System.Globalization;

namespace Tovra.Analytics;

/// <summary>Turns the values callers give (numbers, strings, enumerations, booleans) into JSON values.</summary>
internal static class EventValues
{
    /// <summary>
    /// Check this before using the value: Missing and Unsupported both leave a default JsonValue,
    /// which would be written as the number 0.
    /// </summary>
    public enum Outcome
    {
        Converted,
        Missing,
        Unsupported,
    }

    public static Outcome Convert(object? value, out JsonValue json)
    {
        switch (value)
        {
            case null:
                json = default;
                return Outcome.Missing;
            case string text:
                json = JsonValue.FromString(text);
                return Outcome.Converted;
            case bool flag:
                json = JsonValue.FromBoolean(flag);
                return Outcome.Converted;
            case int number:
                json = JsonValue.FromInteger(number);
                return Outcome.Converted;
            case long number:
                json = JsonValue.FromInteger(number);
                return Outcome.Converted;
            case double number:
                json = JsonValue.FromNumber(number);
                return Outcome.Converted;
            case float number:
                json = JsonValue.FromNumber(ThroughText(number));
                return Outcome.Converted;
            case decimal number:
                json = JsonValue.FromNumber(ThroughText(number));
                return Outcome.Converted;
            // A boxed enumeration does not match the int case, so it arrives here and is written
            // by name; a value without a named member becomes its digits as a string, such as "7".
            case Enum named:
                json = JsonValue.FromString(named.ToString());
                return Outcome.Converted;
            // Other integer types, such as short, byte or ulong, also end here.
            default:
                json = default;
                return Outcome.Unsupported;
        }
    }

    // A number is written as its own decimal text: a float 0.1 is 0.1, not the double nearest to the float.
    private static double ThroughText<T>(T number)
        where T : ISpanFormattable
    {
        Span<char> text = stackalloc char[64];
        if (!number.TryFormat(text, out var length, default, CultureInfo.InvariantCulture))
            return 0;
        // The Float style accepts the exponent that small or large floats are formatted with, such
        // as 1E-10.
        return double.TryParse(text[..length], NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
    }
}
