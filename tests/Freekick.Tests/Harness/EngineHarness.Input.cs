namespace Freekick.Tests.Harness;

public sealed partial class EngineHarness
{
    /// <summary>Sets a finger (or the mouse as finger 0) down or up at a position, then runs one frame.</summary>
    public void Touch(Vector2 position, bool down = true, int fingerId = 0)
    {
        InputFeed.SetPointer(fingerId, position, down);
        if (fingerId == 0)
            InputFeed.SetMousePosition(position);
        Frame();
    }

    /// <summary>Lifts the finger where it last was and runs one frame (its Ended sample).</summary>
    public void Release(int fingerId = 0)
    {
        var last = LastPosition(fingerId);
        Touch(last, down: false, fingerId);
    }

    /// <summary>
    /// A gesture as one position per frame: Began at the first, Moved/Stationary through the rest, then one
    /// more frame with the finger lifted (Ended at the last position).
    /// </summary>
    public void SwipePath(IReadOnlyList<Vector2> positions, int fingerId = 0)
    {
        ArgumentOutOfRangeException.ThrowIfZero(positions.Count);
        for (var i = 0; i < positions.Count; i++)
            Touch(positions[i], down: true, fingerId);
        Touch(positions[^1], down: false, fingerId);
    }

    /// <summary>
    /// A straight swipe sampled on <paramref name="frames"/> frames from <paramref name="from"/> to
    /// <paramref name="to"/> (both included), then the release frame.
    /// </summary>
    public void Swipe(Vector2 from, Vector2 to, int frames, int fingerId = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        var path = new Vector2[frames];
        for (var i = 0; i < frames; i++)
            path[i] = frames == 1 ? to : Vector2.Lerp(from, to, i / (float)(frames - 1));
        SwipePath(path, fingerId);
    }

    /// <summary>Presses a key for one frame and releases it on the next.</summary>
    public void PressKey(KeyCode key)
    {
        InputFeed.SetKey(key, true);
        Frame();
        InputFeed.SetKey(key, false);
        Frame();
    }

    /// <summary>Taps the middle of a laid-out UI element: a press frame, then a release frame.</summary>
    public void Click(Component element)
    {
        var rect = element.GetComponent<RectTransform>()!.screenRect;
        var centre = new Vector2(rect.x + rect.width * 0.5f, rect.y + rect.height * 0.5f);
        Touch(centre);
        Touch(centre, down: false);
    }

    public void SetScreen(int width, int height, Rect? safeArea = null) => Screen.Configure(width, height, safeArea);

    private static Vector2 LastPosition(int fingerId)
    {
        foreach (var touch in Input.currentTouches)
        {
            if (touch.fingerId == fingerId)
                return touch.position;
        }
        return Input.mousePosition;
    }
}
