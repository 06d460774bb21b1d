/*
 * Lets game code start states by name and read back what each layer is playing. Play and the two
 * cross-fades resolve the name through Find, then change that layer's AnimatorLayerState with
 * Enter or BlendTo; the pose itself changes only when Advance next runs. The queries read the same
 * layer objects, so they show a request immediately. Lengths come from Collect, which refills the
 * shared _clips list on each call.
 */
namespace Freekick.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Jumps to a state ("Name" or "Layer.Name") now. With no <paramref name="normalizedTime"/> a state
    /// that is already playing goes on; otherwise it starts at that normalised time. Layer −1 searches
    /// every layer.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!Find(stateName, layer, out var ls, out var state))
            return;
        // Negative infinity means no time was given. A state still being blended away from is not
        // left alone: Enter restarts it and drops the blend.
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (ls.current == state && ls.next is null)
                return;
            normalizedTime = state.cycleOffset;
        }
        ls.Enter(state, normalizedTime);
    }

    /// <summary>Blends into a state over a fraction of the current state's length.</summary>
    public void CrossFade(string stateName, float normalizedTransitionDuration, int layer = -1,
        float normalizedTimeOffset = float.NegativeInfinity)
    {
        if (!Find(stateName, layer, out var ls, out var state))
            return;
        // The length is the weighted clip length at the current parameter values, ignoring state
        // speed: 0.25 of a 2 s state gives 0.5 s. With no current state, 0 makes BlendTo enter the
        // target at once.
        var seconds = ls.current is null ? 0f : normalizedTransitionDuration * Collect(ls.current);
        ls.BlendTo(state, seconds, float.IsNegativeInfinity(normalizedTimeOffset) ? state.cycleOffset : normalizedTimeOffset);
    }

    /// <summary>Blends into a state over <paramref name="fixedTransitionDuration"/> seconds.</summary>
    public void CrossFadeInFixedTime(string stateName, float fixedTransitionDuration, int layer = -1,
        float normalizedTimeOffset = float.NegativeInfinity)
    {
        if (!Find(stateName, layer, out var ls, out var state))
            return;
        ls.BlendTo(state, fixedTransitionDuration, float.IsNegativeInfinity(normalizedTimeOffset) ? state.cycleOffset : normalizedTimeOffset);
    }

    /// <summary>
    /// During a blend this is still the state being left; the target takes its place once the blend
    /// completes.
    /// </summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) =>
        Info(layerIndex, next: false);

    /// <summary>The state a layer is blending into (an empty info when it is not in a transition).</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) =>
        Info(layerIndex, next: true);

    /// <summary>
    /// The cast turns a negative index into a huge number, so one comparison rejects both ends of
    /// the range.
    /// </summary>
    public bool IsInTransition(int layerIndex) =>
        (uint)layerIndex < (uint)_layers.Length && _layers[layerIndex].inTransition;

    public float GetLayerWeight(int layerIndex) =>
        (uint)layerIndex < (uint)_layers.Length ? _layers[layerIndex].weight : 0f;

    /// <summary>
    /// Advance blends layer 0 at full weight whatever is stored here.
    /// </summary>
    public void SetLayerWeight(int layerIndex, float weight)
    {
        if ((uint)layerIndex < (uint)_layers.Length)
            _layers[layerIndex].weight = Math.Clamp(weight, 0f, 1f);
    }

    public string GetLayerName(int layerIndex) =>
        (uint)layerIndex < (uint)_layers.Length ? _layers[layerIndex].layer.name : string.Empty;

    public int GetLayerIndex(string layerName)
    {
        for (var i = 0; i < _layers.Length; i++)
            if (_layers[i].layer.name == layerName)
                return i;
        return -1;
    }

    /// <summary>True when some layer has a state of that name.</summary>
    public bool HasState(int layerIndex, string stateName) =>
        (uint)layerIndex < (uint)_layers.Length && _layers[layerIndex].layer.stateMachine.FindState(stateName) is not null;

    private AnimatorStateInfo Info(int layerIndex, bool next)
    {
        if ((uint)layerIndex >= (uint)_layers.Length)
            return default;
        var ls = _layers[layerIndex];
        var state = next ? ls.next : ls.current;
        if (state is null)
            return new AnimatorStateInfo(null, ls.layer.name, 0f, 0f, 0f, false);
        // Must come before the loop test, which reads the clips this call leaves in _clips.
        // Without a motion the length is 0 and loop is false.
        var length = Collect(state);
        var loop = _clips.Count > 0 && _clips[0].clip.isLooping;
        return new AnimatorStateInfo(state, ls.layer.name, next ? ls.nextTime : ls.currentTime, length, StateSpeed(state), loop);
    }

    private bool Find(string stateName, int layer, out AnimatorLayerState layerState, out AnimatorState state)
    {
        layerState = null!;
        state = null!;
        var name = stateName;
        var dot = stateName.IndexOf('.');
        // Only the first dot splits, and only when no layer was given: "Base.Run.Fast" looks for
        // "Run.Fast" in layer "Base". With an explicit layer the whole string is the state name.
        if (dot > 0 && layer < 0)
        {
            layer = GetLayerIndex(stateName[..dot]);
            name = stateName[(dot + 1)..];
        }
        // When several layers have the state, the lowest index wins.
        for (var i = 0; i < _layers.Length; i++)
        {
            if (layer >= 0 && i != layer)
                continue;
            if (_layers[i].layer.stateMachine.FindState(name) is { } found)
            {
                layerState = _layers[i];
                state = found;
                return true;
            }
        }
        // A missing state only logs a warning; callers return and playback goes on unchanged.
        Debug.LogWarning("Animator on \"" + (owner?.name ?? "?") + "\": no state \"" + stateName + "\"" + (layer >= 0 ? " in layer " + layer : ""));
        return false;
    }
}
