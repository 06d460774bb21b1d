namespace Freekick.Game.Content.Scenery;

/// <summary>
/// A hall round the match: four walls with a painted band low down, a roof of beams, and rows of lamp panels
/// under it that are drawn unshaded, so the room reads as lit from above.
/// </summary>
public static class HallBlock
{
    public const float WallThickness = 0.5f;
    public const float BandHeight = 2.2f;
    public const float LampSpacing = 6f;

    public static void Build(Transform parent, HallLook look)
    {
        var hall = new GameObject("Hall").transform;
        hall.SetParent(parent, false);
        hall.localPosition = look.centre;
        float w = look.size.X, h = look.size.Y, d = look.size.Z;
        Wall(hall, look, new Vector3(0f, 0f, d * 0.5f), w, h, 0f);
        Wall(hall, look, new Vector3(0f, 0f, -d * 0.5f), w, h, 180f);
        Wall(hall, look, new Vector3(w * 0.5f, 0f, 0f), d, h, 90f);
        Wall(hall, look, new Vector3(-w * 0.5f, 0f, 0f), d, h, -90f);
        HyperStadium.Solid("Roof", SharedMeshes.Box(new Vector3(w, WallThickness, d)), look.ceiling, new Vector3(0f, h + WallThickness * 0.5f, 0f), hall);
        var beam = SharedMeshes.Box(new Vector3(w, 0.6f, 0.4f));
        var lamp = SharedMeshes.Box(new Vector3(2.4f, 0.12f, 0.8f));
        for (var z = -d * 0.5f + LampSpacing * 0.5f; z < d * 0.5f; z += LampSpacing)
        {
            HyperStadium.Solid("Beam", beam, Paint.Shade(look.ceiling, 0.7f), new Vector3(0f, h - 0.3f, z), hall);
            for (var x = -w * 0.5f + LampSpacing * 0.5f; x < w * 0.5f; x += LampSpacing)
                HyperStadium.Solid("Lamp", lamp, look.lamp, new Vector3(x, h - 0.7f, z + LampSpacing * 0.5f), hall, lit: false);
        }
        HyperStadium.MarkStatic(hall);
    }

    /// <summary>A wall <paramref name="length"/> long whose inner face looks back into the hall, with the band along it.</summary>
    private static void Wall(Transform hall, HallLook look, Vector3 at, float length, float height, float yaw)
    {
        var wall = new GameObject("Wall").transform;
        wall.SetParent(hall, false);
        wall.localPosition = at;
        wall.localRotation = Quaternion.Euler(0f, yaw, 0f);
        HyperStadium.Solid("Panel", SharedMeshes.Box(new Vector3(length, height, WallThickness)), look.wall, new Vector3(0f, height * 0.5f, 0f), wall);
        HyperStadium.Solid("Band", SharedMeshes.Box(new Vector3(length, BandHeight, 0.1f)), look.band,
            new Vector3(0f, BandHeight * 0.5f, -WallThickness * 0.5f - 0.05f), wall);
        HyperStadium.Solid("Trim", SharedMeshes.Box(new Vector3(length, 0.25f, 0.12f)), Paint.Shade(look.band, 0.6f),
            new Vector3(0f, BandHeight + 0.12f, -WallThickness * 0.5f - 0.06f), wall);
    }
}
