using System.Diagnostics;
using Freekick.Desktop.Rendering;
using Raylib_cs;

namespace Freekick.Desktop.View;

/// <summary>What the game asks of the window for the coming frames: a frame-rate cap (0: none) and the window mode.</summary>
internal readonly record struct WindowRequests(int frameRate, bool fullscreen);

/// <summary>The window as it was when its events were last read.</summary>
internal readonly record struct WindowFacts(
    int width,
    int height,
    bool focused,
    bool minimised,
    bool closeRequested,
    float? pixelsPerInch,
    int refreshRate);

/// <summary>
/// The native window and its GL context. Every call here is made on the thread that opened the window: it
/// reads the window's events, shows the frames the game drew and paces them to the frame-rate cap.
/// </summary>
internal sealed class GameWindow
{
    private const string Title = "Freekick";

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private bool fullscreen;
    private double nextFrameSeconds;

    /// <summary>Opens the window (fullscreen over the monitor as it is, or at the given size); false without a display.</summary>
    public bool Open(int width, int height, bool wantFullscreen)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (wantFullscreen)
            flags |= ConfigFlags.FullscreenMode;
        Raylib.SetConfigFlags(flags);
        // Fullscreen takes the monitor as it is (0 x 0 is raylib's "the monitor's size"): asking for the portrait
        // window size would make it switch or scale the display instead.
        if (wantFullscreen)
            Raylib.InitWindow(0, 0, Title);
        else
            Raylib.InitWindow(width, height, Title);
        if (!Raylib.IsWindowReady())
            return false;
        fullscreen = wantFullscreen;
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        return true;
    }

    public void Close() => Raylib.CloseWindow();

    /// <summary>Applies the game's requests, reads the window's events (input included) and reports the window.</summary>
    public WindowFacts Poll(WindowRequests requests)
    {
        ApplyWindowMode(requests.fullscreen);
        Raylib.PollInputEvents();
        var monitor = Raylib.GetCurrentMonitor();
        var rate = Raylib.GetMonitorRefreshRate(monitor);
        return new WindowFacts(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.IsWindowFocused(), Raylib.IsWindowMinimized(),
            Raylib.WindowShouldClose(), PixelsPerInch(monitor), rate);
    }

    /// <summary>Draws a frame's commands and presents it.</summary>
    public void Show(GpuCommandList frame)
    {
        Raylib.BeginDrawing();
        frame.Replay();
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Keeps frames at least 1 / <paramref name="frameRate"/> apart: sleeps most of the wait and spins the
    /// last millisecond, since a sleep on a busy machine can overrun by a few milliseconds.
    /// </summary>
    public void Pace(int frameRate)
    {
        var now = clock.Elapsed.TotalSeconds;
        if (frameRate <= 0)
        {
            nextFrameSeconds = now;
            return;
        }
        var period = 1.0 / frameRate;
        // A frame that ran long starts the count again rather than rushing the next ones to catch up.
        nextFrameSeconds = Math.Max(nextFrameSeconds + period, now);
        while (nextFrameSeconds - now > 0.002)
        {
            Thread.Sleep(TimeSpan.FromSeconds(nextFrameSeconds - now - 0.001));
            now = clock.Elapsed.TotalSeconds;
        }
        while (clock.Elapsed.TotalSeconds < nextFrameSeconds)
            Thread.SpinWait(64);
    }

    /// <summary>
    /// The settings' window mode, switched once when the player changes it: a borderless window over the whole
    /// monitor (no display mode change, so switching is quick and safe), or back to the window.
    /// </summary>
    private void ApplyWindowMode(bool wanted)
    {
        if (wanted == fullscreen)
            return;
        fullscreen = wanted;
        if (Raylib.IsWindowFullscreen())
            Raylib.ToggleFullscreen();
        else
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Pixels per inch of the monitor when it reports its physical size (virtual displays often do not).</summary>
    private static float? PixelsPerInch(int monitor)
    {
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        var pixels = Raylib.GetMonitorWidth(monitor);
        return millimetres > 0 && pixels > 0 ? pixels / (millimetres / 25.4f) : null;
    }
}
