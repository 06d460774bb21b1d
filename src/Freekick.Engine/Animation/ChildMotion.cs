using System.Numerics;

namespace Freekick.Engine;

/// <summary>A motion of a blend tree, with its place on the blend line (threshold) or plane (position).</summary>
public sealed class ChildMotion(Motion motion)
{
    public Motion motion = motion;

    public float threshold;

    public Vector2 position;
}
