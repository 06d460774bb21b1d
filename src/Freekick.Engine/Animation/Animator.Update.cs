using System.Numerics;

namespace Freekick.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// One frame: every layer's states advance (a transition is looked for once its state has advanced),
    /// the blended pose is written to the objects, root motion moves the object, then the events the clips
    /// passed are called.
    /// </summary>
    internal void Advance(float dt)
    {
        if (_controller is null)
            return;
        var step = dt * speed;
        var move = Vector3.Zero;
        var turn = 0f;
        var pose = Pose();
        pose.Begin();
        _firing.Clear();
        for (var i = 0; i < _layers.Length; i++)
        {
            var ls = _layers[i];
            if (ls.current is null)
                continue;
            var layerWeight = i == 0 ? 1f : Math.Clamp(ls.weight, 0f, 1f);
            AdvanceLayer(ls, step, i == 0, ref move, ref turn);
            if (layerWeight <= 0f)
                continue;
            pose.BeginLayer(layerWeight);
            var blend = ls.blend;
            AddState(pose, ls.current, ls.currentTime, 1f - blend);
            if (ls.next is not null)
                AddState(pose, ls.next, ls.nextTime, blend);
        }
        pose.Apply();
        ApplyRootMotion(move, turn);
        // Events last: a handler may start another state, which then plays from the next frame.
        for (var i = 0; i < _firing.Count; i++)
            AnimationEventInvoker.Fire(gameObject, _firing[i]);
        _firing.Clear();
    }

    private void AdvanceLayer(AnimatorLayerState ls, float step, bool rootLayer, ref Vector3 move, ref float turn)
    {
        var blend = ls.blend;
        var before = ls.currentTime;
        ls.currentTime = StepState(ls.current!, ls.currentTime, ls.currentFresh, step, 1f - blend, rootLayer, ref move, ref turn);
        ls.currentFresh = false;
        if (ls.next is not null)
        {
            ls.nextTime = StepState(ls.next, ls.nextTime, ls.nextFresh, step, blend, rootLayer, ref move, ref turn);
            ls.nextFresh = false;
            ls.blendElapsed += MathF.Abs(step);
            if (ls.blendElapsed >= ls.blendDuration)
            {
                ls.current = ls.next;
                ls.currentTime = ls.nextTime;
                ls.next = null;
                ls.blendElapsed = ls.blendDuration = 0f;
            }
            return;
        }
        TryTransition(ls, before, ls.currentTime);
    }

    /// <summary>Advances one state; collects its clips' events and root motion (weighted); returns its new normalised time.</summary>
    private float StepState(AnimatorState state, float time, bool fresh, float step, float weight, bool rootLayer,
        ref Vector3 move, ref float turn)
    {
        var length = Collect(state);
        var seconds = step * StateSpeed(state);
        var next = length > 0f ? time + seconds / length : time;
        if (weight <= 0f)
            return next;
        foreach (var (clip, w) in _clips)
        {
            var clipLength = clip.length;
            var from = time * clipLength;
            var to = next * clipLength;
            ClipEvents.Collect(clip, from, to, fresh, _firing);
            if (!rootLayer || !applyRootMotion)
                continue;
            var advanced = clip.isLooping ? to - from : Math.Clamp(to, 0f, clipLength) - Math.Clamp(from, 0f, clipLength);
            move += clip.rootVelocity * (advanced * w * weight);
            turn += clip.rootAngularVelocity * (advanced * w * weight);
        }
        return next;
    }

    private void AddState(PoseTargets pose, AnimatorState state, float normalizedTime, float weight)
    {
        if (weight <= 0f)
            return;
        Collect(state);
        foreach (var (clip, w) in _clips)
            pose.Add(pose.Bind(clip), clip.LocalTime(normalizedTime * clip.length), w * weight);
    }

    /// <summary>Fills the clip list with the state's clips and weights now; returns the state's length in seconds.</summary>
    private float Collect(AnimatorState state)
    {
        _clips.Clear();
        state.motion?.CollectClips(this, 1f, _clips);
        var length = 0f;
        foreach (var (clip, w) in _clips)
            length += clip.length * w;
        return length;
    }

    private float StateSpeed(AnimatorState state) =>
        state.speed * (state.speedParameter is { } p ? GetFloat(p) : 1f);

    private void TryTransition(AnimatorLayerState ls, float before, float after)
    {
        // Indexed loops: these lists are read-only interfaces, and foreach over them would allocate.
        var any = ls.layer.stateMachine.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (!t.canTransitionToSelf && t.destinationState == ls.current)
                continue;
            if (Passes(t, before, after))
            {
                Take(ls, t);
                return;
            }
        }
        var own = ls.current!.transitions;
        for (var i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (Passes(t, before, after))
            {
                Take(ls, t);
                return;
            }
        }
    }

    private bool Passes(AnimatorStateTransition t, float before, float after)
    {
        if (t.conditions.Count == 0 && !t.hasExitTime)
            return false;
        if (t.hasExitTime && !PassedExitTime(t.exitTime, before, after))
            return false;
        var conditions = t.conditions;
        for (var i = 0; i < conditions.Count; i++)
            if (!ConditionHolds(conditions[i]))
                return false;
        return true;
    }

    /// <summary>An exit time below 1 is met on every loop; from 1 on it is met once.</summary>
    private static bool PassedExitTime(float exitTime, float before, float after)
    {
        if (exitTime >= 1f)
            return before < exitTime && after >= exitTime;
        return MathF.Floor(after - exitTime) > MathF.Floor(before - exitTime) || after >= exitTime && before < exitTime;
    }

    private void Take(AnimatorLayerState ls, AnimatorStateTransition t)
    {
        ConsumeTriggers(t);
        var seconds = t.hasFixedDuration ? t.duration : t.duration * Collect(ls.current!);
        ls.BlendTo(t.destinationState, seconds, t.offset);
    }
}
