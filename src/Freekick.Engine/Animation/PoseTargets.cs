using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The objects and properties an animation player drives, with the weighted sums of one evaluation.
/// A player binds its clips once (per clip version); each frame it adds the weighted clips and applies
/// the result. Nothing here allocates once the clips are bound.
/// </summary>
internal sealed partial class PoseTargets
{
    private sealed class TransformTarget(Transform transform)
    {
        public readonly Transform transform = transform;
        public bool position, rotation, scale;
        public Vector3 defaultPosition = transform.localPosition;
        public Quaternion defaultRotation = transform.localRotation;
        public Vector3 defaultScale = transform.localScale;
        public Vector3 defaultEuler = transform.localEulerAngles;
        public Vector3 sumPosition, sumScale;
        public Quaternion sumRotation;
        public float weightPosition, weightRotation, weightScale;
        public int layerStamp;
    }

    private sealed class FloatTarget(Component component, AnimatedProperty.Accessor accessor)
    {
        public readonly Component component = component;
        public readonly AnimatedProperty.Accessor accessor = accessor;
        public float defaultValue = accessor.get(component);
        public float sum;
        public float weight;
        public int layerStamp;
    }

    private readonly Transform _root;
    private readonly List<TransformTarget> _transforms = [];
    private readonly Dictionary<Transform, int> _transformIndex = [];
    private readonly List<FloatTarget> _floats = [];
    private readonly Dictionary<(Component, string), int> _floatIndex = [];
    private readonly Dictionary<AnimationClip, BoundClip> _bound = [];

    private int _layerStamp;
    private float _layerWeight = 1f;

    public PoseTargets(Transform root) => _root = root;

    /// <summary>When true, channels that some bound clip animates but none of this frame's clips does
    /// return to their default pose (an animator); when false they are left alone (a legacy player).</summary>
    public bool writeDefaults;

    /// <summary>The clip bound to this tree (bound on first use, and again after the clip changes).</summary>
    public BoundClip Bind(AnimationClip clip)
    {
        if (_bound.TryGetValue(clip, out var bound) && bound.version == clip.version)
            return bound;
        bound = BindNow(clip);
        _bound[clip] = bound;
        return bound;
    }

    /// <summary>Forgets every binding and default pose (after the tree changed, for example a new skin).</summary>
    public void Rebind()
    {
        _transforms.Clear();
        _transformIndex.Clear();
        _floats.Clear();
        _floatIndex.Clear();
        _bound.Clear();
    }

    /// <summary>Starts a new evaluation.</summary>
    public void Begin()
    {
        _layerStamp++;
        _layerWeight = 1f;
        foreach (var t in _transforms)
        {
            t.sumPosition = Vector3.Zero;
            t.sumScale = Vector3.Zero;
            t.sumRotation = default;
            t.weightPosition = t.weightRotation = t.weightScale = 0f;
        }
        foreach (var f in _floats)
        {
            f.sum = 0f;
            f.weight = 0f;
        }
    }

    /// <summary>
    /// Starts a layer that overrides what the layers before it put on the channels it animates, by
    /// <paramref name="weight"/>: those sums are scaled by (1 − weight) the first time the layer touches them.
    /// </summary>
    public void BeginLayer(float weight)
    {
        _layerStamp++;
        _layerWeight = weight;
    }

