namespace Freekick.Game.Shot;

public sealed partial class TouchController
{
    /// <summary>One sampling step: reads the tracked finger and raises this frame's gesture events.</summary>
    public void SelfUpdate()
    {
        if (Input.IsPointerOverUI(TrackedFingerId))
            return;
        touchDeltaPosition = Vector2.Zero;
        isTouching = false;
        if (!isEnabled)
            return;
        var touches = Input.currentTouches;
        for (var i = 0; i < touches.Length; i++)
        {
            var sample = touches[i];
            if (sample.fingerId != TrackedFingerId)
                continue;
            touchPosition = sample.position;
            BaseControl(sample.deltaPosition, sample.deltaTime);
            isTouching = true;
            // A touch whose begin was never seen (it started over the interface) raises no phase events.
            if (sample.phase != TouchPhase.Began && !isTouchBegin)
                return;
            RaisePhaseEvent(sample.phase);
            return;
        }
        // Finger up: the last-five measures fade out one sample per frame.
        if (last5_Position.Count > 0)
        {
            last5_Position.Dequeue();
            last5_DeltaPosition.Dequeue();
            last5_DeltaTime.Dequeue();
        }
    }

    private void RaisePhaseEvent(TouchPhase phase)
    {
        switch (phase)
        {
            case TouchPhase.Ended:
                OnTouchEnd();
                break;
            case TouchPhase.Moved:
                OnTouchMove();
                break;
            case TouchPhase.Began:
                OnTouchBegin();
                break;
            default:
                if (Time.time - lastTouchMoveTime > touchHoldTreshold)
                    OnTouchHold();
                break;
        }
    }

    /// <summary>Records the sample and raises one swipe event (or a tap when no axis moved fast enough).</summary>
    private void BaseControl(Vector2 deltaPosition, float deltaTime)
    {
        touchDeltaPosition = deltaPosition;
        touchDeltaTime = deltaTime;
        last5_Position.Enqueue(touchPosition);
        last5_DeltaPosition.Enqueue(touchDeltaPosition);
        last5_DeltaTime.Enqueue(touchDeltaTime);
        if (last5_Position.Count > RecentSampleCount)
        {
            last5_Position.Dequeue();
            last5_DeltaPosition.Dequeue();
            last5_DeltaTime.Dequeue();
        }

        // Movement normalised to one game frame, so the threshold means the same at any frame rate.
        var sampleSeconds = touchDeltaTime == 0f ? 1f : touchDeltaTime;
        var v = touchDeltaPosition * (Time.deltaTime / sampleSeconds);
        var limit = touchSensitivitySpeed * Time.timeScale;
        var ratio = MathF.Abs(v.Y / v.X);
        if (ratio > 1f && v.Y > limit)
            OnSwipeUp();
        else if (ratio > 1f && v.Y < -limit)
            OnSwipeDown();
        else if (ratio < 1f && v.X > limit)
            OnSwipeRight();
        else if (ratio < 1f && v.X < -limit)
            OnSwipeLeft();
        else
        {
            OnTap();
            return;
        }
        if (touchBeginMoveTime == 0f)
        {
            touchBeginMoveTime = Time.time;
            touchBeginMovePosition = touchPosition;
        }
    }
}
