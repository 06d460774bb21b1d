namespace Freekick.Tests.Host;

/// <summary>
/// A test that needs a display: it runs when DISPLAY is set or xvfb-run can provide one, and is skipped
/// with the reason otherwise.
/// </summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public const string NoDisplay = "no display: DISPLAY is not set and xvfb-run is not installed (run .ci/run, which installs Xvfb)";

    public DisplayFactAttribute()
    {
        if (!HostProcess.CanGetDisplay)
            Skip = NoDisplay;
    }
}
