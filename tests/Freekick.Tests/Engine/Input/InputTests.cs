/*
 * Tests how raw pointer and key events become the touches and key states that behaviours see each
 * frame, plus the UI hit test and the screen size. Events enter through InputFeed or the harness's
 * gesture helpers, and a frame then turns them into phases. TouchRecorder polls Input in its
 * Update and keeps everything it saw, so a test can compare the whole sequence after the frames
 * have run.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

public sealed class InputTests
{
    /// <summary>
    /// Records from inside Update because touches and key edges are per-frame state that a check
    /// after several frames would miss.
    /// </summary>
    private sealed class TouchRecorder : Behaviour
    {
        public readonly List<Touch> seen = [];
        public readonly List<string> keys = [];

        protected override void Update()
        {
            for (var i = 0; i < Input.touchCount; i++)
                seen.Add(Input.GetTouch(i));
            // Down, held and up are tested separately and in this order, so a frame in which more
            // than one is true adds several entries.
            if (Input.GetKeyDown(KeyCode.Escape))
                keys.Add("down");
            if (Input.GetKey(KeyCode.Escape))
                keys.Add("held");
            if (Input.GetKeyUp(KeyCode.Escape))
                keys.Add("up");
        }
    }

    [Fact]
    public void ASwipeGivesBeganMovedAndEndedWithDeltas()
    {
        using var h = new EngineHarness();
        var r = new GameObject("r").AddComponent<TouchRecorder>();
        // Four frames give four positions, 100 apart: 300 pixels over three steps. The release
        // adds a fifth touch at the last position with a delta of 0.
        h.Swipe(new Vector2(100, 100), new Vector2(100, 400), frames: 4);
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Moved, TouchPhase.Ended], r.seen.Select(t => t.phase));
        Assert.Equal([0f, 100f, 100f, 100f, 0f], r.seen.Select(t => MathF.Round(t.deltaPosition.Y, 3)));
        Assert.Equal(new Vector2(100, 400), r.seen[^1].position);
        Assert.All(r.seen, t => Assert.Equal(EngineHarness.FrameSeconds, t.deltaTime));
        // The ended touch is visible for one frame only, and the next frame reports no touches.
        h.Frame();
        Assert.Equal(0, Input.touchCount);
    }

    [Fact]
    public void AFingerThatHoldsStillIsStationary()
    {
        using var h = new EngineHarness();
        var r = new GameObject("r").AddComponent<TouchRecorder>();
        // The repeated point gives Stationary and a move of a single pixel already counts as
        // Moved. The release follows as an extra Ended.
        h.SwipePath([new Vector2(5, 5), new Vector2(5, 5), new Vector2(6, 5)]);
        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], r.seen.Select(t => t.phase));
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsNotLost()
    {
        using var h = new EngineHarness();
        var r = new GameObject("r").AddComponent<TouchRecorder>();
        // Both events arrive before any frame runs. They are spread over two frames, Began and
        // then Ended, and the third frame adds nothing.
        InputFeed.SetPointer(3, new Vector2(10, 20), true);
        InputFeed.SetPointer(3, new Vector2(10, 20), false);
        h.Frames(3);
        Assert.Equal([(3, TouchPhase.Began), (3, TouchPhase.Ended)], r.seen.Select(t => (t.fingerId, t.phase)));
    }

    [Fact]
    public void ACancelledFingerReportsCanceled()
    {
        using var h = new EngineHarness();
        var r = new GameObject("r").AddComponent<TouchRecorder>();
        h.Touch(new Vector2(1, 1));
        // Cancelling ends the touch with Canceled in place of Ended, so a listener can tell an
        // aborted gesture from a finished one.
        InputFeed.CancelPointer(0);
        h.Frames(2);
        Assert.Equal([TouchPhase.Began, TouchPhase.Canceled], r.seen.Select(t => t.phase));
    }

    [Fact]
    public void TwoFingersAreReportedSeparately()
    {
        using var h = new EngineHarness();
        var r = new GameObject("r").AddComponent<TouchRecorder>();
        InputFeed.SetPointer(0, new Vector2(1, 1), true);
        InputFeed.SetPointer(1, new Vector2(50, 50), true);
        h.Frame();
        Assert.Equal([0, 1], r.seen.Select(t => t.fingerId));
    }

    [Fact]
    public void TheBackKeyHasDownHeldAndUpFrames()
    {
        using var h = new EngineHarness();
        var r = new GameObject("r").AddComponent<TouchRecorder>();
        h.PressKey(KeyCode.Escape);
        h.Frame();
        // A single "held" shows that GetKey is true in just one recorded frame of this press.
        Assert.Equal(["down", "held", "up"], r.keys);
    }

    [Fact]
    public void PointerOverUIAsksTheHitTesterAtTheFingersPosition()
    {
        using var h = new EngineHarness();
        // Only heights above 1000 count as UI, so finger 0 at 1500 hits and finger 1 at 500
        // misses. Finger 7 does not exist and gives false.
        Input.uiHitTester = p => p.Y > 1000;
        InputFeed.SetPointer(0, new Vector2(10, 1500), true);
        InputFeed.SetPointer(1, new Vector2(10, 500), true);
        h.Frame();
        Assert.True(Input.IsPointerOverUI(0));
        Assert.False(Input.IsPointerOverUI(1));
        Assert.False(Input.IsPointerOverUI(7));
    }

    [Fact]
    public void TheScreenTakesTheHostsSizeAndSafeArea()
    {
        using var h = new EngineHarness();
        h.SetScreen(720, 1280, new Rect(0, 40, 720, 1200));
        Assert.Equal((720, 1280), (Screen.width, Screen.height));
        // The safe area starts at 40 and is 1200 high, so it ends at 1240.
        Assert.Equal(1240f, Screen.safeArea.yMax);
        // A width of 0 is rejected and the earlier size stays in force.
        Screen.Configure(0, 10);
        Assert.Equal(720, Screen.width);
    }
}
