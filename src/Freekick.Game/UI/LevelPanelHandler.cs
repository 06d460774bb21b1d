namespace Freekick.Game.UI;

/// <summary>The level panel: comes to the front when the menu changes to it; its close button hides it.</summary>
public sealed class LevelPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PanelMoveToFrontWithAlphaAnim";
}
