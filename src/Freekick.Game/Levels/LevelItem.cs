namespace Freekick.Game.Levels;

/// <summary>Marks an item template with the item type it serves; several templates may serve one type (variants).</summary>
public sealed class LevelItem : Behaviour
{
    public LevelData.ItemType itemType;

    /// <summary>Adds this template to its type's list in the registry, making the list on first use.</summary>
    public void Register()
    {
        if (!LevelItemLoader.LevelItems.TryGetValue(itemType, out var list))
            LevelItemLoader.LevelItems[itemType] = list = [];
        list.Add(gameObject);
    }
}
