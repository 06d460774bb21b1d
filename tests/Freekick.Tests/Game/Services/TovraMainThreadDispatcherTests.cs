/*
 * Checks when, and on which thread, work given to the dispatcher runs, by stepping whole frames of
 * the engine harness. LateProbe writes its Update and LateUpdate into a list that the dispatched
 * work also writes to, so the list shows the order within a frame. The dispatcher is a single
 * static instance, made on demand.
 */
using System.Collections;
using Freekick.Game.Services;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Services;

/// <summary>Work handed to the dispatcher runs at the end of a frame on the main loop.</summary>
public sealed class TovraMainThreadDispatcherTests : IDisposable
{
    private readonly EngineHarness harness = new();

    public void Dispose() => harness.Dispose();

    [Fact]
    public void WorkRunsAfterTheFramesLateUpdatesAtTheEndOfTheFrame()
    {
        var order = new List<string>();
        var probe = new GameObject("probe").AddComponent<LateProbe>();
        probe.order = order;
        probe.dispatchOnUpdate = true;

        harness.Frame();

        Assert.Equal(["update", "late", "dispatched"], order);
    }

    [Fact]
    public void NothingHappensForNoWork()
    {
        TovraMainThreadDispatcher.Run(null);
        harness.Frame();

        Assert.Null(TovraMainThreadDispatcher.instance);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsOnTheMainLoop()
    {
        // Made here so that the worker thread only has to queue its work and creates no engine
        // object.
        TovraMainThreadDispatcher.Instance();
        var ranOn = -1;
        var worker = new Thread(() => TovraMainThreadDispatcher.Run(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        worker.Join();
        // The worker has already ended, so the unchanged -1 proves that Run queued the work
        // instead of calling it.
        Assert.Equal(-1, ranOn);

        harness.Frame();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Fact]
    public void ALaterDispatcherRemovesItsObject()
    {
        var first = TovraMainThreadDispatcher.Instance();
        var copy = new GameObject("copy");
        copy.AddComponent<TovraMainThreadDispatcher>();
        // Removal takes effect within a frame; afterwards the destroyed object converts to false,
        // which is what the assertion reads.
        harness.Frame();

        Assert.False(copy);
        Assert.Same(first, TovraMainThreadDispatcher.instance);
    }

    private sealed class LateProbe : Behaviour
    {
        public List<string> order = null!;
        public bool dispatchOnUpdate;

        protected override void Update()
        {
            order.Add("update");
            if (dispatchOnUpdate)
                TovraMainThreadDispatcher.Run(() => order.Add("dispatched"));
        }

        protected override void LateUpdate() => order.Add("late");
    }
}
