namespace Freekick.Engine;

/// <summary>Whether a body is swept between physics steps so that it cannot pass through thin colliders.
/// Every continuous mode turns on the physics engine's swept contacts for the body.</summary>
public enum CollisionDetectionMode
{
    Discrete = 0,
    Continuous = 1,
    ContinuousDynamic = 2,
    ContinuousSpeculative = 3,
}
