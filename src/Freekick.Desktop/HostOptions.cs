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
    public bool Fullscreen { get; init; }
    public string? Scene { get; init; }
    public string? ScreenshotFile { get; init; }

    /// <summary>Frames drawn before the screenshot is taken (only with <see cref="ScreenshotFile"/>).</summary>
    public int Frames { get; init; } = 3;

    public LogType LogLevel { get; init; } = LogType.Warning;
    public bool Help { get; init; }

    /// <summary>Headless figures; parsed here so the option has one home, run by the bench tool.</summary>
    public bool Bench { get; init; }
}
