namespace Freekick.Game.UI;

/// <summary>The level panel: comes to the front when the menu changes to it; its close button and the back key hide it.</summary>
public sealed class LevelPanelHandler : MenuPanelHandler
{
    public const string ClipName = "PanelMoveToFrontWithAlphaAnim";

    protected override bool ClosesOnBackKey => true;

    // Never in the list of open panels: it leaves the way its close button takes it.
    protected override void AnswerBackKey() => HidePanel();
}
