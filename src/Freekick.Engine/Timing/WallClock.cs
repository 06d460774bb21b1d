namespace Freekick.Engine;

/// <summary>
/// The date and time of day, for the few rules that outlast a session (a reward that opens again some hours
/// later, across restarts). Everything else runs on <see cref="Time"/>. Tests and tools set the clock
/// instead of waiting for it.
/// </summary>
public static class WallClock
{
    private static DateTime? setUtc;

    /// <summary>Now, in UTC: the system clock, or the time last set.</summary>
    public static DateTime UtcNow => setUtc ?? DateTime.UtcNow;

    /// <summary>Now in the device's time zone, for texts shown to the player.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    /// <summary>Stops the clock at <paramref name="utc"/> (any kind; a local or unspecified time is taken as local).</summary>
    public static void Set(DateTime utc) => setUtc = utc.Kind == DateTimeKind.Utc ? utc : utc.ToUniversalTime();

    /// <summary>Moves a set clock on (or back, with a negative span); a running clock is first stopped at now.</summary>
    public static void Advance(TimeSpan span) => setUtc = UtcNow + span;

    /// <summary>Back to the system clock.</summary>
    public static void Release() => setUtc = null;
}
