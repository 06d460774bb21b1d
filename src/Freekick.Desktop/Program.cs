using Freekick.Desktop.Bench;
using Freekick.Engine;
using Freekick.Game.Content;

namespace Freekick.Desktop;

/// <summary>The program: read the command line, set up the data folder and the log, open the window.</summary>
public static class Program
{
    public const int ExitUsage = 2;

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
        if (options.Bench)
            return BenchRunner.Run(options, Console.Out);
        Application.UseDataFolder(options.DataDir ?? Application.persistentDataPath);
        var start = options.Scene ?? HyperStadium.Name;
        if (!SceneManager.IsRegistered(start))
        {
            Console.Error.WriteLine($"Freekick: no scene named '{start}'");
            return ExitUsage;
        }
        if (options.Headless)
            return HeadlessRunner.Run(options.Frames, start);
        return new DesktopHost(options).Run(start);
    }

    /// <summary>Runs the game without a window (see <see cref="HeadlessRunner"/>).</summary>
    public static int RunHeadless(int? frames) => HeadlessRunner.Run(frames);

    /// <summary>Every scene the host can open by name.</summary>
    private static void RegisterScenes() => GameScenes.Register();
}
