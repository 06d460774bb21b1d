namespace Freekick.Tests.Host;

/// <summary>A table of window cases, skipped with a clear message when no display can be had.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!HostProcess.CanGetDisplay)
            Skip = DisplayFactAttribute.NoDisplay;
    }
}
