using System.Numerics;
using Freekick.Desktop.View;
using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Input;

/// <summary>
/// Reads the mouse, touch points and keys from raylib and hands them to the engine's input feed, which
/// turns them into touch phases at the start of the frame. The left mouse button is finger 0. raylib's
/// desktop backend reports the mouse as touch point 0 as well, so touch points are read only when more
/// than one is down (a real touch screen); they then replace the mouse and keep their own ids (the
/// first finger, id 0, is the one the mouse stands for). Window points are mapped onto the portrait view
/// the game is drawn in.
/// </summary>
internal sealed class InputPump
{
    private static readonly (KeyboardKey raylib, KeyCode engine)[] keys =
    [
        (KeyboardKey.Escape, KeyCode.Escape),
        (KeyboardKey.Space, KeyCode.Space),
        (KeyboardKey.Enter, KeyCode.Return),
        (KeyboardKey.Backspace, KeyCode.Backspace),
        (KeyboardKey.Tab, KeyCode.Tab),
        (KeyboardKey.F2, KeyCode.F2),
        (KeyboardKey.F3, KeyCode.F3),
        (KeyboardKey.F7, KeyCode.F7),
        (KeyboardKey.F8, KeyCode.F8),
        (KeyboardKey.F9, KeyCode.F9),
    ];

    private readonly int[] touchIds = new int[8];
    private readonly Vector2[] touchPositions = new Vector2[8];
    private int touchIdCount;

    private Vector2 lastMouse = new(float.NaN);
    private bool lastMouseDown;

    public void Poll(ViewFit view)
    {
        var mouse = view.WindowToView(Raylib.GetMousePosition());
        var mouseDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var touched = PollTouches(view);
        // The feed keeps its state, so the mouse is passed on only when it moved or its button changed: an
        // idle mouse leaves the finger to whoever else plays (the level bot's gestures in the window).
        if (mouse != lastMouse || mouseDown != lastMouseDown)
        {
            InputFeed.SetMousePosition(mouse);
            if (!touched)
                InputFeed.SetPointer(0, mouse, mouseDown);
            lastMouse = mouse;
            lastMouseDown = mouseDown;
        }
        InputFeed.SetKey(KeyCode.Mouse0, Raylib.IsMouseButtonDown(MouseButton.Left));
        InputFeed.SetKey(KeyCode.Mouse1, Raylib.IsMouseButtonDown(MouseButton.Right));
        foreach (var (raylib, engine) in keys)
            InputFeed.SetKey(engine, Raylib.IsKeyDown(raylib));
    }

    /// <summary>Feeds real touch points; false when there are none beyond the mouse's.</summary>
    private bool PollTouches(ViewFit view)
    {
        var count = Raylib.GetTouchPointCount();
        var real = count > 1;
        // Fingers that were down and are no longer reported are released where they were last seen.
        for (var i = 0; i < touchIdCount; i++)
        {
            var id = touchIds[i];
            if (id != 0 && (!real || !IsReported(id, count)))
                InputFeed.SetPointer(id, touchPositions[i], false);
        }
        touchIdCount = 0;
        if (!real)
            return false;
        for (var i = 0; i < count && touchIdCount < touchIds.Length; i++)
        {
            var id = Raylib.GetTouchPointId(i);
            var at = view.WindowToView(Raylib.GetTouchPosition(i));
            InputFeed.SetPointer(id, at, true);
            touchPositions[touchIdCount] = at;
            touchIds[touchIdCount++] = id;
        }
        return true;
    }

    private static bool IsReported(int id, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Raylib.GetTouchPointId(i) == id)
                return true;
        }
        return false;
    }
}
