using System.Diagnostics;
using Freekick.Desktop.Audio;
using Freekick.Desktop.Bench;
using Freekick.Desktop.Input;
using Freekick.Desktop.Rendering;
using Freekick.Desktop.View;
using Freekick.Engine;
using Freekick.Game;
using Freekick.Game.UI;
using Raylib_cs;
using Debug = Freekick.Engine.Debug;

namespace Freekick.Desktop;

/// <summary>
/// The window and its frame loop: read input, step the engine (which calls back to draw the world and
/// the UI), present, and repeat until the window closes or the game quits. Closing saves and returns 0.
/// </summary>
internal sealed class DesktopHost
{
    private const int DefaultFrameRate = 60;
    private const int WarmUpFrames = 120;
    private const string Title = "Freekick";

    private readonly HostOptions options;
    private readonly IFrameProbe? probe;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly InputPump input = new();
    private readonly IGestureScript? script;
    private readonly PortraitView view = new();
    private readonly WorldTarget world = new();
    private SceneRenderer? scene;
    private UiRenderer? ui;
    private int framesDrawn;
    private bool focused = true;
    private bool minimised;
    private bool screenshotFailed;
    private int appliedFrameRate = -2;
    private double firstFrameSeconds;
    private double loadStartSeconds;
    private double warmSeconds;
    private long warmBytes;

    /// <summary>A play session, or with <paramref name="probe"/> a bench: fixed 1/60 s steps, each one reported to it.</summary>
    public DesktopHost(HostOptions options, IFrameProbe? probe = null)
    {
        this.options = options;
        this.probe = probe;
        script = options.Script && probe is null ? IGestureScript.For(options) : null;
    }

    /// <summary>What drawing the world cost in the last frame.</summary>
    public RenderStats renderStats => scene?.lastFrame ?? default;

    /// <summary>What the last frame's UI and present cost the main thread.</summary>
    public FrameStages frameStages => stages;

    private FrameStages stages;

    /// <summary>Seconds from the start scene's load to its first frame drawn (building it, first uploads, first draw).</summary>
    public double sceneLoadSeconds => firstFrameSeconds - loadStartSeconds;

    public int Run(string startScene)
    {
        // raylib's window library crashes the process without a reachable display rather than failing cleanly.
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Debug.LogError(noDisplay);
            return 1;
        }
        RaylibLog.Install();
        // The player's window mode from the settings; --fullscreen asks for it whatever was stored.
        DesktopSettings.Load(options.Fullscreen);
        var fullscreen = DesktopSettings.fullscreen;
        wantedFullscreen = fullscreen;
        var flags = ConfigFlags.ResizableWindow;
        if (fullscreen)
            flags |= ConfigFlags.FullscreenMode;
        Raylib.SetConfigFlags(flags);
        // Fullscreen takes the monitor as it is (0 x 0 is raylib's "the monitor's size"): asking for the portrait
        // window size would make it switch or scale the display instead.
        if (fullscreen)
            Raylib.InitWindow(0, 0, Title);
        else
            Raylib.InitWindow(options.Width, options.Height, Title);
        DisplayCheck.Release();
        if (!Raylib.IsWindowReady())
        {
            Debug.LogError("could not open a window (is there a display?)");
            return 1;
        }
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        // Only changes are reported: a virtual display without a window manager never gives focus.
        focused = Raylib.IsWindowFocused();
        var assets = Directory.Exists(GameAssets.Root) ? GameAssets.Root : null;
        var font = new FontAtlas(assets);
        Text.fontMetrics = font;
        var audio = new AudioDevice();
        scene = new SceneRenderer { plainOnly = options.PlainDraw };
        ui = new UiRenderer(font, assets);
        global::Freekick.Engine.Input.uiHitTester = UIHitTest.IsOverUI;
        Application.isPlaying = true;
        UpdateScreen();
        if (options.Script)
            Engine.Random.InitState(BenchRunner.Seed);
        loadStartSeconds = clock.Elapsed.TotalSeconds;
        SceneManager.LoadScene(startScene);
        EngineLoop.SetDrawCallback(DrawFrame);

        var status = Loop(audio);

