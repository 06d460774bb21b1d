namespace Freekick.Game.Content.Scenery;

/// <summary>
/// Rows of buildings: boxes along the row with a darker roof cap and windows on the front, the front being
/// the side that faces the middle of the pitch. Sizes and colours vary per building by a fixed scramble of
/// the row's seed, so the street is the same every time.
/// </summary>
public static class BuildingsBlock
{
    /// <summary>Windows keep this margin from a building's edges, and stand this far proud of its front.</summary>
    public const float WindowMargin = 0.8f;
    public const float WindowProud = 0.05f;

    /// <summary>The point the fronts turn to: the middle of the shot.</summary>
    public static readonly Vector3 FacePoint = new(0f, 0f, 40f);

    public static void Build(Transform parent, BuildingRow row, int index)
    {
        var root = new GameObject("Buildings " + index).transform;
        root.SetParent(parent, false);
        var span = row.to - row.from;
        span.Y = 0f;
        var length = span.Length();
        if (length <= 0f)
            return;
        var along = span / length;
        // The front faces whichever side of the row the pitch lies on.
        var normal = new Vector3(-along.Z, 0f, along.X);
        var middle = (row.from + row.to) * 0.5f;
        if (Vector3.Dot(FacePoint - middle, normal) < 0f)
            normal = -normal;
        var yaw = MathF.Atan2(normal.X, normal.Z) * 180f / MathF.PI;
        var at = 0f;
        for (var i = 0; at < length; i++)
        {
            var width = MathF.Min(SceneryHash.Between(row.seed, i * 3, row.minWidth, row.maxWidth), length - at);
            if (width < row.minWidth * 0.5f)
                break;
            var height = SceneryHash.Between(row.seed, i * 3 + 1, row.minHeight, row.maxHeight);
            var color = row.colors[SceneryHash.Of(row.seed, i * 3 + 2) % row.colors.Length];
            var foot = row.from + along * (at + width * 0.5f) - normal * (row.depth * 0.5f);
            foot.Y = row.baseHeight;
            Building(root, row, foot, yaw, width, height, color);
            at += width + row.gap;
        }
        HyperStadium.MarkStatic(root);
    }

    /// <summary>One building standing on <paramref name="foot"/>, turned by <paramref name="yaw"/> so that its front (local +z) faces the pitch.</summary>
    private static void Building(Transform root, BuildingRow row, Vector3 foot, float yaw, float width, float height, Color color)
    {
        var house = new GameObject("Building").transform;
        house.SetParent(root, false);
        house.localPosition = foot;
        house.localRotation = Quaternion.Euler(0f, yaw, 0f);
        HyperStadium.Solid("Walls", SharedMeshes.Box(new Vector3(width, height, row.depth)), color, new Vector3(0f, height * 0.5f, 0f), house);
        HyperStadium.Solid("Roof", SharedMeshes.Box(new Vector3(width + 0.3f, 0.5f, row.depth + 0.3f)), row.roof, new Vector3(0f, height + 0.25f, 0f), house);
        var front = row.depth * 0.5f + WindowProud;
        switch (row.windows)
        {
            case BuildingRow.Windows.Grid:
                var bays = Math.Max(1, (int)((width - WindowMargin) / 2.2f));
                var bay = (width - WindowMargin * 2f) / bays;
                var pane = SharedMeshes.Box(new Vector3(bay * 0.55f, row.floorHeight * 0.5f, 0.1f));
                // The ground floor is a shop front: one wide pane.
                HyperStadium.Solid("Shop Window", SharedMeshes.Box(new Vector3(width - WindowMargin * 2f, row.floorHeight * 0.55f, 0.1f)),
                    row.window, new Vector3(0f, row.floorHeight * 0.45f, front), house);
                for (var y = row.floorHeight * 1.5f; y + row.floorHeight * 0.4f < height; y += row.floorHeight)
                {
                    for (var b = 0; b < bays; b++)
                        HyperStadium.Solid("Window", pane, row.window, new Vector3(-width * 0.5f + WindowMargin + bay * (b + 0.5f), y, front), house);
                }
                break;
            case BuildingRow.Windows.Bands:
                var band = SharedMeshes.Box(new Vector3(width - WindowMargin, row.floorHeight * 0.55f, 0.1f));
                var lowest = row.baseHeight < 0f ? -row.baseHeight - 20f : row.floorHeight;
                for (var y = Math.Max(row.floorHeight, lowest); y + row.floorHeight * 0.4f < height; y += row.floorHeight)
                    HyperStadium.Solid("Glass Band", band, row.window, new Vector3(0f, y, front), house);
                break;
        }
    }
}
