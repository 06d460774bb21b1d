using Freekick.Game.Core;

namespace Freekick.Game.Players;

public sealed partial class WallPlayerController
{
    /// <summary>The wall stands this far from the ball toward the goal, as the laws of the game ask.</summary>
    public const float WallDistance = 9.15f;

    /// <summary>Shoulder-to-shoulder spacing of the players.</summary>
    public const float PlayerSpacing = 0.6f;

    /// <summary>A wall guards the half of the goal nearer the ball: it lines up toward a point this far off the centre at most.</summary>
    public const float NearPostAim = 1.8f;

    public const float NearPostAimPerMetre = 0.15f;

    /// <summary>
    /// Lays the wall out for the next round with <paramref name="count"/> players wanted. In turn-based
    /// play the wall changes only every second call. The drawn offset may drop the first player or cap or
    /// raise the size.
    /// </summary>
    public static void ResetAndAddWallPlayers(int count)
    {
        if (MainController.TurnBasedMode)
        {
            WallPositionChangeCount++;
            if (WallPositionChangeCount < 2)
                return;
            WallPositionChangeCount = 0;
        }
        WallPlayerActive = true;
        var n = Math.Min(count, WallPlayer.Count);
        CurrentOffset = MainController.LocalMultiplayer ? LocalMultiplayerWallPlayerOffset : Random.Range(-3, 2);
        var first = 0;
        switch (CurrentOffset)
        {
            case 0:
                first = 1;
                CurrentOffset = 1;
                break;
            case -1:
                n = Math.Min(n, 1);
                break;
            case -2:
                n = Math.Min(n, 2);
                break;
            case -3:
                n = Math.Min(Math.Max(n, 2), WallPlayer.Count);
                break;
        }
        PlaceSlots();
        for (var i = 0; i < WallPlayer.Count; i++)
            WallPlayer[i].SetWallPlayer(i >= first && i < n, i % IdleStates.Length);
        if (n == 0)
            WallPlayerActive = false;
    }

    /// <summary>Where slot <paramref name="index"/> of <paramref name="slots"/> stands for a ball at <paramref name="ball"/>.</summary>
    public static Vector3 SlotPosition(Vector3 ball, Vector3 goal, int index, int slots)
    {
        var aim = goal with { X = goal.X + Math.Clamp(ball.X * NearPostAimPerMetre, -NearPostAim, NearPostAim), Y = 0f };
        var toGoal = aim - ball with { Y = 0f };
        var forward = toGoal.LengthSquared() > 1e-6f ? Vector3.Normalize(toGoal) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var centre = ball with { Y = 0f } + forward * WallDistance;
        return centre + right * ((index - (slots - 1) * 0.5f) * PlayerSpacing);
    }

    // Side by side between the spot and the goal, in slot order; each then turns to the ball when shown.
    private static void PlaceSlots()
    {
        if (RoundController.instance is not { shootLocation: { } spot } round)
            return;
        for (var i = 0; i < WallPlayer.Count; i++)
            WallPlayer[i].tf.position = SlotPosition(spot.position, round.goalPosition, i, WallPlayer.Count);
    }
}
