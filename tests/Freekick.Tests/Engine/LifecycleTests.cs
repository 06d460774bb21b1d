/*
 * Checks the order in which a Behaviour's hooks run, from AddComponent through two frames to
 * deferred destruction. Recorder appends each hook to a static list, which the test clears between
 * stages so that each comparison covers one stage.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public static readonly List<string> Calls = [];
        public string label = "r";

        protected override void Awake() => Calls.Add(label + ".Awake");

        protected override void OnEnable() => Calls.Add(label + ".OnEnable");

        protected override void Start() => Calls.Add(label + ".Start");

        protected override void FixedUpdate() => Calls.Add(label + ".FixedUpdate");

        protected override void Update() => Calls.Add(label + ".Update");

        protected override void LateUpdate() => Calls.Add(label + ".LateUpdate");

        protected override void OnDisable() => Calls.Add(label + ".OnDisable");

        protected override void OnDestroy() => Calls.Add(label + ".OnDestroy");
    }

    [Fact]
    public void HooksRunInEngineOrder()
    {
        using var h = new EngineHarness();
        Recorder.Calls.Clear();
        var go = new GameObject("a");
        go.AddComponent<Recorder>();
        Assert.Equal(["r.Awake", "r.OnEnable"], Recorder.Calls);
        Recorder.Calls.Clear();
        h.Frames(2);
        // Start waits for the first frame. That frame has no FixedUpdate, since 1/60 s is shorter
        // than a 0.02 s step; the second brings the total past one step.
        Assert.Equal(["r.Start", "r.Update", "r.LateUpdate", "r.FixedUpdate", "r.Update", "r.LateUpdate"], Recorder.Calls);
        Recorder.Calls.Clear();
        EngineObject.Destroy(go);
        // Destroy only marks the object: it stays alive through one more full frame, and OnDisable
        // and OnDestroy come after LateUpdate.
        Assert.True(go);
        h.Frame();
        Assert.False(go);
        // The variable still holds a reference, but a destroyed object compares equal to null.
        Assert.True(go == null);
        Assert.Equal(["r.FixedUpdate", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy"], Recorder.Calls);
    }
}
