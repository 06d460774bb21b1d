namespace Freekick.Engine;

/// <summary>Resumes a task once this many seconds of scaled game time have passed (never at a time scale of 0).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; set; } = seconds;
}
