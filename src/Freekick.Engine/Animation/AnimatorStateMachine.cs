namespace Freekick.Engine;

/// <summary>The states of one layer, its default state and the transitions that start from any state.</summary>
public sealed class AnimatorStateMachine
{
    private readonly List<AnimatorState> _states = [];
    private readonly List<AnimatorStateTransition> _anyStateTransitions = [];

    public IReadOnlyList<AnimatorState> states => _states;

    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => _anyStateTransitions;

    /// <summary>The state a layer starts in; the first state added unless set.</summary>
    public AnimatorState? defaultState;

    public AnimatorState AddState(string name, Motion? motion = null)
    {
        if (FindState(name) is not null)
            throw new ArgumentException("a state named \"" + name + "\" already exists", nameof(name));
        var state = new AnimatorState(name, motion);
        _states.Add(state);
        defaultState ??= state;
        return state;
    }

    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination)
    {
        var transition = new AnimatorStateTransition(destination);
        _anyStateTransitions.Add(transition);
        return transition;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in _states)
            if (s.name == name)
                return s;
        return null;
    }
}
