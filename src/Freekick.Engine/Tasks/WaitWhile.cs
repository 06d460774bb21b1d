namespace Freekick.Engine;

/// <summary>Resumes a task once the condition no longer holds (checked after Update each frame).</summary>
public sealed class WaitWhile(Func<bool> predicate) : CustomYieldInstruction
{
    private readonly Func<bool> predicate = predicate ?? throw new ArgumentNullException(nameof(predicate));

    public override bool keepWaiting => predicate();
}
