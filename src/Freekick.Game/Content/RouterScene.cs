using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The first scene: the router that picks the play scene, over a plain backdrop with the title, so the
/// frame or two it shows reads as the game starting.
/// </summary>
public static class RouterScene
{
    public const string Name = "HyperLevelSelector";
    public const int BuildIndex = HyperUIController.RouterScene;

    public static void Register() => SceneManager.Register(BuildIndex, Name, Build);

    public static void Build(Scene scene)
    {
        var canvas = UIFactory.Canvas("Router Canvas");
        var backdrop = UIFactory.Image("Backdrop", canvas.transform, UiKit.Ink);
        backdrop.rectTransform.Stretch();
        var title = UIFactory.Text("Title", backdrop.transform, Localization.GetUpper(Terms.Title), 130f, Color.white);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 0.55f), new Vector2(1000f, 200f), Vector2.Zero);
        new GameObject("Level Selector").AddComponent<HyperLevelSelector>();
    }
}
