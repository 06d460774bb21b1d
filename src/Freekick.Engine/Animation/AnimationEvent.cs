namespace Freekick.Engine;

/// <summary>
/// A call made when a clip's playback passes <see cref="time"/>: the method named
/// <see cref="functionName"/> on the behaviours of the animated object, with no argument or with the
/// argument its parameter asks for (int, float, string, or this event).
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        this.time = time;
        this.functionName = functionName;
    }

    public AnimationEvent()
        : this(0f, string.Empty)
    {
    }

    /// <summary>Seconds from the start of the clip.</summary>
    public float time;

    public string functionName;

    public int intParameter;

    public float floatParameter;

    public string stringParameter = string.Empty;
}
