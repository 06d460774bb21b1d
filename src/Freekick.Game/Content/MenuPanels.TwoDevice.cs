/*
 * Lays out the two-device panel and its diagnostics overlay, and connects their buttons to the
 * panel's controller. BuildTwoDevice hangs the status, address and device list from the top of the
 * body and the buttons from its bottom, storing on the controller the parts whose content changes.
 * It then calls BuildDiagnostics, which makes a hidden grid from the BluetoothGUI.Buttons table,
 * placed by Cell. The controller's body must be set beforehand.
 */
using Freekick.Game.Platform;
using Freekick.Game.TwoPhone;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class MenuPanels
{
    /// <summary>
    /// Its width is also that of the device list, and of the Cancel and Diagnostics pair with the
    /// gap between them.
    /// </summary>
    public static readonly Vector2 TwoDeviceWideButton = new(760f, 130f);
    public static readonly Vector2 TwoDeviceCancelButton = new(460f, 130f);
    public static readonly Vector2 TwoDeviceDiagnosticsButton = new(280f, 130f);

    /// <summary>
    /// The two-device panel: what the pairing is doing, this game's address, the games found (each a button
    /// that connects), the search button, and cancel; a small button brings up the diagnostics.
    /// </summary>
    private static void BuildTwoDevice(BluetoothMenuController panel)
    {
        var body = panel.body!.transform;
        var status = UIFactory.Text("Status", body, Localization.Get(Terms.TwoDeviceWaiting), 46f, Color.white);
        status.bold = true;
        // Room for three lines: the longer notices wrap.
        UiKit.Place(status.rectTransform, new Vector2(0.5f, 1f), new Vector2(840f, 200f), new Vector2(0f, -100f));
        panel.statusText = status;
        var address = UIFactory.Text("Address", body, string.Empty, 40f, new Color(1f, 1f, 1f, 0.7f));
        UiKit.Place(address.rectTransform, new Vector2(0.5f, 1f), new Vector2(840f, 70f), new Vector2(0f, -240f));
        panel.addressText = address;

        var list = new GameObject("Devices").AddComponent<RectTransform>();
        list.transform.SetParent(body, false);
        UiKit.Place(list, new Vector2(0.5f, 1f), new Vector2(TwoDeviceWideButton.X, 660f), new Vector2(0f, -640f));
        // Left empty here; the controller gets the container so that the found games can be placed
        // in it.
        panel.deviceList = list;

        var search = UiKit.Button("Search", body, Localization.GetUpper(Terms.TwoDeviceSearch), string.Empty, UiKit.Blue, TwoDeviceWideButton, 48f);
        UiKit.Place(search.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), TwoDeviceWideButton, new Vector2(0f, 250f));
        search.onClick.AddListener(Click);
        search.onClick.AddListener(panel.SearchAgain);

        var cancel = UiKit.Button("Cancel", body, Localization.GetUpper(Terms.Cancel), string.Empty, UiKit.Red, TwoDeviceCancelButton, 52f);
        // Cancel covers −380 to 80 and Diagnostics 100 to 380, so the pair is as wide as the 760
        // unit search button above, with a gap of 20. Change either width and both offsets need
        // working out again.
        UiKit.Place(cancel.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), TwoDeviceCancelButton, new Vector2(-150f, 90f));
        cancel.onClick.AddListener(Click);
        cancel.onClick.AddListener(panel.ClosePanel);

        var more = UiKit.Button("Diagnostics", body, Localization.Get(Terms.TwoDeviceDiagnostics), string.Empty, UiKit.Grey, TwoDeviceDiagnosticsButton, 40f);
        UiKit.Place(more.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), TwoDeviceDiagnosticsButton, new Vector2(240f, 90f));
        more.onClick.AddListener(Click);
        more.onClick.AddListener(panel.ToggleDiagnostics);

        // Parented to the panel's root and not to the body, so it can stretch beyond the card.
        // Being added after the card, it is also drawn over it.
        panel.diagnostics = BuildDiagnostics(panel.transform, panel);
    }

    /// <summary>The diagnostics over the whole screen: the buttons a third of the screen wide and a tenth high, the answer across the bottom tenth.</summary>
    private static BluetoothGUI BuildDiagnostics(Transform parent, BluetoothMenuController panel)
    {
        var back = UIFactory.Image("Diagnostics", parent, new Color(0.02f, 0.03f, 0.08f, 0.96f));
        back.rectTransform.Stretch();
        var gui = back.gameObject.AddComponent<BluetoothGUI>();
        (int column, int row)[] cells = [(0, 0), (1, 0), (0, 1), (0, 2), (1, 1), (1, 2), (2, 1), (2, 2), (0, 3), (1, 3), (2, 3)];
        // Buttons pair with cells by position: entry 4 goes to column 1, row 1. The list has
        // eleven cells, so a twelfth entry in the table would throw an index error unless a cell
        // is added.
        for (var i = 0; i < BluetoothGUI.Buttons.Length; i++)
        {
            var (label, press) = BluetoothGUI.Buttons[i];
            var button = UIFactory.Button(label, back.transform, UiKit.Blue, label, 40f, Color.white);
            Cell(button.GetComponent<RectTransform>()!, cells[i].column, cells[i].row);
            button.onClick.AddListener(Click);
            button.onClick.AddListener(press);
        }
        var close = UIFactory.Button("Close", back.transform, UiKit.Red, CloseIcon, 56f, Color.white);
        // The top right cell is kept out of the list above for this button. It calls the same
        // toggle that opens the overlay, so the two must stay in step.
        Cell(close.GetComponent<RectTransform>()!, 2, 0);
        close.onClick.AddListener(Click);
        close.onClick.AddListener(panel.ToggleDiagnostics);
        var result = UIFactory.Text("Result", back.transform, BluetoothGUI.Result, 40f, Color.white, TextAnchor.MiddleLeft);
        result.rectTransform.anchorMin = Vector2.Zero;
        result.rectTransform.anchorMax = new Vector2(1f, 0.1f);
        // Stretched across the bottom tenth, then narrowed by 40 in all so the text keeps clear of
        // the screen's sides.
        result.rectTransform.sizeDelta = new Vector2(-40f, 0f);
        gui.resultText = result;
        // Hidden only once it is complete, so the overlay stays out of sight until the controller
        // toggles it.
        back.gameObject.SetActive(false);
        return gui;
    }

    // Column and row of a screen divided into thirds across and tenths down, from the top left.
    private static void Cell(RectTransform rect, int column, int row)
    {
        // Anchors are fractions counted from the bottom, hence the subtraction from 1. Column 1,
        // row 2 spans a third to two thirds across and 0.7 to 0.8 up. The float divisors matter,
        // as whole-number division would give 0.
        rect.anchorMin = new Vector2(column / 3f, 1f - (row + 1) / 10f);
        rect.anchorMax = new Vector2((column + 1) / 3f, 1f - row / 10f);
        // Takes 12 units off each dimension, which leaves a gap of 12 between neighbouring cells.
        rect.sizeDelta = new Vector2(-12f, -12f);
        rect.anchoredPosition = Vector2.Zero;
    }
}
