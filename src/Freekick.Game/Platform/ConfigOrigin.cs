namespace Freekick.Game.Platform;

/// <summary>Where the values of a remote configuration answer come from.</summary>
public enum ConfigOrigin
{
    /// <summary>Nothing was fetched and nothing was kept: the game's own defaults.</summary>
    Default = 0,

    /// <summary>The copy kept from the last good fetch, because this one failed.</summary>
    Cached = 1,

    /// <summary>A document fetched just now.</summary>
    Remote = 2,
}