        EngineLoop.SetDrawCallback(null);
        Application.isPlaying = false;
        ui.Dispose();
        scene.Dispose();
        world.Dispose();
        view.Dispose();
        audio.Dispose();
        font.Dispose();
        Raylib.CloseWindow();
        return status;
    }

    private int Loop(AudioDevice audio)
    {
        // Timed and screenshot runs draw as fast as they can; play follows the frame-rate cap.
        var timedRun = options.LastFrame is not null;
        var last = clock.Elapsed.TotalSeconds;
        while (true)
        {
            if (Raylib.WindowShouldClose() || QuitSignals.Requested)
            {
                // Closing the window is the player quitting: behaviours hear it and preferences are saved.
                Application.Quit();
                return 0;
            }
            ApplyFrameRate(timedRun);
            ApplyWindowMode();
            UpdateScreen();
            UpdateWindowState();
            input.Poll(view.Fit);
            var now = clock.Elapsed.TotalSeconds;
            var frameSeconds = (float)(now - last);
            last = now;
            if (probe is not null)
                StepProbed();
            else
            {
                if (script is not null)
                {
                    // The scripted finger replaces the mouse, and every frame is the same length, as in the benchmark.
                    script.Feed(framesDrawn);
                    frameSeconds = HeadlessRunner.FrameSeconds;
                }
                Raylib.BeginDrawing();
                EngineLoop.Step(framesDrawn == 0 && script is null ? 0f : frameSeconds);
                Raylib.EndDrawing();
            }
            audio.Update();
            if (options.LastFrame is { } lastFrame && framesDrawn >= lastFrame)
                return screenshotFailed ? 1 : 0;
            if (Application.isQuitRequested)
                return 0;
        }
    }

    /// <summary>
    /// A bench frame: a fixed 1/60 s step fed by the probe; the probe hears the step's CPU ticks and
    /// allocations (drawing included) after the frame is presented, so its clock spans whole frames.
    /// </summary>
    private void StepProbed()
    {
        var frame = framesDrawn;
        probe!.BeforeStep(frame);
        Raylib.BeginDrawing();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var ticks = Stopwatch.GetTimestamp();
        EngineLoop.Step(HeadlessRunner.FrameSeconds);
        ticks = Stopwatch.GetTimestamp() - ticks;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        var presenting = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        stages.presentTicks = Stopwatch.GetTimestamp() - presenting;
        probe.AfterStep(frame, ticks, bytes);
    }

    /// <summary>The engine's draw step: the world, the UI over it, and the screenshot on its frame.</summary>
    private void DrawFrame()
    {
        // A quality level that draws the world at fewer pixels draws it first, into its own smaller target.
        var scaled = world.Prepare(Screen.width, Screen.height);
        var (width, height) = scaled ? (world.Width, world.Height) : (Screen.width, Screen.height);
        // Far figures' pictures are drawn into their own texture before any of the frame's targets is bound.
        scene!.DrawPictures(width, height, Time.time);
        if (scaled)
        {
            world.Begin();
            scene.Draw(width, height, Time.time);
            world.End();
        }
        view.Begin();
        if (scaled)
            world.DrawOver(Screen.width, Screen.height);
        else
            scene.Draw(width, height, Time.time);
        var uiStarted = Stopwatch.GetTimestamp();
        ui!.Draw(Screen.height);
        stages.uiTicks = Stopwatch.GetTimestamp() - uiStarted;
        view.End();
        framesDrawn++;
        if (framesDrawn == 1)
        {
            firstFrameSeconds = clock.Elapsed.TotalSeconds;
            Debug.Log($"first frame drawn {SinceProcessStart():0} ms after the process started");
        }
        if (framesDrawn == WarmUpFrames)
        {
            warmSeconds = clock.Elapsed.TotalSeconds;
            warmBytes = GC.GetAllocatedBytesForCurrentThread();
        }
        if (framesDrawn == options.LastFrame && probe is null)
            ReportFrameRate(clock.Elapsed.TotalSeconds);
        if (options.ScreenshotFile is { } file && framesDrawn == options.LastFrame)
        {
            // Read back before the frame is presented: after the swap the back buffer is undefined.
            Rlgl.DrawRenderBatchActive();
            screenshotFailed = !Screenshot.Save(file);
        }
    }

    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    private void UpdateScreen()
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        // A minimised window can report 0 x 0: keep the last real size rather than refuse one every frame.
        if (w < 1 || h < 1)
            return;
        // The engine's screen is the portrait view inside the window, not the window.
        if (view.FitTo(w, h) || view.Fit.Width != Screen.width || view.Fit.Height != Screen.height)
            Screen.Configure(view.Fit.Width, view.Fit.Height, pixelsPerInch: MonitorDpi());
    }

    /// <summary>Pixels per inch of the monitor when it reports its physical size (virtual displays often do not).</summary>
    private static float? MonitorDpi()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        var pixels = Raylib.GetMonitorWidth(monitor);
        return millimetres > 0 && pixels > 0 ? pixels / (millimetres / 25.4f) : null;
    }

    private bool wantedFullscreen;

    /// <summary>
    /// The settings' window mode, switched once when the player changes it: a borderless window over the whole
    /// monitor (no display mode change, so switching is quick and safe), or back to the window.
    /// </summary>
    private void ApplyWindowMode()
    {
        if (DesktopSettings.fullscreen == wantedFullscreen)
            return;
        wantedFullscreen = DesktopSettings.fullscreen;
        if (Raylib.IsWindowFullscreen())
            Raylib.ToggleFullscreen();
        else
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Focus and minimising reach the game as focus and pause notifications.</summary>
    private void UpdateWindowState()
    {
        var focusedNow = Raylib.IsWindowFocused();
        if (focusedNow != focused)
        {
            focused = focusedNow;
            Application.NotifyFocus(focusedNow);
        }
        var minimisedNow = Raylib.IsWindowMinimized();
        if (minimisedNow != minimised)
        {
            minimised = minimisedNow;
            Application.NotifyPause(minimisedNow);
        }
    }

    /// <summary>The game's frame-rate cap; -1 (unset) means the display rate, 60 by default. Timed runs (--frames, --screenshot) run uncapped.</summary>
    private void ApplyFrameRate(bool uncapped)
    {
        var wanted = uncapped ? 0 : Application.targetFrameRate > 0 ? Application.targetFrameRate : DisplayRate();
        if (wanted == appliedFrameRate)
            return;
        appliedFrameRate = wanted;
        Raylib.SetTargetFPS(wanted);
    }

    private static int DisplayRate()
    {
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return rate is >= 30 and <= 240 ? rate : DefaultFrameRate;
    }

    /// <summary>Frame rate and allocation after the warm-up frames (first uploads, first layouts) in screenshot runs.</summary>
    private void ReportFrameRate(double now)
    {
        var steady = framesDrawn - WarmUpFrames;
        if (steady < 1 || now <= warmSeconds)
            return;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - warmBytes;
        Debug.Log($"{steady} frames at {Screen.width}x{Screen.height} after warm-up: {steady / (now - warmSeconds):0.0} frames per second, "
            + $"{(double)bytes / steady:0} bytes allocated per frame");
    }

}
