using Freekick.Engine;
using Freekick.Game.Content;
using Freekick.Game.Levels;

namespace Freekick.Desktop;

/// <summary>Turns --level N --step S into the preview's request and the scene to open.</summary>
public static class LevelPreviewStart
{
    /// <summary>
    /// Asks for the preview of step <paramref name="step"/> of level <paramref name="level"/>. The scene is the
    /// level's own; one that is not built yet opens the stadium, with a warning, so every level can be seen.
    /// </summary>
    public static bool TryRequest(int level, int step, out string scene, out string problem)
    {
        scene = HyperStadium.Name;
        problem = string.Empty;
        var levels = LevelLibrary.Levels;
        if (level >= levels.Length)
        {
            problem = $"no level {level}: there are {levels.Length} (counted from 0)";
            return false;
        }
        var data = levels[level];
        if (step >= data.levelSteps.Length)
        {
            problem = $"level {level} has no step {step}: it has {data.levelSteps.Length} (counted from 0)";
            return false;
        }
        var own = data.scene.ToString();
        if (SceneManager.IsRegistered(own))
            scene = own;
        else
            Debug.LogWarning($"Level {level} plays in {own}, which is not built yet; it is shown in {HyperStadium.Name}");
        LevelPreview.Request = (level, step);
        return true;
    }
}
