using System.Globalization;

namespace Freekick.Game.TwoPhone;

public sealed partial class Bluetooth
{
    /// <summary>Longest line a peer may send; "RoundSet" with seven long numbers fits several times over.</summary>
    public const int MaxLineLength = 256;

    private const int FieldCount = 8;

    // The two games may run under different regional settings: a fixed separator keeps "1,5" from being
    // read as fifteen on the other side.
    private static readonly CultureInfo Wire = CultureInfo.InvariantCulture;

    private const NumberStyles WireNumber = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;

    /// <summary>The message as one line: the status name and seven numbers with two decimals, joined by "|".</summary>
    public static string ConvertDataToString(BluetoothData data) =>
        string.Join('|',
            data.status.ToString(),
            Number(data.data1.X), Number(data.data1.Y), Number(data.data1.Z),
            Number(data.data2.X), Number(data.data2.Y), Number(data.data2.Z),
            Number(data.data3));

    private static string Number(float value) => value.ToString("0.00", Wire);

    /// <summary>
    /// Reads a line sent by the other device. A line that is too long, has the wrong number of fields, an
    /// unknown status or a number that is not a plain finite decimal is refused with the reason.
    /// </summary>
    public static bool ConvertStringToData(string? line, out BluetoothData data, out string error)
    {
        data = default;
        if (line is null || line.Length == 0)
        {
            error = "empty line";
            return false;
        }
        if (line.Length > MaxLineLength)
        {
            error = $"line of {line.Length} characters (at most {MaxLineLength})";
            return false;
        }
        var fields = line.Split('|');
        if (fields.Length != FieldCount)
        {
            error = $"{fields.Length} fields (wanted {FieldCount})";
            return false;
        }
        if (!TryStatus(fields[0], out var status))
        {
            error = "unknown status";
            return false;
        }
        Span<float> numbers = stackalloc float[FieldCount - 1];
        for (var i = 1; i < FieldCount; i++)
        {
            if (!float.TryParse(fields[i], WireNumber, Wire, out var value) || !float.IsFinite(value))
            {
                error = $"field {i} is not a finite number";
                return false;
            }
            numbers[i - 1] = value;
        }
        data = new BluetoothData(status,
            new Vector3(numbers[0], numbers[1], numbers[2]),
            new Vector3(numbers[3], numbers[4], numbers[5]),
            numbers[6]);
        error = "";
        return true;
    }

    // Names only: a number ("3") or a list ("Connected, RoundSet") is not a status on the wire.
    private static bool TryStatus(string name, out Status status)
    {
        foreach (var candidate in Enum.GetValues<Status>())
        {
            if (string.Equals(candidate.ToString(), name, StringComparison.Ordinal))
            {
                status = candidate;
                return true;
            }
        }
        status = Status.None;
        return false;
    }
}
