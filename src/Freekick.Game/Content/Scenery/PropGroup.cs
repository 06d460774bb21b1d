namespace Freekick.Game.Content.Scenery;

/// <summary>Copies of one prop kind (a named design in assets/Scenes/Props.json) at ground points, each turned by its yaw.</summary>
public sealed class PropGroup
{
    public string kind = string.Empty;
    public PropSpot[] at = [];
    public float scale = 1f;
}

/// <summary>Where one copy of a prop stands and which way it faces (degrees about the vertical).</summary>
public sealed class PropSpot
{
    public Vector3 at;
    public float yaw;
}
