namespace Freekick.Game.Platform;

/// <summary>The answer to one fetch of the remote configuration.</summary>
public readonly record struct ConfigResponse(ConfigOrigin requestOrigin, ConfigRequestStatus status);
