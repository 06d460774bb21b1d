namespace Freekick.Game.UI;

/// <summary>
/// One graphics quality level: what the renderer draws (<see cref="QualitySettings"/>) and how full the stands
/// are. Whether fog and the fresh turf under the ball are drawn follows from the level's index.
/// </summary>
public sealed record QualityLevel(string name, float renderScale, bool shadows, float lodBias, float particleBudget, float crowdShare)
{
    /// <summary>Installs the renderer's part of the level.</summary>
    public void Install()
    {
        QualitySettings.renderScale = renderScale;
        QualitySettings.shadows = shadows;
        QualitySettings.lodBias = lodBias;
        QualitySettings.particleBudget = particleBudget;
    }
}
