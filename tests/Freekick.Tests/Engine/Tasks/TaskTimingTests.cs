/*
 * Checks when coroutines and delayed calls resume, and what ends them, by stepping an
 * EngineHarness frame by frame. A test creates the harness first, starts work on a Host component
 * and then runs frames; a frame advances unscaled time by 1/60 s, which gives counts such as 60
 * for one second. StartCoroutine runs a body at once up to its first unfinished yield, so counters
 * and logs can already hold an entry before the first frame. The iterators report through captured
 * variables or callbacks, and the test reads the results between frames.
 */
using System.Collections;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class TaskTimingTests
{
    /// <summary>
    /// Empty on purpose of the tests: coroutines and invokes are started on a behaviour, and this
    /// one adds no callbacks of its own that could disturb the counts.
    /// </summary>
    private sealed class Host : Behaviour
    {
    }

    private static Host NewHost() => new GameObject("host").AddComponent<Host>();

    // Runs frames until the flag is set; returns the frame count it took, or -1 within the limit.
    private static int FramesUntil(EngineHarness h, Func<bool> done, int limit = 400)
    {
        // The flag is tested after the frame has run, so the smallest result is 1, even if the
        // flag was set before the call.
        for (var frame = 1; frame <= limit; frame++)
        {
            h.Frame();
            if (done())
                return frame;
        }
        return -1;
    }

    /// <summary>
    /// One second takes 60 frames of 1/60 s. At half scale a frame adds only 1/120 s, hence 120; at
    /// scale 0 scaled time stands still, the 400 frames run out and the helper returns -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 120)]
    [InlineData(0f, -1)]
    public void WaitForSecondsCountsScaledTime(float timeScale, int expectedFrame)
    {
        using var h = new EngineHarness();
        Time.timeScale = timeScale;
        var done = false;
        NewHost().StartCoroutine(Wait());
        Assert.Equal(expectedFrame, FramesUntil(h, () => done));

        IEnumerator Wait()
        {
            yield return new WaitForSeconds(1f);
            done = true;
        }
    }

    /// <summary>
    /// The wait counts unscaled time, so it ends in frame 60 even at scale 0, where WaitForSeconds
    /// would not end.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0f)]
    public void WaitForSecondsRealtimeIgnoresTheTimeScale(float timeScale)
    {
        using var h = new EngineHarness();
        Time.timeScale = timeScale;
        var done = false;
        NewHost().StartCoroutine(Wait());
        Assert.Equal(60, FramesUntil(h, () => done));

        IEnumerator Wait()
        {
            yield return new WaitForSecondsRealtime(1f);
            done = true;
        }
    }

    [Fact]
    public void YieldNullResumesOnEveryFollowingFrameAfterUpdate()
    {
        using var h = new EngineHarness();
        var frames = new List<int>();
        NewHost().StartCoroutine(Loop());
        // The 0 is recorded inside StartCoroutine, before a frame has run; each later frame then
        // adds its own number.
        Assert.Equal([0], frames);
        h.Frames(3);
        Assert.Equal([0, 1, 2, 3], frames);

        IEnumerator Loop()
        {
            while (true)
            {
                frames.Add(Time.frameCount);
                yield return null;
            }
        }
    }

    [Fact]
    public void WaitForFixedUpdateResumesInsideTheNextFixedStep()
    {
        using var h = new EngineHarness();
        var seen = new List<(int frame, bool inFixed, float dt)>();
        NewHost().StartCoroutine(Loop());
        // Frame 1 ends at 0.0167 s, before the first step is due at 0.02 s, so nothing is seen in
        // it. Inside a fixed step deltaTime reads the step of 0.02 s and not the frame's 1/60 s.
        h.Frames(4);
        // Fixed steps fall in frames 2, 3 and 4 (t = 0.033, 0.05, 0.067).
        Assert.Equal([(2, true, 0.02f), (3, true, 0.02f), (4, true, 0.02f)], seen);

        IEnumerator Loop()
        {
            while (true)
            {
                yield return new WaitForFixedUpdate();
                seen.Add((Time.frameCount, Time.inFixedTimeStep, Time.deltaTime));
            }
        }
    }

    [Fact]
    public void WaitUntilAndWaitWhileCheckTheirConditionEachFrame()
    {
        using var h = new EngineHarness();
        var flag = false;
        var steps = new List<string>();
        NewHost().StartCoroutine(Run());
        h.Frames(5);
        Assert.Empty(steps);
        flag = true;
        h.Frame();
        Assert.Equal(["until"], steps);
        // WaitWhile was reached in the frame that logged "until", with the flag still true, so it
        // holds until the flag is cleared here and the next frame tests it.
        flag = false;
        h.Frame();
        Assert.Equal(["until", "while"], steps);

        IEnumerator Run()
        {
            yield return new WaitUntil(() => flag);
            steps.Add("until");
            yield return new WaitWhile(() => flag);
            steps.Add("while");
        }
    }

    [Fact]
    public void ATaskWaitsForTheTaskItYields()
    {
        using var h = new EngineHarness();
        var log = new List<string>();
        var host = NewHost();
        host.StartCoroutine(Outer());
        // Within StartCoroutine, Outer passes straight through Nothing and enters Inner, which
        // stops at its first null.
        Assert.Equal(["outer", "inner"], log);
        h.Frame();
        Assert.Equal(["outer", "inner"], log);
        // The frame before ended Inner's null wait and started Innermost, which logs nothing. In
        // this frame Innermost ends, and both waiters finish in the same frame instead of one
        // frame apart.
        h.Frame();
        Assert.Equal(["outer", "inner", "inner done", "outer done"], log);

        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Nothing();
            yield return Inner();
            log.Add("outer done");
        }

        // A task that ends at once does not cost its waiter a frame.
        static IEnumerator Nothing()
        {
            yield break;
        }

        IEnumerator Inner()
        {
            log.Add("inner");
            yield return null;
            // Here the yielded value is a started coroutine rather than a bare iterator; the
            // waiter resumes when it is done in both cases.
            yield return host.StartCoroutine(Innermost());
            log.Add("inner done");
        }

        static IEnumerator Innermost()
        {
            yield return null;
        }
    }

    [Fact]
    public void StopCoroutineAndStopAllCoroutinesEndTasks()
    {
        using var h = new EngineHarness();
        var host = NewHost();
        var a = 0;
        var b = 0;
        var first = host.StartCoroutine(Count(() => a++));
        host.StartCoroutine(Count(() => b++));
        h.Frames(2);
        // The start and two frames have brought both counters to 3. Only the second task goes on,
        // so two more frames give 3 and 5.
        host.StopCoroutine(first);
        Assert.True(first.isDone);
        h.Frames(2);
        Assert.Equal((3, 5), (a, b));
        host.StopAllCoroutines();
        h.Frames(2);
        Assert.Equal((3, 5), (a, b));

        static IEnumerator Count(Action tick)
        {
            while (true)
            {
                tick();
                yield return null;
            }
        }
    }

    [Fact]
    public void DestroyingTheOwnerEndsItsTasksAndScheduledCalls()
    {
        using var h = new EngineHarness();
        var host = NewHost();
        var ticks = 0;
        var invoked = 0;
        host.StartCoroutine(Count());
        host.InvokeRepeating(() => invoked++, 0f, 0.1f);
        h.Frame();
        EngineObject.Destroy(host.gameObject);
        h.Frames(30);
        // Started (1), frame 1 (2), and frame 2, whose end destroys the owner (3).
        Assert.Equal(3, ticks);
        // The zero delay fires once in the first frame. The next call would be due 0.1 s later,
        // about six frames on, when the owner is already gone.
        Assert.Equal(1, invoked);

        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }

    [Fact]
    public void StartingATaskOnAnInactiveObjectIsRefusedWithALogLine()
    {
        using var h = new EngineHarness();
        var host = NewHost();
        host.gameObject.SetActive(false);
        // A refused start still returns a task object, and it is already done, so isDone can be
        // read without a null check.
        var task = host.StartCoroutine(Never());
        Assert.True(task.isDone);
        Assert.Contains(h.Logged, m => m.type == LogType.Error);

        static IEnumerator Never()
        {
            yield break;
        }
    }

    /// <summary>
    /// A delay of 0.5 s is 30 frames of 1/60 s, and 60 frames when half scale makes each frame
    /// count for 1/120 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    public void InvokeFiresAfterItsDelayInScaledTime(float timeScale, int expectedFrame)
    {
        using var h = new EngineHarness();
        Time.timeScale = timeScale;
        var fired = false;
        NewHost().Invoke(() => fired = true, 0.5f);
        Assert.Equal(expectedFrame, FramesUntil(h, () => fired));
    }

    [Fact]
    public void InvokeRepeatingRepeatsUntilCancelled()
    {
        using var h = new EngineHarness();
        var host = NewHost();
        var count = 0;
        void Tick() => count++;
        host.InvokeRepeating(Tick, 0.1f, 0.25f);
        h.AdvanceSeconds(1f);
        // Due at 0.1, 0.35, 0.6, 0.85.
        Assert.Equal(4, count);
        // Each use of Tick converts the local function to a delegate again. The pending call is
        // still found because delegates with the same target and method compare equal.
        Assert.True(host.IsInvoking(Tick));
        host.CancelInvoke(Tick);
        Assert.False(host.IsInvoking());
        // Without the cancel, the calls due at 1.1, 1.35, 1.6 and 1.85 would bring the count to 8.
        h.AdvanceSeconds(1f);
        Assert.Equal(4, count);
    }

    [Fact]
    public void DeactivatingTheObjectStopsTheTasksOfADisabledBehaviourToo()
    {
        using var h = new EngineHarness();
        var host = NewHost();
        var ticks = 0;
        host.StartCoroutine(Count());
        // Disabling the behaviour does not stop its task: the count goes from 1 at the start to 2
        // in the next frame.
        host.enabled = false;
        h.Frame();
        Assert.Equal(2, ticks);
        host.gameObject.SetActive(false);
        // Switching the object on again does not revive the task. Had it survived, the three
        // frames below would tick it up to 5.
        host.gameObject.SetActive(true);
        h.Frames(3);
        Assert.Equal(2, ticks);

        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }
}
