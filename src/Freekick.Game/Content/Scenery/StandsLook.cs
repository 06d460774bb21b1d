namespace Freekick.Game.Content.Scenery;

/// <summary>Stepped stands with a seated crowd: the front edge's middle (x, z), which way they face, their size.</summary>
public sealed class StandsLook
{
    public Vector3 at = new(0f, 0f, 60.4f);
    /// <summary>Turn about the vertical; 0 faces the shooter (−z).</summary>
    public float yaw;
    public int rows = 9;
    public float width = 110f;
    public float crowdHalfWidth = 26f;
    public Color step = new(0.42f, 0.43f, 0.46f);
    public Color seat = new(0.62f, 0.16f, 0.18f);
    public bool floodlights = true;
}
