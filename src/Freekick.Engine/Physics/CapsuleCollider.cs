using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Freekick.Engine;

/// <summary>
/// A capsule (a cylinder with round ends) along the local X (0), Y (1) or Z (2) axis; <see cref="height"/>
/// is the full length including the round ends.
/// </summary>
public sealed class CapsuleCollider : CenteredCollider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private int _direction = 1;

    public float radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Max(MinimumSize, value);
            ShapeChanged();
        }
    }

    public float height
    {
        get => _height;
        set
        {
            _height = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    /// <summary>The axis of the capsule: 0 = X, 1 = Y, 2 = Z.</summary>
    public int direction
    {
        get => _direction;
        set
        {
            _direction = Math.Clamp(value, 0, 2);
            ShapeChanged();
        }
    }

    // Jitter2's capsule lies along its Y axis; turn it onto the chosen one.
    private protected override Quaternion localAxis => _direction switch
    {
        0 => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
        2 => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
        _ => Quaternion.Identity,
    };

    private protected override void CreateShapes(List<RigidBodyShape> into, Vector3 scale)
    {
        Dimensions(scale, out var r, out var length);
        into.Add(new CapsuleShape(r, length));
    }

    /// <summary>World radius and length of the straight part, for the given world scale.</summary>
    private void Dimensions(Vector3 scale, out float r, out float length)
    {
        var (axis, side) = _direction switch
        {
            0 => (scale.X, MathF.Max(scale.Y, scale.Z)),
            2 => (scale.Z, MathF.Max(scale.X, scale.Y)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z)),
        };
        r = MathF.Max(MinimumSize, _radius * side);
        length = MathF.Max(0f, _height * axis - 2f * r);
    }

    public override Bounds bounds
    {
        get
        {
            Dimensions(Vector3.Abs(transform.lossyScale), out var r, out var length);
            var axis = _direction switch { 0 => Vector3.UnitX, 2 => Vector3.UnitZ, _ => Vector3.UnitY };
            var centre = transform.TransformPoint(center);
            var along = Vector3.Normalize(transform.TransformDirection(axis)) * (length * 0.5f);
            var result = new Bounds(centre + along, new Vector3(2f * r));
            result.Encapsulate(new Bounds(centre - along, new Vector3(2f * r)));
            return result;
        }
    }
}
