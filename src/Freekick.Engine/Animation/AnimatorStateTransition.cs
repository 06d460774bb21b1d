namespace Freekick.Engine;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold and, with
/// <see cref="hasExitTime"/>, when the source state's normalised time passes <see cref="exitTime"/>
/// (every loop for an exit time below 1). The blend takes <see cref="duration"/> (seconds with
/// <see cref="hasFixedDuration"/>, otherwise a fraction of the source state's length).
/// </summary>
public sealed class AnimatorStateTransition(AnimatorState destinationState)
{
    private readonly List<AnimatorCondition> _conditions = [];

    public AnimatorState destinationState = destinationState;

    public bool hasExitTime;

    public float exitTime = 1f;

    public float duration = 0.25f;

    public bool hasFixedDuration = true;

    /// <summary>Normalised time the destination state starts at.</summary>
    public float offset;

    /// <summary>For any-state transitions: may it restart the state that is already playing?</summary>
    public bool canTransitionToSelf = true;

    public IReadOnlyList<AnimatorCondition> conditions => _conditions;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        _conditions.Add(new AnimatorCondition(mode, parameter, threshold));
        return this;
    }
}
