using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// The frame's input: touch samples (the host reports the left mouse button as finger 0), keys with their
/// down/up edges (Escape is the back key) and whether a pointer is over the UI. Positions are pixels from
/// the screen's lower-left corner. The samples are taken at the start of the frame from <see cref="InputFeed"/>.
/// </summary>
public static class Input
{
    private static readonly Touch[] touches = new Touch[InputFeed.MaxPointers];
    private static readonly Vector2[] lastPositions = new Vector2[InputFeed.MaxPointers];
    private static readonly bool[] reported = new bool[InputFeed.MaxPointers];
    private static readonly bool[] endPending = new bool[InputFeed.MaxPointers];
    private static readonly bool[] keysDown = new bool[InputFeed.KeySlots];
    private static readonly bool[] keysUp = new bool[InputFeed.KeySlots];

    /// <summary>Answers whether a screen position is over a UI element; the UI sets it.</summary>
    public static Func<Vector2, bool>? uiHitTester { get; set; }

    public static int touchCount { get; private set; }

    public static ReadOnlySpan<Touch> currentTouches => touches.AsSpan(0, touchCount);

    public static Vector2 mousePosition { get; private set; }

    public static Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)touchCount)
            throw new ArgumentOutOfRangeException(nameof(index), $"There are {touchCount} touches this frame; there is no touch {index}.");
        return touches[index];
    }

    public static bool GetKey(KeyCode key) => InRange(key) && InputFeed.keysHeld[(int)key];

    public static bool GetKeyDown(KeyCode key) => InRange(key) && keysDown[(int)key];

    public static bool GetKeyUp(KeyCode key) => InRange(key) && keysUp[(int)key];

    public static bool GetMouseButton(int button) => GetKey(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonDown(int button) => GetKeyDown(KeyCode.Mouse0 + button);

    public static bool GetMouseButtonUp(int button) => GetKeyUp(KeyCode.Mouse0 + button);

    /// <summary>
    /// True when this frame's sample of the finger (or the mouse, for a negative id) lies over a UI element.
    /// </summary>
    public static bool IsPointerOverUI(int fingerId = -1)
    {
        var tester = uiHitTester;
        if (tester is null)
            return false;
        if (fingerId < 0)
            return tester(mousePosition);
        for (var i = 0; i < touchCount; i++)
        {
            if (touches[i].fingerId == fingerId)
                return tester(touches[i].position);
        }
        return false;
    }

    /// <summary>Takes this frame's samples from the feed.</summary>
    internal static void BeginFrame(float frameSeconds)
    {
        mousePosition = InputFeed.mousePosition;
        for (var k = 0; k < InputFeed.KeySlots; k++)
        {
            keysDown[k] = InputFeed.keysPressedSinceFrame[k];
            keysUp[k] = InputFeed.keysReleasedSinceFrame[k];
            InputFeed.keysPressedSinceFrame[k] = false;
            InputFeed.keysReleasedSinceFrame[k] = false;
        }
        touchCount = 0;
        var pointers = InputFeed.pointers;
        for (var i = 0; i < pointers.Length; i++)
        {
            ref var p = ref pointers[i];
            if (!p.used)
                continue;
            var fingerId = p.fingerId;
            var position = p.position;
            var phase = NextPhase(i, ref p);
            if (phase is not { } value)
                continue;
            var delta = value == TouchPhase.Began ? Vector2.Zero : position - lastPositions[i];
            touches[touchCount++] = new Touch
            {
                fingerId = fingerId,
                phase = value,
                position = position,
                deltaPosition = delta,
                deltaTime = frameSeconds,
                tapCount = 1,
            };
            lastPositions[i] = position;
        }
    }

    // The phase a pointer reports this frame, or null when it has nothing to report (and is released).
    private static TouchPhase? NextPhase(int i, ref InputFeed.Pointer p)
    {
        var pressed = p.pressedSinceFrame;
        p.pressedSinceFrame = false;
        if (p.canceled)
        {
            var wasReported = reported[i];
            Release(i, ref p);
            return wasReported ? TouchPhase.Canceled : null;
        }
        if (endPending[i] || (reported[i] && !p.down))
        {
            Release(i, ref p);
            return TouchPhase.Ended;
        }
        if (!reported[i])
        {
            if (!p.down && !pressed)
            {
                Release(i, ref p);
                return null;
            }
            reported[i] = true;
            endPending[i] = !p.down;
            return TouchPhase.Began;
        }
        return p.position == lastPositions[i] ? TouchPhase.Stationary : TouchPhase.Moved;
    }

    private static void Release(int i, ref InputFeed.Pointer p)
    {
        reported[i] = false;
        endPending[i] = false;
        p = default;
    }

    private static bool InRange(KeyCode key) => (uint)key < InputFeed.KeySlots;

    internal static void Reset()
    {
        Array.Clear(touches);
        Array.Clear(lastPositions);
        Array.Clear(reported);
        Array.Clear(endPending);
        Array.Clear(keysDown);
        Array.Clear(keysUp);
        touchCount = 0;
        mousePosition = Vector2.Zero;
        uiHitTester = null;
    }
}
