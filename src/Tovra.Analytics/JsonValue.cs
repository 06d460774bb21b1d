namespace Tovra.Analytics;

/// <summary>A value as an event writes it: a JSON number (integer or not), string or boolean.</summary>
internal readonly struct JsonValue
{
    public enum Kind : byte
    {
        Number,
        String,
        Boolean,
        Integer,
    }

    private JsonValue(Kind kind, double number, long integer, string? text, bool flag)
    {
        ValueKind = kind;
        Number = number;
        Integer = integer;
        Text = text;
        Flag = flag;
    }

    public Kind ValueKind { get; }

    public double Number { get; }

    public long Integer { get; }

    public string? Text { get; }

    public bool Flag { get; }

    /// <summary>A number with a fraction. JSON has no NaN or infinity, and one such value would make a
    /// whole batch unreadable to the collector, so they become 0 here, the one door numbers come in by.</summary>
    public static JsonValue FromNumber(double number) => new(Kind.Number, double.IsFinite(number) ? number : 0, 0, null, false);

    /// <summary>An integer, written with all its digits (a double would round those beyond 2^53).</summary>
    public static JsonValue FromInteger(long integer) => new(Kind.Integer, 0, integer, null, false);

    public static JsonValue FromString(string text) => new(Kind.String, 0, 0, text, false);

    public static JsonValue FromBoolean(bool flag) => new(Kind.Boolean, 0, 0, null, flag);
}
