/*
 * Builds the hidden debug sheet in code and connects it to the hub. Each switch starts as a row in
 * one table holding its term, colour and hub call; a loop turns the rows into buttons, and their
 * references are then stored in the hub's fields by position. The level grid gets only its frame
 * and one template cell here. The hub must already exist, because listeners and fields are set on
 * it directly.
 */
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public static readonly Vector2 DebugSwitchSize = new(480f, 100f);
    public static readonly Vector2 DebugLevelSize = new(180f, 84f);

    /// <summary>
    /// The developer's menu, hidden until F2: a dark sheet with the switches in two columns at the top and the
    /// level grid below, whose first cell is the template the hub copies for each level.
    /// </summary>
    private static void BuildDebugMenu(Transform parent, HyperUIController hub)
    {
        var sheet = UiKit.Rounded(HyperUIController.DebugMenuName, parent, new Color(0.03f, 0.05f, 0.12f, 0.95f), 40f);
        UiKit.Place(sheet.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(1020f, 1500f), new Vector2(0f, -60f));
        var title = UIFactory.Text("Title", sheet.transform, Localization.GetUpper(Terms.DebugTitle), 64f, UiKit.Gold);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 1f), new Vector2(600f, 90f), new Vector2(0f, -60f));
        var close = UiKit.Button("Close", sheet.transform, Localization.GetUpper(Terms.Close), string.Empty, UiKit.Red, new Vector2(240f, 90f), 40f);
        UiKit.Place(close.GetComponent<RectTransform>()!, new Vector2(1f, 1f), new Vector2(240f, 90f), new Vector2(-150f, -60f));
        // On adds the click sound before the action, so the sound's listener is registered first
        // on this and the switch buttons.
        On(hub, close, hub.HideDebugMenu);

        (string term, Color color, Action<HyperUIController, Button> toggle)[] switches =
        [
            (Terms.DebugKeeper, UiKit.Blue, (h, b) => h.KeeperStatus(b)),
            (Terms.DisableIK, UiKit.Purple, (h, b) => h.IKStatus(b)),
            (Terms.DebugCrowd, UiKit.Orange, (h, b) => h.AnimateCrowd(b)),
            (Terms.DebugPenalty, UiKit.Green, (h, b) => h.ShootPenalty(b)),
            (Terms.DebugPerfectKeeper, UiKit.Red, (h, b) => h.PerfectKeeper(b)),
            (Terms.DebugEffect, UiKit.Blue, (h, b) => h.EffectOn(b)),
            (Terms.DebugSaveShot, UiKit.Purple, (h, b) => h.SaveMyShoot(b)),
            (Terms.DebugSaveEffect, UiKit.Orange, (h, b) => h.SaveEffect(b)),
        ];
        // Keeps table order, because the hub's fields are filled by index below: index 0 is the
        // keeper switch and 7 the save-effect switch. Moving a table row means moving its index
        // too.
        var buttons = new Button[switches.Length];
        for (var i = 0; i < switches.Length; i++)
        {
            var (term, color, toggle) = switches[i];
            var button = UiKit.Button(term, sheet.transform, Localization.GetUpper(term), string.Empty, color, DebugSwitchSize, 38f);
            // Even indexes go left and odd ones right, centred 250 from the middle, which leaves
            // 20 between the columns.
            var x = (i % 2 == 0 ? -1f : 1f) * (DebugSwitchSize.X * 0.5f + 10f);
            // The integer division comes first, so both buttons of a pair share a row: indexes 6
            // and 7 give row 3, at -180 - 3 * 116 = -528.
            UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), DebugSwitchSize, new Vector2(x, -180f - i / 2 * (DebugSwitchSize.Y + 16f)));
            // Both captured locals are declared inside the loop, so each listener keeps its own
            // switch and passes its own button.
            On(hub, button, () => toggle(hub, button));
            buttons[i] = button;
        }
        (hub.keeperSwitch, hub.ikSwitch, hub.crowdSwitch, hub.penaltySwitch, hub.perfectKeeperSwitch) = (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        (hub.effectSwitch, hub.saveShotSwitch, hub.saveEffectSwitch) = (buttons[5], buttons[6], buttons[7]);

        var viewport = new GameObject("Viewport");
        viewport.transform.SetParent(sheet.transform, false);
        UiKit.Place(viewport.AddComponent<RectTransform>(), new Vector2(0.5f, 1f), new Vector2(960f, 820f), new Vector2(0f, -1060f));
        var content = new GameObject("Content");
        content.transform.SetParent(viewport.transform, false);
        content.AddComponent<RectTransform>().Stretch();
        var template = UiKit.Button("Button", content.transform, string.Empty, string.Empty, UiKit.Grey, DebugLevelSize, 34f);
        // The grid's first cell, at the viewport's top left; the hub lays the level copies out from here.
        UiKit.Place(template.GetComponent<RectTransform>()!, new Vector2(0f, 1f), DebugLevelSize, new Vector2(DebugLevelSize.X * 0.5f + 6f, -DebugLevelSize.Y * 0.5f));
        // The hub receives the sheet's parent, not the sheet itself.
        hub.debugMenuParent = parent;
        sheet.gameObject.SetActive(false);
    }
}
