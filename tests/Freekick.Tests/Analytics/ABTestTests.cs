/*
 * Checks how the client assigns a player to an A/B test group. A number stored under "abr_" plus
 * the test name decides the group, so the tests either plant that number before the start or let
 * the client draw it. The group is then read both from the client and from the "ab_" field of a
 * queued event.
 */
using Freekick.Engine;
using Tovra.Analytics;
using static Tovra.Analytics.Analytics;

namespace Freekick.Tests.Analytics;

public sealed class ABTestTests : IDisposable
{
    private readonly AnalyticsFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Share 0.5 over two groups gives each a quarter: 0.1 falls in group 1, 0.3 in group 2, and
    /// 0.5 or more takes no part, which is group 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 2)]
    [InlineData(0.5f, 0)]
    [InlineData(0.7f, 0)]
    [InlineData(0f, 1)]
    public void TheStoredRandomNumberPicksTheGroup(float randomNumber, int group)
    {
        PlayerPrefs.SetFloat("abr_kick", randomNumber);
        fixture.Start(s => s.ABTests = [new ABTest("kick", 0.5f, 2)]);

        Assert.Equal(group, GetGroupForABTest("kick"));
        Assert.Equal(group, AnalyticsFixture.Parse(AnalyticsFixture.Queue[^1]).GetProperty("ab_kick").GetInt32());
    }

    [Fact]
    public void ANewPlayerDrawsOnceAndKeepsTheNumberAcrossRuns()
    {
        fixture.Start(s => s.ABTests = [new ABTest("kick", 0.5f, 2)]);
        var group = GetGroupForABTest("kick");
        var drawn = PlayerPrefs.GetFloat("abr_kick", -1f);

        fixture.Restart(s => s.ABTests = [new ABTest("kick", 0.5f, 2)]);

        // The default of -1 lies outside the range, so a number that was never stored fails here.
        Assert.InRange(drawn, 0f, 1f);
        Assert.Equal(drawn, PlayerPrefs.GetFloat("abr_kick", -1f));
        Assert.Equal(group, GetGroupForABTest("kick"));
    }

    [Fact]
    public void AnUnknownTestAnswersMinusOneWithAWarningLevelError()
    {
        fixture.Start();

        Assert.Equal(-1, GetGroupForABTest("missing"));
        Assert.Contains(fixture.Log, l => l.Type == LogType.Error && l.Message == "TOVRA_ANALYTICS: AB Test not found: missing");
    }
}
