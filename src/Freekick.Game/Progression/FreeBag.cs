using System.Globalization;
using Freekick.Game.Services;

namespace Freekick.Game.Progression;

/// <summary>
/// The free bag's lock, kept in the preferences so it survives restarts: ready, or locked until a stored
/// date. The date is written as an invariant round-trip text in UTC. A stored date that cannot be read
/// counts as ready (and is dropped, with a log line); a date further away than one period, left by a clock
/// that was moved back, is brought in to one period from now, so the bag never stays locked longer.
/// </summary>
public static class FreeBag
{
    public const string CanBeOpenKey = "IsAdBagCanBeOpen";
    public const string CountdownKey = "AdBagCountdownTime";

    /// <summary>What the countdown preference holds when no date was ever stored.</summary>
    public const string NoTime = "None";

    /// <summary>How long the bag stays locked after it was opened (a remote setting).</summary>
    public static TimeSpan Period => TimeSpan.FromHours(SocialFeatures.gameConfig.FreeBagFrequenceHours);

    /// <summary>The ready flag as stored: 1 ready, 0 locked (the default).</summary>
    public static bool CanBeOpened
    {
        get => PlayerPrefs.GetInt(CanBeOpenKey, 0) == 1;
        set => PlayerPrefs.SetInt(CanBeOpenKey, value ? 1 : 0);
    }

    /// <summary>The bag was opened: it locks for one period from now.</summary>
    public static void Lock()
    {
        CanBeOpened = false;
        Store(WallClock.UtcNow + Period);
    }

    /// <summary>When the bag opens again (UTC); null when no date is stored or the stored one is unreadable.</summary>
    public static DateTime? OpenTime()
    {
        if (!PlayerPrefs.HasKey(CountdownKey))
            return null;
        var text = PlayerPrefs.GetString(CountdownKey, NoTime);
        if (text == NoTime)
            return null;
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var open))
        {
            Debug.LogWarning("free bag: the stored opening time \"" + text + "\" cannot be read; the bag counts as ready");
            PlayerPrefs.DeleteKey(CountdownKey);
            return null;
        }
        open = open.Kind == DateTimeKind.Utc ? open : open.ToUniversalTime();
        var latest = WallClock.UtcNow + Period;
        if (open > latest)
        {
            // The clock was moved back since the bag was opened: the lock keeps its length, not its date.
            open = latest;
            Store(open);
        }
        return open;
    }

    /// <summary>Time until the bag opens again; zero when it is ready.</summary>
    public static TimeSpan TimeLeft()
    {
        var open = OpenTime();
        var now = WallClock.UtcNow;
        return open is { } t && t > now ? t - now : TimeSpan.Zero;
    }

    /// <summary>No opening time stored, or it has passed: the badges of the game screen light up.</summary>
    public static bool IsBagReady() => TimeLeft() == TimeSpan.Zero;

    /// <summary>"h:m:s" without leading zeros, as the not-ready pop-up writes it.</summary>
    public static string ShortText(TimeSpan left) =>
        ((int)left.TotalHours).ToString(CultureInfo.InvariantCulture) + ":" + left.Minutes.ToString(CultureInfo.InvariantCulture)
        + ":" + left.Seconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>"hh:mm:ss", as the bag's countdown shows it.</summary>
    public static string CountdownText(TimeSpan left) =>
        Math.Min(99, (int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + ":" + left.Minutes.ToString("00", CultureInfo.InvariantCulture)
        + ":" + left.Seconds.ToString("00", CultureInfo.InvariantCulture);

    private static void Store(DateTime openUtc) =>
        PlayerPrefs.SetString(CountdownKey, openUtc.ToString("o", CultureInfo.InvariantCulture));
}
