using System.Diagnostics;
using Freekick.Desktop.Audio;
using Freekick.Desktop.Input;
using Freekick.Desktop.Rendering;
using Freekick.Engine;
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
    private const string Title = "Freekick";

    private readonly HostOptions options;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly InputPump input = new();
    private SceneRenderer? scene;
    private UiRenderer? ui;
    private int framesDrawn;
    private bool screenshotFailed;
    private int appliedFrameRate = -2;
    private double firstFrameSeconds;

    public DesktopHost(HostOptions options) => this.options = options;

    public int Run(string startScene)
    {
        RaylibLog.Install();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (options.Fullscreen)
            flags |= ConfigFlags.FullscreenMode;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(options.Width, options.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            Debug.LogError("could not open a window (is there a display?)");
            return 1;
        }
        // Escape is the game's back key, not a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        var assets = AssetLocator.FindAssetsFolder();
        var font = new FontAtlas(assets);
        Text.fontMetrics = font;
        var audio = new AudioDevice();
        scene = new SceneRenderer();
        ui = new UiRenderer(font, assets);
        global::Freekick.Engine.Input.uiHitTester = UIHitTest.IsOverUI;
        Application.isPlaying = true;
        UpdateScreen();
        SceneManager.LoadScene(startScene);
        EngineLoop.SetDrawCallback(DrawFrame);

        var status = Loop(audio);

        EngineLoop.SetDrawCallback(null);
        Application.isPlaying = false;
        ui.Dispose();
        scene.Dispose();
        audio.Dispose();
        font.Dispose();
        Raylib.CloseWindow();
        return status;
    }

    private int Loop(AudioDevice audio)
    {
        var screenshotMode = options.ScreenshotFile is not null;
        var last = clock.Elapsed.TotalSeconds;
        while (true)
        {
            if (Raylib.WindowShouldClose())
            {
                // Closing the window is the player quitting: behaviours hear it and preferences are saved.
                Application.Quit();
                return 0;
            }
            ApplyFrameRate(screenshotMode);
            UpdateScreen();
            input.Poll(Screen.height);
            var now = clock.Elapsed.TotalSeconds;
            var frameSeconds = (float)(now - last);
            last = now;
            Raylib.BeginDrawing();
            EngineLoop.Step(framesDrawn == 0 ? 0f : frameSeconds);
            Raylib.EndDrawing();
            audio.Update();
            if (screenshotMode && framesDrawn >= options.Frames)
            {
                ReportFrameRate(now);
                return screenshotFailed ? 1 : 0;
            }
            if (Application.isQuitRequested)
                return 0;
        }
    }

    /// <summary>The engine's draw step: the world, the UI over it, and the screenshot on its frame.</summary>
    private void DrawFrame()
    {
        scene!.Draw(Screen.width, Screen.height, Time.time);
        ui!.Draw(Screen.height);
        framesDrawn++;
        if (framesDrawn == 1)
        {
            firstFrameSeconds = clock.Elapsed.TotalSeconds;
            Debug.Log($"first frame drawn {SinceProcessStart():0} ms after the process started");
        }
        if (options.ScreenshotFile is { } file && framesDrawn == options.Frames)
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
        if (w != Screen.width || h != Screen.height)
            Screen.Configure(w, h);
    }

    /// <summary>The game's frame-rate cap; -1 (unset) means the display rate, 60 by default. Screenshots run uncapped.</summary>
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

    private void ReportFrameRate(double now)
    {
        var seconds = now - firstFrameSeconds;
        if (framesDrawn > 1 && seconds > 0)
            Debug.Log($"{framesDrawn} frames at {Screen.width}x{Screen.height}: {(framesDrawn - 1) / seconds:0.0} frames per second");
    }

}
