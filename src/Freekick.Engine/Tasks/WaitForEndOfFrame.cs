namespace Freekick.Engine;

/// <summary>Resumes a task at the end of the frame, after drawing and before deferred destroys.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
