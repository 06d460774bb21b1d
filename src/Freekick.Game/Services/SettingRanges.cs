using System.Globalization;

namespace Freekick.Game.Services;

/// <summary>
/// The sensible span of each tunable setting. A remote document or a damaged preference file can carry any
/// number; one outside its span is refused with a log line and the setting keeps its default, because a
/// single wrong number (an ad after every level, a bag that never refills) would spoil every player's game.
/// </summary>
internal static class SettingRanges
{
    public const int MaxLevelNumber = 100_000;
    public const int MaxAdFrequency = 1000;
    public const float MaxFreeBagHours = 24f * 30f;
    public const float MaxAdIntervalSeconds = 24f * 3600f;

    public static int Check(string origin, string key, int value, int defaultValue, int min, int max)
    {
        if (value >= min && value <= max)
            return value;
        Refuse(origin, key, value.ToString(CultureInfo.InvariantCulture), min.ToString(CultureInfo.InvariantCulture),
            max.ToString(CultureInfo.InvariantCulture), defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    public static float Check(string origin, string key, float value, float defaultValue, float min, float max)
    {
        if (value >= min && value <= max)
            return value;
        Refuse(origin, key, value.ToString(CultureInfo.InvariantCulture), min.ToString(CultureInfo.InvariantCulture),
            max.ToString(CultureInfo.InvariantCulture), defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    private static void Refuse(string origin, string key, string value, string min, string max, string used) =>
        Debug.LogWarning($"{origin}: '{key}' = {value} is outside {min} … {max}; it is ignored and {used} is used.");
}
