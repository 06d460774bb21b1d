using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Keyframed animation of an object tree: curves on the local position, rotation and scale of the root
/// and of children (by path), curves on registered component properties (<see cref="AnimatedProperty"/>),
/// events at times, and a root velocity that moves an animator's object when it applies root motion.
/// </summary>
public sealed class AnimationClip : Motion
{
    private readonly List<ClipCurve> _curves = [];
    private AnimationEvent[] _events = [];
    private float? _length;

    public AnimationClip(string name = "Clip") => this.name = name;

    public string name;

    public float frameRate = 30f;

    public WrapMode wrapMode = WrapMode.Once;

    public bool isLooping => wrapMode == WrapMode.Loop;

    /// <summary>Velocity (metres per second, in the object's own frame) the clip carries for root motion.</summary>
    public Vector3 rootVelocity;

    /// <summary>Turn rate (degrees per second about the object's up axis) the clip carries for root motion.</summary>
    public float rootAngularVelocity;

    /// <summary>Seconds; by default the time of the last key of any curve or event.</summary>
    public float length
    {
        get
        {
            if (_length is { } fixedLength)
                return fixedLength;
            var end = 0f;
            foreach (var c in _curves)
                end = MathF.Max(end, c.curve.duration);
            foreach (var e in _events)
                end = MathF.Max(end, e.time);
            return end;
        }
        set => _length = MathF.Max(0f, value);
    }

    internal IReadOnlyList<ClipCurve> curves => _curves;

    /// <summary>Version number bumped by every change, so bindings know to rebuild.</summary>
    internal int version { get; private set; }

    /// <summary>The events, sorted by time (a copy).</summary>
    public AnimationEvent[] events
    {
        get => (AnimationEvent[])_events.Clone();
        set
        {
            _events = value is null ? [] : (AnimationEvent[])value.Clone();
            Array.Sort(_events, static (a, b) => a.time.CompareTo(b.time));
            version++;
        }
    }

    internal AnimationEvent[] sortedEvents => _events;

    /// <summary>Sets (or with a null curve, removes) the curve of one property of one object of the tree.</summary>
    public void SetCurve(string relativePath, Type type, string propertyName, AnimationCurve? curve)
    {
        relativePath ??= string.Empty;
        _curves.RemoveAll(c => c.path == relativePath && c.type == type && c.propertyName == propertyName);
        if (curve is not null)
            _curves.Add(new ClipCurve(relativePath, type, propertyName, curve));
        version++;
    }

    public void ClearCurves()
    {
        _curves.Clear();
        version++;
    }

    public void AddEvent(AnimationEvent animationEvent)
    {
        var list = new List<AnimationEvent>(_events) { animationEvent };
        events = [.. list];
    }

    /// <summary>Keys the local position of one object of the tree.</summary>
    public void SetPositionKeys(string relativePath, CurveInterpolation interpolation, params (float time, Vector3 value)[] keys) =>
        SetVectorKeys(relativePath, "localPosition", interpolation, keys);

    /// <summary>Keys the local scale of one object of the tree.</summary>
    public void SetScaleKeys(string relativePath, CurveInterpolation interpolation, params (float time, Vector3 value)[] keys) =>
        SetVectorKeys(relativePath, "localScale", interpolation, keys);

    /// <summary>Keys the local rotation of one object of the tree (stored as quaternion components on one hemisphere).</summary>
    public void SetRotationKeys(string relativePath, CurveInterpolation interpolation, params (float time, Quaternion value)[] keys)
    {
        var x = new Keyframe[keys.Length];
        var y = new Keyframe[keys.Length];
        var z = new Keyframe[keys.Length];
        var w = new Keyframe[keys.Length];
        var previous = Quaternion.Identity;
        for (var i = 0; i < keys.Length; i++)
        {
            var q = Quaternion.Normalize(keys[i].value);
            if (i > 0 && Quaternion.Dot(previous, q) < 0f)
                q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
            previous = q;
            var t = keys[i].time;
            x[i] = new Keyframe(t, q.X);
            y[i] = new Keyframe(t, q.Y);
            z[i] = new Keyframe(t, q.Z);
            w[i] = new Keyframe(t, q.W);
        }
        SetCurve(relativePath, typeof(Transform), "localRotation.x", new AnimationCurve(interpolation, x));
        SetCurve(relativePath, typeof(Transform), "localRotation.y", new AnimationCurve(interpolation, y));
        SetCurve(relativePath, typeof(Transform), "localRotation.z", new AnimationCurve(interpolation, z));
        SetCurve(relativePath, typeof(Transform), "localRotation.w", new AnimationCurve(interpolation, w));
    }

    private void SetVectorKeys(string path, string property, CurveInterpolation interpolation, (float time, Vector3 value)[] keys)
    {
        var x = new Keyframe[keys.Length];
        var y = new Keyframe[keys.Length];
        var z = new Keyframe[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            x[i] = new Keyframe(keys[i].time, keys[i].value.X);
            y[i] = new Keyframe(keys[i].time, keys[i].value.Y);
            z[i] = new Keyframe(keys[i].time, keys[i].value.Z);
        }
        SetCurve(path, typeof(Transform), property + ".x", new AnimationCurve(interpolation, x));
        SetCurve(path, typeof(Transform), property + ".y", new AnimationCurve(interpolation, y));
        SetCurve(path, typeof(Transform), property + ".z", new AnimationCurve(interpolation, z));
    }

    /// <summary>Clip-local time for a playback time, by the wrap mode (loop, ping-pong or clamp).</summary>
    internal float LocalTime(float time)
    {
        var len = length;
        if (len <= 0f)
            return 0f;
        switch (wrapMode)
        {
            case WrapMode.Loop:
                var t = time % len;
                return t < 0f ? t + len : t;
            case WrapMode.PingPong:
                var p = time % (2f * len);
                if (p < 0f)
                    p += 2f * len;
                return p <= len ? p : 2f * len - p;
            default:
                return Math.Clamp(time, 0f, len);
        }
    }

    internal override void CollectClips(IAnimatorParameters parameters, float weight, List<WeightedClip> into)
    {
        if (weight > 0f)
            into.Add(new WeightedClip(this, weight));
    }

    internal override void CollectAllClips(List<AnimationClip> into) => into.Add(this);
}
