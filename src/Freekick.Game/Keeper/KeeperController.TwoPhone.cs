using Freekick.Game.Core;
using Freekick.Game.TwoPhone;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>The other phone replays this keeper's dive: where it went, and whether it catches, reaches with the hands and saves.</summary>
    public static void SendKeeperSwipeDataToOpp(Vector2 point, bool save, bool catch_, bool ikEnabled)
    {
        if (!MainController.LocalMultiplayer)
            return;
        Bluetooth.SendDataToOpponent(Bluetooth.Status.SwipeKeeper, new Vector3(point.X, point.Y, 0f),
            new Vector3(Flag(catch_), Flag(ikEnabled), Flag(save)), 0f);
    }

    private static float Flag(bool on) => on ? 1f : 0f;

    /// <summary>
    /// On the shooter's phone: the first dive the keeper's phone sent is replayed here. A save dives to this
    /// phone's own ball once it flies, so the two games agree on the save; before the kick the sender's point
    /// is used. A point from the other game is kept within the goal.
    /// </summary>
    public void CheckLocalMultiEvent(Vector2 goalGrid)
    {
        if (MainController.instance is not { shooterController: { } shooter })
            return;
        // The other game is in the next round already: a dive sent after its set-up is for the next shot.
        if (BluetoothEventListener.ReceivedDataHas(Bluetooth.Status.RoundSet))
            return;
        if (!BluetoothEventListener.TakeFirst(Bluetooth.Status.SwipeKeeper, out var message))
            return;
        var point = new Vector2(message.data1.X, message.data1.Y);
        if (shooter.shootTimeLeft > 0f && message.data2.Z == 1f)
            point = goalGrid;
        point = Vector2.Clamp(point, Vector2.Zero, new Vector2(verticalGrid, horizontalGrid));
        StartCoroutine(RunDiveAnim(point.X, point.Y, message.data2.X == 1f, message.data2.Y == 1f, 0f));
    }

    /// <summary>
    /// A new round: dives still queued were made for the last shot (the other game's keeper dived after this
    /// game's ball was in) and would otherwise be replayed at the start of a later shot.
    /// </summary>
    public static void ForgetLastShotsDives()
    {
        while (BluetoothEventListener.TakeFirst(Bluetooth.Status.SwipeKeeper, out _))
        {
        }
    }
}
