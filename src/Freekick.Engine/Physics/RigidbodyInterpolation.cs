namespace Freekick.Engine;

/// <summary>How a rigid body's transform is drawn between physics steps.</summary>
public enum RigidbodyInterpolation
{
    /// <summary>The transform shows the pose of the last physics step (it holds still on frames without one).</summary>
    None,

    /// <summary>The transform shows the pose blended between the last two physics steps by the time since the last one.</summary>
    Interpolate,
}
