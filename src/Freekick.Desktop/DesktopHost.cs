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
/// The game's frame loop: read input, step the engine (which calls back to draw the world and the UI into
/// the frame's command list), hand the list to the render thread, and repeat until the window closes or the
/// game quits. The render thread owns the window: it draws and presents one frame while the game steps the
/// next. Closing saves and returns 0.
/// </summary>
internal sealed class DesktopHost
{
    private const int DefaultFrameRate = 60;
    private const int WarmUpFrames = 120;

    private readonly HostOptions options;
    private readonly IFrameProbe? probe;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly InputPump input = new();
    private readonly IGestureScript? script;
    private readonly PortraitView view = new();
    private readonly WorldTarget world = new();
    private readonly GpuCommandList[] lists = [new(), new()];
    private RenderThread? render;
    private SceneRenderer? scene;
    private UiRenderer? ui;
    private WindowFacts facts;
    private ScreenshotRequest? screenshot;
    private int framesDrawn;
    private int listsUsed;
    private bool focused = true;
    private bool minimised;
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

    /// <summary>What the last frame's UI, its hand-over and the render thread's drawing of the frame before cost.</summary>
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
        // macOS keeps a window on the process's first thread, so there the game's thread draws too.
        render = new RenderThread(ownThread: !options.OneThread && !OperatingSystem.IsMacOS());
        Gpu.UseThread(render);
        var window = render.gameWindow;
        var opened = Gpu.OnGlThread(() => window.Open(options.Width, options.Height, DesktopSettings.fullscreen));
        DisplayCheck.Release();
        if (!opened)
        {
            Debug.LogError("could not open a window (is there a display?)");
            Gpu.UseThread(null);
            render.Dispose();
            return 1;
        }
        var assets = Directory.Exists(GameAssets.Root) ? GameAssets.Root : null;
        // Made on the window's thread: they compile shaders and upload the font and the net's texture.
        var font = Gpu.OnGlThread(() => new FontAtlas(assets));
        Text.fontMetrics = font;
        var flat = Gpu.OnGlThread(() => new FlatShader());
        var scene = this.scene = Gpu.OnGlThread(() => new SceneRenderer(flat) { plainOnly = options.PlainDraw });
        var ui = this.ui = Gpu.OnGlThread(() => new UiRenderer(font, flat, assets));
        var audio = new AudioDevice();
        global::Freekick.Engine.Input.uiHitTester = UIHitTest.IsOverUI;
        Application.isPlaying = true;
        // Only changes are reported: a virtual display without a window manager never gives focus.
        var wanted = Requests();
        facts = Gpu.OnGlThread(() => window.Poll(wanted));
        focused = facts.focused;
        UpdateScreen();
        if (options.Script)
            Engine.Random.InitState(BenchRunner.Seed);
        loadStartSeconds = clock.Elapsed.TotalSeconds;
        SceneManager.LoadScene(startScene);
        EngineLoop.SetDrawCallback(DrawFrame);

        var status = Loop(audio);

