namespace Freekick.Game.UI;

/// <summary>What a pop-up's button does; several may be chained on one button.</summary>
public delegate void UIAction();
