namespace Freekick.Engine;

/// <summary>
/// Finds the events a clip's playback passed between two playback times (seconds, not wrapped), in the
/// order they were passed: forward or backward, over any number of loops, each event once per pass. The
/// start of a fresh playback counts as reached, so an event at the very start fires.
/// </summary>
internal static class ClipEvents
{
    private const int MaxPassesPerFrame = 64;

    /// <summary>Appends to <paramref name="into"/> the events passed going from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static void Collect(AnimationClip clip, float from, float to, bool includeStart, List<AnimationEvent> into)
    {
        var events = clip.sortedEvents;
        if (events.Length == 0 || from == to && !includeStart)
            return;
        var length = clip.length;
        if (!clip.isLooping || length <= 0f)
        {
            Window(events, from, to, 0f, includeStart, into);
            return;
        }
        if (to >= from)
        {
            var first = (int)MathF.Floor(from / length);
            var last = Math.Min((int)MathF.Floor(to / length), first + MaxPassesPerFrame);
            for (var k = first; k <= last; k++)
                Window(events, from, to, k * length, includeStart, into);
        }
        else
        {
            var first = (int)MathF.Floor(from / length);
            var last = Math.Max((int)MathF.Floor(to / length), first - MaxPassesPerFrame);
            for (var k = first; k >= last; k--)
                Window(events, from, to, k * length, includeStart, into);
        }
    }

    /// <summary>Events of one pass (shifted by <paramref name="offset"/>) inside the half-open window.</summary>
    private static void Window(AnimationEvent[] events, float from, float to, float offset, bool includeStart, List<AnimationEvent> into)
    {
        if (to >= from)
        {
            foreach (var e in events)
            {
                var t = e.time + offset;
                if ((t > from || includeStart && t == from) && t <= to)
                    into.Add(e);
            }
        }
        else
        {
            for (var i = events.Length - 1; i >= 0; i--)
            {
                var t = events[i].time + offset;
                if ((t < from || includeStart && t == from) && t >= to)
                    into.Add(events[i]);
            }
        }
    }
}
