/*
 * Choices for how ParticleSystem stops, which space it simulates in and its emission shape.
 */
namespace Freekick.Engine;

public enum ParticleSystemStopBehavior
{
    StopEmittingAndClear,
    StopEmitting,
}

public enum ParticleSystemSimulationSpace
{
    Local,
    World,
}

public enum ParticleSystemShapeType
{
    Sphere,
    Hemisphere,
    Cone,
}
