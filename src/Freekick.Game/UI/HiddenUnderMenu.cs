namespace Freekick.Game.UI;

/// <summary>
/// Keeps a game overlay's canvas (the tutorials' hints) off the screen while the main menu is in: brought
/// back over a running tutorial, the menu is the one thing to read, not a hint showing through its dim.
/// Only the drawing stops; the overlay's own state is left to the game.
/// </summary>
public sealed class HiddenUnderMenu : Behaviour
{
    public Canvas? canvas;

    protected override void LateUpdate()
    {
        if (canvas != null)
            canvas.enabled = HyperUIController.instance is not { IsMenuShowing: true };
    }
}
