using Freekick.Game.Content;
using Freekick.Game.UI;

namespace Freekick.Tests.Game.Services;

/// <summary>
/// The game's menu and pop-ups, to see which mode offers the ad service puts up: each <see cref="Take"/>
/// counts the offer showing, if any, and declines it so the next one opens on a clear screen.
/// </summary>
internal sealed class ModeOffers
{
    public int race;
    public int versus;

    public ModeOffers()
    {
        GameInterface.BuildPopups();
        GameMenu.Build();
    }

    public int total => race + versus;

    public void Take()
    {
        if (CommonUIController.CurrentUIData is not { } offer)
            return;
        if (offer.name == "Popup_shoot_race")
            race++;
        else if (offer.name == "Popup_shoot_catch")
            versus++;
        offer.Negative();
    }
}
