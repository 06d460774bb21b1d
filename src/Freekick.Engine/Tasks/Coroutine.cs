using System.Collections;

namespace Freekick.Engine;

/// <summary>
/// A running multi-frame task, returned by StartCoroutine. Yield it from another task to wait for it to end.
/// </summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        this.routine = routine;
    }

    internal readonly Behaviour owner;
    internal readonly IEnumerator routine;
    internal WaitKind wait;
    internal double resumeAt;
    internal int yieldFrame;
    internal CustomYieldInstruction? condition;
    internal Coroutine? waiter;
    internal bool finished;

    /// <summary>True once the task has run to its end, failed or been stopped.</summary>
    public bool isDone => finished;

    internal enum WaitKind
    {
        None,
        NextFrame,
        Seconds,
        Realtime,
        Condition,
        FixedStep,
        EndOfFrame,
        Task,
    }
}
