/*
 * Checks how many fixed steps the engine loop fits into harness frames of 1/60 s, and how time
 * scale, clamping and a changed step length alter that count. The counting tests create an
 * EngineHarness first, attach a StepCounter, advance frames and compare with step counts worked
 * out by hand. StepCounter also keeps the clock values it reads inside FixedUpdate, because
 * Time.deltaTime holds the step length there and not the frame length.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class FixedStepTests
{
    private sealed class StepCounter : Behaviour
    {
        public int steps;
        public float seenDeltaTime;
        public float seenTime;

        protected override void FixedUpdate()
        {
            steps++;
            seenDeltaTime = Time.deltaTime;
            seenTime = Time.time;
        }
    }

    private static int[] StepsPerFrame(EngineHarness h, StepCounter counter, int frames)
    {
        var result = new int[frames];
        for (var i = 0; i < frames; i++)
        {
            // The counter only grows, so the difference across one frame is that frame's steps,
            // whatever ran in earlier frames.
            var before = counter.steps;
            h.Frame();
            result[i] = counter.steps - before;
        }
        return result;
    }

    [Fact]
    public void At60FpsWithStepsOf20MsFiveStepsFallInEverySixFrames()
    {
        using var h = new EngineHarness();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        // Step k runs in the first frame whose time reaches 0.02 k: floor(5 n / 6) steps after n frames.
        Assert.Equal([0, 1, 1, 1, 1, 1, 0, 1, 1, 1, 1, 1], StepsPerFrame(h, counter, 12));
        Assert.Equal(0.02f, counter.seenDeltaTime);
        Assert.Equal(0.2f, counter.seenTime, 5);
    }

    [Fact]
    public void AfterFixedDeltaTimeChangesTo08MsAFrameHoldsTwentyOrTwentyOneSteps()
    {
        using var h = new EngineHarness();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        h.Frames(6);
        Assert.Equal(5, counter.steps);
        Time.fixedDeltaTime = 0.0008f;
        // The fixed clock stands at 0.1 = the frame clock; from there 1/60 s holds 20.83 steps of 0.8 ms.
        var perFrame = StepsPerFrame(h, counter, 6);
        Assert.Equal([20, 21, 21, 21, 21, 21], perFrame);
        Assert.Equal(0.0008f, counter.seenDeltaTime);
    }

    [Fact]
    public void NoFixedStepRunsAtTimeScaleZero()
    {
        using var h = new EngineHarness();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        Time.timeScale = 0f;
        h.Frames(120);
        Assert.Equal(0, counter.steps);
        Assert.Equal(0f, Time.time);
        Assert.Equal(2f, Time.unscaledTime, 4);
    }

    [Fact]
    public void HalfTimeScaleHalvesTheSteps()
    {
        using var h = new EngineHarness();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        Time.timeScale = 0.5f;
        // 120 frames of 1/60 s at half speed make 1 s of scaled time, and 1 / 0.02 = 50 steps.
        h.Frames(120);
        Assert.Equal(50, counter.steps);
    }

    [Fact]
    public void ALongFrameIsClampedToTheMaximumDeltaTime()
    {
        using var h = new EngineHarness();
        var counter = new GameObject("c").AddComponent<StepCounter>();
        EngineLoop.Step(2f);
        Assert.Equal(1f / 3f, Time.deltaTime, 6);
        Assert.Equal(2f, Time.unscaledDeltaTime);
        // The clamped 1/3 s holds 16.67 steps of 0.02 s, so 16 run; an unclamped 2 s would hold
        // 100.
        Assert.Equal(16, counter.steps);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void AnInvalidTimeScaleIsRefusedWithAWarning(float value)
    {
        using var h = new EngineHarness();
        // Starting from 0.5 shows that a refused value leaves the previous scale in place and does
        // not reset it to 1.
        Time.timeScale = 0.5f;
        Time.timeScale = value;
        Assert.Equal(0.5f, Time.timeScale);
        Assert.Contains(h.Logged, m => m.type == LogType.Warning);
    }
}
