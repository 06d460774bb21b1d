namespace Freekick.Game.Levels;

/// <summary>A wheel that turns while its vehicle moves, backwards when the vehicle drives back.</summary>
public sealed class TireRotation : Behaviour
{
    public float speed = 0.1f;
    public bool isForward = true;
    public bool isEnabled;
    public float speedFactor = 1f;

    /// <summary>scene: the wheel's axle in its own space.</summary>
    public Vector3 axis = Vector3.UnitX;

    protected override void Update()
    {
        if (isEnabled)
            transform.Rotate(axis, (isForward ? 1f : -1f) * Time.deltaTime * 60f * speed * speedFactor, Space.Self);
    }
}
