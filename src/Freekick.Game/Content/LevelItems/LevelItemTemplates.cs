using Freekick.Game.Levels;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

/// <summary>
/// The item templates, one or more per item type, built by code from the shared blocks of <see cref="ItemKit"/>.
/// They are made once per program run under one template root that outlives scenes (a prefab library), each
/// template inactive so that its copies come out inactive and start only once the level has placed them.
/// Families live in the partial files: glass, barriers, obstacles, vehicles, rings, balloons, targets,
/// pick-ups, machines, hanging players, crates, players.
/// </summary>
public static partial class LevelItemTemplates
{
    public const string RootName = "Level Item Templates";

    private static LevelItem[]? all;

    static LevelItemTemplates() => EngineLoop.RegisterStaticReset(static () => all = null);

    /// <summary>Every template in registration order (by item type value); built on first use.</summary>
    public static LevelItem[] All => all ??= BuildAll();

    private static LevelItem[] BuildAll()
    {
        var root = GameObject.CreateTemplate(RootName);
        EngineObject.DontDestroyOnLoad(root);
        var templates = new List<LevelItem>(LevelData.ItemTypeCount);
        for (var t = 0; t < LevelData.ItemTypeCount; t++)
        {
            var type = (ItemType)t;
            GameObject go;
            if (type == ItemType.Wall)
                go = WallPlayer(root.transform);
            else
            {
                go = new GameObject(type.ToString());
                go.transform.SetParent(root.transform, false);
                go.SetActive(false);
                Build(type, go);
            }
            var item = go.AddComponent<LevelItem>();
            item.itemType = type;
            templates.Add(item);
        }
        return [.. templates];
    }

    private static void Build(ItemType type, GameObject go)
    {
        if (type == ItemType.Box)
        {
            Crate(go);
            return;
        }
        if (Glass(type, go) || Barrier(type, go) || Vehicle(type, go) || Ring(type, go) || Balloon(type, go)
            || Target(type, go) || Pickup(type, go) || Machine(type, go))
            return;
        Obstacle(type, go);
    }
}
