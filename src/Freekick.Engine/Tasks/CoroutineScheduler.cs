/*
 * Drives iterator-based tasks by calling MoveNext and using each yielded value to decide when the
 * next call comes. Start runs a task through Advance, which hands every yielded value to Schedule;
 * that either parks the task in a list or links it to another task as its waiter. The three Run
 * methods drain the lists, and each resumed task goes back through Advance. A task ends through
 * Complete or Stop, and both release its waiter. All state is static, with no locking.
 */
using System.Collections;

namespace Freekick.Engine;

/// <summary>
/// Steps the tasks. A task runs at once until its first yield; then it waits in one of three lists
/// (per frame, per fixed step, end of frame) or on the task it yielded. Stepping allocates nothing.
/// </summary>
internal static class CoroutineScheduler
{
    /// <summary>
    /// Stopping a task does not take its entry out; the list may hold finished tasks until the next
    /// pass skips them.
    /// </summary>
    private static readonly List<Coroutine> frameWaits = new(128);
    private static readonly List<Coroutine> fixedWaits = new(32);
    private static readonly List<Coroutine> endWaits = new(32);

    public static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var task = new Coroutine(owner, routine);
        // Registered before the first step, because that step may already finish the task and
        // remove it from its owner again.
        owner.AddTask(task);
        Advance(task);
        return task;
    }

    /// <summary>Stops a task; a task waiting on it resumes in the next frame.</summary>
    public static void Stop(Coroutine task)
    {
        if (task.finished)
            return;
        task.finished = true;
        task.wait = Coroutine.WaitKind.None;
        task.owner.RemoveTask(task);
        var waiter = task.waiter;
        task.waiter = null;
        // Queued rather than advanced here, so the waiter's code never runs inside the caller of
        // Stop.
        if (waiter is { finished: false })
            Wait(waiter, Coroutine.WaitKind.NextFrame, frameWaits);
    }

    /// <summary>After Update: tasks that yielded null, a delay or a condition in an earlier frame.</summary>
    public static void RunFrameWaits()
    {
        // Tasks resumed below may append to this list. Fixing the count keeps those entries out of
        // this pass.
        var count = frameWaits.Count;
        var write = 0;
        for (var i = 0; i < count; i++)
        {
            var task = frameWaits[i];
            if (task.finished)
                continue;
            if (!IsReady(task))
            {
                // Waiting entries slide down over spent ones in their order. With 5 entries of
                // which 2 still wait, write ends at 2, and slots 2 to 4 are the gap to close
                // before anything appended from slot 5 on.
                frameWaits[write++] = task;
                continue;
            }
            Advance(task);
        }
        Compaction.Close(frameWaits, write, count);
    }

    public static void RunFixedWaits() => ResumeAll(fixedWaits);

    public static void RunEndOfFrame() => ResumeAll(endWaits);

    public static void Reset()
    {
        frameWaits.Clear();
        fixedWaits.Clear();
        endWaits.Clear();
    }

    private static void ResumeAll(List<Coroutine> list)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var task = list[i];
            if (!task.finished)
                Advance(task);
        }
        // Every entry below count is spent, so nothing is kept from that range. A task that
        // yielded the same wait again sits at or behind count and runs in the next pass.
        Compaction.Close(list, 0, count);
    }

    private static bool IsReady(Coroutine task)
    {
        // A task that yielded in frame 7 is not looked at before frame 8, even when its delay is
        // zero.
        if (task.yieldFrame >= Time.frameCount)
            return false;
        switch (task.wait)
        {
            case Coroutine.WaitKind.Seconds:
                // The epsilon absorbs rounding in the summed clock: a task due at 1.5 resumes at
                // 1.4999995.
                return Time.timeAsDouble + Time.TimeEpsilon >= task.resumeAt;
            case Coroutine.WaitKind.Realtime:
                return Time.realtimeSinceStartupAsDouble + Time.TimeEpsilon >= task.resumeAt;
            case Coroutine.WaitKind.Condition:
                try
                {
                    return !task.condition!.keepWaiting;
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                    Stop(task);
                    // The caller keeps the stopped task's entry for now; the next pass drops it as
                    // finished.
                    return false;
                }
            default:
                return true;
        }
    }

    private static void Advance(Coroutine task)
    {
        while (!task.finished)
        {
            task.wait = Coroutine.WaitKind.None;
            task.condition = null;
            bool more;
            try
            {
                more = task.routine.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
                // A throwing task counts as ended, so its waiter still goes on.
                more = false;
            }
            // The routine may have stopped its own task during MoveNext; Stop has then done all
            // the clean-up.
            if (task.finished)
                return;
            if (!more)
            {
                Complete(task);
                return;
            }
            if (Schedule(task, task.routine.Current))
                return;
        }
    }

    private static void Complete(Coroutine task)
    {
        task.finished = true;
        task.owner.RemoveTask(task);
        var waiter = task.waiter;
        task.waiter = null;
        // Unlike after Stop, the waiter continues at once, in the same frame.
        if (waiter is { finished: false, wait: Coroutine.WaitKind.Task })
            Advance(waiter);
    }

    // Returns false when the task should go on at once (it yielded a task that already ended).
    private static bool Schedule(Coroutine task, object? value)
    {
        switch (value)
        {
            case WaitForSeconds w:
                task.resumeAt = Time.timeAsDouble + w.seconds;
                Wait(task, Coroutine.WaitKind.Seconds, frameWaits);
                return true;
            case WaitForSecondsRealtime r:
                task.resumeAt = Time.realtimeSinceStartupAsDouble + r.waitTime;
                Wait(task, Coroutine.WaitKind.Realtime, frameWaits);
                return true;
            case WaitForFixedUpdate:
                Wait(task, Coroutine.WaitKind.FixedStep, fixedWaits);
                return true;
            case WaitForEndOfFrame:
                Wait(task, Coroutine.WaitKind.EndOfFrame, endWaits);
                return true;
            case CustomYieldInstruction condition:
                task.condition = condition;
                Wait(task, Coroutine.WaitKind.Condition, frameWaits);
                return true;
            case Coroutine other:
                return WaitOn(task, other);
            case IEnumerator nested:
                // The nested routine runs to its first yield here. If it ends without yielding,
                // WaitOn answers false and the outer task continues without losing a frame.
                return WaitOn(task, Start(task.owner, nested));
            default:
                // Null and any value of an unrecognised type wait one frame.
                Wait(task, Coroutine.WaitKind.NextFrame, frameWaits);
                return true;
        }
    }

    private static bool WaitOn(Coroutine task, Coroutine other)
    {
        if (other.finished)
            return false;
        // There is a single waiter slot, and a task waiting on itself would never be woken.
        if (other.waiter is not null || ReferenceEquals(other, task))
        {
            Debug.LogError("A task can be waited on by one other task only; the second one goes on next frame.");
            Wait(task, Coroutine.WaitKind.NextFrame, frameWaits);
            return true;
        }
        other.waiter = task;
        task.wait = Coroutine.WaitKind.Task;
        return true;
    }

    private static void Wait(Coroutine task, Coroutine.WaitKind kind, List<Coroutine> list)
    {
        task.wait = kind;
        task.yieldFrame = Time.frameCount;
        list.Add(task);
    }
}
