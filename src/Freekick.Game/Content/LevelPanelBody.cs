/*
 * Fills the level panel with a button for each entry of the level library. Build puts the hint at
 * the top, sizes the cells from the card space left under it, then adds the buttons in level order
 * and wires each to the panel's PlayLevel. It appends to the panel's button list without clearing
 * it, so a second run on one panel would add the buttons again.
 */
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>The level panel's body: a line of help over a grid with a numbered button per level.</summary>
public static class LevelPanelBody
{
    public const int Columns = 6;
    public const float HintHeight = 110f;
    public const float Gap = 18f;

    /// <summary>Locked, passed, current (the order of <see cref="LevelPanelHandler.LevelState"/>).</summary>
    private static readonly Color[] StateColors = [new(0.25f, 0.28f, 0.36f), UiKit.Green, UiKit.Gold];

    public static void Build(LevelPanelHandler panel)
    {
        var body = panel.body!;
        var hint = UIFactory.Text("Hint", body.transform, Localization.Get(Terms.LevelsHint), 42f, new Color(1f, 1f, 1f, 0.8f));
        hint.alignment = TextAnchor.MiddleCenter;
        UiKit.Place(hint.rectTransform, new Vector2(0.5f, 1f), new Vector2(MenuPanels.CardSize.X - 120f, HintHeight), new Vector2(0f, -HintHeight * 0.5f));

        var count = LevelLibrary.Levels.Length;
        // Rounds up: 13 levels give (13 + 5) / 6 = 3 rows. No levels would give 0, and the floor
        // of 1 keeps the divisor of the cell height above zero.
        var rows = Math.Max(1, (count + Columns - 1) / Columns);
        // The grid fills the body under the hint: the cells share its width and height.
        var area = new Vector2(MenuPanels.CardSize.X - 80f, MenuPanels.CardSize.Y - MenuPanels.TitleHeight - 100f - HintHeight);
        var cell = new Vector2((area.X - Gap * (Columns - 1)) / Columns, Math.Min(130f, (area.Y - Gap * (rows - 1)) / rows));
        panel.stateColors = StateColors;
        for (var i = 0; i < count; i++)
        {
            // A copy per pass, because the click handler runs later: a captured i would by then
            // hold the level count for every button.
            var level = i;
            var button = UiKit.Button("Level " + (i + 1), body.transform, (i + 1).ToString(Localization.Culture), string.Empty, StateColors[0], cell, Math.Min(52f, cell.Y * 0.5f));
            var x = (i % Columns - (Columns - 1) / 2f) * (cell.X + Gap);
            // Whole-number division gives the row, so index 7 lands in row 1, column 1.
            var y = -HintHeight - cell.Y * 0.5f - i / Columns * (cell.Y + Gap);
            UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), cell, new Vector2(x, y));
            button.onClick.AddListener(() => HyperUIController.instance?.ButtonClickSound());
            button.onClick.AddListener(() => panel.PlayLevel(level));
            panel.levelButtons.Add(button);
        }
    }
}
