using Freekick.Game.Core;

namespace Freekick.Game.Race;

public sealed partial class ShootingRace
{
    /// <summary>
    /// The next shooting spot of <paramref name="player"/>: drawn near its last one in its current step, and
    /// redrawn while another player holds it (at most as many times as frames in a second; the last draw
    /// stands). For the user it becomes the round flow's shooting spot as well.
    /// </summary>
    public Vector3 GetPosition(int player)
    {
        var status = playerStatus[player];
        var slot = GetSlotIndex(player, out var offset, out var side, out var step);
        var redraws = Application.targetFrameRate > 0 ? Application.targetFrameRate : 60;
        for (var i = 0; i < redraws && slotStatus[slot]; i++)
            slot = GetSlotIndex(player, out offset, out side, out step);
        if (status.slotIndex >= 0)
            slotStatus[status.slotIndex] = false;
        slotStatus[slot] = true;
        status.slotIndex = slot;
        var spot = stepShootPositions[step].positionList[offset];
        var position = spot with { X = spot.X * side };
        if (player == 0 && RoundController.instance is { } round)
        {
            if (round.shooterPositionTransform != null)
                round.shooterPositionTransform.position = position;
            if (round.shootLocation != null)
                round.shootLocation.position = position;
        }
        return position;
    }

    /// <summary>
    /// Draws a spot for <paramref name="player"/> in its step: on the side it already stands (a random side
    /// from the centre), at most two places inwards or one outwards. Answers the slot number.
    /// </summary>
    public int GetSlotIndex(int player, out int offset, out int side, out int step)
    {
        var status = playerStatus[player];
        step = Math.Min(status.step, stepCount - 1);
        var randomSide = Random.Range(0, 2) == 0 ? -1 : 1;
        var o = Math.Abs(status.offsetIndex);
        var s = status.offsetIndex < 0 ? -1 : 1;
        side = o > 0 ? s : randomSide;
        var spots = stepShootPositions[step].positionList.Length;
        // A step with fewer spots than the last one keeps the player on its outermost spot.
        offset = Math.Min(Random.Range(Math.Max(o - 2, 0), Math.Min(o + 2, spots)), spots - 1);
        status.offsetIndex = side * offset;
        var perSide = SlotsPerSide;
        return (2 * perSide - 1) * step + (perSide - 1) + offset * side;
    }
}
