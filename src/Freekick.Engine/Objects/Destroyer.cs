/*
 * Queues objects for destruction and tears them down, either when ProcessDue finds their time has
 * come or at once through DestroyNow. A game object's tree is handled in three passes, marking,
 * disabling and finishing, and then its root is unlinked from its parent or scene. The
 * isDestroying flag makes Component.RefreshState treat a component as inactive, while isDestroyed,
 * set after the destroy hooks, makes it compare equal to null.
 */
namespace Freekick.Engine;

/// <summary>Tears objects down: now, or at the end of the frame once their delay has passed.</summary>
internal static class Destroyer
{
    private readonly record struct Request(EngineObject target, double due);

    private static readonly List<Request> pending = [];

    public static void Schedule(EngineObject target, float delay)
    {
        if (!target)
            return;
        pending.Add(new Request(target, Time.timeAsDouble + Math.Max(0f, delay)));
    }

    /// <summary>Destroys every object whose delay has run out; objects destroyed by their hooks follow.</summary>
    public static void ProcessDue()
    {
        // Taken once, so the passes below share one cutoff.
        var now = Time.timeAsDouble + Time.TimeEpsilon;
        var any = true;
        while (any)
        {
            any = false;
            // Hooks run by DestroyNow may schedule more objects. Those land at or beyond count and
            // wait for the next pass, while requests not yet due are packed to the front.
            var count = pending.Count;
            var write = 0;
            for (var i = 0; i < count; i++)
            {
                var request = pending[i];
                if (request.due > now)
                {
                    pending[write++] = request;
                    continue;
                }
                any = true;
                DestroyNow(request.target);
            }
            Compaction.Close(pending, write, count);
        }
    }

    public static void Reset() => pending.Clear();

    public static void DestroyNow(EngineObject target)
    {
        switch (target)
        {
            case GameObject go:
                DestroyTree(go);
                break;
            // This case must precede Component, because a transform is a component too.
            case Transform t:
                Debug.LogError($"The transform of '{t.name}' cannot be destroyed on its own; destroy its game object.");
                break;
            case Component c:
                DestroyComponent(c);
                break;
        }
    }

    private static void DestroyComponent(Component c)
    {
        // Also stops a hook from destroying the same component again while its teardown is
        // running.
        if (c.isDestroyed || c.isDestroying)
            return;
        c.isDestroying = true;
        // With isDestroying set, this runs the disable hooks if the component was enabled, and an
        // activation batch cannot defer it.
        c.RefreshState();
        Finish(c);
        c.owner?.components.Remove(c);
    }

    private static void DestroyTree(GameObject go)
    {
        if (go.isDestroyed || go.isDestroying)
            return;
        // Marking the whole tree first means a hook that destroys a marked descendant returns
        // early, and disabling everything before Finish puts OnDisable ahead of the tree's
        // OnDestroy calls.
        MarkDestroying(go);
        Disable(go);
        Finish(go);
        var parent = go.transformRef.parentRef;
        if (parent is null)
            go.sceneData.roots.Remove(go);
        else
            parent.children.Remove(go.transformRef);
    }

    private static void MarkDestroying(GameObject go)
    {
        go.isDestroying = true;
        for (var i = 0; i < go.components.Count; i++)
            go.components[i].isDestroying = true;
        var children = go.transformRef.children;
        for (var i = 0; i < children.Count; i++)
            MarkDestroying(children[i].gameObject);
    }

    private static void Disable(GameObject go)
    {
        for (var i = 0; i < go.components.Count; i++)
            go.components[i].RefreshState();
        var children = go.transformRef.children;
        for (var i = 0; i < children.Count; i++)
            Disable(children[i].gameObject);
    }

    private static void Finish(GameObject go)
    {
        for (var i = 0; i < go.components.Count; i++)
            Finish(go.components[i]);
        var children = go.transformRef.children;
        for (var i = 0; i < children.Count; i++)
            Finish(children[i].gameObject);
        // Set after the children finish, so their OnDestroy still sees this game object as alive,
        // though its own components already compare equal to null.
        go.isDestroyed = true;
        ObjectRegistry.Remove(go);
    }

    private static void Finish(Component c)
    {
        if (c.isDestroyed)
            return;
        c.RunDestroyed();
        EngineLoop.Guard(c, static x => x.OnEngineDestroy());
        c.isDestroyed = true;
    }
}
