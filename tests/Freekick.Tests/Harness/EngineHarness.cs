namespace Freekick.Tests.Harness;

/// <summary>
/// A fresh engine for one test: the whole process state is reset on creation and again on disposal,
/// the random source is seeded, and frames are stepped at a fixed 1/60 s.
/// <code>using var h = new EngineHarness(seed: 1); h.Frames(10);</code>
/// </summary>
public sealed partial class EngineHarness : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly int systemsAtStart;

    public EngineHarness(int seed = 1)
    {
        EngineLoop.ResetAll();
        Debug.EchoToConsole = false;
        Random.InitState(seed);
        Application.isPlaying = true;
        systemsAtStart = EngineLoop.SystemCount;
        Logged = [];
        Debug.MessageLogged += OnLogged;
    }

    /// <summary>Every message logged during the test, in order.</summary>
    public List<(string message, LogType type)> Logged { get; }

    /// <summary>Runs <paramref name="count"/> frames of 1/60 s.</summary>
    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            EngineLoop.Step(FrameSeconds);
    }

    /// <summary>Runs one frame of 1/60 s.</summary>
    public void Frame() => EngineLoop.Step(FrameSeconds);

    /// <summary>Runs as many 1/60 s frames as it takes for <paramref name="seconds"/> of real time to pass.</summary>
    public void AdvanceSeconds(double seconds)
    {
        var frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-6);
        Frames(frames);
    }

    public void Dispose()
    {
        Debug.MessageLogged -= OnLogged;
        EngineLoop.TrimSystems(systemsAtStart);
        EngineLoop.ResetAll();
    }

    private void OnLogged(string message, string stackTrace, LogType type) => Logged.Add((message, type));
}
