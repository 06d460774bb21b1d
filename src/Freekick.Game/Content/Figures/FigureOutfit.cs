namespace Freekick.Game.Content.Figures;

/// <summary>
/// The look of one outfit (a skin set): kit colours and the shirt's pattern, the player's skin and hair, the
/// keeper's gloves, and whether it is a full suit that replaces the body itself.
/// </summary>
public readonly record struct FigureOutfit(
    Color shirt,
    Color shorts,
    Color socks,
    Color boots,
    Color skin,
    Color hair,
    Color trim,
    KitPattern pattern = KitPattern.Plain,
    HairStyle hairStyle = HairStyle.Short,
    Color gloves = default,
    bool suit = false);
