/*
 * Maps a gesture type to one event of the live TouchController, so callers need not hold the
 * controller themselves. AddEvent and RemoveEvent pass the callback to the matching method, which
 * changes that controller's delegate list. Subscriptions belong to that one controller: once
 * Initialize replaces it or Clean drops it, they are gone. Subscribe after Initialize, and again
 * after each later one.
 */
namespace Freekick.Game.Shot;

public static partial class TouchControl
{
    /// <summary>Subscribes <paramref name="action"/> to the gesture of <paramref name="type"/>; nothing without a live layer.</summary>
    public static void AddEvent(TouchController.TouchAction action, Type type)
    {
        var touch = instance;
        // The request is not kept for later: a callback added before Initialize is lost.
        if (touch is null)
            return;
        switch (type)
        {
            case Type.SwipeUp: touch.AddSwipeUp(action); break;
            case Type.SwipeDown: touch.AddSwipeDown(action); break;
            case Type.SwipeRight: touch.AddSwipeRight(action); break;
            case Type.SwipeLeft: touch.AddSwipeLeft(action); break;
            case Type.Tap: touch.AddTap(action); break;
            case Type.TouchBegin: touch.AddTouchBegin(action); break;
            case Type.TouchMove: touch.AddTouchMove(action); break;
            case Type.TouchHold: touch.AddTouchHold(action); break;
            case Type.TouchEnd: touch.AddTouchEnd(action); break;
            // An undefined value such as (Type)9 is logged and subscribes nothing; no exception is
            // thrown.
            default: Debug.LogWarning("TouchControl.AddEvent: unknown gesture type " + (int)type); break;
        }
    }

    /// <summary>Removes a subscription; the callback must equal the one added (same object and method).</summary>
    public static void RemoveEvent(TouchController.TouchAction action, Type type)
    {
        // After a second Initialize this is the new controller; removing a callback it never got
        // leaves its lists unchanged.
        var touch = instance;
        if (touch is null)
            return;
        switch (type)
        {
            case Type.SwipeUp: touch.RemoveSwipeUp(action); break;
            case Type.SwipeDown: touch.RemoveSwipeDown(action); break;
            case Type.SwipeRight: touch.RemoveSwipeRight(action); break;
            case Type.SwipeLeft: touch.RemoveSwipeLeft(action); break;
            case Type.Tap: touch.RemoveTap(action); break;
            case Type.TouchBegin: touch.RemoveTouchBegin(action); break;
            case Type.TouchMove: touch.RemoveTouchMove(action); break;
            case Type.TouchHold: touch.RemoveTouchHold(action); break;
            case Type.TouchEnd: touch.RemoveTouchEnd(action); break;
            default: Debug.LogWarning("TouchControl.RemoveEvent: unknown gesture type " + (int)type); break;
        }
    }
}
