using Freekick.Game.Cameras;
using Freekick.Game.Core;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    public Vector3 defaultKeeperPosition;
    public Vector3 defaultKeeperRotation;
    public float defaultPositionY;

    /// <summary>The goal end at the lower world x, at the keeper's default height and depth.</summary>
    public Vector3 mostRightGoalPoint;

    /// <summary>Half the goal's width.</summary>
    public float mostRightDistance;

    /// <summary>Where the last reset put the keeper.</summary>
    public Vector3 initialPosition;

    /// <summary>
    /// The goal's ends from its box: the box lies on its side, so its width is the first axis and its
    /// second and third are swapped; sizes scale with the box's x scale.
    /// </summary>
    private void CalculateGoalReference()
    {
        if (goalCollider == null)
            return;
        var t = goalCollider.transform;
        var scale = t.lossyScale.X;
        var size = new Vector3(goalCollider.size.X, goalCollider.size.Z, goalCollider.size.Y) * scale;
        var reference = t.position - goalCollider.center * scale;
        var width = size.X;
        mostRightGoalPoint = new Vector3(reference.X - width * 0.5f, defaultKeeperPosition.Y, defaultKeeperPosition.Z);
        mostRightDistance = width * 0.5f;
    }

    /// <summary>
    /// Puts the keeper in the middle of the goal mouth as the shooter sees it: on the line through the near
    /// goal end, perpendicular to the view, at the foot of the perpendicular from the goal's centre, facing the view.
    /// </summary>
    public void KeeperReset()
    {
        goalPositionCalculated = slowDownBegin = effectLimitPassed = normalizeBegin = false;
        keeperNormalized = readyToMove = playerGonnaSave = false;
        // A tap belongs to the shot it was made for.
        tapHappened = false;
        EndKeeperTutorialIfDone();
        if (keeperAnimator != null)
        {
            for (var c = 0; c < verticalGrid; c++)
                for (var r = 0; r < horizontalGrid; r++)
                    keeperAnimator.ResetTrigger(DiveTriggers[c, r]);
            keeperAnimator.ResetTrigger(ReturnToIdleTrigger);
            keeperAnimator.Play(IdleStateName);
        }
        var yaw = ViewYaw();
        var radians = yaw * MathF.PI / 180f;
        var c2 = MathF.Cos(radians);
        var s = MathF.Sin(radians);
        var d = mostRightDistance;
        var spotX = RoundController.instance?.shootLocation is { } spot && spot != null ? spot.position.X : 0f;
        var position = spotX < 0f
            ? mostRightGoalPoint + new Vector3(d * c2 * c2, 0f, -d * c2 * s)
            : mostRightGoalPoint + new Vector3(2f * d, 0f, 0f) + new Vector3(-d * c2 * c2, 0f, d * c2 * s);
        keeperTransform.position = position;
        initialPosition = position;
        keeperTransform.rotation = Quaternion.Euler(0f, yaw + 180f, 0f);
        keeperState = 0;
        keeperIKEnabled = false;
        keeperJumpCount = 0;
    }

    /// <summary>The view's yaw: the shooting camera's, or the keeper camera's guide when the player keeps goal.</summary>
    private float ViewYaw()
    {
        if (MainController.KeeperControlledBy == MainController.ControlType.Player && KeeperFollow.ViewYaw is { } guide)
            return guide;
        return MainController.instance is { mainVirtualCameraTransform: { } view } && view != null ? view.eulerAngles.Y : 0f;
    }
}
