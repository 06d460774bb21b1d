namespace Freekick.Engine;

/// <summary>A body the physics simulation moves.</summary>
public class Rigidbody : Component
{
}
