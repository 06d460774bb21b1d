namespace Freekick.Game.UI;

/// <summary>The reward bags the bag panels offer.</summary>
public enum EBagType
{
    None = 0,
    Rookie = 1,
    Champion = 2,
    Elite = 3,
}
