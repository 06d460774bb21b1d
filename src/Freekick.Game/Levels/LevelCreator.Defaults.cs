namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    /// <summary>The ball given and worn when the player wears none.</summary>
    public const int DefaultBallID = 0;

    /// <summary>The character skin given and worn when the player wears none.</summary>
    public const int DefaultSkinID = 159;
}
