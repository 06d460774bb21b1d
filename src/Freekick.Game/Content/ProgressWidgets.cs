/*
 * Builds two separate pieces of a level's interface and returns the component that drives each
 * one. BuildLevelStep assembles two numbered discs with a marker between them and passes their
 * transforms to a UILevelStep. BuildFailurePanel stacks three full-size screens, made by Screen,
 * under one root and adds a TryAgainSelector to it. Texts that depend on play start empty, and
 * nothing here shows a screen or fills in a number. The order in which the failure panel's
 * children are created matters.
 */
using Freekick.Game.Platform;
using Freekick.Game.Progression;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The level's progress bar under the top bar (part of the game's panel, so it leaves when the menu comes) and
/// the failure panel with its three screens. The bar waits switched off until a level runner sets a level on
/// it; the panel's screens wait hidden until one is asked for.
/// </summary>
public static class ProgressWidgets
{
    public static readonly Vector2 LabelSize = new(110f, 110f);
    public static readonly Vector2 MarkerSize = new(56f, 24f);
    public const float StepOffset = 80f;

    public static UILevelStep BuildLevelStep(Transform parent)
    {
        var root = new GameObject("Level Step");
        // Switched off before anything is added, so the half-built bar is never shown and the
        // widget has all its references before it is first switched on.
        root.SetActive(false);
        root.transform.SetParent(parent, false);
        // Centred 150 below the top bar and 120 high, so its upper edge leaves 90 units clear
        // under the bar.
        UiKit.Place(root.AddComponent<RectTransform>(), new Vector2(0.5f, 1f), new Vector2(900f, 120f), new Vector2(0f, -GameMenu.TopBarHeight - 150f));
        var prev = Label(root.transform, "Prev Level", UiKit.Green, new Vector2(-100f, 0f));
        var next = Label(root.transform, "Next Level", UiKit.Grey, new Vector2(100f, 0f));
        var step = UiKit.Rounded("Step", root.transform, new Color(1f, 1f, 1f, 0.25f), 12f);
        step.raycastTarget = false;
        // The marker reaches 28 either side of the middle and the discs start at 45, since they
        // are 110 wide and centred on ±100. That leaves 17 units between them.
        UiKit.Place(step.rectTransform, new Vector2(0.5f, 0.5f), MarkerSize, Vector2.Zero);
        var fill = UiKit.Rounded("Fill", step.transform, UiKit.Gold, 12f);
        fill.raycastTarget = false;
        fill.rectTransform.Stretch();
        var widget = root.AddComponent<UILevelStep>();
        widget.prevLevel = prev;
        widget.nextLevel = next;
        widget.step = step.rectTransform;
        widget.offset = StepOffset;
        return widget;
    }

    /// <summary>
    /// Half the width as corner radius turns the square into a disc. The disc's transform is
    /// returned, not the text, so whoever sets the number has to reach it through the child.
    /// </summary>
    private static RectTransform Label(Transform parent, string name, Color color, Vector2 position)
    {
        var disc = UiKit.Rounded(name, parent, color, LabelSize.X * 0.5f);
        disc.raycastTarget = false;
        UiKit.Place(disc.rectTransform, new Vector2(0.5f, 0.5f), LabelSize, position);
        var number = UIFactory.Text("Number", disc.transform, string.Empty, 56f, Color.white);
        number.bold = true;
        number.rectTransform.Stretch();
        return disc.rectTransform;
    }

    public static TryAgainSelector BuildFailurePanel(Transform parent)
    {
        var root = new GameObject("Failure Panel");
        root.transform.SetParent(parent, false);
        root.AddComponent<RectTransform>().Stretch();
        // First of three calls whose order fixes the screens' places among the root's children: 0
        // for retry, 1 for try again, 2 for race end. Inserting or swapping one changes which
        // screen the selector takes.
        var retry = Screen(root.transform, "Retry Screen", Terms.TryAgain);
        var ring = UiKit.Rounded("Retry", retry.transform, new Color(1f, 1f, 1f, 0.15f), 20f);
        UiKit.Place(ring.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(600f, 40f), new Vector2(0f, -40f));
        var fill = UiKit.Rounded("Fill", ring.transform, UiKit.Gold, 20f);
        // The filled type lets the bar be drawn in part, so it can show an amount within the ring
        // behind it.
        fill.type = ImageType.Filled;
        fill.rectTransform.Stretch();
        var noThanks = UiKit.Button("NoThanks", retry.transform, Localization.GetUpper(Terms.NoThanks), string.Empty, UiKit.Grey, new Vector2(420f, 120f), 48f);
        UiKit.Place(noThanks.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.5f), new Vector2(420f, 120f), new Vector2(0f, -200f));
        Screen(root.transform, "Try Again Screen", Terms.TryAgain);
        Screen(root.transform, "Race End Screen", Terms.RaceOver);
        // After the three screens (the selector takes them by order): the line that names a race's winner.
        var regular = new GameObject("Regular");
        regular.transform.SetParent(root.transform, false);
        regular.AddComponent<RectTransform>().Stretch();
        var pass = UIFactory.Text("Pass", regular.transform, string.Empty, 72f, UiKit.Gold);
        pass.bold = true;
        pass.raycastTarget = false;
        // Covers 240 to 360 above the middle, starting where the screens' titles end (160 + 80 =
        // 240). It sits outside the three screens, so it does not vanish with them and shows
        // nothing only while its text is empty.
        UiKit.Place(pass.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(1000f, 120f), new Vector2(0f, 300f));
        // Added once the children exist, so they are there for it to find. The No Thanks button is
        // wired last because its listener needs this instance.
        var selector = root.AddComponent<TryAgainSelector>();
        noThanks.onClick.AddListener(selector.NoThanks);
        return selector;
    }

    private static Image Screen(Transform parent, string name, string title)
    {
        var screen = UIFactory.Image(name, parent, UiKit.Dim);
        screen.rectTransform.Stretch();
        var label = UIFactory.Text("Title", screen.transform, Localization.GetUpper(title), 90f, Color.white);
        label.bold = true;
        UiKit.Place(label.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(1000f, 160f), new Vector2(0f, 160f));
        // Each screen starts hidden with all it holds. Children added afterwards, such as the
        // retry bar and button, stay unseen until the screen itself is switched on.
        screen.gameObject.SetActive(false);
        return screen;
    }
}
