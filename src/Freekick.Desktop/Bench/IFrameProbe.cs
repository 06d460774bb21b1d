namespace Freekick.Desktop.Bench;

/// <summary>Watches the headless loop frame by frame: feeds input before a step and hears what it cost.</summary>
internal interface IFrameProbe
{
    /// <summary>Called before frame <paramref name="frame"/> (0-based) is stepped.</summary>
    void BeforeStep(int frame);

    /// <summary>What frame <paramref name="frame"/> cost: Stopwatch ticks and bytes allocated on this thread.</summary>
    void AfterStep(int frame, long ticks, long bytes);
}
