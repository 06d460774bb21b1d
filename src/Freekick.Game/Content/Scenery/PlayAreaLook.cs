namespace Freekick.Game.Content.Scenery;

/// <summary>Where a level may put its items in this scene: clear of the scene's own buildings, walls and water.</summary>
public sealed class PlayAreaLook
{
    public Vector3 centre = new(0f, 6f, 41.9f);
    public Vector3 size = new(40f, 12f, 31f);

    public Bounds ToBounds() => new(centre, size);
}
