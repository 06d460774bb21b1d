namespace Freekick.Game.Shot;

/// <summary>The trail effects of the ball's current look: a particle effect and a trail renderer, either may be absent.</summary>
public sealed class BallTrailController : Behaviour
{
    public ParticleSystem? particle;
    public TrailRenderer? trail;

    /// <summary>Stores and activates the particle effect of a look.</summary>
    public void SetTrail(ParticleSystem? effect)
    {
        particle = effect;
        if (effect != null)
            effect.gameObject.SetActive(true);
    }

    /// <summary>Stores and activates the trail renderer of a look.</summary>
    public void SetTrail(TrailRenderer? renderer)
    {
        trail = renderer;
        if (renderer != null)
            renderer.gameObject.SetActive(true);
    }

    public void PlayTrail()
    {
        if (particle != null)
            particle.Play();
        if (trail != null)
            trail.enabled = true;
    }

    /// <summary>Stops the particle effect (with its children, clearing it or just ending emission) and clears and hides the trail.</summary>
    public void StopTrail(bool withChildren, bool stopBehaviour)
    {
        if (particle != null)
            particle.Stop(withChildren, stopBehaviour ? ParticleSystemStopBehavior.StopEmittingAndClear : ParticleSystemStopBehavior.StopEmitting);
        if (trail != null)
        {
            trail.Clear();
            trail.enabled = false;
        }
    }
}
