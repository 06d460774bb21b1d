namespace Freekick.Engine;

/// <summary>
/// The legacy clip player used by UI panels, markers and targets: named clips on the transforms and
/// registered properties of this object tree, played forward or backward, one at a time (or queued).
/// It advances after Update, with the animators.
/// </summary>
public sealed partial class Animation : Component
{
    private readonly List<AnimationState> _states = [];
    private readonly List<AnimationState> _queue = [];
    private readonly List<AnimationEvent> _firing = [];
    private PoseTargets? _pose;

    /// <summary>The clip <see cref="Play()"/> plays (added as a state of its own name when set).</summary>
    public AnimationClip? clip;

    /// <summary>Play <see cref="clip"/> when the player is enabled.</summary>
    public bool playAutomatically = true;

    /// <summary>
    /// The clock the player advances on, as for an <see cref="Animator"/>: on the unscaled one a menu or panel
    /// clip keeps its pace while the game beneath it runs in slow motion or stands still.
    /// </summary>
    public AnimatorUpdateMode updateMode;

    /// <summary>Whether the player advances; a disabled player keeps its pose.</summary>
    public bool enabled
    {
        get => enabledSelf;
        set => SetEnabledSelf(value);
    }

    /// <summary>The state of the named clip, or null.</summary>
    public AnimationState? this[string name] => GetState(name);

    /// <summary>True while any clip plays.</summary>
    public bool isPlaying
    {
        get
        {
            foreach (var s in _states)
                if (s.enabled)
                    return true;
            return false;
        }
    }

    public int GetClipCount() => _states.Count;

    public void AddClip(AnimationClip clipToAdd, string newName)
    {
        ArgumentNullException.ThrowIfNull(clipToAdd);
        RemoveClip(newName);
        _states.Add(new AnimationState(newName, clipToAdd));
    }

    public void RemoveClip(string clipName) => _states.RemoveAll(s => s.name == clipName);

    public AnimationClip? GetClip(string clipName) => GetState(clipName)?.clip;

    public bool IsPlaying(string clipName) => GetState(clipName)?.enabled ?? false;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => clip is not null && Play(EnsureDefaultState().name);

    /// <summary>
    /// Plays the named clip and stops the others. A clip already playing goes on; a stopped one starts
    /// from its current time (0 unless set, or its length to play it backward).
    /// </summary>
    public bool Play(string animationName)
    {
        var state = GetState(animationName);
        if (state is null)
        {
            Debug.LogWarning("Animation on \"" + name + "\": no clip named \"" + animationName + "\"");
            return false;
        }
        foreach (var s in _states)
            if (s != state)
                s.enabled = false;
        _queue.Clear();
        if (!state.enabled)
        {
            state.enabled = true;
            state.fresh = true;
        }
        return true;
    }

    /// <summary>Starts the named clip once the others have finished (or at once).</summary>
    public AnimationState? PlayQueued(string animationName, QueueMode queue = QueueMode.CompleteOthers)
    {
        var state = GetState(animationName);
        if (state is null)
        {
            Debug.LogWarning("Animation on \"" + name + "\": no clip named \"" + animationName + "\" to queue");
            return null;
        }
        if (queue == QueueMode.PlayNow || !isPlaying)
        {
            state.time = state.speed < 0f ? state.length : 0f;
            Play(animationName);
            return state;
        }
        _queue.Add(state);
        return state;
    }

    /// <summary>Same as <see cref="Play(string)"/>: one clip plays at a time in this player.</summary>
    public void CrossFade(string animationName, float fadeLength = 0.3f) => Play(animationName);

    /// <summary>Stops every clip and rewinds it.</summary>
    public void Stop()
    {
        foreach (var s in _states)
        {
            s.enabled = false;
            s.time = 0f;
        }
        _queue.Clear();
    }

    public void Stop(string animationName)
    {
        if (GetState(animationName) is { } s)
        {
            s.enabled = false;
            s.time = 0f;
        }
    }

    /// <summary>Puts every clip back to its start (without stopping it).</summary>
    public void Rewind()
    {
        foreach (var s in _states)
            s.time = 0f;
    }

    public void Rewind(string animationName)
    {
        if (GetState(animationName) is { } s)
            s.time = 0f;
    }

    /// <summary>Applies the playing clips at their current times now, without advancing.</summary>
    public void Sample()
    {
        var pose = Pose();
        pose.Begin();
        foreach (var s in _states)
            if (s.enabled)
                pose.Add(pose.Bind(s.clip), Local(s), s.weight);
        pose.Apply();
    }

    private AnimationState? GetState(string stateName)
    {
        foreach (var s in _states)
            if (s.name == stateName)
                return s;
        return null;
    }

    private AnimationState EnsureDefaultState()
    {
        var state = GetState(clip!.name);
        if (state is null || state.clip != clip)
        {
            AddClip(clip, clip.name);
            state = GetState(clip.name)!;
        }
        return state;
    }

    private PoseTargets Pose() => _pose ??= new PoseTargets(transform) { writeDefaults = false };

    private static float Local(AnimationState s) =>
        s.wrapMode switch
        {
            WrapMode.Loop => Wrap(s.time, s.length),
            WrapMode.PingPong => PingPong(s.time, s.length),
            _ => Math.Clamp(s.time, 0f, s.length),
        };

    private static float Wrap(float t, float length)
    {
        if (length <= 0f)
            return 0f;
        var r = t % length;
        return r < 0f ? r + length : r;
    }

    private static float PingPong(float t, float length)
    {
        if (length <= 0f)
            return 0f;
        var r = Wrap(t, 2f * length);
        return r <= length ? r : 2f * length - r;
    }
}
