namespace Freekick.Engine;

/// <summary>Where a layer's current (or next) state is: its name, normalised time (beyond 1 once
/// played through; the whole part counts loops), length in seconds and speed.</summary>
public readonly struct AnimatorStateInfo
{
    private readonly string _name;
    private readonly string _layerName;
    private readonly string _tag;

    internal AnimatorStateInfo(AnimatorState? state, string layerName, float normalizedTime, float length, float speed, bool loop)
    {
        _name = state?.name ?? string.Empty;
        _tag = state?.tag ?? string.Empty;
        _layerName = layerName;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
        shortNameHash = state?.hash ?? 0;
    }

    public float normalizedTime { get; }

    public float length { get; }

    public float speed { get; }

    public bool loop { get; }

    public int shortNameHash { get; }

    /// <summary>The state's name (empty when the layer has no state).</summary>
    public string name => _name ?? string.Empty;

    /// <summary>True for the state's own name or its "Layer.State" path.</summary>
    public bool IsName(string name)
    {
        if (string.IsNullOrEmpty(_name) || name is null)
            return false;
        if (name == _name)
            return true;
        var layer = _layerName ?? string.Empty;
        return name.Length == layer.Length + 1 + _name.Length && name.StartsWith(layer, StringComparison.Ordinal)
            && name[layer.Length] == '.' && name.EndsWith(_name, StringComparison.Ordinal);
    }

    public bool IsTag(string tag) => !string.IsNullOrEmpty(_tag) && tag == _tag;
}
