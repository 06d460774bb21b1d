namespace Freekick.Game.Content.Scenery;

/// <summary>The scene's one directional light: its height and bearing in degrees, its colour and strength.</summary>
public sealed class SunLook
{
    public float pitch = 48f;
    public float yaw = -35f;
    public Color color = new(1f, 0.97f, 0.9f);
    public float intensity = 0.75f;
}
