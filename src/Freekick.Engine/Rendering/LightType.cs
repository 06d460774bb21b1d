/*
 * Tells lights apart by kind, so that Light.current returns only a Directional one.
 */
namespace Freekick.Engine;

public enum LightType
{
    Directional,
    Point,
    Spot,
}
