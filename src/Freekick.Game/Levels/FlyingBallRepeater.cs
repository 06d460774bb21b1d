namespace Freekick.Game.Levels;

/// <summary>
/// The bobbing of a hard balloon. Placement tells it where the level put the balloon; its rise and return
/// are the item behaviours' part of this class.
/// </summary>
public sealed partial class FlyingBallRepeater : Behaviour
{
    public Vector3 defaultPosition;
}
