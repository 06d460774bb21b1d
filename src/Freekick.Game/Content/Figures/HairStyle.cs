namespace Freekick.Game.Content.Figures;

/// <summary>The haircuts a figure can wear.</summary>
public enum HairStyle
{
    Short,
    Long,
    Buzz,
    Mohawk,
    Bald,
    Cap,
}
