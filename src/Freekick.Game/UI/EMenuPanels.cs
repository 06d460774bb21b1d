namespace Freekick.Game.UI;

/// <summary>The menu's panels; the numbers are kept as they are stored and sent (7 was never used).</summary>
public enum EMenuPanels
{
    None = 0,
    Main = 1,
    Settings = 2,
    Bags = 3,
    Claim = 4,
    Shop = 5,
    Level = 6,
    Customize = 8,
    TwoDevice = 9,
}
