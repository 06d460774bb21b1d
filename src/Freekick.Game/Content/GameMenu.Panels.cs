using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public const string PanelRowName = "Panel Buttons";

    /// <summary>
    /// The round buttons under the modes that open the menu's panels, and the panels with their manager. The
    /// main menu is the main panel: it zooms back while the customise panel is in front.
    /// </summary>
    private static void BuildPanels(Transform safe, HyperUIController hub)
    {
        var main = safe.Find("Main Menu")!;
        var content = main.Find("Content")!;
        var row = new GameObject(PanelRowName);
        row.transform.SetParent(content, false);
        UiKit.Place(row.AddComponent<RectTransform>(), new Vector2(0.5f, 0.05f), new Vector2(ModeButtonSize.X, MenuPanels.RowButtonSize.Y), Vector2.Zero);
        var handler = main.gameObject.AddComponent<MainPanelHandler>();
        handler.clips = ZoomClip(content.gameObject);
        handler.topMoneyBar = safe.Find("Top Bar")?.gameObject;
        MenuPanels.Build(hub, row.transform);
    }

    /// <summary>The main panel's zoom: its content shrinks back a little while a panel is in front of it.</summary>
    private static Animation ZoomClip(GameObject content)
    {
        var clip = new AnimationClip(MainPanelHandler.ZoomClip);
        clip.SetScaleKeys(string.Empty, CurveInterpolation.Smooth, (0f, Vector3.One), (UiKit.PanelSeconds, new Vector3(0.88f, 0.88f, 1f)));
        var animation = content.AddComponent<Animation>();
        animation.AddClip(clip, clip.name);
        animation.playAutomatically = false;
        return animation;
    }
}
