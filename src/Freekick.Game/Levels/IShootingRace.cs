namespace Freekick.Game.Levels;

/// <summary>What the targets ask of the shooting race: points, their pop-up, and the target points the round targets take turns on.</summary>
public interface IShootingRace
{
    /// <summary>Computer racers in this race (players 1 to this count; the user is player 0).</summary>
    int opponentPlayerCount { get; }

    void AddPoint(int player, int points);

    void PointAnimation(int points, Vector3 position);

    /// <summary>A free target point and its index (written to <paramref name="index"/>), taking it.</summary>
    Vector3 GetTargetPoint(ref int index);

    void RemoveUsedTargetPoint(int index);
}
