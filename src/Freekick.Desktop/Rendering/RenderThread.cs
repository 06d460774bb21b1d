using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Freekick.Desktop.View;
using Freekick.Engine;
using Debug = Freekick.Engine.Debug;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// The thread that owns the window and its GL context. The game's frame writes its drawing into a command
/// list; <see cref="Present"/> hands that list over and returns as soon as the window's events are read, so
/// the game steps and records its next frame while this thread draws and presents the last one. On a
/// software rasteriser the GL's vertex work runs on the thread that calls it, so this is where a frame's
/// drawing costs time, not on the game's thread.
/// <para>
/// Made with <c>ownThread: false</c>, the same steps run on the caller's thread, one after the other (the
/// window must stay on the process's first thread on macOS).
/// </para>
/// </summary>
internal sealed class RenderThread : IDisposable
{
    private readonly object gate = new();
    private readonly Thread? thread;
    private readonly GameWindow window = new();

    // Handed over under the gate; at most one of work and frame is waiting at a time.
    private Action? work;
    private GpuCommandList? frame;
    private WindowRequests requests;
    private WindowFacts facts;
    private bool factsReady;
    private bool stopping;
    private ExceptionDispatchInfo? failure;
    private long drawTicks;
    private long drawBytes;

    public RenderThread(bool ownThread)
    {
        if (!ownThread)
            return;
        thread = new Thread(Run) { Name = "Render", IsBackground = true };
        thread.Start();
    }

    public GameWindow gameWindow => window;

    /// <summary>Ticks spent drawing and presenting the last frame finished (its pacing wait left out).</summary>
    public long lastDrawTicks => Interlocked.Read(ref drawTicks);

    /// <summary>Bytes the render thread allocated drawing and presenting the last frame it finished.</summary>
    public long lastDrawBytes => Interlocked.Read(ref drawBytes);

    /// <summary>Runs <paramref name="action"/> on the GL's thread once it is free (the frame it draws is done), and waits for it.</summary>
    public void Invoke(Action action)
    {
        if (thread is null || Thread.CurrentThread == thread)
        {
            action();
            return;
        }
        lock (gate)
        {
            WaitUntilFree();
            work = action;
            Monitor.PulseAll(gate);
            while (work is not null && failure is null)
                Monitor.Wait(gate);
            failure?.Throw();
        }
    }

    /// <summary>
    /// Hands a recorded frame over to be drawn and presented, and returns the window's state read just before
    /// it is drawn. The list must not be written again until the next call has returned.
    /// </summary>
    public WindowFacts Present(GpuCommandList commands, WindowRequests wanted)
    {
        if (thread is null)
        {
            var now = window.Poll(wanted);
            Draw(commands, wanted.frameRate);
            return now;
        }
        lock (gate)
        {
            WaitUntilFree();
            frame = commands;
            requests = wanted;
            factsReady = false;
            Monitor.PulseAll(gate);
            while (!factsReady && failure is null)
                Monitor.Wait(gate);
            failure?.Throw();
            return facts;
        }
    }

    /// <summary>Waits until the last frame handed over is drawn.</summary>
    public void Finish() => Invoke(static () => { });

    /// <summary>Lets the thread end once what it was given is done.</summary>
    public void Dispose()
    {
        if (thread is null)
            return;
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        thread.Join();
    }

    private void WaitUntilFree()
    {
        while ((work is not null || frame is not null) && failure is null)
            Monitor.Wait(gate);
        failure?.Throw();
    }

    private void Run()
    {
        while (true)
        {
            Action? job;
            GpuCommandList? commands;
            WindowRequests wanted;
            lock (gate)
            {
                while (work is null && frame is null && !stopping)
                    Monitor.Wait(gate);
                if (work is null && frame is null)
                    return;
                job = work;
                commands = frame;
                wanted = requests;
            }
            try
            {
                if (job is not null)
                    job();
                else
                {
                    var now = window.Poll(wanted);
                    lock (gate)
                    {
                        facts = now;
                        factsReady = true;
                        Monitor.PulseAll(gate);
                    }
                    Draw(commands!, wanted.frameRate);
                }
            }
            catch (Exception e)
            {
                // The game's thread rethrows it at its next hand-over rather than waiting for ever.
                Debug.LogException(e);
                lock (gate)
                {
                    failure = ExceptionDispatchInfo.Capture(e);
                    Monitor.PulseAll(gate);
                }
                return;
            }
            lock (gate)
            {
                work = null;
                frame = null;
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Draw(GpuCommandList commands, int frameRate)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var started = Stopwatch.GetTimestamp();
        window.Show(commands);
        Interlocked.Exchange(ref drawTicks, Stopwatch.GetTimestamp() - started);
        Interlocked.Exchange(ref drawBytes, GC.GetAllocatedBytesForCurrentThread() - bytes);
        window.Pace(frameRate);
    }
}
