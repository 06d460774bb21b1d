/*
 * Guards the scenery builders against scene values they cannot work with. SceneLooks.Of calls
 * Check once a scene file has parsed; a returned message is logged and the default look takes the
 * scene's place, while null lets the look through. Tests run from the single blocks to the lists
 * and stop at the first failure, so an author sees one fault at a time, with the list index where
 * there is one.
 */
namespace Freekick.Game.Content.Scenery;

/// <summary>What a scene file must hold beyond its JSON shape: colours to draw with, sizes that make sense, known prop kinds.</summary>
public static class SceneLookRules
{
    /// <summary>The first rule <paramref name="look"/> breaks, or null.</summary>
    public static string? Check(SceneLook look, IReadOnlyDictionary<string, PropKind> props)
    {
        if (look.ground.colors.Length == 0)
            return "ground.colors is empty";
        if (look.ground.size.X <= 0f || look.ground.size.Z <= 0f)
            return "ground.size needs a positive width and length";
        // A plain ground may leave cell at zero, since its size is only tested when there is a
        // pattern.
        if (look.ground.pattern != GroundLook.Pattern.Plain && look.ground.cell <= 0f)
            return "ground.cell must be positive for a patterned ground";
        if (look.playArea.size.X <= 0f || look.playArea.size.Y <= 0f || look.playArea.size.Z <= 0f)
            return "playArea.size must be positive";
        // Equal distances fail too: a start and end of 60 leave no span to fade over.
        if (look.sky.fogEnd <= look.sky.fogStart)
            return "sky.fogEnd must lie beyond sky.fogStart";
        for (var i = 0; i < look.buildings.Length; i++)
        {
            var row = look.buildings[i];
            if (row.colors.Length == 0)
                return $"buildings[{i}].colors is empty";
            // Equal bounds pass, so minWidth 10 with maxWidth 10 gives a fixed width.
            if (row.minWidth <= 0f || row.maxWidth < row.minWidth || row.minHeight <= 0f || row.maxHeight < row.minHeight || row.depth <= 0f)
                return $"buildings[{i}] needs 0 < minWidth ≤ maxWidth, 0 < minHeight ≤ maxHeight and a positive depth";
            if (row.windows != BuildingRow.Windows.None && row.floorHeight <= 0f)
                return $"buildings[{i}].floorHeight must be positive";
        }
        for (var i = 0; i < look.streets.Length; i++)
        {
            if (look.streets[i].length <= 0f || look.streets[i].width <= 0f)
                return $"streets[{i}] needs a positive length and width";
        }
        for (var i = 0; i < look.traffic.Length; i++)
        {
            var traffic = look.traffic[i];
            // TrafficBlock picks each car's colour by index modulo colors.Length, so an empty list
            // would divide by zero.
            if (traffic.colors.Length == 0 || traffic.carsEachWay < 1 || traffic.seconds <= 0f || traffic.reach <= 0f)
                return $"traffic[{i}] needs colours, at least one car each way, a positive time and reach";
        }
        for (var i = 0; i < look.stands.Length; i++)
        {
            if (look.stands[i].rows < 1 || look.stands[i].width <= 0f)
                return $"stands[{i}] needs at least one row and a positive width";
        }
        for (var i = 0; i < look.props.Length; i++)
        {
            // A catalogue that could not be read arrives here empty, and then a scene listing even
            // one prop is turned down.
            if (!props.ContainsKey(look.props[i].kind))
                return $"props[{i}].kind '{look.props[i].kind}' is not in the prop catalogue";
            if (look.props[i].scale <= 0f)
                return $"props[{i}].scale must be positive";
        }
        return null;
    }
}
