namespace Freekick.Game.Content.Scenery;

/// <summary>Open water: a flat sheet just below the ground's level and a band of foam where it meets the shore.</summary>
public static class WaterBlock
{
    public const float FoamDepth = 1.6f;

    public static void Build(Transform parent, WaterLook look, int index)
    {
        var water = new GameObject("Water " + index).transform;
        water.SetParent(parent, false);
        HyperStadium.Solid("Sea", SharedMeshes.Plane(look.size.X, look.size.Z), look.color, look.centre, water);
        var shore = look.centre.Z - look.size.Z * 0.5f;
        HyperStadium.Solid("Foam", SharedMeshes.Plane(look.size.X, FoamDepth), look.foam, new Vector3(look.centre.X, look.centre.Y + 0.02f, shore + FoamDepth * 0.5f), water);
        HyperStadium.Solid("Swell", SharedMeshes.Plane(look.size.X, FoamDepth * 0.4f), Paint.Shade(look.color, 1.25f),
            new Vector3(look.centre.X, look.centre.Y + 0.01f, shore + FoamDepth * 3f), water);
        HyperStadium.MarkStatic(water);
    }
}
