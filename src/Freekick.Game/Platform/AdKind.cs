namespace Freekick.Game.Platform;

/// <summary>What an ad on the screen is.</summary>
public enum AdKind
{
    None = 0,
    Interstitial = 1,
    Rewarded = 2,
}
