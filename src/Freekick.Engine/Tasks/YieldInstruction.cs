namespace Freekick.Engine;

/// <summary>Base of the values a task may yield to say what it waits for.</summary>
public abstract class YieldInstruction
{
}
