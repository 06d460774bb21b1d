namespace Freekick.Desktop;

/// <summary>The ad placeholder --show-ad asks for.</summary>
public enum AdPreviewKind
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
    Banner = 3,
}
