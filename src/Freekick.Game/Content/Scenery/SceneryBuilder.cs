namespace Freekick.Game.Content.Scenery;

/// <summary>
/// Composes a scene's surroundings from its record: sky and sun, the ground, then every block the record
/// lists, and the ambience. Everything hangs under one "Scenery" object at the origin.
/// </summary>
public static class SceneryBuilder
{
    public const string RootName = "Scenery";

    public static Transform Build(SceneLook look)
    {
        var root = new GameObject(RootName).transform;
        SkyBlock.Build(root, look.sky, look.sun);
        GroundBlock.Build(root, look.ground);
        foreach (var stands in look.stands)
            StandsBlock.Build(root, stands);
        for (var i = 0; i < look.buildings.Length; i++)
            BuildingsBlock.Build(root, look.buildings[i], i);
        for (var i = 0; i < look.streets.Length; i++)
            StreetBlock.Build(root, look.streets[i], i);
        for (var i = 0; i < look.traffic.Length; i++)
            TrafficBlock.Build(root, look.traffic[i], i);
        for (var i = 0; i < look.water.Length; i++)
            WaterBlock.Build(root, look.water[i], i);
        if (look.hall is not null)
            HallBlock.Build(root, look.hall);
        var catalogue = SceneLooks.Props;
        foreach (var group in look.props)
            PropsBlock.Build(root, group, catalogue);
        AmbienceBlock.Build(root, look.ambience);
        return root;
    }
}
