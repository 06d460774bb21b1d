using System.Collections;

namespace Freekick.Engine;

public abstract partial class Behaviour
{
    private List<Coroutine>? tasks;

    /// <summary>
    /// Starts a multi-frame task: it runs now until its first yield. Yield null (next frame),
    /// WaitForSeconds, WaitForSecondsRealtime, WaitForFixedUpdate, WaitForEndOfFrame, WaitUntil, WaitWhile,
    /// another task (Coroutine or IEnumerator) or an AsyncOperation. The task stops with StopCoroutine,
    /// StopAllCoroutines, and when the object is deactivated or destroyed.
    /// </summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        if (isDestroyed || isDestroying || owner is null || !owner.activeInHierarchy)
        {
            Debug.LogError($"A task of {GetType().Name} on '{name}' could not start: its object is inactive or destroyed.");
            return new Coroutine(this, routine) { finished = true };
        }
        return CoroutineScheduler.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? task)
    {
        if (task is not null && ReferenceEquals(task.owner, this))
            CoroutineScheduler.Stop(task);
    }

    /// <summary>Stops the task started with this iterator.</summary>
    public void StopCoroutine(IEnumerator routine)
    {
        if (tasks is null)
            return;
        for (var i = tasks.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(tasks[i].routine, routine))
                CoroutineScheduler.Stop(tasks[i]);
        }
    }

    public void StopAllCoroutines()
    {
        if (tasks is null)
            return;
        while (tasks.Count > 0)
            CoroutineScheduler.Stop(tasks[^1]);
    }

    /// <summary>Calls <paramref name="method"/> once after <paramref name="time"/> seconds of game time.</summary>
    public void Invoke(Action method, float time)
    {
        ArgumentNullException.ThrowIfNull(method);
        InvokeScheduler.Add(this, method, time, 0f);
    }

    /// <summary>Calls <paramref name="method"/> after <paramref name="time"/> seconds, then every <paramref name="repeatRate"/> seconds.</summary>
    public void InvokeRepeating(Action method, float time, float repeatRate)
    {
        ArgumentNullException.ThrowIfNull(method);
        if (!(repeatRate > 0f))
        {
            Debug.LogError($"InvokeRepeating on '{name}' needs a repeat rate above 0, not {repeatRate}; it is called once.");
            repeatRate = 0f;
        }
        InvokeScheduler.Add(this, method, time, repeatRate);
    }

    public void CancelInvoke() => InvokeScheduler.Cancel(this, null);

    public void CancelInvoke(Action method) => InvokeScheduler.Cancel(this, method);

    public bool IsInvoking() => InvokeScheduler.IsInvoking(this, null);

    public bool IsInvoking(Action method) => InvokeScheduler.IsInvoking(this, method);

    internal void AddTask(Coroutine task) => (tasks ??= []).Add(task);

    internal void RemoveTask(Coroutine task) => tasks?.Remove(task);
}
