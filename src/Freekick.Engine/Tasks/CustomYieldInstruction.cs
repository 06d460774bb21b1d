namespace Freekick.Engine;

/// <summary>A wait of your own: the task resumes in the first frame after the yield in which keepWaiting is false.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}
