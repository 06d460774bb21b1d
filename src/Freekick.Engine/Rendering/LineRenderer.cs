using System.Numerics;

namespace Freekick.Engine;

/// <summary>A strip through a list of points, facing the camera, with widths and colours from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = new Vector3[2];
    private int count;

    public int positionCount
    {
        get => count;
        set
        {
            var n = Math.Max(0, value);
            if (n > points.Length)
                Array.Resize(ref points, Math.Max(n, points.Length * 2));
            count = n;
        }
    }

    public float startWidth { get; set; } = 0.1f;

    public float endWidth { get; set; } = 0.1f;

    public float widthMultiplier { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;

    public Color endColor { get; set; } = Color.white;

    /// <summary>When false, points are relative to this object's transform.</summary>
    public bool useWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop { get; set; }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count)
        {
            Debug.LogError($"LineRenderer.SetPosition: index {index} is outside 0..{count - 1}");
            return;
        }
        points[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? points[index] : Vector3.Zero;

    /// <summary>Copies the first <see cref="positionCount"/> points (or as many as given).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        var n = Math.Min(positions.Length, count);
        positions[..n].CopyTo(points);
    }

    /// <summary>Point i in world space.</summary>
    internal Vector3 WorldPoint(int index) => useWorldSpace ? points[index] : transform.TransformPoint(points[index]);

    private protected override void Register() => RenderRegistry.Add(RenderRegistry.lines, this);

    private protected override void Unregister() => RenderRegistry.Remove(RenderRegistry.lines, this);
}
