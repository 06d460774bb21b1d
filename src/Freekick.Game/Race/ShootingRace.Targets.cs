namespace Freekick.Game.Race;

public sealed partial class ShootingRace
{
    /// <summary>Tries at most this many points for a free one; with every point taken the last one tried is shared.</summary>
    public const int TargetPointTries = 5001;

    /// <summary>Point pop-ups stand on this plane, just in front of the goal line.</summary>
    public const float PointPopUpZ = 52f;

    public const string PointPopUpClip = "Run";

    /// <summary>A free target point for a round target, taken until it is given back; its index goes to <paramref name="index"/>.</summary>
    public Vector3 GetTargetPoint(ref int index)
    {
        if (targetPositions.Length == 0)
            return Vector3.Zero;
        var i = Random.Range(0, targetPositions.Length);
        for (var tries = 1; tries < TargetPointTries && usedTargetPositions.Contains(i); tries++)
            i = (i + 1) % targetPositions.Length;
        usedTargetPositions.Add(i);
        index = i;
        return targetPositions[i];
    }

    public void RemoveUsedTargetPoint(int index) => usedTargetPositions.Remove(index);

    /// <summary>The pop-up of the points' size rises where the target was hit.</summary>
    public void PointAnimation(int points, Vector3 position)
    {
        var popUp = points >= 80 ? _80p : points >= 40 ? _40p : points >= 20 ? _20p : _10p;
        if (popUp == null)
            return;
        popUp.transform.position = new Vector3(position.X, position.Y, PointPopUpZ);
        if (popUp.GetComponentInChildren<Animation>() is { } animation)
        {
            animation.Stop();
            animation.Play(PointPopUpClip);
        }
    }
}
