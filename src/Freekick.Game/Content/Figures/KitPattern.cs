namespace Freekick.Game.Content.Figures;

/// <summary>How a shirt's second colour is laid over its first (the store's kit icons use the same names).</summary>
public enum KitPattern
{
    Plain,
    Stripes,
    Hoops,
    Halves,
    Sash,
    Chevron,
}
