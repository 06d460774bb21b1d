using Freekick.Game.Platform;
using Freekick.Game.Shot;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public const string ShotStylesName = "Shot Styles";
    public static readonly Vector2 StyleButtonSize = new(300f, 96f);
    public const float StyleButtonGap = 14f;

    // A muted tint for the styles one may pick; the picked one (which cannot be pressed) shows its full colour.
    private static readonly Color StyleOffered = new(0.55f, 0.58f, 0.65f, 0.85f);

    /// <summary>
    /// The shot style buttons in a column above the way back to the menu: at the screen's edge, clear of the
    /// ball at the bottom middle and of the goal above it. Their order is the selector's numbering.
    /// </summary>
    private static void BuildShotStyles(Transform inGame, Vector2 menuButtonSize)
    {
        var column = new GameObject(ShotStylesName);
        column.transform.SetParent(inGame, false);
        var height = 3 * StyleButtonSize.Y + 2 * StyleButtonGap;
        var bottom = 40f + menuButtonSize.Y + 2 * StyleButtonGap;
        UiKit.Place(column.AddComponent<RectTransform>(), Vector2.Zero, new Vector2(StyleButtonSize.X, height),
            new Vector2(30f + StyleButtonSize.X * 0.5f, bottom + height * 0.5f));
        string[] terms = [Terms.StyleDirect, Terms.StyleDraw, Terms.StyleFlick];
        var buttons = new Button[terms.Length];
        for (var i = 0; i < terms.Length; i++)
        {
            var button = UiKit.Button(terms[i], column.transform, Localization.GetUpper(terms[i]), string.Empty, UiKit.Green, StyleButtonSize, 40f);
            button.normalColor = StyleOffered;
            button.disabledColor = Color.white;
            var y = (1 - i) * (StyleButtonSize.Y + StyleButtonGap);
            UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), StyleButtonSize, new Vector2(0f, y));
            buttons[i] = button;
        }
        column.AddComponent<FlickSelection>().buttons = buttons;
    }
}
