namespace Freekick.Game.Platform;

/// <summary>Opens an address in the system's browser.</summary>
public interface IUrlOpener
{
    /// <summary>False (and nothing opens) for an address the game does not open.</summary>
    bool Open(string url);
}
