/*
 * Maps a result type to the matching static event field of CheckGoal, so that callers can
 * subscribe and unsubscribe with a value instead of naming the field. AddEvent and RemoveEvent
 * both go through EventOf, which returns the field by reference, and the remaining members forward
 * to the judgement's state. Subscribe only after CheckGoal.InitEvents has run, since it drops
 * earlier subscriptions.
 */
namespace Freekick.Game.Goal;

/// <summary>Subscribing to the judgement's results by type.</summary>
public static class ShootCheck
{
    /// <summary>
    /// General types also fire for their specific ones: an action added under both Out and OutRight
    /// runs twice for a right out, first through Out.
    /// </summary>
    public enum Type
    {
        Goal = 0,
        NoGoal = 1,
        Out = 2,
        OutRight = 3,
        OutLeft = 4,
        OutTopMiddle = 5,
        Corner = 6,
        CornerRight = 7,
        CornerLeft = 8,
        CornerTopMiddle = 9,
        GoalPost = 10,
        GoalPostWithOut = 11,
        GoalPostWithGoal = 12,
        GoalPostWithoutGoal = 13,
        KeeperSave = 14,
        WallplayerSave = 15,
        Shoot = 16,
        OpponentGoal = 17,
        OpponentOut = 18,
    }

    public static bool IsGoal => CheckGoal.IsGoal;

    public static bool IsCorner => CheckGoal.IsCorner;

    /// <summary>
    /// Meaningful only once an out was recorded, because Reset leaves the previous shot's side in
    /// place.
    /// </summary>
    public static CheckGoal.OutDirection OutDirection => CheckGoal.outDirection;

    /// <summary>
    /// Also cancels decisions still waiting from the current shot; subscriptions stay.
    /// </summary>
    public static void Reset() => CheckGoal.Reset();

    /// <summary>Adds <paramref name="action"/> after the event's built-in handler and earlier subscribers.</summary>
    public static void AddEvent(CheckGoal.ShootAction action, Type type)
    {
        // The ref local is essential: delegates are immutable, so += builds a new list, and
        // without ref it would be stored in a local copy and lost.
        ref var list = ref EventOf(type);
        list += action;
    }

    /// <summary>Removes the last subscription equal to <paramref name="action"/>.</summary>
    public static void RemoveEvent(CheckGoal.ShootAction action, Type type)
    {
        ref var list = ref EventOf(type);
        // An action that is not in the list leaves it unchanged, so removing after InitEvents has
        // dropped the subscription does no harm.
        list -= action;
    }

    private static ref CheckGoal.ShootAction? EventOf(Type type)
    {
        switch (type)
        {
            case Type.Goal: return ref CheckGoal.OnGoal;
            case Type.NoGoal: return ref CheckGoal.OnNoGoal;
            case Type.Out: return ref CheckGoal.OnOut;
            case Type.OutRight: return ref CheckGoal.OnRightOut;
            case Type.OutLeft: return ref CheckGoal.OnLeftOut;
            case Type.OutTopMiddle: return ref CheckGoal.OnTopMiddleOut;
            case Type.Corner: return ref CheckGoal.OnCorner;
            case Type.CornerRight: return ref CheckGoal.OnRightCorner;
            case Type.CornerLeft: return ref CheckGoal.OnLeftCorner;
            case Type.CornerTopMiddle: return ref CheckGoal.OnTopMiddleCorner;
            case Type.GoalPost: return ref CheckGoal.OnGoalPost;
            case Type.GoalPostWithOut: return ref CheckGoal.OnGoalPostWithOut;
            case Type.GoalPostWithGoal: return ref CheckGoal.OnGoalPostWithGoal;
            case Type.GoalPostWithoutGoal: return ref CheckGoal.OnGoalPostWithoutGoal;
            case Type.KeeperSave: return ref CheckGoal.OnKeeperSave;
            case Type.WallplayerSave: return ref CheckGoal.OnWallSave;
            case Type.Shoot: return ref CheckGoal.OnShoot;
            case Type.OpponentGoal: return ref CheckGoal.OnOpponentGoal;
            case Type.OpponentOut: return ref CheckGoal.OnOpponentOut;
            // A ref return needs a real field to point to, so an undefined value such as (Type)19
            // logs a warning and gets the spare one.
            default:
                Debug.LogWarning("ShootCheck: unknown result type " + (int)type);
                return ref unknown;
        }
    }

    // Subscriptions to an unknown type land here and are never raised.
    private static CheckGoal.ShootAction? unknown;
}
