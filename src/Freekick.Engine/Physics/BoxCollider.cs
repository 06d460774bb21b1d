/*
 * Stores a local box size that the base class turns into a Jitter2 shape on attach or rebuild,
 * while bounds are recomputed from the live transform.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Freekick.Engine;

/// <summary>A box-shaped collider of the given size (full extents, local frame) around its centre.</summary>
public sealed class BoxCollider : CenteredCollider
{
    private Vector3 _size = Vector3.One;

    public Vector3 size
    {
        get => _size;
        set
        {
            // Negative extents are mirrored before clamping: (-2, 0, 1) is stored as (2, 0.0001,
            // 1).
            _size = Vector3.Max(new Vector3(MinimumSize), Vector3.Abs(value));
            ShapeChanged();
        }
    }

    /// <summary>
    /// Clamped again because a small world scale can shrink a valid size below the minimum.
    /// </summary>
    private protected override void CreateShapes(List<RigidBodyShape> into, Vector3 scale) =>
        into.Add(new BoxShape(Vector3.Max(_size * scale, new Vector3(MinimumSize)).ToJ()));

    public override Bounds bounds
    {
        get
        {
            var matrix = transform.localToWorldMatrix;
            var half = _size * 0.5f;
            var result = new Bounds(Vector3.Transform(center, matrix), Vector3.Zero);
            for (var i = 0; i < 8; i++)
            {
                // Bits of i pick each axis's sign: 5 gives +X, -Y, +Z.
                var corner = center + new Vector3((i & 1) == 0 ? -half.X : half.X, (i & 2) == 0 ? -half.Y : half.Y,
                    (i & 4) == 0 ? -half.Z : half.Z);
                result.Encapsulate(Vector3.Transform(corner, matrix));
            }
            return result;
        }
    }
}
