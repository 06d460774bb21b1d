namespace Freekick.Game.UI;

/// <summary>
/// A panel's backdrop catches touches only while it can be seen: over the game a shown menu takes every
/// tap, and a menu faded out lets the game have them again.
/// </summary>
public sealed class TouchBlockWhileSeen : Behaviour
{
    public const float SeenAlpha = 0.02f;

    public Image? backdrop;

    protected override void LateUpdate()
    {
        if (backdrop != null)
            backdrop.raycastTarget = backdrop.color.a > SeenAlpha;
    }
}
