/*
 * Fills the settings panel's body from top to bottom by passing a running row index to small
 * builders. Each builder turns the index into a height through RowY, creates its controls there
 * and wires their presses to the panel handler. The handler keeps the controls it needs later,
 * while the quality buttons go to the hub. The handler's body must exist before BuildSettings
 * runs, which Build ensures by making the panel first.
 */
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class MenuPanels
{
    /// <summary>
    /// Nine rows are used, taking 9 × 132 = 1188 units of a body that is 1500 − 250 = 1250 high. A
    /// tenth row would need 1320 and run past the bottom.
    /// </summary>
    public const float SettingsRowHeight = 132f;
    public static readonly Vector2 ToggleSize = new(230f, 100f);
    public static readonly Vector2 ChoiceSize = new(150f, 100f);

    /// <summary>The settings' rows: three toggles, the language list, the five quality levels, then the desktop's own.</summary>
    private static void BuildSettings(SettingsPanelHandler panel, HyperUIController hub)
    {
        var body = panel.body!.transform;
        var row = 0;
        panel.soundToggle = Toggle(body, row++, Terms.SoundEffects, panel.ToggleSoundEffect);
        panel.musicToggle = Toggle(body, row++, Terms.Music, panel.ToggleMusic);
        panel.hapticToggle = Toggle(body, row++, Terms.Vibration, panel.ToggleHaptic);
        BuildLanguage(body, row++, panel);
        panel.qualityLabel = RowLabel(body, row, Terms.GraphicsQuality);
        // The index advances only here because the label and the hint share row 4; the level
        // buttons then get row 5 to themselves.
        QualityHint(body, row++);
        // Button i stands for level 4 − i: the cheapest level at the left, the best at the right.
        var levels = HyperUIController.LowestQuality + 1;
        hub.qualityBtn = new Button[levels];
        for (var i = 0; i < levels; i++)
        {
            // The lambda captures this per-pass local. Capturing i instead would give each button
            // the loop's final value, since a for loop has a single variable for all its passes.
            var level = HyperUIController.LowestQuality - i;
            hub.qualityBtn[i] = Choice(body, row, i, levels, (i + 1).ToString(Localization.Culture), () => panel.PickQuality(level));
        }
        row++;
        panel.fullscreenToggle = Toggle(body, row++, Terms.Fullscreen, panel.ToggleFullscreen);
        RowLabel(body, row, Terms.MenuSize);
        panel.uiScaleButtons = new Button[DesktopSettings.UiScales.Length];
        for (var i = 0; i < panel.uiScaleButtons.Length; i++)
        {
            var index = i;
            var label = (DesktopSettings.UiScales[i] * 100f).ToString("0", Localization.Culture) + "%";
            // Slots 2, 3 and 4 of a five-slot row put the buttons at x = 0, 172 and 344, leaving
            // the left for the label. A fourth scale would land at 516, beyond the body's half
            // width of 430.
            panel.uiScaleButtons[i] = Choice(body, row, i + 2, 5, label, () => panel.SetUiScale(index));
        }
        row++;
        panel.reduceMotionToggle = Toggle(body, row, Terms.ReduceMotion, panel.ToggleReduceMotion);
    }

    /// <summary>
    /// Gives the middle of a row, measured down from the body's top edge: row 0 is at −66 and row 8
    /// at −1122. Controls placed with it must therefore be anchored to the top.
    /// </summary>
    private static float RowY(int row) => -SettingsRowHeight * (row + 0.5f);

    private static Text RowLabel(Transform body, int row, string term)
    {
        var label = UIFactory.Text(term, body, Localization.Get(term), 50f, Color.white);
        label.alignment = TextAnchor.MiddleLeft;
        // The label spans 10 to 570 from the body's left edge, being 560 wide and centred on 290.
        UiKit.Place(label.rectTransform, new Vector2(0f, 1f), new Vector2(560f, SettingsRowHeight), new Vector2(290f, RowY(row)));
        return label;
    }

    /// <summary>Which end of the quality row is which, at the right of its label: "1" alone could read as the best.</summary>
    private static void QualityHint(Transform body, int row)
    {
        var hint = UIFactory.Text(Terms.GraphicsQualityHint, body, Localization.Get(Terms.GraphicsQualityHint), 36f, new Color(1f, 1f, 1f, 0.7f));
        hint.alignment = TextAnchor.MiddleRight;
        // Spans 290 to 10 units in from the right edge. In a body 860 wide it starts at 570,
        // exactly where the row label's box ends, so widening either makes them overlap.
        UiKit.Place(hint.rectTransform, Vector2.One, new Vector2(280f, SettingsRowHeight), new Vector2(-150f, RowY(row)));
    }

    /// <summary>A labelled on/off switch at the row's right: its children "On" and "Off" show which it is.</summary>
    private static Button Toggle(Transform body, int row, string term, Action flip)
    {
        RowLabel(body, row, term);
        var button = UIFactory.Button(term + " Toggle", body, new Color(1f, 1f, 1f, 0.08f), string.Empty, 10f, Color.white);
        ((Image)button.targetGraphic!).cornerRadius = ToggleSize.Y * 0.5f;
        // Half the width plus 10 leaves a 10 unit margin at the right, the same as the language
        // box gets from −190 with a width of 360.
        UiKit.Place(button.GetComponent<RectTransform>()!, Vector2.One, ToggleSize, new Vector2(-ToggleSize.X * 0.5f - 10f, RowY(row)));
        // Both faces fill the same space and both are left switched on here; the builder does not
        // read the current setting, so the handler has to choose between them.
        Face(button.transform, "On", Terms.On, UiKit.Green);
        Face(button.transform, "Off", Terms.Off, UiKit.Grey);
        button.onClick.AddListener(Click);
        button.onClick.AddListener(flip);
        return button;
    }

    private static void Face(Transform toggle, string name, string term, Color color)
    {
        var face = UiKit.Rounded(name, toggle, color, ToggleSize.Y * 0.5f);
        // The face covers its button, so it must not take the press meant for it.
        face.raycastTarget = false;
        face.rectTransform.Stretch();
        var text = UIFactory.Text("Label", face.transform, Localization.GetUpper(term), 46f, Color.white);
        text.bold = true;
        text.alignment = TextAnchor.MiddleCenter;
        text.rectTransform.Stretch();
    }

    /// <summary>One of <paramref name="count"/> buttons across the row; the chosen one is shown by being the one that cannot be pressed.</summary>
    private static Button Choice(Transform body, int row, int index, int count, string label, Action pick)
    {
        var button = UIFactory.Button("Choice " + label, body, Color.white, label, 46f, Color.white);
        var image = (Image)button.targetGraphic!;
        image.cornerRadius = 24f;
        // The tint is the colour: blue to press, gold for the one chosen.
        button.normalColor = UiKit.Blue;
        // Multiplying darkens the blue to 80% and leaves its alpha as it was.
        button.pressedColor = UiKit.Blue * new Color(0.8f, 0.8f, 0.8f, 1f);
        button.disabledColor = UiKit.Gold;
        var step = ChoiceSize.X + 22f;
        // Centres the whole group on the row: with count 5 and a step of 172, index 0 gives −344,
        // index 2 gives 0 and index 4 gives 344. Five buttons reach 419 either side of the middle,
        // just inside the 430 available.
        var x = (index - (count - 1) * 0.5f) * step;
        var anchor = new Vector2(0.5f, 1f);
        UiKit.Place(button.GetComponent<RectTransform>()!, anchor, ChoiceSize, new Vector2(x, RowY(row)));
        button.onClick.AddListener(Click);
        button.onClick.AddListener(pick);
        return button;
    }

    private static void BuildLanguage(Transform body, int row, SettingsPanelHandler panel)
    {
        RowLabel(body, row, Terms.Language);
        var box = UiKit.Rounded("Language List", body, new Color(1f, 1f, 1f, 0.12f), 24f);
        UiKit.Place(box.rectTransform, Vector2.One, new Vector2(360f, 100f), new Vector2(-190f, RowY(row)));
        // Starts empty because the dropdown receives it as its caption text below, so no language
        // name is fixed here.
        var caption = UIFactory.Text("Caption", box.transform, string.Empty, 46f, Color.white);
        caption.bold = true;
        caption.alignment = TextAnchor.MiddleCenter;
        caption.rectTransform.Stretch();
        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.targetGraphic = box;
        dropdown.captionText = caption;
        dropdown.itemHeight = 100f;
        dropdown.itemFontSize = 46f;
        var selector = box.gameObject.AddComponent<LanguageSelector>();
        selector.dropdown = dropdown;
        selector.onLanguageChanged = SettingsPanelHandler.ShowInNewLanguage;
        panel.languageSelector = selector;
    }

    /// <summary>
    /// Looks the hub up at each press, not when the panel is built, and plays nothing if there is
    /// none. The two-device panel's buttons use it too.
    /// </summary>
    private static void Click() => HyperUIController.instance?.ButtonClickSound();
}
