/*
 * Tests the frame order of EngineLoop, its full reset, and how pause and quit notices are
 * delivered. Probe and TracingSystem write into one static Trace, so calls from behaviours,
 * systems and the draw callback appear in a single sequence. Counters held outside the trace
 * record how often resets run.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class EngineLoopTests
{
    private static readonly List<string> Trace = [];

    private sealed class Probe : Behaviour
    {
        protected override void FixedUpdate() => Trace.Add("FixedUpdate");

        protected override void Update() => Trace.Add("Update");

        protected override void LateUpdate() => Trace.Add("LateUpdate");

        protected override void OnApplicationPause(bool paused) => Trace.Add("Pause " + paused);

        protected override void OnApplicationQuit() => Trace.Add("Quit");

        protected override void OnDestroy() => Trace.Add("OnDestroy");
    }

    private sealed class TracingSystem : IEngineSystem
    {
        public int resets;

        public void FixedStep(float dt) => Trace.Add("FixedStep " + dt);

        public void AfterUpdate(float dt) => Trace.Add("AfterUpdate");

        public void AfterLateUpdate(float dt) => Trace.Add("AfterLateUpdate");

        public void Reset() => resets++;
    }

    private static int staticResets;

    /// <summary>
    /// The test framework creates a new instance for each test, so this constructor empties the
    /// shared trace before each one.
    /// </summary>
    public EngineLoopTests() => Trace.Clear();

    private static void CountReset() => staticResets++;

    [Fact]
    public void SystemsAndTheDrawCallbackRunAtTheirPlaceInTheFrame()
    {
        using var h = new EngineHarness();
        var system = new TracingSystem();
        EngineLoop.AddSystem(system);
        // The same system is added twice on purpose: the trace below holds each of its calls once,
        // so the second add has no effect.
        EngineLoop.AddSystem(system);
        EngineLoop.SetDrawCallback(() => Trace.Add("Draw"));
        new GameObject("p").AddComponent<Probe>();
        // Runs two frames first because a frame of 1/60 s does not always contain a 0.02 s fixed
        // step. The third frame brings the total to 0.05 s and contains exactly one.
        h.Frames(2);
        Trace.Clear();
        h.Frame();
        Assert.Equal(["FixedUpdate", "FixedStep 0.02", "Update", "AfterUpdate", "LateUpdate", "AfterLateUpdate", "Draw"], Trace);
    }

    [Fact]
    public void ResetAllDestroysEverythingAndCallsEveryRegisteredReset()
    {
        using var h = new EngineHarness();
        var system = new TracingSystem();
        EngineLoop.AddSystem(system);
        // A method group compares equal each time, so the registration is made once however often tests run.
        EngineLoop.RegisterStaticReset(CountReset);
        // The counter is static and is not cleared between tests, so only the difference is
        // checked.
        var before = staticResets;
        var go = new GameObject("p");
        go.AddComponent<Probe>();
        // Changes time scale, preferences and frame count away from their defaults so that the
        // checks after ResetAll can show they were put back.
        Time.timeScale = 0.25f;
        PlayerPrefs.SetInt("k", 1);
        h.Frames(3);
        EngineLoop.ResetAll();
        Assert.False(go);
        Assert.Contains("OnDestroy", Trace);
        Assert.Equal(1, system.resets);
        Assert.Equal(before + 1, staticResets);
        Assert.Equal((1f, 0, 0f), (Time.timeScale, Time.frameCount, Time.time));
        Assert.False(PlayerPrefs.HasKey("k"));
        Assert.Null(GameObject.Find("p"));
        EngineLoop.RemoveSystem(system);
    }

    [Fact]
    public void PauseAndQuitReachEnabledBehaviours()
    {
        using var h = new EngineHarness();
        new GameObject("p").AddComponent<Probe>();
        var disabled = new GameObject("q").AddComponent<Probe>();
        // The disabled probe must receive neither notice, so the trace holds one entry of each
        // kind although two probes exist.
        disabled.enabled = false;
        var quitting = 0;
        Application.quitting += () => quitting++;
        Application.NotifyPause(true);
        Application.Quit();
        // A repeated Quit does nothing more: the event count stays at 1 and the hook is traced
        // once.
        Application.Quit();
        Assert.Equal(["Pause True", "Quit"], Trace);
        Assert.Equal(1, quitting);
        Assert.True(Application.isQuitRequested);
    }
}
