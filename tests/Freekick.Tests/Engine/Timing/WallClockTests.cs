/*
 * Checks that a clock set to a fixed instant ignores engine time, moves by exactly the span it is
 * advanced, and runs again once the engine loop is reset.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Timing;

public sealed class WallClockTests : IDisposable
{
    private readonly EngineHarness h = new();

    public void Dispose() => h.Dispose();

    [Fact]
    public void A_set_clock_stands_still_moves_only_when_advanced_and_the_reset_lets_it_run_again()
    {
        var noon = new DateTime(2026, 12, 24, 12, 0, 0, DateTimeKind.Utc);
        WallClock.Set(noon);
        h.AdvanceSeconds(3);
        Assert.Equal(noon, WallClock.UtcNow);

        // A negative span moves the clock back, here from 12:00 to 10:30 UTC.
        WallClock.Advance(TimeSpan.FromMinutes(-90));
        Assert.Equal(noon.AddMinutes(-90), WallClock.UtcNow);
        Assert.Equal(DateTimeKind.Local, WallClock.Now.Kind);
        Assert.Equal(WallClock.UtcNow, WallClock.Now.ToUniversalTime());

        EngineLoop.ResetAll();
        Assert.NotEqual(noon.AddMinutes(-90), WallClock.UtcNow);
    }
}
