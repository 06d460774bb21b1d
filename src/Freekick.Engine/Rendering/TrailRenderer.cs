using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A ribbon left behind a moving object: a point is recorded whenever the object has moved
/// <see cref="minVertexDistance"/>, and each point lives <see cref="time"/> seconds. Width and colour
/// run from the newest point (start) to the oldest (end).
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int MaxPoints = 512;

    private readonly Vector3[] points = new Vector3[MaxPoints];
    private readonly float[] stamps = new float[MaxPoints];
    private int first;
    private int count;

    public float time { get; set; } = 5f;

    public float startWidth { get; set; } = 1f;

    public float endWidth { get; set; }

    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>Recording new points; false keeps the old ones fading out.</summary>
    public bool emitting { get; set; } = true;

    public Gradient colorGradient { get; set; } = new();

    public Color startColor
    {
        get => colorGradient.Evaluate(0f);
        set => colorGradient = Gradient.Between(value, endColor);
    }

    public Color endColor
    {
        get => colorGradient.Evaluate(1f);
        set => colorGradient = Gradient.Between(startColor, value);
    }

    public int positionCount => count;

    /// <summary>Point i counted from the oldest.</summary>
    public Vector3 GetPosition(int index) => points[(first + index) % MaxPoints];

    /// <summary>Seconds since point i (from the oldest) was recorded, at <paramref name="now"/>.</summary>
    private float AgeOf(int index, float now) => now - stamps[(first + index) % MaxPoints];

    /// <summary>How far through its life point i is at <paramref name="now"/>, in [0, 1]: where it samples the
    /// colour gradient and the width between start and end.</summary>
    internal float LifeFraction(int index, float now) => Math.Clamp(AgeOf(index, now) / MathF.Max(1e-4f, time), 0f, 1f);

    public void Clear()
    {
        first = 0;
        count = 0;
    }

    internal void Record(float now)
    {
        while (count > 0 && now - stamps[first] > time)
        {
            first = (first + 1) % MaxPoints;
            count--;
        }
        if (!emitting || !effectivelyEnabled)
            return;
        var p = transform.position;
        if (count > 0 && Vector3.DistanceSquared(GetPosition(count - 1), p) < minVertexDistance * minVertexDistance)
            return;
        if (count == MaxPoints)
        {
            first = (first + 1) % MaxPoints;
            count--;
        }
        var slot = (first + count) % MaxPoints;
        points[slot] = p;
        stamps[slot] = now;
        count++;
    }

    private protected override void Register() => RenderRegistry.Add(RenderRegistry.trails, this);

    private protected override void Unregister() => RenderRegistry.Remove(RenderRegistry.trails, this);
}
