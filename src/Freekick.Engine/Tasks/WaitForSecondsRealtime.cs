namespace Freekick.Engine;

/// <summary>Resumes a task once this many seconds of real time have passed, whatever the time scale.</summary>
public sealed class WaitForSecondsRealtime(float time) : YieldInstruction
{
    public float waitTime { get; set; } = time;
}
