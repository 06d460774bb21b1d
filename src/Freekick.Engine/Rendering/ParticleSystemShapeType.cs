/*
 * Picks the branch in ShapeDirection, where Cone takes the default case.
 */
namespace Freekick.Engine;

public enum ParticleSystemShapeType
{
    Sphere,
    Hemisphere,
    Cone,
}
