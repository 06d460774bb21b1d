namespace Freekick.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>
    /// Once a frame, after its fixed steps and before Update: interpolated bodies show the pose blended by the
    /// share of a step the frame clock has run past the last fixed step, so Update and drawing see the same pose.
    /// No physics world yet, nothing to do.
    /// </summary>
    internal static void InterpolateBodies()
    {
        if (_instance is null)
            return;
        var alpha = Time.fixedStepFraction;
        foreach (var rb in _instance._bodies)
            if (rb.interpolating)
                rb.Interpolate(alpha);
    }
}
