namespace Freekick.Engine;

/// <summary>
/// Runs frames. One <see cref="Step"/> is one whole frame, in this order:
/// <list type="number">
/// <item>time advances and input samples for the frame are taken;</item>
/// <item>pending Start calls;</item>
/// <item>0..n fixed steps, each: pending Start calls, FixedUpdate, every system's FixedStep (physics and its
/// contact callbacks), tasks waiting for the fixed step;</item>
/// <item>pending Start calls (components added during the fixed steps), Update;</item>
/// <item>scheduled calls (Invoke) and tasks resumed after a frame, a delay or a condition;</item>
/// <item>systems' AfterUpdate (animation), LateUpdate, systems' AfterLateUpdate (IK);</item>
/// <item>the draw callback set with <see cref="SetDrawCallback"/> (the host draws here; headless: none);</item>
/// <item>tasks waiting for the end of the frame, deferred destroys, then a held scene activation.</item>
/// </list>
/// Fixed steps run on scaled time: each frame adds min(frame, maximumDeltaTime) × timeScale to the clock and
/// as many steps of fixedDeltaTime run as fit, none at a time scale of 0.
/// </summary>
public static partial class EngineLoop
{
    private static readonly List<IEngineSystem> systems = [];
    private static Action? drawCallback;
    private static bool stepping;

    /// <summary>Registers a system; registering the same one twice has no effect. Systems stay across resets.</summary>
    public static void AddSystem(IEngineSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        for (var i = 0; i < systems.Count; i++)
        {
            if (ReferenceEquals(systems[i], system))
                return;
        }
        systems.Add(system);
    }

    public static void RemoveSystem(IEngineSystem system) => systems.Remove(system);

    internal static int SystemCount => systems.Count;

    internal static void TrimSystems(int count)
    {
        if (systems.Count > count)
            systems.RemoveRange(count, systems.Count - count);
    }

    /// <summary>The host's drawing, called once per frame between LateUpdate/IK and the end of the frame.</summary>
    public static void SetDrawCallback(Action? draw) => drawCallback = draw;

    /// <summary>Runs one frame that lasted <paramref name="frameSeconds"/> of real time.</summary>
    public static void Step(float frameSeconds)
    {
        if (stepping)
            throw new InvalidOperationException("EngineLoop.Step was called from inside a frame.");
        stepping = true;
        try
        {
            Time.BeginFrame(frameSeconds);
            Input.BeginFrame(Time.unscaledDeltaTime);
            RunStarts();
            RunFixedSteps();
            PhysicsWorld.InterpolateBodies();
            RunStarts();
            RunUpdate();
            InvokeScheduler.Run();
            CoroutineScheduler.RunFrameWaits();
            RunSystems(Phase.AfterUpdate, Time.deltaTime);
            RunLateUpdate();
            RunSystems(Phase.AfterLateUpdate, Time.deltaTime);
            if (drawCallback is not null)
                Guard(drawCallback, static d => d());
            CoroutineScheduler.RunEndOfFrame();
            Destroyer.ProcessDue();
            SceneManager.ProcessAsyncLoads();
        }
        finally
        {
            stepping = false;
        }
    }

    private static void RunFixedSteps()
    {
        while (Time.TryBeginFixedStep())
        {
            RunStarts();
            RunFixedUpdate();
            RunSystems(Phase.FixedStep, Time.fixedDeltaTime);
            CoroutineScheduler.RunFixedWaits();
            Time.EndFixedStep();
        }
    }

    private enum Phase
    {
        FixedStep,
        AfterUpdate,
        AfterLateUpdate,
    }

    private static void RunSystems(Phase phase, float dt)
    {
        for (var i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            try
            {
                switch (phase)
                {
                    case Phase.FixedStep:
                        system.FixedStep(dt);
                        break;
                    case Phase.AfterUpdate:
                        system.AfterUpdate(dt);
                        break;
                    default:
                        system.AfterLateUpdate(dt);
                        break;
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Calls a hook; an exception is logged and the frame goes on, as a user script's would.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
