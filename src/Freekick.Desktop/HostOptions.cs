using Freekick.Engine;

namespace Freekick.Desktop;

/// <summary>What the command line asked the host to do. Defaults are a normal play session.</summary>
public sealed record HostOptions
{
    public const int DefaultWidth = 720;
    public const int DefaultHeight = 1280;

    public string? DataDir { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;

    /// <summary>The size was given on the command line (the bench then draws in a window of that size).</summary>
    public bool WindowGiven { get; init; }
    public bool Fullscreen { get; init; }
    public string? Scene { get; init; }
    public string? ScreenshotFile { get; init; }

    public const int DefaultScreenshotFrames = 3;

    /// <summary>Frames to run before exiting (and taking the screenshot); null runs until closed.</summary>
    public int? Frames { get; init; }

    /// <summary>The frame the screenshot is taken on, or the last frame of a timed run.</summary>
    public int? LastFrame => Frames ?? (ScreenshotFile is null ? null : DefaultScreenshotFrames);

    /// <summary>The window plays the benchmark's scripted gestures at a fixed 1/60 s a frame, seeded.</summary>
    public bool Script { get; init; }

    /// <summary>A goalkeeper game in the stadium: the computer shoots, the player keeps goal.</summary>
    public bool Keeper { get; init; }

    /// <summary>The level bot plays the levels in the window from the first one PLAY opens.</summary>
    public bool Bot { get; init; }

    /// <summary>A shooting race: the user and four computer racers at the targets of one goal.</summary>
    public bool Race { get; init; }

    /// <summary>The bench measures the store: open on the kits, a random unlock pressed every second.</summary>
    public bool Store { get; init; }

    /// <summary>The bench measures the menu: a steady menu frame, and the tap on PLAY to the play scene's first frame.</summary>
    public bool Menu { get; init; }

    /// <summary>Run the engine loop without a window.</summary>
    public bool Headless { get; init; }

    public LogType LogLevel { get; init; } = LogType.Warning;

    /// <summary>Where the game settings are fetched (https, or http to this machine); null: the stored setting.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>The analytics collector's base address (https, or http to this machine); null: the stored setting.</summary>
    public string? Collector { get; init; }

    /// <summary>An ad to show as soon as it has loaded, to look at the placeholders.</summary>
    public AdPreviewKind ShowAd { get; init; }
    public bool Help { get; init; }

    /// <summary>Headless figures; parsed here so the option has one home, run by the bench tool.</summary>
    public bool Bench { get; init; }

    /// <summary>Every renderer drawn on its own, without static batches or instancing, to compare the two.</summary>
    public bool PlainDraw { get; init; }

    /// <summary>Draw on the game's own thread, one frame after the other, instead of on the render thread (to compare the two).</summary>
    public bool OneThread { get; init; }

    /// <summary>The level (0-based) whose step the preview opens in its scene, or none.</summary>
    public int? Level { get; init; }

    /// <summary>The step of <see cref="Level"/> to show (the first when not given).</summary>
    public int? Step { get; init; }

    /// <summary>Two-device play: where this game listens for the other one (null: 127.0.0.1, the default port).</summary>
    public System.Net.IPEndPoint? TwoDeviceListen { get; init; }

    /// <summary>Two-device play: the other game's "host:port", connected to once the panel is open.</summary>
    public string? TwoDevicePeer { get; init; }

    /// <summary>Either two-device option was given: the game opens the two-device panel at start.</summary>
    public bool TwoDevice => TwoDeviceListen is not null || TwoDevicePeer is not null;

    /// <summary>A graphics quality level picked on the command line, kept as a choice made in the settings.</summary>
    public int? Quality { get; init; }

    /// <summary>Extra idle figures the bench adds to the scene, to measure what many figures cost.</summary>
    public int ExtraFigures { get; init; }

    /// <summary>Moving level items the bench places in the scene, to measure what a busy level step costs.</summary>
    public int MovingItems { get; init; }
}
