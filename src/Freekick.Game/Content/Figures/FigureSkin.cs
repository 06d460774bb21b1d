namespace Freekick.Game.Content.Figures;

/// <summary>Which garment a renderer of a figure shows, so an outfit can be put on by colour.</summary>
public enum FigurePart
{
    Shirt,
    Shorts,
    Socks,
    Boots,
    Skin,
    Hair,
}

/// <summary>Puts an outfit from <see cref="FigureOutfits"/> on a figure's renderers.</summary>
public sealed class FigureSkin : Behaviour
{
    private readonly List<(MeshRenderer renderer, FigurePart part)> parts = [];

    /// <summary>The skin set worn.</summary>
    public int skinId { get; private set; }

    internal void AddPart(MeshRenderer renderer, FigurePart part) => parts.Add((renderer, part));

    public void Apply(int id)
    {
        skinId = id;
        var outfit = FigureOutfits.For(id);
        // Shared looks, not recoloured materials: figures in the same kit then draw as instances of each piece.
        foreach (var (renderer, part) in parts)
            renderer.sharedMaterial = SharedMaterials.Get(ColourOf(outfit, part));
    }

    internal static Color ColourOf(FigureOutfit outfit, FigurePart part) => part switch
    {
        FigurePart.Shirt => outfit.shirt,
        FigurePart.Shorts => outfit.shorts,
        FigurePart.Socks => outfit.socks,
        FigurePart.Boots => outfit.boots,
        FigurePart.Hair => outfit.hair,
        _ => outfit.skin,
    };
}
