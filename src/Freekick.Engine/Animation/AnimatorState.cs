namespace Freekick.Engine;

/// <summary>A state of a layer's state machine: what it plays, how fast, and where it may go.</summary>
public sealed class AnimatorState(string name, Motion? motion)
{
    private readonly List<AnimatorStateTransition> _transitions = [];

    public string name { get; } = name;

    public Motion? motion = motion;

    public string tag = string.Empty;

    public float speed = 1f;

    /// <summary>When set, the state's speed is also multiplied by this float parameter.</summary>
    public string? speedParameter;

    /// <summary>Normalised time a fresh entry starts at.</summary>
    public float cycleOffset;

    public IReadOnlyList<AnimatorStateTransition> transitions => _transitions;

    public AnimatorStateTransition AddTransition(AnimatorState destination)
    {
        var transition = new AnimatorStateTransition(destination);
        _transitions.Add(transition);
        return transition;
    }

    internal int hash = Animator.StringToHash(name);
}
