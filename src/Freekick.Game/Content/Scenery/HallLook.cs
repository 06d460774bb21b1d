namespace Freekick.Game.Content.Scenery;

/// <summary>An indoor hall round the match: four walls and a roof with rows of lamps, and a painted band low on the walls.</summary>
public sealed class HallLook
{
    public Vector3 centre = new(0f, 0f, 40f);
    public Vector3 size = new(36f, 14f, 50f);
    public Color wall = new(0.78f, 0.76f, 0.72f);
    public Color band = new(0.15f, 0.3f, 0.6f);
    public Color ceiling = new(0.35f, 0.35f, 0.38f);
    public Color lamp = new(1f, 0.98f, 0.9f);
}
