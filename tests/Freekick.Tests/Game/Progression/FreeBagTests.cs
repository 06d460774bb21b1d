/*
 * Tests the free bag's lock by writing and reading its opening time through PlayerPrefs while the
 * wall clock is set and moved by hand. The constructor pins the clock to Noon and the lock period
 * to one hour, so expected times are plain offsets from Noon. The config is static and would
 * outlive a test, so Dispose puts the defaults back before it tears down the harness.
 */
using System.Globalization;
using Freekick.Game.Progression;
using Freekick.Game.Services;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Progression;

/// <summary>The free bag's lock on the wall clock: how it is stored, read back, and kept honest.</summary>
public sealed class FreeBagTests : IDisposable
{
    private static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);
    private readonly EngineHarness h = new();

    public FreeBagTests()
    {
        WallClock.Set(Noon);
        SocialFeatures.gameConfig = SocialFeatures.GameConfig.Defaults with { FreeBagFrequenceHours = 1f };
    }

    public void Dispose()
    {
        SocialFeatures.gameConfig = SocialFeatures.GameConfig.Defaults;
        h.Dispose();
    }

    [Fact]
    public void A_lock_is_stored_as_an_invariant_round_trip_date_that_reads_back_under_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            // German dates are written with dots, so a write that followed the current culture
            // would fail the exact text below.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            FreeBag.Lock();
            Assert.False(FreeBag.CanBeOpened);
            Assert.Equal("2026-12-24T13:00:00.0000000Z", PlayerPrefs.GetString(FreeBag.CountdownKey));
            // This culture uses a Hijri calendar by default, so a parse that followed it would not
            // take 2026 as a Gregorian year.
            CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
            Assert.Equal(Noon.AddHours(1), FreeBag.OpenTime());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// At 59.5 minutes 30 seconds are left. The 60 row is the boundary, ready at exactly zero, and
    /// the 300 row shows that the time left stops at zero instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(0, false, "1:0:0", "01:00:00")]
    [InlineData(30, false, "0:30:0", "00:30:00")]
    [InlineData(59.5, false, "0:0:30", "00:00:30")]
    [InlineData(60, true, "0:0:0", "00:00:00")]
    [InlineData(300, true, "0:0:0", "00:00:00")]
    public void The_lock_counts_down_on_the_wall_clock(double minutesLater, bool ready, string shortText, string countdown)
    {
        FreeBag.Lock();
        WallClock.Advance(TimeSpan.FromMinutes(minutesLater));

        Assert.Equal(ready, FreeBag.IsBagReady());
        Assert.Equal(shortText, FreeBag.ShortText(FreeBag.TimeLeft()));
        Assert.Equal(countdown, FreeBag.CountdownText(FreeBag.TimeLeft()));
    }

    [Theory]
    [InlineData("next tuesday")]
    [InlineData("24.12.2026 13:00:00")]
    [InlineData("")]
    public void An_unreadable_date_counts_as_ready_says_so_once_and_is_dropped(string stored)
    {
        PlayerPrefs.SetString(FreeBag.CountdownKey, stored);

        Assert.True(FreeBag.IsBagReady());
        // A second read of the same key: the bad text has been dropped by now, so it yields null
        // and adds no second warning.
        Assert.Null(FreeBag.OpenTime());

        var warnings = h.Logged.Where(l => l.type == LogType.Warning).Select(l => l.message).ToList();
        Assert.Single(warnings);
        Assert.Contains("cannot be read", warnings[0]);
        Assert.False(PlayerPrefs.HasKey(FreeBag.CountdownKey));
    }

    [Fact]
    public void No_date_and_the_none_text_both_mean_ready()
    {
        Assert.True(FreeBag.IsBagReady());
        PlayerPrefs.SetString(FreeBag.CountdownKey, FreeBag.NoTime);
        Assert.True(FreeBag.IsBagReady());
        // Unlike unreadable text, neither a missing key nor NoTime may log anything.
        Assert.Empty(h.Logged);
    }

    [Fact]
    public void A_clock_moved_back_never_locks_the_bag_longer_than_one_period()
    {
        FreeBag.Lock();
        WallClock.Advance(TimeSpan.FromDays(-3));

        // The stored date is now 73 hours ahead (three days plus the hour), and the time left is
        // cut to one period.
        Assert.Equal(TimeSpan.FromHours(1), FreeBag.TimeLeft());
        // The shortened lock is kept, so it runs out an hour later on the moved clock.
        WallClock.Advance(TimeSpan.FromMinutes(61));
        Assert.True(FreeBag.IsBagReady());
    }
}
