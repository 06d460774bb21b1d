using Freekick.Game.Core;
using Freekick.Game.Shot;
using Gesture = Freekick.Game.Shot.TouchControl.Type;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>Finger speeds (screen heights per second) above which a movement is a flick: at the touch, while it starts moving, while dragging.</summary>
    public const float TouchSwipeThreshold = 0.4f;
    public const float StartDragSwipeThreshold = 0.8f;
    public const float DragSwipeThreshold = 1.5f;

    /// <summary>A touch younger than this is not yet a drag.</summary>
    public const float DragAfter = 0.1f;

    /// <summary>A drag moves the keeper once its offset passes this; the blend starts from there.</summary>
    public const float DragDeadZone = 0.1f;

    /// <summary>The drag's offset returns to the middle at this rate once the finger is off.</summary>
    public const float DragDecayRate = 5f;

    /// <summary>The player keeper's touch handlers are registered.</summary>
    public bool userInputInit;

    /// <summary>Where the current flick started, in screen pixels.</summary>
    public Vector2 keeperSwipeBeginPosition;

    public float currentSwipeThreshold = TouchSwipeThreshold;

    /// <summary>The last touch was a tap (or a very short flick at a ball at the middle): the keeper saves such a ball on its own.</summary>
    public bool tapHappened;

    /// <summary>Sideways drag offset; drives the side-step blend.</summary>
    public float keeperMovement;

    private (TouchController.TouchAction action, Gesture gesture)[]? playerHandlers;

    /// <summary>
    /// The player keeper listens to the touch layer while it is the player's; the order matters, because the
    /// layer calls the handlers of one gesture in the order they were added.
    /// </summary>
    private void SetPlayerInput(bool on)
    {
        if (on == userInputInit || !TouchControl.Active)
            return;
        playerHandlers ??= PlayerHandlers();
        foreach (var (action, gesture) in playerHandlers)
        {
            if (on)
                TouchControl.AddEvent(action, gesture);
            else
                TouchControl.RemoveEvent(action, gesture);
        }
        userInputInit = on;
    }

    // Made once, so that removing passes the very callbacks that were added.
    private (TouchController.TouchAction, Gesture)[] PlayerHandlers()
    {
        TouchController.TouchAction move = MoveKeeper, onAir = MoveKeeperOnAir;
        return
        [
            (SwipeToControlBegin, Gesture.TouchBegin),
            (SwipeToControlKeeper, Gesture.TouchEnd),
            (move, Gesture.TouchMove),
            (move, Gesture.TouchHold),
            (StopMoveKeeper, Gesture.TouchEnd),
            (onAir, Gesture.TouchMove),
            (onAir, Gesture.TouchHold),
        ];
    }

    /// <summary>Touch begin: a new flick starts here.</summary>
    public void SwipeToControlBegin()
    {
        keeperSwipeBeginPosition = TouchControl.TouchBeginPosition;
        currentSwipeThreshold = TouchSwipeThreshold;
        tapHappened = false;
    }

    /// <summary>
    /// Finger moves or holds: a fast movement is a flick and dives at once; a slow one, after a moment, drags
    /// the keeper sideways (and from then on only a faster flick dives).
    /// </summary>
    public void MoveKeeper()
    {
        var speed = TouchControl.TouchScaledMoveSpeedBasedOnLast5;
        if (speed == 0f)
            return;
        if (speed > currentSwipeThreshold)
        {
            // After a drag the flick starts where the fast part of the movement began.
            if ((keeperState & MovedByPlayer) != 0)
                keeperSwipeBeginPosition = TouchControl.TouchPositionBeginOfLast5;
            SwipeToControlKeeper();
            return;
        }
        currentSwipeThreshold = StartDragSwipeThreshold;
        if (TouchControl.TimeSinceTouchBegin < DragAfter)
            return;
        currentSwipeThreshold = DragSwipeThreshold;
        keeperMovement += TouchControl.TouchDeltaPosition.X * 20f / Screen.height;
        if (MathF.Abs(keeperMovement) < DragDeadZone)
            return;
        keeperAnimator?.SetFloat(KeeperLeftRightParameter, keeperMovement - DragDeadZone * MathF.Sign(keeperMovement));
        keeperState |= MovedByPlayer;
    }

    /// <summary>Touch end (and a flick found while moving): a slow finger was a tap; a fast one is a flick to resolve.</summary>
    public void SwipeToControlKeeper()
    {
        if (TouchControl.TouchScaledMoveSpeedBasedOnLast5 <= currentSwipeThreshold)
        {
            tapHappened = true;
            return;
        }
        ResolveFlick();
    }

    /// <summary>
    /// Touch end, after the flick: a tutorial dive made as the finger lifts brings time back too, or the
    /// slowed ball would take a minute to arrive.
    /// </summary>
    public void StopMoveKeeper() => MoveKeeperOnAir();

    /// <summary>Finger moves after a tutorial dive: time returns to normal.</summary>
    public void MoveKeeperOnAir()
    {
        if (keeperJumped && slowDownBegin && !normalizeBegin)
            ReturnTime();
    }

    /// <summary>While no finger is down during a shot, the dragged keeper drifts back to its place in the blend.</summary>
    private void DecayPlayerMovement()
    {
        if (MainController.KeeperControlledBy != MainController.ControlType.Player || TouchControl.IsTouching || balls.Count == 0)
            return;
        if (keeperMovement == 0f)
            return;
        keeperMovement = MoveTowards(keeperMovement, 0f, DragDecayRate * Time.deltaTime);
        keeperAnimator?.SetFloat(KeeperLeftRightParameter, keeperMovement);
    }

    private static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
