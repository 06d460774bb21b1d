using Freekick.Engine;

namespace Tovra.Analytics;

/// <summary>The component half of the client: it brings the engine's frames, pause and quit to the
/// static client and holds no state of its own.</summary>
public sealed partial class Analytics : Behaviour
{
    protected override void Awake()
    {
        // The client has one scene object; a copy made later (by hand or by a scene) removes itself.
        if (instance && instance != this)
            Destroy(gameObject);
    }

    protected override void Update() => Tick(Time.deltaTime, Time.unscaledDeltaTime, Time.timeScale);

    protected override void OnApplicationPause(bool paused) => OnPause(paused);

    protected override void OnApplicationQuit() => OnQuit();

    protected override void OnDestroy()
    {
        if (instance == this)
            SaveEventLog();
    }

    private static Analytics CreateComponent()
    {
        EngineLoop.RegisterStaticReset(ResetForTests);
        var host = new GameObject("TovraAnalytics");
        DontDestroyOnLoad(host);
        return host.AddComponent<Analytics>();
    }

    private static void DestroyComponent()
    {
        if (instance)
            DestroyImmediate(instance!.gameObject);
    }
}
