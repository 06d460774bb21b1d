namespace Freekick.Game.Levels;

/// <summary>Spins a decoration about its own z axis.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public int speed = 5;

    protected override void Update() => transform.Rotate(Vector3.UnitZ, Time.deltaTime * speed, Space.Self);
}
