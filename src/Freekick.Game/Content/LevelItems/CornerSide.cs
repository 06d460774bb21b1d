using Freekick.Game.Levels;

namespace Freekick.Game.Content.LevelItems;

/// <summary>
/// A corner plate judges its zone toward the corner it hangs in; a level may hang one template in either
/// corner, so the side is read from where the plate was put each time it is enabled.
/// </summary>
public sealed class CornerSide : Behaviour
{
    protected override void OnEnable()
    {
        if (GetComponent<TargetController>() is { } target)
            target.rightSided = transform.position.X > 0f;
    }
}
