namespace Freekick.Game.Content.Scenery;

/// <summary>
/// A row of buildings from one ground point to another, their fronts turned to the pitch: widths and heights
/// drawn (the same every time) from the ranges, one of the colours each, windows on the front.
/// </summary>
public sealed class BuildingRow
{
    public enum Windows
    {
        None,
        /// <summary>A window per bay and floor.</summary>
        Grid,
        /// <summary>One glass band per floor, for towers.</summary>
        Bands,
    }

    public Vector3 from;
    public Vector3 to;
    /// <summary>Height of the buildings' feet (below 0 for the towers round a roof).</summary>
    public float baseHeight;
    public float depth = 10f;
    public float minWidth = 7f;
    public float maxWidth = 12f;
    public float minHeight = 10f;
    public float maxHeight = 20f;
    public float gap = 0.3f;
    public Color[] colors = [new(0.75f, 0.7f, 0.62f)];
    public Windows windows = Windows.Grid;
    public Color window = new(0.25f, 0.33f, 0.42f);
    public float floorHeight = 3.2f;
    public Color roof = new(0.3f, 0.3f, 0.32f);
    public int seed = 1;
}
