using Freekick.Desktop.Rendering;

namespace Freekick.Tests.Host;

/// <summary>
/// Work handed to the render thread runs there, one piece at a time and in the order given, and the caller
/// waits for it; a failure there reaches the game's thread instead of leaving it waiting for ever.
/// </summary>
public sealed class RenderThreadTests
{
    [Fact]
    public void Work_runs_on_the_render_thread_in_order_and_the_caller_waits_for_it()
    {
        using var render = new RenderThread(ownThread: true);
        var ran = new List<(int piece, int thread)>();
        for (var i = 0; i < 50; i++)
        {
            var piece = i;
            render.Invoke(() =>
            {
                Thread.Sleep(piece % 5 == 0 ? 2 : 0);
                ran.Add((piece, Environment.CurrentManagedThreadId));
            });
            // Returned only once the piece ran: the list is read here without a lock.
            Assert.Equal(piece + 1, ran.Count);
        }
        Assert.Equal(Enumerable.Range(0, 50), ran.Select(r => r.piece));
        Assert.Single(ran.Select(r => r.thread).Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, ran[0].thread);
    }

    [Fact]
    public void A_failure_on_the_render_thread_reaches_the_caller_and_every_later_call()
    {
        using var render = new RenderThread(ownThread: true);
        var failure = Assert.Throws<InvalidOperationException>(() => render.Invoke(() => throw new InvalidOperationException("lost context")));
        Assert.Equal("lost context", failure.Message);
        // The thread is gone; a frame or more work handed over now must fail at once, not wait.
        Assert.Throws<InvalidOperationException>(() => render.Invoke(() => { }));
        Assert.Throws<InvalidOperationException>(() => render.Present(new GpuCommandList(), default));
    }

    [Fact]
    public void Without_a_thread_of_its_own_work_runs_on_the_callers()
    {
        using var render = new RenderThread(ownThread: false);
        var thread = -1;
        render.Invoke(() => thread = Environment.CurrentManagedThreadId);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }
}
