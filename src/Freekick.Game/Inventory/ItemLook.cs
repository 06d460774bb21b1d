namespace Freekick.Game.Inventory;

/// <summary>What equipping an item shows: a ball look or a skin set, by its ID.</summary>
public readonly record struct ItemLook(ItemLook.Kind kind, int lookID)
{
    public enum Kind
    {
        BallLook,
        SkinSet,
    }
}
