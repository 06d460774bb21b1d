using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public const string OtherModesName = "Other Modes";
    public static readonly Vector2 OtherModesCardSize = new(900f, 1180f);
    public static readonly Vector2 OtherModeButtonSize = new(760f, 150f);

    /// <summary>
    /// The other modes after a won level: the race, shoot-and-catch and the goalkeeper game, each a tap away,
    /// or on to the level's reward and the next level. It waits hidden until the hub shows it.
    /// </summary>
    private static void BuildOtherModes(Transform parent, HyperUIController hub)
    {
        var (root, panel) = OfferCard(parent, OtherModesName, UiKit.Green, OtherModesCardSize);
        Group(panel, "Heading", Terms.OtherModesTitle, Terms.OtherModesText);
        On(hub, OtherMode(panel, 0, Terms.ShootingRace, RaceIcon, UiKit.Orange), () => hub.FromOtherModes(hub.ShowRaceLeagues));
        On(hub, OtherMode(panel, 1, Terms.ShootAndCatch, CatchIcon, UiKit.Purple), () => hub.FromOtherModes(hub.ShowVSLeagues));
        On(hub, OtherMode(panel, 2, Terms.Goalkeeper, KeeperIcon, UiKit.Blue), () => hub.FromOtherModes(hub.GoalKeeper));
        var next = UiKit.Button(Terms.NextLevel, panel, Localization.GetUpper(Terms.NextLevel), PlayIcon, UiKit.Green, OtherModeButtonSize, 56f);
        UiKit.Place(next.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), OtherModeButtonSize, new Vector2(0f, 60f + OtherModeButtonSize.Y * 0.5f));
        On(hub, next, hub.CloseOtherModes);
        OfferClip(root, "OtherModesIn");
        root.SetActive(false);
        hub.otherModesMenu = root;
    }

    /// <summary>Row <paramref name="row"/> of the modes, from the top, under the card's line.</summary>
    private static Button OtherMode(Transform panel, int row, string term, string icon, Color color)
    {
        var button = UiKit.Button(OtherModesName + " " + term, panel, Localization.GetUpper(term), icon, color, OtherModeButtonSize, 56f);
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), OtherModeButtonSize,
            new Vector2(0f, -420f - row * (OtherModeButtonSize.Y + 30f)));
        return button;
    }
}
