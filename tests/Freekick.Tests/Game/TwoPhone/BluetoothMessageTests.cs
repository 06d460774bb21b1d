/*
 * Checks the text form of a message in both directions: ConvertDataToString writes it, and
 * ConvertStringToData either reads it back or refuses it with a reason. Fixed examples pin the
 * layout and rounding, a table of malformed lines pins the refusals, and a fuzz run looks for
 * exceptions. No connection is needed, as both conversions are called directly.
 */
using System.Globalization;
using System.Text;
using Freekick.Game.TwoPhone;
using Freekick.Tests.Harness;
using static Freekick.Game.TwoPhone.Bluetooth;

namespace Freekick.Tests.Game.TwoPhone;

/// <summary>The message line between the two games: eight fields, two decimals, the same on every regional setting.</summary>
public sealed class BluetoothMessageTests
{
    [Fact]
    public void A_pairing_message_reads_as_the_example_line()
    {
        var line = ConvertDataToString(new BluetoothData(Status.Connected, Vector3.Zero, Vector3.Zero, 4711f));
        Assert.Equal("Connected|0.00|0.00|0.00|0.00|0.00|0.00|4711.00", line);
    }

    [Fact]
    public void Numbers_are_rounded_to_two_decimals_and_a_wall_offset_of_minus_three_arrives_as_minus_three()
    {
        // 1.234 becomes 1.23 and 40.4349 becomes 40.43, so the reader gets the rounded position
        // and not the one put in.
        var line = ConvertDataToString(new BluetoothData(Status.RoundSet, new Vector3(1.234f, 0.1f, 40.4349f), new Vector3(0f, 0f, -3f), 2f));
        Assert.Equal("RoundSet|1.23|0.10|40.43|0.00|0.00|-3.00|2.00", line);
        Assert.True(ConvertStringToData(line, out var data, out _));
        Assert.Equal(-3f, data.data2.Z);
        Assert.Equal(new Vector3(1.23f, 0.1f, 40.43f), data.data1);
    }

    [Fact]
    public void A_comma_decimal_setting_on_either_side_changes_nothing()
    {
        // The culture outlives this test on its thread, so it is saved here and put back in the
        // finally block even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var line = ConvertDataToString(new BluetoothData(Status.SwipeKeeper, new Vector3(1.5f, 2.25f, 0f), new Vector3(1f, 0f, 1f), 0f));
            Assert.Equal("SwipeKeeper|1.50|2.25|0.00|1.00|0.00|1.00|0.00", line);
            Assert.True(ConvertStringToData(line, out var data, out _));
            Assert.Equal(1.5f, data.data1.X);
            // A decimal comma is refused even under German settings, where a culture-aware parse
            // would accept it.
            Assert.False(ConvertStringToData("SwipeKeeper|1,50|2.25|0.00|1.00|0.00|1.00|0.00", out _, out _));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_largest_pairing_id_survives_the_trip()
    {
        // A float holds whole numbers exactly only up to 16,777,216; raising MaxPairingId beyond
        // that could make the id come back changed.
        var line = ConvertDataToString(new BluetoothData(Status.Connected, Vector3.Zero, Vector3.Zero, BluetoothMenuController.MaxPairingId));
        Assert.True(ConvertStringToData(line, out var data, out _));
        Assert.Equal(BluetoothMenuController.MaxPairingId, (int)data.data3);
    }

    /// <summary>
    /// Pairs a line with a piece of its expected error, fields being counted from 1 after the
    /// status. A number, a comma list or the wrong case as status is listed because general enum
    /// parsing can accept such forms. Sixty nines exceed the float range, and the 300-digit line
    /// must fail on its length, not on field 7.
    /// </summary>
    public static TheoryData<string, string> Refused => new()
    {
        { "", "empty" },
        { "Connected|0.00|0.00|0.00|0.00|0.00|0.00", "7 fields" },
        { "Connected|0.00|0.00|0.00|0.00|0.00|0.00|1.00|2.00", "9 fields" },
        { "Goal|0.00|0.00|0.00|0.00|0.00|0.00|1.00", "unknown status" },
        { "connected|0.00|0.00|0.00|0.00|0.00|0.00|1.00", "unknown status" },
        { "1|0.00|0.00|0.00|0.00|0.00|0.00|1.00", "unknown status" },
        { "Connected, RoundSet|0.00|0.00|0.00|0.00|0.00|0.00|1.00", "unknown status" },
        { "RoundSet|NaN|0.00|0.00|0.00|0.00|0.00|1.00", "field 1" },
        { "RoundSet|0.00|Infinity|0.00|0.00|0.00|0.00|1.00", "field 2" },
        { "RoundSet|0.00|0.00|1e3|0.00|0.00|0.00|1.00", "field 3" },
        { "RoundSet|0.00|0.00|0.00|" + new string('9', 60) + "|0.00|0.00|1.00", "field 4" },
        { "RoundSet|0.00|0.00|0.00|0.00| 1.00|0.00|1.00", "field 5" },
        { "RoundSet|0.00|0.00|0.00|0.00|0.00||1.00", "field 6" },
        { "RoundSet|0.00|0.00|0.00|0.00|0.00|0.00|" + new string('1', 300), "at most" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_malformed_line_is_refused_with_its_reason(string line, string reason)
    {
        Assert.False(ConvertStringToData(line, out var data, out var error));
        Assert.Contains(reason, error);
        // A refusal must also leave the output at its default, so no half-read message can leak to
        // a caller.
        Assert.Equal(default, data);
    }

    [Fact]
    public void Fuzzed_lines_never_throw()
    {
        // One valid line per status gives the fuzzer well-formed input to mutate, so that some
        // results get past the first checks.
        var seeds = Enum.GetValues<Status>().Select(s =>
            ConvertDataToString(new BluetoothData(s, new Vector3(-1.25f, 3f, 52.4f), new Vector3(1f, 0f, -3f), 4711f)));
        var fuzzer = new Fuzzer(23, seeds, [.. Fuzzer.FieldTokens, "NaN", "Infinity", "-Infinity", "1e39", "RoundSet", "Connected"]);
        var figures = fuzzer.Run("two-device message", Fuzzer.Inputs(5000), input =>
        {
            // A refusal is a fine outcome; only accepted lines are examined, and they must hold
            // finite numbers and a defined status.
            if (ConvertStringToData(Encoding.UTF8.GetString(input), out var data, out _))
            {
                float[] numbers = [data.data1.X, data.data1.Y, data.data1.Z, data.data2.X, data.data2.Y, data.data2.Z, data.data3];
                Assert.All(numbers, n => Assert.True(float.IsFinite(n)));
                Assert.True(Enum.IsDefined(data.status));
            }
        });
        figures.AssertClean();
    }
}