    /// <summary>Adds a clip sampled at clip-local <paramref name="time"/> with <paramref name="weight"/>.</summary>
    public void Add(BoundClip clip, float time, float weight)
    {
        if (weight <= 0f)
            return;
        weight *= _layerWeight;
        foreach (var track in clip.transforms)
        {
            var target = _transforms[track.target];
            if (target.layerStamp != _layerStamp)
            {
                target.layerStamp = _layerStamp;
                Fade(target, 1f - _layerWeight);
            }
            if (track.hasPosition)
            {
                var d = target.defaultPosition;
                var p = new Vector3(Sample(track.px, time, d.X), Sample(track.py, time, d.Y), Sample(track.pz, time, d.Z));
                target.sumPosition += p * weight;
                target.weightPosition += weight;
            }
            if (track.hasRotation || track.hasEuler)
            {
                Quaternion q;
                if (track.hasRotation)
                {
                    var d = target.defaultRotation;
                    q = Quaternion.Normalize(new Quaternion(Sample(track.rx, time, d.X), Sample(track.ry, time, d.Y),
                        Sample(track.rz, time, d.Z), Sample(track.rw, time, d.W)));
                }
                else
                {
                    var d = target.defaultEuler;
                    q = Quaternion.Euler(Sample(track.ex, time, d.X), Sample(track.ey, time, d.Y), Sample(track.ez, time, d.Z));
                }
                AddRotation(target, q, weight);
            }
            if (track.hasScale)
            {
                var d = target.defaultScale;
                var s = new Vector3(Sample(track.sx, time, d.X), Sample(track.sy, time, d.Y), Sample(track.sz, time, d.Z));
                target.sumScale += s * weight;
                target.weightScale += weight;
            }
        }
        foreach (var track in clip.floats)
        {
            var target = _floats[track.target];
            if (target.layerStamp != _layerStamp)
            {
                target.layerStamp = _layerStamp;
                target.sum *= 1f - _layerWeight;
                target.weight *= 1f - _layerWeight;
            }
            target.sum += track.curve.Evaluate(time) * weight;
            target.weight += weight;
        }
    }

    /// <summary>Writes the evaluation to the objects.</summary>
    public void Apply()
    {
        foreach (var t in _transforms)
        {
            if (t.position && (t.weightPosition > 0f || writeDefaults))
                t.transform.localPosition = Mix(t.sumPosition, t.weightPosition, t.defaultPosition);
            if (t.rotation && (t.weightRotation > 0f || writeDefaults))
            {
                var q = t.sumRotation;
                if (writeDefaults && t.weightRotation < 1f)
                    q = AlignedAdd(q, t.weightRotation, t.defaultRotation, 1f - t.weightRotation);
                t.transform.localRotation = SafeNormalize(q, t.defaultRotation);
            }
            if (t.scale && (t.weightScale > 0f || writeDefaults))
                t.transform.localScale = Mix(t.sumScale, t.weightScale, t.defaultScale);
        }
        foreach (var f in _floats)
        {
            if (f.weight <= 0f && !writeDefaults)
                continue;
            if (f.component == null)
                continue;
            var value = writeDefaults ? f.sum + f.defaultValue * MathF.Max(0f, 1f - f.weight) : f.sum / f.weight;
            f.accessor.set(f.component, value);
        }
    }

    private static void Fade(TransformTarget target, float keep)
    {
        if (keep >= 1f)
            return;
        target.sumPosition *= keep;
        target.sumScale *= keep;
        target.sumRotation = new Quaternion(target.sumRotation.X * keep, target.sumRotation.Y * keep,
            target.sumRotation.Z * keep, target.sumRotation.W * keep);
        target.weightPosition *= keep;
        target.weightRotation *= keep;
        target.weightScale *= keep;
    }

    private Vector3 Mix(Vector3 sum, float weight, Vector3 fallback)
    {
        if (writeDefaults)
            return sum + fallback * MathF.Max(0f, 1f - weight);
        return weight > 0f ? sum / weight : fallback;
    }

    private static void AddRotation(TransformTarget target, Quaternion q, float weight)
    {
        target.sumRotation = AlignedAdd(target.sumRotation, target.weightRotation, q, weight);
        target.weightRotation += weight;
    }

    /// <summary>Adds a weighted rotation to a sum, on the sum's hemisphere, so that blends take the short way.</summary>
    private static Quaternion AlignedAdd(Quaternion sum, float sumWeight, Quaternion q, float weight)
    {
        if (sumWeight > 0f && Quaternion.Dot(sum, q) < 0f)
            q = new Quaternion(-q.X, -q.Y, -q.Z, -q.W);
        return new Quaternion(sum.X + q.X * weight, sum.Y + q.Y * weight, sum.Z + q.Z * weight, sum.W + q.W * weight);
    }

    private static Quaternion SafeNormalize(Quaternion q, Quaternion fallback)
    {
        var lengthSquared = q.LengthSquared();
        return lengthSquared > 1e-12f ? Quaternion.Normalize(q) : fallback;
    }

    private static float Sample(AnimationCurve? curve, float time, float fallback) => curve is null ? fallback : curve.Evaluate(time);
}
