namespace Freekick.Game.Content.Scenery;

/// <summary>The sky's gradient, the fog that fades the distance into its horizon, and the light that fills the shade.</summary>
public sealed class SkyLook
{
    public Color top = new(0.2f, 0.42f, 0.8f);
    public Color horizon = new(0.7f, 0.82f, 0.94f);
    public float fogStart = 60f;
    public float fogEnd = 260f;
    public Color ambient = new(0.42f, 0.45f, 0.5f);
}
