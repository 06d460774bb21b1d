/*
 * Checks how scenes registered as builder functions replace one another, by direct load,
 * background load and a load from inside an update. Tests register the scenes after creating the
 * harness, load them by name or index, and then look at the active scene, the surviving objects
 * and the logged errors. The Marker behaviour records its Awake and OnDestroy calls in a static
 * list, which shows the order of teardown and building.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class SceneTests
{
    private sealed class Marker : Behaviour
    {
        /// <summary>
        /// Static, so entries outlive the objects that wrote them; that is how a destroyed object's
        /// OnDestroy can still be checked.
        /// </summary>
        public static readonly List<string> Log = [];
        public int value;

        protected override void Awake() => Log.Add($"Awake {name} {value}");

        protected override void OnDestroy() => Log.Add($"OnDestroy {name}");
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the shared log starts empty
    /// every time.
    /// </summary>
    public SceneTests() => Marker.Log.Clear();

    /// <summary>
    /// Build indexes 0 and 1 with values 1 and 2, so a log line tells which builder made the
    /// object.
    /// </summary>
    private static void RegisterTwo()
    {
        SceneManager.Register(0, "Menu", _ => new GameObject("menu").AddComponent<Marker>().value = 1);
        SceneManager.Register(1, "Match", _ => new GameObject("pitch").AddComponent<Marker>().value = 2);
    }

    [Fact]
    public void LoadSceneReplacesTheObjectsAndKeepsThoseMarkedToStay()
    {
        using var h = new EngineHarness();
        RegisterTwo();
        var loaded = new List<string>();
        SceneManager.sceneLoaded += (scene, _) => loaded.Add(scene.name);
        SceneManager.LoadScene("Menu");
        // Created after Menu has loaded, so without the mark it would go down with that scene when
        // Match replaces it.
        var keeper = new GameObject("services");
        EngineObject.DontDestroyOnLoad(keeper);
        SceneManager.LoadScene(1);
        Assert.Equal("Match", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.Null(GameObject.Find("menu"));
        Assert.NotNull(GameObject.Find("pitch"));
        Assert.True(keeper);
        Assert.Equal("DontDestroyOnLoad", keeper.scene.name);
        Assert.Equal(["Menu", "Match"], loaded);
        // The kept object has moved to its own scene, so it must not show up among the roots of
        // Match.
        Assert.Equal(["pitch"], SceneManager.GetActiveScene().GetRootGameObjects().Select(g => g.name));
        // Awake saw the value the builder set after AddComponent.
        Assert.Equal(["Awake menu 1", "OnDestroy menu", "Awake pitch 2"], Marker.Log);
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndTheCurrentOneStays()
    {
        using var h = new EngineHarness();
        RegisterTwo();
        SceneManager.LoadScene(0);
        SceneManager.LoadScene("Nowhere");
        // Index 7 was never registered, so there is no operation to return. This and the unknown
        // name above account for the two errors counted below.
        Assert.Null(SceneManager.LoadSceneAsync(7));
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.Equal(2, h.Logged.Count(m => m.type == LogType.Error));
    }

    [Fact]
    public void LoadSceneAsyncReportsProgressAndHoldsActivationUntilAllowed()
    {
        using var h = new EngineHarness();
        RegisterTwo();
        SceneManager.LoadScene(0);
        var op = SceneManager.LoadSceneAsync("Match")!;
        // Set before a frame runs; otherwise the load would go on to activate Match by itself.
        op.allowSceneActivation = false;
        var progress = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            h.Frame();
            progress.Add(op.progress);
        }
        // Loading climbs to 0.9 in two frames and waits there; the last step to 1 belongs to
        // activation. The two extra frames show that it really holds.
        Assert.Equal([0.45f, 0.9f, 0.9f, 0.9f], progress);
        Assert.False(op.isDone);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        var completed = false;
        op.completed += _ => completed = true;
        op.allowSceneActivation = true;
        h.Frame();
        Assert.True(op.isDone);
        Assert.True(completed);
        Assert.Equal(1f, op.progress);
        Assert.Equal("Match", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void ATaskCanWaitForABackgroundLoad()
    {
        using var h = new EngineHarness();
        RegisterTwo();
        SceneManager.LoadScene(0);
        var waiter = new GameObject("waiter");
        // The coroutine runs on this object, so it must survive the load it waits for; destroyed
        // with Menu, it would never set the result.
        EngineObject.DontDestroyOnLoad(waiter);
        var after = "";
        waiter.AddComponent<Marker>().StartCoroutine(Load());
        // More frames than the load needs: two to reach 0.9, then activation and the coroutine's
        // resumption.
        h.Frames(5);
        Assert.Equal("Match", after);

        System.Collections.IEnumerator Load()
        {
            yield return SceneManager.LoadSceneAsync(1);
            after = SceneManager.GetActiveScene().name;
        }
    }

    private sealed class Loader : Behaviour
    {
        /// <summary>
        /// Static because the load destroys the instance whose updates are counted.
        /// </summary>
        public static int updates;

        protected override void Update()
        {
            updates++;
            SceneManager.LoadScene("Match");
        }
    }

    [Fact]
    public void ABehaviourMayLoadASceneFromItsUpdateAndTheFrameGoesOn()
    {
        using var h = new EngineHarness();
        RegisterTwo();
        SceneManager.Register(2, "Start", _ => new GameObject("loader").AddComponent<Loader>());
        SceneManager.LoadScene("Start");
        Loader.updates = 0;
        h.Frames(3);
        // The first update replaces the scene and its own object with it, so the two later frames
        // must not call it again.
        Assert.Equal(1, Loader.updates);
        Assert.Equal("Match", SceneManager.GetActiveScene().name);
        Assert.DoesNotContain(h.Logged, m => m.type is LogType.Error or LogType.Exception);
        Assert.Contains("Awake pitch 2", Marker.Log);
    }
}
