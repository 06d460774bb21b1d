using System.Collections;
using System.Collections.Concurrent;

namespace Freekick.Game.Services;

/// <summary>
/// Moves a piece of work to the end of a frame on the main loop. Service notifications can arrive in the
/// middle of a frame or on another thread; what they change in the game waits here until the frame's
/// updates are done, so no behaviour sees the world change under it.
/// </summary>
public sealed class TovraMainThreadDispatcher : Behaviour
{
    private static readonly WaitForEndOfFrame EndOfFrame = new();
    private static readonly ConcurrentQueue<Action> fromOtherThreads = new();
    private static int mainThreadId = Environment.CurrentManagedThreadId;

    static TovraMainThreadDispatcher() => EngineLoop.RegisterStaticReset(Reset);

    public static TovraMainThreadDispatcher? instance { get; private set; }

    /// <summary>Calls <paramref name="action"/> at the end of the current frame (nothing for none). From
    /// another thread it is first taken in on the next frame.</summary>
    public static void Run(Action? action)
    {
        if (action is null)
            return;
        if (Environment.CurrentManagedThreadId != mainThreadId)
        {
            fromOtherThreads.Enqueue(action);
            return;
        }
        Instance().StartCoroutine(AtEndOfFrame(action));
    }

    /// <summary>The one dispatcher, made on first use when the first scene did not bring one.</summary>
    public static TovraMainThreadDispatcher Instance()
    {
        if (instance)
            return instance!;
        var host = new GameObject(nameof(TovraMainThreadDispatcher));
        return host.AddComponent<TovraMainThreadDispatcher>();
    }

    protected override void Awake()
    {
        // Kept across scene loads; a copy brought by a later scene takes its object with it.
        if (instance && instance != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        mainThreadId = Environment.CurrentManagedThreadId;
        DontDestroyOnLoad(gameObject);
    }

    protected override void Update()
    {
        while (fromOtherThreads.TryDequeue(out var action))
            StartCoroutine(AtEndOfFrame(action));
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    private static IEnumerator AtEndOfFrame(Action action)
    {
        yield return EndOfFrame;
        action();
    }

    private static void Reset()
    {
        instance = null;
        fromOtherThreads.Clear();
        mainThreadId = Environment.CurrentManagedThreadId;
    }
}
