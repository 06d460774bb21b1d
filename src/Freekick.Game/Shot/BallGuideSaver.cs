namespace Freekick.Game.Shot;

/// <summary>Marks a scoring path left by <see cref="BallGuide"/>.</summary>
public sealed class BallGuideSaver : Behaviour
{
}
