namespace Freekick.Engine;

/// <summary>
/// A float over time, given by keys sorted by time. Before the first key and after the last the curve
/// holds the end values (clips do their own looping). Evaluation allocates nothing.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    public AnimationCurve(CurveInterpolation interpolation, params Keyframe[] keys)
    {
        this.interpolation = interpolation;
        _keys = Sorted(keys);
    }

    public AnimationCurve(params Keyframe[] keys)
        : this(CurveInterpolation.Smooth, keys)
    {
    }

    public CurveInterpolation interpolation;

    public Keyframe[] keys
    {
        get => (Keyframe[])_keys.Clone();
        set => _keys = Sorted(value);
    }

    public int length => _keys.Length;

    /// <summary>Time of the last key (0 for an empty curve).</summary>
    public float duration => _keys.Length == 0 ? 0f : _keys[^1].time;

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(CurveInterpolation.Linear, new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(CurveInterpolation.Linear, new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(CurveInterpolation.Smooth, new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public void AddKey(float time, float value)
    {
        var list = new List<Keyframe>(_keys) { new(time, value) };
        _keys = Sorted([.. list]);
    }

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
            return 0f;
        if (keys.Length == 1 || time <= keys[0].time)
            return keys[0].value;
        if (time >= keys[^1].time)
            return keys[^1].value;

        var hi = FindSegment(keys, time);
        var lo = hi - 1;
        var k0 = keys[lo];
        var k1 = keys[hi];
        var span = k1.time - k0.time;
        if (span <= 0f)
            return k1.value;
        var t = (time - k0.time) / span;
        switch (interpolation)
        {
            case CurveInterpolation.Constant:
                return k0.value;
            case CurveInterpolation.Linear:
                return k0.value + (k1.value - k0.value) * t;
        }
        // Catmull-Rom tangents from the neighbouring keys (in value per unit time), flat at the ends.
        var m0 = lo > 0 ? (k1.value - keys[lo - 1].value) / (k1.time - keys[lo - 1].time) : 0f;
        var m1 = hi < keys.Length - 1 ? (keys[hi + 1].value - k0.value) / (keys[hi + 1].time - k0.time) : 0f;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * k0.value + (t3 - 2f * t2 + t) * span * m0
            + (-2f * t3 + 3f * t2) * k1.value + (t3 - t2) * span * m1;
    }

    /// <summary>The index of the first key later than <paramref name="time"/> (binary search).</summary>
    private static int FindSegment(Keyframe[] keys, float time)
    {
        int lo = 0, hi = keys.Length - 1;
        while (hi - lo > 1)
        {
            var mid = (lo + hi) >> 1;
            if (keys[mid].time <= time)
                lo = mid;
            else
                hi = mid;
        }
        return hi;
    }

    private static Keyframe[] Sorted(Keyframe[]? keys)
    {
        if (keys is null || keys.Length == 0)
            return [];
        var copy = (Keyframe[])keys.Clone();
        Array.Sort(copy, static (a, b) => a.time.CompareTo(b.time));
        return copy;
    }
}
