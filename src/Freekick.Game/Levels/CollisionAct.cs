using System.Collections;

namespace Freekick.Game.Levels;

/// <summary>
/// Switches an effect's particle collisions, for shards: off while they burst out of the pane (they would
/// catch on it), on again a moment later so they land and skid on the ground.
/// </summary>
public sealed class CollisionAct : Behaviour
{
    /// <summary>scene: seconds the collisions stay off after <see cref="Play"/>.</summary>
    public float time = 0.15f;

    private ParticleSystem? effect;

    protected override void Awake() => effect = GetComponent<ParticleSystem>();

    public void Play()
    {
        SetCollision(false);
        SetCollision(true, time);
    }

    public void SetCollision(bool on)
    {
        if (effect != null)
            effect.collision.enabled = on;
    }

    public void SetCollision(bool on, float delay)
    {
        if (delay <= 0f)
            SetCollision(on);
        else
            StartCoroutine(SetLater(on, delay));
    }

    private IEnumerator SetLater(bool on, float delay)
    {
        yield return new WaitForSeconds(delay);
        SetCollision(on);
    }
}
