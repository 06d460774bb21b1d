/*
 * Pins the order in which a behaviour's hooks run within a frame, and how adding, disabling,
 * deactivating and destroying change it. Recorder appends a labelled entry to one static list from
 * every hook, and the tests compare that list with the exact expected sequence. Within a frame the
 * order is Start, fixed steps, Update, LateUpdate, end-of-frame tasks, then deferred destroys.
 * Harness frames last 1/60 s and fixed steps 0.02 s by default, so the first frame has no fixed
 * step, which explains where FixedUpdate is missing from the lists.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = [];
        /// <summary>
        /// Awake and OnEnable run inside AddComponent, before a caller could set the label on the
        /// new instance, so the label is handed over through this static and read by the field
        /// initializer.
        /// </summary>
        public static string nextLabel = "r";
        public string label = nextLabel;
        /// <summary>
        /// Lets a test act in the middle of the Update phase; it is called after the Update entry
        /// is written.
        /// </summary>
        public Action<Recorder>? onUpdate;

        protected override void Awake() => Calls.Add(label + ".Awake");

        protected override void OnEnable() => Calls.Add(label + ".OnEnable");

        protected override void Start() => Calls.Add(label + ".Start");

        protected override void FixedUpdate() => Calls.Add(label + ".FixedUpdate");

        protected override void Update()
        {
            Calls.Add(label + ".Update");
            onUpdate?.Invoke(this);
        }

        protected override void LateUpdate() => Calls.Add(label + ".LateUpdate");

        protected override void OnDisable() => Calls.Add(label + ".OnDisable");

        protected override void OnDestroy() => Calls.Add(label + ".OnDestroy");
    }

    /// <summary>
    /// Writes one entry each time its coroutine resumes at the end of a frame, which marks that
    /// moment in Recorder's list. The endless loop keeps it waiting again for the next frame.
    /// </summary>
    private sealed class EndOfFrameProbe : Behaviour
    {
        protected override void Start() => StartCoroutine(Run());

        private static System.Collections.IEnumerator Run()
        {
            while (true)
            {
                yield return new WaitForEndOfFrame();
                Recorder.Calls.Add("EndOfFrame");
            }
        }
    }

    /// <summary>
    /// xUnit constructs the class anew for each test, so the shared list starts empty every time.
    /// </summary>
    public LifecycleTests() => Recorder.Calls.Clear();

    private static Recorder Add(GameObject go, string label)
    {
        Recorder.nextLabel = label;
        var r = go.AddComponent<Recorder>();
        // Back to the default, so that a later plain AddComponent gets the label r.
        Recorder.nextLabel = "r";
        return r;
    }

    [Fact]
    public void AwakeAndOnEnableRunInAddComponentStartBeforeTheFirstFixedUpdate()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        Assert.Equal(["r.Awake", "r.OnEnable"], Recorder.Calls);
        Recorder.Calls.Clear();
        // Frame 1 (t = 1/60) has no fixed step, frame 2 (t = 2/60) has the one at 0.02.
        h.Frames(2);
        Assert.Equal(["r.Start", "r.Update", "r.LateUpdate", "r.FixedUpdate", "r.Update", "r.LateUpdate"], Recorder.Calls);
    }

    [Fact]
    public void StartRunsBeforeFixedUpdateInAFrameThatBeginsWithAFixedStep()
    {
        using var h = new EngineHarness();
        // With steps of 0.01 s the first frame, ending at 0.0167, already holds one step, so Start
        // and FixedUpdate meet in the same frame.
        Time.fixedDeltaTime = 0.01f;
        new GameObject("a").AddComponent<Recorder>();
        Recorder.Calls.Clear();
        h.Frame();
        Assert.Equal(["r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate"], Recorder.Calls);
    }

    [Fact]
    public void EndOfFrameTasksRunAfterLateUpdateAndBeforeDeferredDestroys()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        Add(go, "r");
        go.AddComponent<EndOfFrameProbe>();
        // This frame lets Start run and the probe reach its wait; its entries are cleared so that
        // only the second frame is compared.
        h.Frame();
        Recorder.Calls.Clear();
        EngineObject.Destroy(go);
        h.Frame();
        Assert.Equal(["r.FixedUpdate", "r.Update", "r.LateUpdate", "EndOfFrame", "r.OnDisable", "r.OnDestroy"], Recorder.Calls);
    }

    [Fact]
    public void AComponentAddedDuringUpdateStartsAndUpdatesFromTheNextFrame()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        var first = Add(go, "a");
        first.onUpdate = r =>
        {
            // Clearing the callback first keeps the next Update from adding another component.
            r.onUpdate = null;
            Add(r.gameObject, "b");
        };
        h.Frame();
        // b wakes at once in the middle of a's Update but gets no LateUpdate in this frame, since
        // it has not started yet.
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "b.Awake", "b.OnEnable", "a.LateUpdate"], Recorder.Calls);
        Recorder.Calls.Clear();
        h.Frame();
        Assert.Equal(["b.Start", "a.FixedUpdate", "b.FixedUpdate", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], Recorder.Calls);
    }

    [Fact]
    public void AwakeWaitsForTheObjectToBecomeActiveAndADisabledBehaviourNeverStarts()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        go.SetActive(false);
        var r = Add(go, "r");
        Assert.Empty(Recorder.Calls);
        r.enabled = false;
        go.SetActive(true);
        // Awake depends on the object being active, not on enabled; OnEnable and Start need both.
        Assert.Equal(["r.Awake"], Recorder.Calls);
        h.Frames(3);
        Assert.Equal(["r.Awake"], Recorder.Calls);
        r.enabled = true;
        h.Frame();
        // This is the fourth frame, ending at 0.0667, and it holds the step at 0.06, so one
        // FixedUpdate follows Start.
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate"], Recorder.Calls);
    }

    [Fact]
    public void DeactivatingAParentStopsItsChildrenAndTheirTasks()
    {
        using var h = new EngineHarness();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var r = Add(child, "c");
        var ticks = 0;
        r.StartCoroutine(Count());
        h.Frame();
        Recorder.Calls.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        h.Frames(5);
        Assert.Equal(["c.OnDisable"], Recorder.Calls);
        // Read after five inactive frames; the equal count after reactivation shows that the task
        // was stopped for good and not paused.
        var ticksWhileInactive = ticks;
        parent.SetActive(true);
        h.Frames(3);
        Assert.Equal(ticksWhileInactive, ticks);
        // Start does not run a second time. The clock went on while the parent was inactive: six
        // frames reach 0.1 after five steps, the seventh holds none, and the eighth and ninth hold
        // one each.
        Assert.Equal(["c.OnDisable", "c.OnEnable", "c.Update", "c.LateUpdate", "c.FixedUpdate", "c.Update", "c.LateUpdate", "c.FixedUpdate", "c.Update", "c.LateUpdate"], Recorder.Calls);

        System.Collections.IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void DestroyWaitsForTheEndOfTheFrameAndThenTheObjectComparesAsNull()
    {
        using var h = new EngineHarness();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);
        var r = Add(child, "c");
        h.Frame();
        EngineObject.Destroy(parent);
        // Destroy only marks the object, so until the next frame ends it converts to true, is not
        // equal to null and can still be found.
        Assert.True(parent);
        Assert.False(parent == null);
        Assert.Same(r, child.GetComponent<Recorder>());
        Assert.Same(child, GameObject.Find("child"));
        h.Frame();
        // The C# variable still holds a reference; the engine's own comparison reports a destroyed
        // object as null. The child and its component went with the parent.
        Assert.True(parent == null);
        Assert.True(child == null);
        Assert.True(r == null);
        Assert.False(r);
        Assert.Null(GameObject.Find("child"));
        Assert.Single(Recorder.Calls, "c.OnDestroy");
        // Destroying an already destroyed object must do nothing, so the list still holds a single
        // OnDestroy.
        EngineObject.Destroy(parent);
        h.Frame();
        Assert.Single(Recorder.Calls, "c.OnDestroy");
    }

    [Fact]
    public void DestroyWithADelayCountsScaledTime()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        EngineObject.Destroy(go, 0.5f);
        // 29 frames make 0.483 s, short of the delay; the thirtieth reaches 0.5 s and the object
        // goes at its end.
        h.Frames(29);
        Assert.True(go);
        h.Frame();
        Assert.False(go);
    }

    [Fact]
    public void DestroyingAComponentLeavesTheObject()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        var r = Add(go, "r");
        EngineObject.Destroy(r);
        h.Frame();
        Assert.False(r);
        Assert.True(go);
        Assert.Null(go.GetComponent<Recorder>());
        // Although destroyed before its first frame, the component still starts and runs that
        // whole frame before it is removed.
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy"], Recorder.Calls);
    }

    [Fact]
    public void AnExceptionInOneHookIsLoggedAndTheOthersStillRun()
    {
        using var h = new EngineHarness();
        var go = new GameObject("a");
        // The entry for a.Update is written before the throw. b comes after a, so its entry shows
        // that the exception did not end the Update phase.
        Add(go, "a").onUpdate = _ => throw new InvalidOperationException("boom");
        Add(go, "b");
        h.Frame();
        Assert.Contains("b.Update", Recorder.Calls);
        Assert.Contains(h.Logged, m => m.type == LogType.Exception && m.message.Contains("boom", StringComparison.Ordinal));
    }
}
