namespace Tovra.Analytics;

/// <summary>The kind of an advertisement shown; written into events by name.</summary>
public enum AdType
{
    INTERSTITIAL = 0,
    REWARDED = 1,
    BANNER = 2,
}
