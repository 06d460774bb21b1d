using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Freekick.Engine;
using Freekick.Game.Content;
using Freekick.Game.UI;
using Debug = Freekick.Engine.Debug;
using Random = Freekick.Engine.Random;

namespace Freekick.Desktop.Bench;

/// <summary>
/// <c>--bench --menu</c>: the game from its first scene without a window. It waits for the menu, measures
/// what a steady menu frame costs (CPU time and bytes allocated), then taps PLAY and clocks the wall time
/// from the tap to the end of the play scene's first frame, frames paced at 60 a second as in the window.
/// The floor is the same play scene loaded at once and stepped one frame, measured in the same run.
/// </summary>
internal static class MenuBench
{
    public const int SettleFrames = 120;
    public const int SteadyFrames = 600;
    public const int Loads = 5;

    /// <summary>No wait of the bench is longer than this; a menu or a scene that never comes fails the run.</summary>
    public const int MaxWaitFrames = 1200;

    public static int Run(HostOptions options, TextWriter output)
    {
        var scratch = options.DataDir is null ? Directory.CreateTempSubdirectory("freekick-menu-bench-").FullName : null;
        var log = new LogCounter();
        Debug.MessageLogged += log.Count;
        SceneManager.sceneLoaded += OnSceneLoaded;
        try
        {
            Application.UseDataFolder(options.DataDir ?? scratch!);
            Random.InitState(BenchRunner.Seed);
            GameServicesStart.Start(options);
            Screen.Configure(options.Width, options.Height);
            var draw = new EngineDrawPass();
            EngineLoop.SetDrawCallback(draw.Draw);
            HeadlessRunner.Begin(RouterScene.Name);
            if (!WaitForMenu())
                return Fail("the menu did not come up");
            HeadlessRunner.StepFrames(SettleFrames);
            var menu = new FrameSamples(SteadyFrames, 0);
            HeadlessRunner.StepFrames(SteadyFrames, new Recorder(menu));

            var clicks = new double[Loads];
            var playScene = string.Empty;
            for (var i = 0; i < Loads; i++)
            {
                if (ClickToFirstPlayFrame() is not { } ms)
                    return Fail("PLAY did not open a play scene");
                clicks[i] = ms;
                playScene = SceneManager.GetActiveScene().name;
                HyperUIController.instance!.MainMenu();
                if (!WaitForMenu())
                    return Fail("the menu did not come back");
                // Its buttons grow in first.
                HeadlessRunner.StepFrames(SettleFrames);
            }
            var floor = new double[Loads];
            for (var i = 0; i < Loads; i++)
                floor[i] = DirectLoad(playScene);
            Application.Quit();
            output.WriteLine(Report(playScene, menu, clicks, floor, log));
            return 0;
        }
        finally
        {
            SceneManager.sceneLoaded -= OnSceneLoaded;
            EngineLoop.SetDrawCallback(null);
            Debug.MessageLogged -= log.Count;
            if (scratch is not null)
            {
                try
                {
                    Directory.Delete(scratch, recursive: true);
                }
                catch (IOException)
                {
                }
            }
        }
    }

    private static string lastLoaded = string.Empty;
    private static int loads;

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        lastLoaded = scene.name;
        loads++;
    }

    private static int Fail(string why)
    {
        Console.Error.WriteLine("Freekick: menu bench: " + why);
        return 1;
    }

    private static bool WaitForMenu()
    {
        for (var i = 0; i < MaxWaitFrames; i++)
        {
            if (HyperUIController.instance is { IsMenuShowing: true } && !HyperUIController.LevelLoading)
                return true;
            EngineLoop.Step(HeadlessRunner.FrameSeconds);
        }
        return false;
    }

    /// <summary>
    /// Taps PLAY (press on one frame, release on the next, as a finger does) and steps frames in real time
    /// until a play scene has been loaded and its first frame stepped; the milliseconds from the release on.
    /// </summary>
    private static double? ClickToFirstPlayFrame()
    {
        if (GameObject.Find(Terms.PlayLevels)?.GetComponent<RectTransform>() is not { } button)
            return null;
        // Laid-out rectangles are those of the last walk over the canvases; a hit test walks them now.
        UIHitTest.Raycast(System.Numerics.Vector2.Zero);
        var rect = button.screenRect;
        var centre = new System.Numerics.Vector2(rect.x + rect.width * 0.5f, rect.y + rect.height * 0.5f);
        InputFeed.SetPointer(GestureScript.FingerId, centre, true);
        InputFeed.SetMousePosition(centre);
        EngineLoop.Step(HeadlessRunner.FrameSeconds);
        InputFeed.SetPointer(GestureScript.FingerId, centre, false);
        var loadsBefore = loads;
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < MaxWaitFrames; i++)
        {
            var frameStart = clock.Elapsed.TotalSeconds;
            var playLoaded = loads > loadsBefore && lastLoaded != RouterScene.Name;
            EngineLoop.Step(HeadlessRunner.FrameSeconds);
            if (playLoaded)
                return clock.Elapsed.TotalMilliseconds;
            var spare = HeadlessRunner.FrameSeconds - (clock.Elapsed.TotalSeconds - frameStart);
            if (spare > 0)
                Thread.Sleep(TimeSpan.FromSeconds(spare));
        }
        return null;
    }

    /// <summary>The floor: the play scene loaded at once, without the menu, the router or the loading panel, to its first frame.</summary>
    private static double DirectLoad(string scene)
    {
        var clock = Stopwatch.StartNew();
        SceneManager.LoadScene(scene);
        EngineLoop.Step(HeadlessRunner.FrameSeconds);
        return clock.Elapsed.TotalMilliseconds;
    }

    private static string Report(string playScene, FrameSamples menu, double[] clicks, double[] floor, LogCounter log)
    {
        var click = Median(clicks);
        var direct = Median(floor);
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteString("playScene", playScene);
            json.WriteNumber("menuFrames", menu.count);
            json.WriteStartObject("menuFrameMs");
            json.WriteNumber("median", Math.Round(menu.MedianMs(), 4));
            json.WriteNumber("p99", Math.Round(menu.P99Ms(), 4));
            json.WriteEndObject();
            json.WriteStartObject("menuAllocatedBytesPerFrame");
            json.WriteNumber("mean", Math.Round(menu.MeanBytes(), 1));
            json.WriteNumber("max", menu.MaxBytes());
            json.WriteNumber("framesAllocating", menu.FramesAllocating());
            json.WriteEndObject();
            json.WriteStartArray("clickToFirstPlayFrameMs");
            foreach (var ms in clicks)
                json.WriteNumberValue(Math.Round(ms, 1));
            json.WriteEndArray();
            json.WriteNumber("clickToFirstPlayFrameMedianMs", Math.Round(click, 1));
            json.WriteNumber("directLoadMedianMs", Math.Round(direct, 1));
            json.WriteNumber("ratioToDirectLoad", direct > 0 ? Math.Round(click / direct, 2) : 0);
            json.WriteNumber("logWarnings", log.warnings);
            json.WriteNumber("logErrors", log.errors);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    private sealed class Recorder(FrameSamples samples) : IFrameProbe
    {
        public void BeforeStep(int frame)
        {
        }

        public void AfterStep(int frame, long ticks, long bytes) => samples.Record(frame, ticks, bytes);
    }
}
