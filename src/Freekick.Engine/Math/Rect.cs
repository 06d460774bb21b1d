/*
 * Stores a corner and a signed size, and derives edges, centre and hit tests from them. A negative
 * width or height is allowed: the edge properties sort the two sides, and Contains and Overlaps
 * read only those edges. Equality and hashing use the four stored fields instead.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>An axis-aligned rectangle in screen or UI units: position of the lower-left corner and size.</summary>
public struct Rect(float x, float y, float width, float height) : IEquatable<Rect>
{
    public float x = x;
    public float y = y;
    public float width = width;
    public float height = height;

    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public static Rect zero => default;

    /// <summary>
    /// With x = 10 and width = -4 the edges come out as xMin 6 and xMax 10.
    /// </summary>
    public readonly float xMin => Math.Min(x, x + width);

    public readonly float yMin => Math.Min(y, y + height);

    public readonly float xMax => Math.Max(x, x + width);

    public readonly float yMax => Math.Max(y, y + height);

    /// <summary>
    /// Setting it moves the rectangle, since the size stays as it is.
    /// </summary>
    public Vector2 position
    {
        readonly get => new(x, y);
        set
        {
            x = value.X;
            y = value.Y;
        }
    }

    public Vector2 size
    {
        readonly get => new(width, height);
        set
        {
            width = value.X;
            height = value.Y;
        }
    }

    public readonly Vector2 center => new(x + width / 2f, y + height / 2f);

    public readonly Vector2 min => new(xMin, yMin);

    public readonly Vector2 max => new(xMax, yMax);

    /// <summary>True when the point is inside; the lower and left edges count, the upper and right do not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= xMin && point.X < xMax && point.Y >= yMin && point.Y < yMax;

    /// <summary>
    /// Strict comparisons mean that rectangles sharing only an edge, such as x 0 to 10 and x 10 to
    /// 20, do not overlap.
    /// </summary>
    public readonly bool Overlaps(Rect other) => other.xMax > xMin && other.xMin < xMax && other.yMax > yMin && other.yMin < yMax;

    /// <summary>
    /// Swapped bounds are not sorted; they give a negative size.
    /// </summary>
    public static Rect MinMaxRect(float xmin, float ymin, float xmax, float ymax) => new(xmin, ymin, xmax - xmin, ymax - ymin);

    /// <summary>
    /// Compares exactly, without tolerance, so the same area stored with a negative width is not
    /// equal.
    /// </summary>
    public readonly bool Equals(Rect other) => x == other.x && y == other.y && width == other.width && height == other.height;

    public override readonly bool Equals(object? obj) => obj is Rect other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y, width, height);

    public static bool operator ==(Rect a, Rect b) => a.Equals(b);

    public static bool operator !=(Rect a, Rect b) => !a.Equals(b);

    public override readonly string ToString() => FormattableString.Invariant($"(x:{x:0.##}, y:{y:0.##}, width:{width:0.##}, height:{height:0.##})");
}
