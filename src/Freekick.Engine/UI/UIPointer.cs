/*
 * Process reads the frame's touches and passes each to Begin, a drag or End by its phase. Three
 * parallel arrays share one slot index per finger: the finger's id, the control it pressed and the
 * text it went down on. Begin claims a slot, drags go to the control stored there even when the
 * finger has left it, and End empties the slot before reporting the release.
 */
using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Turns this frame's touches into presses, drags and clicks on UI controls: a control is pressed when a
/// finger goes down on it, follows that finger while it is down, and is clicked when the finger comes up
/// still over it. A release over a text's link raises the text's link event. Runs once per frame.
/// </summary>
internal static class UIPointer
{
    private const int MaxFingers = 10;
    /// <summary>
    /// Marks an empty slot. Zero would not do, as it could be a real finger id.
    /// </summary>
    private const int Free = int.MinValue;

    private static readonly int[] fingerIds = new int[MaxFingers];
    private static readonly Selectable?[] pressed = new Selectable?[MaxFingers];
    private static readonly Text?[] pressedText = new Text?[MaxFingers];

    public static void Process()
    {
        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    Begin(touch.fingerId, touch.position);
                    break;
                case TouchPhase.Moved:
                    var s = Find(touch.fingerId);
                    if (s >= 0 && pressed[s] != null)
                        pressed[s]!.PointerDrag(touch.position);
                    break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled:
                    End(touch.fingerId, touch.position, touch.phase == TouchPhase.Ended);
                    break;
            }
        }
    }

    private static void Begin(int fingerId, Vector2 position)
    {
        // A finger that already holds a slot reuses it, so one id never fills two; with all ten
        // taken, a new finger is ignored until its next Began.
        var slot = Find(fingerId);
        if (slot < 0)
            slot = Find(Free);
        if (slot < 0)
            return;
        var hit = UIHitTest.Raycast(position);
        fingerIds[slot] = fingerId;
        pressed[slot] = hit is null ? null : UIHitTest.SelectableOf(hit);
        pressedText[slot] = hit as Text;
        pressed[slot]?.PointerDown(position);
    }

    private static void End(int fingerId, Vector2 position, bool released)
    {
        var slot = Find(fingerId);
        if (slot < 0)
            return;
        var control = pressed[slot];
        var text = pressedText[slot];
        fingerIds[slot] = Free;
        pressed[slot] = null;
        pressedText[slot] = null;
        // A cancelled touch gets no hit, so the control still sees PointerUp but with false, and
        // no link is raised.
        var hit = released ? UIHitTest.Raycast(position) : null;
        if (control != null)
            control.PointerUp(position, hit is not null && UIHitTest.SelectableOf(hit) == control);
        if (text != null && hit == text)
        {
            var r = text.rectTransform.screenRect;
            var scale = r.height > 0f && text.rectTransform.rect.height > 0f ? r.height / text.rectTransform.rect.height : 1f;
            // Converts screen pixels, measured up from the bottom, to the text's own units,
            // measured down from its top left. With a rectangle 50 high drawn 100 pixels tall,
            // scale is 2, and a release 30 pixels right and 20 down becomes (15, 10).
            var link = text.LinkAt(new Vector2(position.X - r.x, r.y + r.height - position.Y) / scale);
            if (link is not null)
                text.onLinkClicked.Invoke(link);
        }
    }

    private static int Find(int fingerId)
    {
        for (var i = 0; i < MaxFingers; i++)
        {
            if (fingerIds[i] == fingerId)
                return i;
        }
        return -1;
    }

    public static void Reset()
    {
        Array.Fill(fingerIds, Free);
        Array.Clear(pressed);
        Array.Clear(pressedText);
    }

    static UIPointer()
    {
        // New arrays hold zeros, which Find would take for finger 0, so the slots must be marked
        // free before first use.
        Reset();
        EngineLoop.RegisterStaticReset(Reset);
    }
}
