namespace Freekick.Game.Levels;

/// <summary>
/// A trampoline surface of an item. Placement hands it the level's bounce force; how it throws the ball
/// back is the item behaviours' part of this class.
/// </summary>
public sealed partial class Tranbomline : Behaviour
{
    public float trambolineForce;
}
