namespace Freekick.Game.Platform;

/// <summary>Why an ad could not be loaded or shown: the network's code and its words.</summary>
public readonly record struct AdError(int code, string description)
{
    /// <summary>Nothing is loaded to show.</summary>
    public const int NoAdsToShow = 509;

    /// <summary>An ad already fills the screen.</summary>
    public const int AlreadyShowing = 520;

    /// <summary>The network had no ad to give.</summary>
    public const int NoFill = 1158;

    public override string ToString() => code + " - " + description;
}
