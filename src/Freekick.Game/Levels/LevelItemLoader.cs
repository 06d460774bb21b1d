namespace Freekick.Game.Levels;

/// <summary>
/// Fills the item template registry from the scene's template list. The templates outlive scenes, so the
/// registry is filled once per program run: a later scene's loader finds it full and adds nothing.
/// </summary>
public sealed class LevelItemLoader : Behaviour
{
    /// <summary>The item types' template objects, in registration order per type; shared by every scene.</summary>
    public static readonly Dictionary<LevelData.ItemType, List<GameObject>> LevelItems = [];

    /// <summary>scene: the templates, in the order they register.</summary>
    public LevelItem[] levelItems = [];

    static LevelItemLoader() => EngineLoop.RegisterStaticReset(LevelItems.Clear);

    protected override void OnEnable() => LoadAll();

    public void LoadAll()
    {
        if (LevelItems.Count > 0)
            return;
        foreach (var item in levelItems)
        {
            if (item != null)
                item.Register();
        }
    }
}
