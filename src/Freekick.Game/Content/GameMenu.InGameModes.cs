using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public const string InGameModesName = "Mode Buttons";
    public static readonly Vector2 InGameModeSize = new(300f, 120f);

    /// <summary>
    /// The race and the VS mode beside the shot, at the bottom right opposite the way back to the menu: they
    /// come and go with the in-game panel (the column) and on their own when a swipe or a pop-up wants the
    /// screen (each button).
    /// </summary>
    private static void BuildInGameModes(Transform inGame, Fields f)
    {
        var column = new GameObject(InGameModesName);
        column.transform.SetParent(inGame, false);
        var height = 2 * InGameModeSize.Y + StyleButtonGap;
        UiKit.Place(column.AddComponent<RectTransform>(), new Vector2(1f, 0f), new Vector2(InGameModeSize.X, height),
            new Vector2(-30f - InGameModeSize.X * 0.5f, 40f + height * 0.5f));
        f.raceButton = InGameMode(column.transform, 0, Terms.RaceShort, RaceIcon, UiKit.Orange, out f.raceClip);
        f.vsButton = InGameMode(column.transform, 1, Terms.VSShort, CatchIcon, UiKit.Purple, out f.vsClip);
    }

    private static Button InGameMode(Transform column, int row, string term, string icon, Color color, out Animation clip)
    {
        var button = UiKit.Button(term, column, Localization.GetUpper(term), icon, color, InGameModeSize, 44f);
        var y = (row - 0.5f) * (InGameModeSize.Y + StyleButtonGap);
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), InGameModeSize, new Vector2(0f, -y));
        clip = UiKit.PopClip(button.gameObject, term + "In", string.Empty, fromScale: 0f);
        return button;
    }
}
