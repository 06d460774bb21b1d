namespace Freekick.Engine;

public static partial class EngineLoop
{
    private static readonly List<Action> staticResets = [];

    /// <summary>
    /// Registers an action that puts a subsystem's statics back to their program-start values; every
    /// <see cref="ResetAll"/> calls it. Registrations stay across resets.
    /// </summary>
    public static void RegisterStaticReset(Action reset)
    {
        ArgumentNullException.ThrowIfNull(reset);
        if (!staticResets.Contains(reset))
            staticResets.Add(reset);
    }

    /// <summary>
    /// Back to a fresh process: destroys every object of every scene (their OnDisable/OnDestroy run), then
    /// resets scenes, time, input, screen, random, tasks, scheduled calls, the preference store (to memory),
    /// the log's subscribers and the application state, calls every system's Reset (systems stay
    /// registered) and every registered static reset.
    /// </summary>
    public static void ResetAll()
    {
        var roots = new List<GameObject>();
        SceneManager.CollectRoots(roots);
        for (var i = 0; i < roots.Count; i++)
            Destroyer.DestroyNow(roots[i]);
        // Objects orphaned by a failed hook still leave with the rest.
        var leftovers = ObjectRegistry.all.ToArray();
        for (var i = 0; i < leftovers.Length; i++)
            Destroyer.DestroyNow(leftovers[i]);
        ObjectRegistry.Clear();
        updates.Clear();
        fixedUpdates.Clear();
        lateUpdates.Clear();
        pendingStarts.Clear();
        ActivationBatch.Reset();
        Destroyer.Reset();
        CoroutineScheduler.Reset();
        InvokeScheduler.Reset();
        SceneManager.Reset();
        Time.Reset();
        WallClock.Release();
        InputFeed.Reset();
        Input.Reset();
        Screen.Reset();
        Random.InitState(0);
        PlayerPrefs.ResetForTests();
        Application.Reset();
        drawCallback = null;
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Reset();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        for (var i = 0; i < staticResets.Count; i++)
        {
            try
            {
                staticResets[i]();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        Debug.ResetForTests();
    }
}
