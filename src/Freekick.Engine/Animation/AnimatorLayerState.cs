namespace Freekick.Engine;

/// <summary>Playback of one layer of an animator: its state, and the state it is blending into.</summary>
internal sealed class AnimatorLayerState(AnimatorControllerLayer layer)
{
    public readonly AnimatorControllerLayer layer = layer;

    public float weight = layer.defaultWeight;

    public AnimatorState? current;

    /// <summary>Normalised time of the current state (the whole part counts completed loops).</summary>
    public float currentTime;

    /// <summary>True until the current state has advanced once (its start counts as passed for events).</summary>
    public bool currentFresh;

    public AnimatorState? next;
    public float nextTime;
    public bool nextFresh;

    /// <summary>Seconds into the blend and its full length.</summary>
    public float blendElapsed;
    public float blendDuration;

    public bool inTransition => next is not null;

    /// <summary>Starts a state now, ending any blend.</summary>
    public void Enter(AnimatorState state, float normalizedTime)
    {
        current = state;
        currentTime = normalizedTime;
        currentFresh = true;
        next = null;
        blendElapsed = blendDuration = 0f;
    }

    /// <summary>Starts blending into a state over <paramref name="seconds"/> (at once when 0).</summary>
    public void BlendTo(AnimatorState state, float seconds, float normalizedTime)
    {
        if (seconds <= 0f || current is null)
        {
            Enter(state, normalizedTime);
            return;
        }
        next = state;
        nextTime = normalizedTime;
        nextFresh = true;
        blendElapsed = 0f;
        blendDuration = seconds;
    }

    /// <summary>The share of the next state in the blend (0 without one).</summary>
    public float blend => next is null || blendDuration <= 0f ? 0f : Math.Clamp(blendElapsed / blendDuration, 0f, 1f);
}
