using Freekick.Engine;
using Freekick.Game.Content.Figures;
using Freekick.Game.Content.LevelItems;
using Debug = Freekick.Engine.Debug;
using Random = Freekick.Engine.Random;

namespace Freekick.Desktop.Bench;

/// <summary>
/// <c>--bench</c>: opens the match scene without a window, plays a scripted series of swipes through the
/// input feed and prints what a frame cost as one JSON object (see <see cref="BenchReport"/>), so that two
/// builds can be compared on the same machine. With <c>--window WxH</c> it plays the same script in a window
/// of that size and reports what drawing cost as well (see <see cref="WindowBenchReport"/>); with
/// <c>--figures N</c> it adds a block of idle figures to the scene. The run is seeded and uses a throw-away
/// data folder unless one is given, so it never touches the player's preferences.
/// </summary>
public static class BenchRunner
{
    /// <summary>The match scene, once it is part of the build; until then the first-look stadium.</summary>
    public const string MatchScene = "HyperStadium";

    public const string FallbackScene = "Stadium";
    public const int DefaultFrames = 3600;
    /// <summary>
    /// Frames left out of the figures: the first whole round (press, flight, judgement, reset), which pays
    /// for every first-time cost (code compiled on first use, caches and pools filled) once.
    /// </summary>
    public const int WarmupFrames = GestureScript.FirstFrame + GestureScript.Period;
    public const int Seed = 20240;

    /// <summary>Runs the bench on the registered scenes and writes the JSON to <paramref name="output"/>; 0 on success, 2 for a bad scene.</summary>
    public static int Run(HostOptions options, TextWriter output)
    {
        var scene = options.Scene ?? DefaultScene();
        if (scene is null || !SceneManager.IsRegistered(scene))
        {
            Console.Error.WriteLine(Program.UnknownScene(scene, " to bench"));
            return Program.ExitUsage;
        }
        var frames = options.Frames ?? DefaultFrames;
        var scratch = options.DataDir is null ? Directory.CreateTempSubdirectory("freekick-bench-").FullName : null;
        var log = new LogCounter();
        Debug.MessageLogged += log.Count;
        try
        {
            Application.UseDataFolder(options.DataDir ?? scratch!);
            Random.InitState(Seed);
            // The game as it is played: its service hubs run beside the match (no addresses: nothing leaves the machine).
            GameServicesStart.Start(options);
            if (options.ExtraFigures > 0)
                SceneManager.sceneLoaded += AddFigures;
            extraFigures = options.ExtraFigures;
            movingItems = options.MovingItems;
            if (options.Store)
                SceneManager.sceneLoaded += AddStoreDriver;
            if (movingItems > 0)
                SceneManager.sceneLoaded += AddItems;
            if (options.WindowGiven)
                return RunWindowed(scene, options with { Frames = frames }, output, log);
            Screen.Configure(options.Width, options.Height);
            var draw = new EngineDrawPass();
            EngineLoop.SetDrawCallback(draw.Draw);
            HeadlessRunner.Begin(scene);
            var probe = new BenchProbe(new FrameSamples(frames, Math.Min(WarmupFrames, frames / 2)), IGestureScript.For(options));
            var ran = HeadlessRunner.StepFrames(frames, probe);
            InputFeed.CancelPointer(GestureScript.FingerId);
            Application.Quit();
            output.WriteLine(BenchReport.Write(scene, ran, probe, log));
            return 0;
        }
        finally
        {
            SceneManager.sceneLoaded -= AddFigures;
            SceneManager.sceneLoaded -= AddItems;
            SceneManager.sceneLoaded -= AddStoreDriver;
            EngineLoop.SetDrawCallback(null);
            Debug.MessageLogged -= log.Count;
            if (scratch is not null)
                TryDelete(scratch);
        }
    }

    private static int extraFigures;

    private static void AddFigures(Scene scene, LoadSceneMode mode) => FigureBlock.Build(extraFigures);

    private static int movingItems;

    private static void AddStoreDriver(Scene scene, LoadSceneMode mode) => new GameObject(nameof(StoreBenchDriver)).AddComponent<StoreBenchDriver>();

    private static void AddItems(Scene scene, LoadSceneMode mode)
    {
        if (!MovingItemBlock.Place(movingItems))
            Debug.LogWarning("Scene " + scene.name + " has no level runner; the bench places no items");
    }

    /// <summary>The same script drawn in a window: the host steps 1/60 s a frame and the probe records it.</summary>
    private static int RunWindowed(string scene, HostOptions options, TextWriter output, LogCounter log)
    {
        var frames = options.Frames!.Value;
        var warmup = Math.Min(WarmupFrames, frames / 2);
        var probe = new WindowBenchProbe(new BenchProbe(new FrameSamples(frames, warmup), IGestureScript.For(options)), new FrameSamples(frames, warmup), new FrameSamples(frames, warmup));
        var host = new DesktopHost(options, probe);
        probe.source = () => host.renderStats;
        probe.stages = () => host.frameStages;
        var status = host.Run(scene);
        InputFeed.CancelPointer(GestureScript.FingerId);
        if (status != 0)
            return status;
        output.WriteLine(WindowBenchReport.Write(scene, options, probe.frames.samples.count, probe, log, host.sceneLoadSeconds));
        return 0;
    }

    private static string? DefaultScene()
    {
        if (SceneManager.IsRegistered(MatchScene))
            return MatchScene;
        if (SceneManager.IsRegistered(FallbackScene))
            return FallbackScene;
        return null;
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"Freekick: could not remove the bench's data folder {folder}: {e.Message}");
        }
        catch (UnauthorizedAccessException e)
        {
            Console.Error.WriteLine($"Freekick: could not remove the bench's data folder {folder}: {e.Message}");
        }
    }
}
