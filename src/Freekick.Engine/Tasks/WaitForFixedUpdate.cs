namespace Freekick.Engine;

/// <summary>Resumes a task after the next fixed step's FixedUpdate and physics step.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction
{
}
