namespace Freekick.Engine;

/// <summary>
/// Holds Awake and OnEnable back while a whole tree is put together (a scene build, an Instantiate), so
/// that every component's fields are set before any of them wakes, as when a scene is loaded from data.
/// </summary>
internal static class ActivationBatch
{
    private static readonly List<Component> queued = [];
    private static int depth;

    public static Scope Begin()
    {
        depth++;
        return new Scope(true);
    }

    public static bool TryDefer(Component component)
    {
        if (depth == 0)
            return false;
        if (!component.activationQueued)
        {
            component.activationQueued = true;
            queued.Add(component);
        }
        return true;
    }

    public static void Reset()
    {
        depth = 0;
        queued.Clear();
    }

    private static void End()
    {
        if (depth == 0 || --depth > 0)
            return;
        for (var i = 0; i < queued.Count; i++)
        {
            var component = queued[i];
            component.activationQueued = false;
            component.RefreshState();
        }
        queued.Clear();
    }

    public readonly struct Scope(bool open) : IDisposable
    {
        public void Dispose()
        {
            if (open)
                End();
        }
    }
}
