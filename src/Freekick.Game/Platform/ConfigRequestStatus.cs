namespace Freekick.Game.Platform;

/// <summary>How the fetch behind a remote configuration answer went.</summary>
public enum ConfigRequestStatus
{
    /// <summary>No fetch was made: no address is configured.</summary>
    None = 0,

    Failed = 1,

    Success = 2,

    Pending = 3,
}
