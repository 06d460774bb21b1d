namespace Freekick.Engine;

public sealed partial class Animation
{
    /// <summary>Set on enable: the default clip starts with the first frame (so a clip assigned right
    /// after AddComponent still plays automatically).</summary>
    private bool _autoPlayPending;

    protected internal override void OnEngineEnable()
    {
        AnimationSystem.Instance.Add(this);
        _autoPlayPending = playAutomatically;
    }

    protected internal override void OnEngineDisable() => AnimationSystem.Instance.Remove(this);

    protected internal override void OnEngineDestroy() => AnimationSystem.Instance.Remove(this);

    protected override void OnInstantiated() => _pose = null;

    /// <summary>Advances the playing clips by <paramref name="dt"/> seconds, applies them and fires their events.</summary>
    internal void Advance(float dt)
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (playAutomatically && clip is not null && !isPlaying)
                Play();
        }
        var pose = Pose();
        pose.Begin();
        var any = false;
        var finished = false;
        _firing.Clear();
        foreach (var s in _states)
        {
            if (!s.enabled)
                continue;
            any = true;
            var from = s.time;
            var to = from + dt * s.speed;
            var done = false;
            if (!s.isLooping && s.wrapMode != WrapMode.ClampForever)
            {
                if (s.speed >= 0f && to >= s.length)
                {
                    to = s.length;
                    done = true;
                }
                else if (s.speed < 0f && to <= 0f)
                {
                    to = 0f;
                    done = true;
                }
            }
            ClipEvents.Collect(s.clip, from, to, s.fresh, _firing);
            s.fresh = false;
            s.time = to;
            pose.Add(pose.Bind(s.clip), Local(s), s.weight);
            if (done)
            {
                // A finished clip keeps its last pose on the objects, stops and rewinds.
                s.enabled = false;
                s.time = 0f;
                finished = true;
            }
        }
        if (any)
            pose.Apply();
        foreach (var e in _firing)
            AnimationEventInvoker.Fire(gameObject, e);
        _firing.Clear();
        if (finished && !isPlaying && _queue.Count > 0)
        {
            var next = _queue[0];
            _queue.RemoveAt(0);
            next.time = next.speed < 0f ? next.length : 0f;
            next.enabled = true;
            next.fresh = true;
        }
    }
}
