using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A motion that blends its children by float parameters: in 1D the two children whose thresholds
/// bracket the parameter share the weight linearly (ends hold); in 2D each child's weight falls off
/// with the square of its distance from the parameter point.
/// </summary>
public sealed class BlendTree : Motion
{
    private readonly List<ChildMotion> _children = [];
    private float[] _weights = [];

    public BlendTree(string name = "Blend Tree") => this.name = name;

    public string name;

    public BlendTreeType blendType = BlendTreeType.Simple1D;

    public string blendParameter = "Blend";

    public string blendParameterY = "Blend";

    public IReadOnlyList<ChildMotion> children => _children;

    /// <summary>Adds a child at a threshold of the 1D line (children are kept in threshold order).</summary>
    public void AddChild(Motion motion, float threshold)
    {
        _children.Add(new ChildMotion(motion) { threshold = threshold });
        _children.Sort(static (a, b) => a.threshold.CompareTo(b.threshold));
        _weights = new float[_children.Count];
    }

    /// <summary>Adds a child at a point of the 2D plane.</summary>
    public void AddChild(Motion motion, Vector2 position)
    {
        _children.Add(new ChildMotion(motion) { position = position });
        _weights = new float[_children.Count];
    }

    internal override void CollectClips(IAnimatorParameters parameters, float weight, List<WeightedClip> into)
    {
        if (_children.Count == 0 || weight <= 0f)
            return;
        // Child weights are computed into a buffer the tree owns; nested trees have their own.
        if (blendType == BlendTreeType.Simple1D)
            Weights1D(parameters.GetFloat(blendParameter));
        else
            Weights2D(new Vector2(parameters.GetFloat(blendParameter), parameters.GetFloat(blendParameterY)));
        for (var i = 0; i < _children.Count; i++)
        {
            var w = _weights[i];
            if (w > 0f)
                _children[i].motion.CollectClips(parameters, weight * w, into);
        }
    }

    internal override void CollectAllClips(List<AnimationClip> into)
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].motion.CollectAllClips(into);
    }

    private void Weights1D(float value)
    {
        Array.Clear(_weights);
        var n = _children.Count;
        if (value <= _children[0].threshold || n == 1)
        {
            _weights[0] = 1f;
            return;
        }
        if (value >= _children[n - 1].threshold)
        {
            _weights[n - 1] = 1f;
            return;
        }
        for (var i = 0; i < n - 1; i++)
        {
            var lo = _children[i].threshold;
            var hi = _children[i + 1].threshold;
            if (value >= lo && value <= hi)
            {
                var t = hi > lo ? (value - lo) / (hi - lo) : 0f;
                _weights[i] = 1f - t;
                _weights[i + 1] = t;
                return;
            }
        }
    }

    private void Weights2D(Vector2 point)
    {
        var total = 0f;
        for (var i = 0; i < _children.Count; i++)
        {
            var d2 = Vector2.DistanceSquared(point, _children[i].position);
            if (d2 < 1e-8f)
            {
                Array.Clear(_weights);
                _weights[i] = 1f;
                return;
            }
            _weights[i] = 1f / d2;
            total += _weights[i];
        }
        for (var i = 0; i < _weights.Length; i++)
            _weights[i] /= total;
    }
}
