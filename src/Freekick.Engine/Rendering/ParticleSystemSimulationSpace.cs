/*
 * World makes Spawn apply the emitter's transform; Local keeps emitter-relative coordinates.
 */
namespace Freekick.Engine;

public enum ParticleSystemSimulationSpace
{
    Local,
    World,
}
