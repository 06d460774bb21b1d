namespace Freekick.Engine;

/// <summary>One named clip of a legacy <see cref="Animation"/> player and where its playback is.</summary>
[Serializable]
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        this.name = name;
        this.clip = clip;
        wrapMode = clip.wrapMode;
    }

    public string name { get; }

    public AnimationClip clip { get; }

    /// <summary>Playback time in seconds (not wrapped for looping clips).</summary>
    public float time;

    /// <summary>1 plays forward, −1 backward (start it at <see cref="length"/> to play a clip in reverse).</summary>
    public float speed = 1f;

    public float weight = 1f;

    public WrapMode wrapMode;

    /// <summary>True while the state is playing.</summary>
    public bool enabled;

    public float length => clip.length;

    public float normalizedTime
    {
        get => length > 0f ? time / length : 0f;
        set => time = value * length;
    }

    /// <summary>True until the first frame after the state was (re)started; the start time then counts as passed.</summary>
    internal bool fresh;

    internal bool isLooping => wrapMode is WrapMode.Loop or WrapMode.PingPong;
}
