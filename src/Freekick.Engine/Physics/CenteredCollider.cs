using System.Numerics;

namespace Freekick.Engine;

/// <summary>A primitive collider placed around a centre in its object's local frame (box, sphere, capsule).</summary>
public abstract class CenteredCollider : Collider
{
    private Vector3 _center;

    /// <summary>The centre in the object's local frame.</summary>
    public Vector3 center
    {
        get => _center;
        set
        {
            _center = value;
            ShapeChanged();
        }
    }

    private protected override Vector3 localCentre => _center;
}
