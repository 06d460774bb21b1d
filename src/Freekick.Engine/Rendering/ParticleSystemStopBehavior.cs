/*
 * Tells Stop whether live particles vanish at once or age out.
 */
namespace Freekick.Engine;

public enum ParticleSystemStopBehavior
{
    StopEmittingAndClear,
    StopEmitting,
}
