namespace Freekick.Game.Content.Scenery;

/// <summary>Open water: a flat sheet a little below the ground, with a band of foam along its near edge.</summary>
public sealed class WaterLook
{
    public Vector3 centre = new(0f, -0.05f, 140f);
    public Vector3 size = new(500f, 0f, 150f);
    public Color color = new(0.12f, 0.55f, 0.75f);
    public Color foam = new(0.92f, 0.96f, 0.97f);
}