        EngineLoop.SetDrawCallback(null);
        Application.isPlaying = false;
        render.Finish();
        if (screenshot?.saved is false)
            status = 1;
        Gpu.OnGlThread(() =>
        {
            ui.Dispose();
            scene.Dispose();
            world.Dispose();
            view.Dispose();
            font.Dispose();
            flat.Dispose();
            window.Close();
        });
        Gpu.UseThread(null);
        render.Dispose();
        audio.Dispose();
        return status;
    }

    private int Loop(AudioDevice audio)
    {
        var last = clock.Elapsed.TotalSeconds;
        while (true)
        {
            if (facts.closeRequested || QuitSignals.Requested)
            {
                // Closing the window is the player quitting: behaviours hear it and preferences are saved.
                Application.Quit();
                return 0;
            }
            var frameBytes = GC.GetAllocatedBytesForCurrentThread();
            UpdateScreen();
            UpdateWindowState();
            input.Poll(view.Fit);
            var now = clock.Elapsed.TotalSeconds;
            var frameSeconds = (float)(now - last);
            last = now;
            // Two lists: the game writes one while the render thread draws the other.
            var commands = lists[++listsUsed & 1];
            commands.Clear();
            Gpu.Record(commands);
            if (probe is not null)
                StepProbed(commands, frameBytes);
            else
            {
                if (script is not null)
                {
                    // The scripted finger replaces the mouse, and every frame is the same length, as in the benchmark.
                    script.Feed(framesDrawn);
                    frameSeconds = HeadlessRunner.FrameSeconds;
                }
                EngineLoop.Step(framesDrawn == 0 && script is null ? 0f : frameSeconds);
                Present(commands);
            }
            audio.Update();
            if (options.LastFrame is { } lastFrame && framesDrawn >= lastFrame)
                return 0;
            if (Application.isQuitRequested)
                return 0;
        }
    }

    /// <summary>
    /// A bench frame: a fixed 1/60 s step fed by the probe; the probe hears the step's CPU ticks (recording
    /// the drawing included) and the whole frame's allocations since <paramref name="frameStartBytes"/> (the
    /// host's own work and the hand-over too) after the frame is handed over, so its clock spans whole frames.
    /// </summary>
    private void StepProbed(GpuCommandList commands, long frameStartBytes)
    {
        var frame = framesDrawn;
        probe!.BeforeStep(frame);
        var ticks = Stopwatch.GetTimestamp();
        EngineLoop.Step(HeadlessRunner.FrameSeconds);
        ticks = Stopwatch.GetTimestamp() - ticks;
        Present(commands);
        probe.AfterStep(frame, ticks, GC.GetAllocatedBytesForCurrentThread() - frameStartBytes);
    }

    /// <summary>Hands the frame's commands to the render thread; the wait is for it to finish the frame before.</summary>
    private void Present(GpuCommandList commands)
    {
        Gpu.EndRecording();
        var presenting = Stopwatch.GetTimestamp();
        facts = render!.Present(commands, Requests());
        stages.presentTicks = Stopwatch.GetTimestamp() - presenting;
        stages.renderTicks = render.lastDrawTicks;
        stages.renderBytes = render.lastDrawBytes;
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
            screenshot = new ScreenshotRequest(file);
            Gpu.Screenshot(screenshot);
        }
    }

    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    private void UpdateScreen()
    {
        int w = facts.width, h = facts.height;
        // A minimised window can report 0 x 0: keep the last real size rather than refuse one every frame.
        if (w < 1 || h < 1)
            return;
        // The engine's screen is the portrait view inside the window, not the window.
        if (view.FitTo(w, h) || view.Fit.Width != Screen.width || view.Fit.Height != Screen.height)
            Screen.Configure(view.Fit.Width, view.Fit.Height, pixelsPerInch: facts.pixelsPerInch);
    }

    /// <summary>Focus and minimising reach the game as focus and pause notifications.</summary>
    private void UpdateWindowState()
    {
        if (facts.focused != focused)
        {
            focused = facts.focused;
            Application.NotifyFocus(focused);
        }
        if (facts.minimised != minimised)
        {
            minimised = facts.minimised;
            Application.NotifyPause(minimised);
        }
    }

    /// <summary>
    /// The settings' window mode, and the game's frame-rate cap: -1 (unset) means the display rate, 60 by
    /// default. Timed runs (--frames, --screenshot) draw as fast as they can.
    /// </summary>
    private WindowRequests Requests()
    {
        var rate = options.LastFrame is not null ? 0
            : Application.targetFrameRate > 0 ? Application.targetFrameRate
            : facts.refreshRate is >= 30 and <= 240 ? facts.refreshRate : DefaultFrameRate;
        return new WindowRequests(rate, DesktopSettings.fullscreen);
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
