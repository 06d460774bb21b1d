using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Freekick.Engine;

/// <summary>A ball-shaped collider; its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : CenteredCollider
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Max(MinimumSize, value);
            ShapeChanged();
        }
    }

    private protected override void CreateShapes(List<RigidBodyShape> into, Vector3 scale) =>
        into.Add(new SphereShape(_radius * MaxComponent(scale)));

    /// <summary>The radius in world units.</summary>
    internal float worldRadius => _radius * MaxComponent(Vector3.Abs(transform.lossyScale));

    public override Bounds bounds
    {
        get
        {
            var r = worldRadius;
            return new Bounds(transform.TransformPoint(center), new Vector3(2f * r));
        }
    }
}
