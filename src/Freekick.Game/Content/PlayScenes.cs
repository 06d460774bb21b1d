using Freekick.Game.Content.Scenery;
using Freekick.Game.Levels;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The ten play scenes, one per <see cref="LevelData.Scene"/>, registered by the name the router loads: the
/// same match (<see cref="HyperStadium"/>) in the surroundings of each scene's record (assets/Scenes). The
/// stadium is the home scene; the others follow it in the order of the level data's list.
/// </summary>
public static class PlayScenes
{
    public static readonly LevelData.Scene[] All = Enum.GetValues<LevelData.Scene>();

    /// <summary>The build index of a play scene: the stadium is the home scene, the rest follow it.</summary>
    public static int BuildIndexOf(LevelData.Scene scene) => HyperUIController.HomeScene + (int)scene;

    public static void Register()
    {
        foreach (var scene in All)
        {
            var name = scene.ToString();
            SceneManager.Register(BuildIndexOf(scene), name, _ => HyperStadium.Build(SceneLooks.Of(name)));
        }
    }

    /// <summary>Where a level may put its items in <paramref name="scene"/>.</summary>
    public static Bounds PlayableAreaOf(LevelData.Scene scene) => SceneLooks.Of(scene.ToString()).playArea.ToBounds();
}
