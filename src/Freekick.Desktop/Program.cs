using Freekick.Desktop.Bench;
using Freekick.Engine;
using Freekick.Game.Content;

namespace Freekick.Desktop;

/// <summary>The program: read the command line, set up the data folder and the log, open the window.</summary>
public static class Program
{
    public const int ExitUsage = 2;

    /// <summary>Another running game holds the data folder.</summary>
    public const int ExitDataFolderBusy = 3;

    public static int Main(string[] args)
    {
        if (!HostOptionsParser.TryParse(args, out var options, out var error))
        {
            Console.Error.WriteLine("Freekick: " + error);
            Console.Error.WriteLine();
            Console.Error.WriteLine(HostOptionsParser.HelpText);
            return ExitUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(HostOptionsParser.HelpText);
            return 0;
        }
        Debug.MinimumLevel = options.LogLevel;
        RegisterScenes();
        if (options.Keeper)
            KeeperGameStart.Request();
        else if (options.Race)
            RaceGameStart.Request();
        // A level is shown (and benched) in its own scene, with its items placed.
        string? levelScene = null;
        if (options.Level is { } level)
        {
            if (!LevelPreviewStart.TryRequest(level, options.Step ?? 0, out var scene, out var problem))
            {
                Console.Error.WriteLine("Freekick: " + problem);
                return ExitUsage;
            }
            levelScene = scene;
        }
        if (options.Bench && options.Menu)
            return MenuBench.Run(options, Console.Out);
        if (options.Bench)
            return BenchRunner.Run(options with { Scene = options.Scene ?? levelScene ?? (options.Race ? RaceGameStart.Scene : null) }, Console.Out);
        // Before anything worth saving exists, so that a polite kill from here on reaches the quit path.
        using var signals = QuitSignals.Listen();
        if (!OpenDataFolder(options.DataDir))
            return ExitDataFolderBusy;
        var start = options.Scene ?? levelScene ?? (options.Keeper ? KeeperGameStart.Scene : options.Race ? RaceGameStart.Scene : RouterScene.Name);
        if (!SceneManager.IsRegistered(start))
        {
            Console.Error.WriteLine(UnknownScene(start));
            return ExitUsage;
        }
        GameServicesStart.Start(options);
        if (options.Bot)
            LevelBotStart.Request();
        if (options.TwoDevice)
            TwoDeviceStart.Request(options.TwoDeviceListen, options.TwoDevicePeer);
        if (options.Headless)
            return HeadlessRunner.Run(options.Frames, start);
        // Each session plays its own spots, walls and draws; headless runs and the bench keep their fixed seed.
        Freekick.Engine.Random.InitState(Environment.TickCount);
        Freekick.Game.Inventory.TovraItems.Instance();
        Freekick.Game.Inventory.ItemIcons.PaintInBackground();
        return new DesktopHost(options).Run(start);
    }

    /// <summary>
    /// Takes the data folder for this game. False when another running game has it: two games saving their
    /// whole state into one folder would overwrite each other's progress, so the second one does not start.
    /// A folder that cannot be used at all still lets the game run, without saving, and says so.
    /// </summary>
    private static bool OpenDataFolder(string? chosen)
    {
        if (chosen is null && Application.DefaultDataPathProblem() is { } noHome)
        {
            Console.Error.WriteLine("Freekick: " + noHome + "; this game does not save.");
            return true;
        }
        // A folder that cannot be used is reported in the log by the store itself.
        if (Application.UseDataFolder(chosen ?? Application.persistentDataPath, out var problem) != DataFolderUse.Busy)
            return true;
        Console.Error.WriteLine($"Freekick: {problem}; close that game first, or start this one with --data-dir DIR.");
        return false;
    }

    /// <summary>Runs the game without a window (see <see cref="HeadlessRunner"/>).</summary>
    public static int RunHeadless(int? frames) => HeadlessRunner.Run(frames);

    /// <summary>The usage error for a scene name nobody registered, with the names that are.</summary>
    internal static string UnknownScene(string? name, string purpose = "") =>
        $"Freekick: no scene named '{name}'{purpose}; the scenes are: {string.Join(", ", SceneManager.GetRegisteredSceneNames())}";

    /// <summary>Every scene the host can open by name.</summary>
    private static void RegisterScenes() => GameScenes.Register();
}
