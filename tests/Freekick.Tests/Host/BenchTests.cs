/*
 * Runs the bench through the program's own entry point, in this process, and checks its exit
 * codes, JSON figures and usage errors. Two parts behind those figures are also tested alone: the
 * scripted gesture, fed frame by frame to a hand-built camera and ball, and the frame statistics,
 * given known samples. Console and engine state are process-wide, so each test that touches them
 * holds a harness or capture that puts them back.
 */
using System.Text.Json;
using Freekick.Desktop;
using Freekick.Desktop.Bench;
using Freekick.Game.Content;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

public sealed class BenchTests
{
    [Fact]
    public void A_short_bench_of_the_match_scene_exits_0_and_prints_every_figure()
    {
        using var h = new EngineHarness();
        var (exit, output) = RunMain("--bench", "--frames", "600");

        Assert.Equal(0, exit);
        using var json = JsonDocument.Parse(output);
        var root = json.RootElement;
        Assert.Equal(BenchRunner.MatchScene, root.GetProperty("scene").GetString());
        Assert.Equal(600, root.GetProperty("frames").GetInt32());
        Assert.Equal(BenchRunner.WarmupFrames, root.GetProperty("warmupFrames").GetInt32());
        // Timings and allocations vary by machine and run, so these checks ask only that each
        // figure is present and not negative.
        foreach (var name in (string[])["median", "p99", "max"])
            Assert.True(root.GetProperty("frameMs").GetProperty(name).GetDouble() >= 0);
        foreach (var name in (string[])["mean", "max", "framesAllocating"])
            Assert.True(root.GetProperty("allocatedBytesPerFrame").GetProperty(name).GetDouble() >= 0);
        foreach (var name in (string[])["gen0", "gen1", "gen2"])
            Assert.True(root.GetProperty("gcCollections").GetProperty(name).GetInt32() >= 0);
        Assert.True(root.GetProperty("simulatedSecondsPerWallSecond").GetDouble() > 0);
        // Gestures start at frame 30 and every 210 frames: three fit in 600 frames.
        Assert.Equal(3, root.GetProperty("gestures").GetInt32());
        Assert.Equal(0, root.GetProperty("logErrors").GetInt32());
    }

    [Fact]
    public void A_bench_of_a_level_step_plays_in_front_of_its_items_and_a_missing_step_is_a_usage_error()
    {
        using var h = new EngineHarness();
        var (exit, output) = RunMain("--bench", "--level", "16", "--step", "1", "--frames", "240");
        Assert.Equal(0, exit);
        using var json = JsonDocument.Parse(output);
        Assert.Equal(0, json.RootElement.GetProperty("logErrors").GetInt32());
        // The scene outlives the call to Main, so its objects can still be searched here;
        // disposing the harness is what resets the engine.
        Assert.NotEmpty(EngineObject.FindObjectsOfType<Freekick.Game.Levels.BallLauncher>());

        // Usage errors go to standard error, which RunMain does not catch, so this part captures
        // both streams.
        using var console = new ConsoleCapture();
        Assert.Equal(Program.ExitUsage, Program.Main(["--bench", "--level", "16", "--step", "99", "--frames", "10"]));
        Assert.StartsWith("Freekick: level 16 has no step 99", console.Error.Trim(), StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_scene_is_a_usage_error_that_lists_the_scenes()
    {
        using var h = new EngineHarness();
        using var console = new ConsoleCapture();
        Assert.Equal(Program.ExitUsage, Program.Main(["--bench", "--scene", "Nowhere", "--frames", "10"]));
        Assert.Equal($"Freekick: no scene named 'Nowhere' to bench; the scenes are: {RouterScene.Name}, {string.Join(", ", PlayScenes.All)}", console.Error.Trim());
    }

    [Fact]
    public void A_gesture_presses_just_below_the_ball_moves_up_and_releases()
    {
        using var h = new EngineHarness();
        h.SetScreen(720, 1280);
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 2f, 0f);
        camera.transform.LookAt(new Vector3(0f, 0f, 10f));
        var ball = new GameObject("Ball");
        ball.transform.position = new Vector3(0f, 0.1f, 8f);
        var ballOnScreen = camera.WorldToScreenPoint(ball.transform.position);
        var script = new GestureScript();
        var shape = GestureScript.Shapes[0];
        var samples = new List<Touch>();
        // The bound is inclusive and one past the last move frame, which leaves room for the
        // release to be sampled as Ended.
        for (var frame = 0; frame <= GestureScript.FirstFrame + shape.moveFrames + 1; frame++)
        {
            // The script must feed its input before the frame is stepped, as the touch read
            // afterwards is the one that frame sampled.
            script.Feed(frame);
            h.Frame();
            if (Input.touchCount > 0)
                samples.Add(Input.GetTouch(0));
        }

        Assert.Equal(TouchPhase.Began, samples[0].phase);
        // Screen Y grows upward, so below the ball means a smaller Y: at most 5% of the height, 64
        // of 1280 pixels.
        Assert.InRange(samples[0].position.Y, ballOnScreen.Y - 0.05f * 1280, ballOnScreen.Y);
        Assert.Equal(ballOnScreen.X, samples[0].position.X, 1f);
        Assert.Equal(TouchPhase.Ended, samples[^1].phase);
        // The rise is a fraction of the screen height, so it is scaled to pixels and compared
        // within one pixel.
        Assert.Equal(shape.rise * 1280, samples[^1].position.Y - samples[0].position.Y, 1f);
        Assert.Equal(1, script.completed);
    }

    /// <summary>
    /// The rank is p times the count, rounded up and counted from 1: 0.5 of 4 gives the 2nd value,
    /// 0.5 of 5 is 2.5 and gives the 3rd, 0.99 of 5 is 4.95 and gives the 5th. An empty array
    /// answers 0.
    /// </summary>
    [Theory]
    [InlineData(new long[] { 5 }, 0.5, 5)]
    [InlineData(new long[] { 1, 2, 3, 4 }, 0.5, 2)]
    [InlineData(new long[] { 1, 2, 3, 4, 5 }, 0.5, 3)]
    [InlineData(new long[] { 1, 2, 3, 4, 100 }, 0.99, 100)]
    [InlineData(new long[0], 0.99, 0)]
    public void Percentiles_take_the_nearest_rank(long[] sorted, double p, long expected) =>
        Assert.Equal(expected, FrameSamples.Percentile(sorted, p));

    [Fact]
    public void Warm_up_frames_stay_out_of_the_figures()
    {
        var samples = new FrameSamples(capacity: 4, warmupFrames: 2);
        samples.Record(0, 1_000_000, 5000);
        samples.Record(1, 1_000_000, 5000);
        // Only frames 2 and 3 count: bytes 0 and 64 give a mean of 32, a maximum of 64 and one
        // allocating frame. Their zero times would not give a zero maximum if a warm-up frame
        // leaked in.
        samples.Record(2, 0, 0);
        samples.Record(3, 0, 64);

        Assert.Equal((2, 32.0, 64L, 1), (samples.measuredFrames, samples.MeanBytes(), samples.MaxBytes(), samples.FramesAllocating()));
        Assert.Equal(0.0, samples.MaxMs());
    }

    private static (int exit, string output) RunMain(params string[] args)
    {
        var before = Console.Out;
        var captured = new StringWriter();
        Console.SetOut(captured);
        try
        {
            // Tuple elements are evaluated left to right, so Main has finished writing before the
            // captured text is read.
            return (Program.Main(args), captured.ToString());
        }
        finally
        {
            // Restores the writer even when Main throws, so later tests do not write into this
            // capture.
            Console.SetOut(before);
        }
    }
}
