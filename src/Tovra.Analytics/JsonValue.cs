namespace Tovra.Analytics;

/// <summary>A value as an event writes it: a JSON number, string or boolean.</summary>
internal readonly struct JsonValue
{
    public enum Kind : byte
    {
        Number,
        String,
        Boolean,
    }

    private JsonValue(Kind kind, double number, string? text, bool flag)
    {
        ValueKind = kind;
        Number = number;
        Text = text;
        Flag = flag;
    }

    public Kind ValueKind { get; }

    public double Number { get; }

    public string? Text { get; }

    public bool Flag { get; }

    public static JsonValue FromNumber(double number) => new(Kind.Number, number, null, false);

    public static JsonValue FromString(string text) => new(Kind.String, 0, text, false);

    public static JsonValue FromBoolean(bool flag) => new(Kind.Boolean, 0, null, flag);
}
