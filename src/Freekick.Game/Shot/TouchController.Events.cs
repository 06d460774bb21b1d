/*
 * Keeps the touch state up to date through default handlers and manages the subscriber list of
 * each gesture event. The constructor puts each default first in its event, so subscribers read
 * state already updated for the frame. SelfUpdate stores the finger position and lets BaseControl
 * raise a swipe or tap before the phase event runs one of the touch handlers here. Begin resets
 * the measures, move and hold track travel and rest, and end closes the touch.
 */
namespace Freekick.Game.Shot;

public sealed partial class TouchController
{
    /// <summary>
    /// Does nothing, but keeps the event non-null, so BaseControl can raise it without a null test.
    /// </summary>
    public void DefaultSwipeUp() { }

    public void DefaultSwipeDown() { }

    public void DefaultSwipeRight() { }

    public void DefaultSwipeLeft() { }

    public void DefaultTap() { }

    public void DefaultTouchBegin()
    {
        // BaseControl has already queued this frame's sample, so the begin sample is dropped too.
        last5_Position.Clear();
        last5_DeltaPosition.Clear();
        last5_DeltaTime.Clear();
        touchBeginTime = touchCurrentTime = Time.time;
        // Zero tells BaseControl that the next swipe step is the first and must be recorded.
        touchBeginMoveTime = 0f;
        touchBeginPosition = lastTouchHoldPosition = previousTouchHoldPosition = touchPosition;
        isTouchEnd = false;
        isMoving = false;
        // Lets later phases through: SelfUpdate raises only Began while this is false.
        isTouchBegin = true;
    }

    public void DefaultTouchMove()
    {
        // Only the first move after a rest shifts the positions. Rest at A, move, rest at B gives
        // previous A and last B; moving on makes both B.
        if (!isMoving)
            previousTouchHoldPosition = lastTouchHoldPosition;
        // Resting frames add nothing: a begin at 10 s and three moved frames of 0.02 s give 10.06,
        // so TouchTotalMoveSpeed divides by 0.06.
        touchCurrentTime += Time.deltaTime;
        lastTouchMoveTime = Time.time;
        isMoving = true;
    }

    public void DefaultTouchHold()
    {
        if (isMoving)
            previousTouchHoldPosition = lastTouchHoldPosition;
        isMoving = false;
        lastTouchHoldPosition = touchPosition;
    }

    public void DefaultTouchEnd()
    {
        isMoving = false;
        isTouchEnd = true;
        // Not the clock time: a touch that never moved ends with its begin time.
        touchEndTime = touchCurrentTime;
        isTouchBegin = false;
    }

    // Subscribers run after the default handler, in subscription order; removal needs an equal delegate.
    public void AddSwipeUp(TouchAction action) => OnSwipeUp += action;

    /// <summary>
    /// Removes one entry, the last equal one; a callback added twice still runs once.
    /// </summary>
    public void RemoveSwipeUp(TouchAction action) => OnSwipeUp = Without(OnSwipeUp, action, DefaultSwipeUp);

    public void AddSwipeDown(TouchAction action) => OnSwipeDown += action;

    public void RemoveSwipeDown(TouchAction action) => OnSwipeDown = Without(OnSwipeDown, action, DefaultSwipeDown);

    public void AddSwipeRight(TouchAction action) => OnSwipeRight += action;

    public void RemoveSwipeRight(TouchAction action) => OnSwipeRight = Without(OnSwipeRight, action, DefaultSwipeRight);

    public void AddSwipeLeft(TouchAction action) => OnSwipeLeft += action;

    public void RemoveSwipeLeft(TouchAction action) => OnSwipeLeft = Without(OnSwipeLeft, action, DefaultSwipeLeft);

    public void AddTap(TouchAction action) => OnTap += action;

    public void RemoveTap(TouchAction action) => OnTap = Without(OnTap, action, DefaultTap);

    public void AddTouchBegin(TouchAction action) => OnTouchBegin += action;

    public void RemoveTouchBegin(TouchAction action) => OnTouchBegin = Without(OnTouchBegin, action, DefaultTouchBegin);

    public void AddTouchMove(TouchAction action) => OnTouchMove += action;

    public void RemoveTouchMove(TouchAction action) => OnTouchMove = Without(OnTouchMove, action, DefaultTouchMove);

    public void AddTouchHold(TouchAction action) => OnTouchHold += action;

    public void RemoveTouchHold(TouchAction action) => OnTouchHold = Without(OnTouchHold, action, DefaultTouchHold);

    public void AddTouchEnd(TouchAction action) => OnTouchEnd += action;

    /// <summary>
    /// Delegates are immutable, so a callback that unsubscribes during a raise takes effect from
    /// the next raise.
    /// </summary>
    public void RemoveTouchEnd(TouchAction action) => OnTouchEnd = Without(OnTouchEnd, action, DefaultTouchEnd);

    // An event never becomes empty: removing its last entry (even the default) leaves the default in place.
    private static TouchAction Without(TouchAction list, TouchAction action, TouchAction fallback) =>
        (TouchAction?)Delegate.Remove(list, action) ?? fallback;
}
