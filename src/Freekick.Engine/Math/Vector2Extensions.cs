/*
 * Adds static helpers and instance properties to Vector2, plus conversions to and from Vector3.
 * Angles are in degrees, and SignedAngle takes its size from Angle and adds only the sign. Helpers
 * that divide by a length first deal with zero or tiny vectors, so these do not yield NaN.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>Engine-style helpers on System.Numerics.Vector2 (screen positions, swipe deltas).</summary>
public static class Vector2Extensions
{
    extension(Vector2)
    {
        public static Vector2 zero => Vector2.Zero;

        public static Vector2 one => Vector2.One;

        public static Vector2 up => Vector2.UnitY;

        public static Vector2 down => -Vector2.UnitY;

        public static Vector2 right => Vector2.UnitX;

        public static Vector2 left => -Vector2.UnitX;

        /// <summary>The unsigned angle in degrees, 0 when either vector is zero.</summary>
        public static float Angle(Vector2 from, Vector2 to)
        {
            var denominator = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
            if (denominator < 1e-15f)
                return 0f;
            // Rounding can push the cosine slightly past 1, where Acos would return NaN.
            return MathF.Acos(Mathf.Clamp(Vector2.Dot(from, to) / denominator, -1f, 1f)) * Mathf.Rad2Deg;
        }

        /// <summary>The angle from <paramref name="from"/> to <paramref name="to"/>, positive counter-clockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to)
        {
            var angle = Vector2.Angle(from, to);
            // The sign is that of the 2D cross product: (1,0) to (0,1) gives 1, so +90, and the
            // reverse gives -90. Opposite vectors along an axis give 0 and stay +180.
            return from.X * to.Y - from.Y * to.X < 0f ? -angle : angle;
        }

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistanceDelta)
        {
            var delta = target - current;
            var distanceSquared = delta.LengthSquared();
            // The zero-distance test also guards the division below. A negative step never counts
            // as arrival and moves away from the target.
            if (distanceSquared == 0f || (maxDistanceDelta >= 0f && distanceSquared <= maxDistanceDelta * maxDistanceDelta))
                return target;
            // From (0,0) toward (3,4) with a step of 1, the distance is 5 and the result (0.6,
            // 0.8).
            return current + delta / MathF.Sqrt(distanceSquared) * maxDistanceDelta;
        }

        public static Vector2 ClampMagnitude(Vector2 vector, float maxLength)
        {
            var lengthSquared = vector.LengthSquared();
            // Comparing squares avoids a root for short vectors. (3,4) with a limit of 2 has 25 >
            // 4 and becomes (1.2, 1.6).
            return lengthSquared <= maxLength * maxLength ? vector : vector / MathF.Sqrt(lengthSquared) * maxLength;
        }

        /// <summary>The vector turned 90 degrees counter-clockwise.</summary>
        public static Vector2 Perpendicular(Vector2 direction) => new(-direction.Y, direction.X);
    }

    extension(Vector2 v)
    {
        public float magnitude => v.Length();

        public float sqrMagnitude => v.LengthSquared();

        public Vector2 normalized
        {
            get
            {
                var length = v.Length();
                // At or below this length the result is zero, not a unit vector, so callers cannot
                // count on length 1.
                return length > 1e-5f ? v / length : Vector2.Zero;
            }
        }

        /// <summary>The vector with z = 0.</summary>
        public Vector3 ToVector3() => new(v.X, v.Y, 0f);
    }

    extension(Vector3 v)
    {
        /// <summary>The x and y components.</summary>
        public Vector2 ToVector2() => new(v.X, v.Y);
    }
}
