namespace Freekick.Game.Race;

/// <summary>The shooting spots of one race step: index 0 the centre, higher indexes farther out (x is mirrored for the other side).</summary>
public sealed class SlotPositions
{
    public Vector3[] positionList = [];
}
