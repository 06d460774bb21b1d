/*
 * Keeps the per-frame call lists and runs them. A behaviour waits in the start queue until
 * RunStarts drains it, and Register places it in one set per hook it implements. RunPhase walks a
 * set by index, logs a hook's exception and closes the holes that Unregister left.
 * BroadcastApplication bypasses the sets and walks the object registry instead.
 */
namespace Freekick.Engine;

public static partial class EngineLoop
{
    /// <summary>
    /// The number is the set's index into each behaviour's loopSlots, so the three must differ or
    /// one set would overwrite another's positions.
    /// </summary>
    private static readonly BehaviourSet updates = new(0);
    private static readonly BehaviourSet fixedUpdates = new(1);
    private static readonly BehaviourSet lateUpdates = new(2);
    private static readonly List<Behaviour> pendingStarts = new(64);

    internal static void QueueStart(Behaviour behaviour)
    {
        if (behaviour.startQueued)
            return;
        // RunStarts empties the list without clearing this flag, so a behaviour is not queued
        // again while it stays set.
        behaviour.startQueued = true;
        pendingStarts.Add(behaviour);
    }

    internal static void Register(Behaviour behaviour)
    {
        var hooks = behaviour.hooks;
        if ((hooks & HookFlags.Update) != 0)
            updates.Add(behaviour);
        if ((hooks & HookFlags.FixedUpdate) != 0)
            fixedUpdates.Add(behaviour);
        if ((hooks & HookFlags.LateUpdate) != 0)
            lateUpdates.Add(behaviour);
    }

    internal static void Unregister(Behaviour behaviour)
    {
        // Remove ignores a behaviour whose slot is negative, so the hooks need no check here.
        updates.Remove(behaviour);
        fixedUpdates.Remove(behaviour);
        lateUpdates.Remove(behaviour);
    }

    // Starts queued by a Start run in the same pass, so everything enabled so far has started before
    // the next per-frame hook.
    private static void RunStarts()
    {
        if (pendingStarts.Count == 0)
            return;
        for (var i = 0; i < pendingStarts.Count; i++)
            pendingStarts[i].RunStart();
        pendingStarts.Clear();
    }

    private static void RunFixedUpdate() => RunPhase(fixedUpdates, HookFlags.FixedUpdate);

    private static void RunUpdate() => RunPhase(updates, HookFlags.Update);

    private static void RunLateUpdate() => RunPhase(lateUpdates, HookFlags.LateUpdate);

    private static void RunPhase(BehaviourSet set, HookFlags hook)
    {
        var count = set.Count;
        for (var i = 0; i < count; i++)
        {
            var b = set[i];
            if (b is null)
                continue;
            try
            {
                if (hook == HookFlags.Update)
                    b.CallUpdate();
                else if (hook == HookFlags.FixedUpdate)
                    b.CallFixedUpdate();
                else
                    b.CallLateUpdate();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        // Closing holes during the walk would shift later behaviours down, and the index would
        // skip some.
        set.Compact();
    }

    /// <summary>Calls OnApplicationPause or OnApplicationQuit on every enabled behaviour.</summary>
    internal static void BroadcastApplication(bool quit, bool paused)
    {
        var all = ObjectRegistry.all;
        for (var i = 0; i < all.Count; i++)
        {
            var components = all[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                // Tested just before the call, so a behaviour disabled by an earlier hook is
                // passed over.
                if (components[j] is not Behaviour { effectivelyEnabled: true } b)
                    continue;
                try
                {
                    if (quit)
                        b.CallApplicationQuit();
                    else
                        b.CallApplicationPause(paused);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
    }
}
