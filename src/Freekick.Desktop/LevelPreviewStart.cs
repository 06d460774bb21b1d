using Freekick.Engine;
using Freekick.Game.Content;
using Freekick.Game.Levels;

namespace Freekick.Desktop;

/// <summary>Turns --level N --step S into the preview's request and the scene to open.</summary>
public static class LevelPreviewStart
{
    /// <summary>
    /// Asks for the preview of step <paramref name="step"/> of level <paramref name="level"/>, in the level's own scene.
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
        scene = data.scene.ToString();
        LevelPreview.Request = (level, step);
        return true;
    }
}
