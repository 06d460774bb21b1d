/*
 * Pins down the exact JSON text of recorded events: key order, number and string forms, reserved
 * keys and values that cannot be written. Each test records through the client's public calls and
 * compares the newest entries of the queue, where the last index is the latest event. Fields come
 * in a fixed order: the common ones, then A/B groups, then user properties, then the caller's own
 * values. Where something is dropped, the fixture's log is checked as well.
 */
using System.Globalization;
using Freekick.Engine;
using Tovra.Analytics;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class EventJsonTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void EveryValueKindIsWrittenCompactlyInKeyOrderWhateverTheCulture()
    {
        // With a share of 1 and two groups, 0.75 lies in the upper half and gives the group 2
        // expected below.
        PlayerPrefs.SetFloat("abr_color", 0.75f);
        fixture.Start(s => s.ABTests = [new ABTest("color", 1f, 2)]);
        SetUserProperty("user_level", 7);
        // The culture is switched after start-up: the text must not depend on the thread's culture at all.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // The long is 2^53 + 1, which a double cannot hold, so it shows that integers are not
        // converted on the way. The tenth must come out as 0.1, without the digits that widening a
        // float to a double would add.
        LogEvent("every_kind", new Dictionary<string, object>
        {
            ["int"] = -42,
            ["long"] = 9_007_199_254_740_993L,
            ["float"] = 0.5f,
            ["float_tenth"] = 0.1f,
            ["double"] = 1234.5678,
            ["decimal"] = 2.25m,
            ["text"] = "q\"b\\s/\b\f\n\r\t\u0001\u001f\u007fé€😀",
            ["enum"] = AdType.REWARDED,
            ["yes"] = true,
            ["no"] = false,
            ["nan"] = double.NaN,
        });

        // Only quotes, backslashes and control characters below U+0020 are escaped; the slash,
        // U+007F, accented letters and the emoji stay as they are. NaN has no JSON form and is
        // written as 0.
        Assert.Equal(
            "{\"type\":\"every_kind\",\"time\":1700000000000,\"sid\":\"" + SESSION_ID + "\",\"app_id\":\"com.test.game\","
            + "\"version\":\"1.2\",\"os\":\"" + DesktopPlatform.OperatingSystemName + "\",\"os_version\":" + DesktopPlatform.OperatingSystemVersion + ",\"udid\":\"device-1\","
            + "\"ab_color\":2,\"user_level\":7,"
            + "\"int\":-42,\"long\":9007199254740993,\"float\":0.5,\"float_tenth\":0.1,\"double\":1234.5678,\"decimal\":2.25,"
            + "\"text\":\"q\\\"b\\\\s/\\b\\f\\n\\r\\t\\u0001\\u001F\u007fé€😀\",\"enum\":\"REWARDED\",\"yes\":true,\"no\":false,\"nan\":0}",
            AnalyticsFixture.Queue[^1]);
    }

    [Fact]
    public void StartUpKeepsTheCultureButWritesPointAsDecimalSeparator()
    {
        var original = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            fixture.Start();
            Assert.Equal("de-DE", CultureInfo.CurrentCulture.Name);
            Assert.Equal("0.5", 0.5f.ToString(CultureInfo.CurrentCulture));
            // Plain de-DE would give "0,5" and "1.234,5", so the group separator has to change
            // along with the decimal one.
            Assert.Equal("1,234.5", 1234.5.ToString("N1", CultureInfo.CurrentCulture));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    [Fact]
    public void ALaterKeyKeepsTheFirstPositionAndTakesTheLaterValue()
    {
        fixture.Start();
        SetUserProperty("shared", "from user");
        // Both keys already exist when the caller's values are added: "type" as the first common
        // field, "shared" as a user property. Each is overwritten in place, so neither appears
        // twice nor moves to the end.
        LogEvent("named", new Dictionary<string, object> { ["type"] = "from caller", ["shared"] = "from event" });

        var json = AnalyticsFixture.Queue[^1];
        Assert.StartsWith("{\"type\":\"from caller\",\"time\":", json);
        Assert.Contains("\"udid\":\"device-1\",\"shared\":\"from event\"}", json);
    }

    [Fact]
    public void AValueOfAnUnsupportedKindIsLeftOutWithAnErrorAndTheEventKept()
    {
        fixture.Start();
        LogEvent("odd", new Dictionary<string, object> { ["when"] = new DateTime(2020, 1, 1), ["small"] = (short)3, ["kept"] = 1, ["none"] = null! });

        // The ending proves that all three values are gone, the null included; a short is refused
        // although an int is accepted.
        Assert.EndsWith("\"udid\":\"device-1\",\"kept\":1}", AnalyticsFixture.Queue[^1]);
        Assert.Contains(fixture.Log, l => l.Type == LogType.Error && l.Message == "TOVRA_ANALYTICS: Analytics property : when has invalid type of: DateTime");
        Assert.Contains(fixture.Log, l => l.Message == "TOVRA_ANALYTICS: Analytics property : small has invalid type of: Int16");
    }

    [Fact]
    public void AnEventRecordedByALogSubscriberWhileAnotherIsBuiltLeavesBothWhole()
    {
        fixture.Start();
        // The subscriber runs inside the outer LogEvent, at the moment its bad value is reported.
        // The inner event is therefore finished and queued first, and the outer one must still
        // hold "first", which was added before the interruption.
        Debug.MessageLogged += (message, _, _) =>
        {
            if (message.Contains("invalid type", StringComparison.Ordinal))
                LogEvent("from subscriber", new Dictionary<string, object> { ["inner"] = 1 });
        };
        LogEvent("outer", new Dictionary<string, object> { ["first"] = 1, ["bad"] = new object(), ["last"] = 2 });

        Assert.EndsWith("\"udid\":\"device-1\",\"inner\":1}", AnalyticsFixture.Queue[^2]);
        Assert.StartsWith("{\"type\":\"outer\",", AnalyticsFixture.Queue[^1]);
        Assert.EndsWith("\"udid\":\"device-1\",\"first\":1,\"last\":2}", AnalyticsFixture.Queue[^1]);
    }

    /// <summary>
    /// The level governs only the message: the key is dropped at FATAL too, where nothing is
    /// logged.
    /// </summary>
    [Theory]
    [InlineData(LogLevel.DEBUG, true)]
    [InlineData(LogLevel.WARNING, true)]
    [InlineData(LogLevel.ERROR, true)]
    [InlineData(LogLevel.FATAL, false)]
    public void AReservedKeyIsDroppedWithAnErrorShownUpToLevelError(LogLevel level, bool shown)
    {
        fixture.Start(s => s.LogLevel = level);
        LogEvent("reserved", new Dictionary<string, object> { ["ab_group"] = 1, ["kept"] = 2 });
        SetUserProperty("ab_user", 3);
        LogEvent("after");

        Assert.EndsWith("\"udid\":\"device-1\",\"kept\":2}", AnalyticsFixture.Queue[^2]);
        // A refused user property is carried by no later event.
        Assert.DoesNotContain("ab_user", AnalyticsFixture.Queue[^1]);
        var message = "TOVRA_ANALYTICS: PROHIBITED ANALYTICS KEY: ab_group, RESERVED FOR AB TESTS";
        // The refusal of "ab_user" names another key, so it does not count here.
        Assert.Equal(shown ? 1 : 0, fixture.Log.Count(l => l.Message == message && l.Type == LogType.Error));
    }

    [Fact]
    public void LevelFormsAddTheirKeysAfterTheCallersReplacingSameNamedOnes()
    {
        fixture.Start();
        // "level_id" keeps the place the caller gave it but takes the method's value, while
        // "level_duration" is new and goes last.
        LogLevelSucceeded("5002", 41, new Dictionary<string, object> { ["level_id"] = "mine", ["ball_id"] = 3 });
        // Empty arguments must leave no key behind: of eight, the four filled ones appear.
        LogAdjustAttribution("id1", "", "group", "", "", "click", "", "token");

        var level = AnalyticsFixture.Parse(AnalyticsFixture.Queue[^2]);
        Assert.Equal("level_success", level.GetProperty("type").GetString());
        Assert.EndsWith("\"level_id\":\"5002\",\"ball_id\":3,\"level_duration\":41}", AnalyticsFixture.Queue[^2]);
        Assert.EndsWith("\"udid\":\"device-1\",\"adid\":\"id1\",\"adgroup\":\"group\",\"clickLabel\":\"click\",\"trackerToken\":\"token\"}", AnalyticsFixture.Queue[^1]);
    }

    [Fact]
    public void RecordingBeforeStartUpIsRefusedWithAnError()
    {
        // The fixture's constructor only resets the client, so without Start there is nothing to
        // record into.
        LogEvent("early");

        Assert.Contains(fixture.Log, l => l.Type == LogType.Error && l.Message == "TOVRA_ANALYTICS: Please initialise Analytics first");
    }
}
