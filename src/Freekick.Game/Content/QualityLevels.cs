using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The five graphics levels, best first. Every level shows fewer spectators, spawns fewer particles and
/// turns round meshes coarse sooner than the one above it. From medium down the world is also drawn at fewer
/// pixels and stretched over the view: on a software rasteriser the pixels are most of a frame's cost, but
/// the stretch costs about one full-screen layer, so a scale only pays from about 0.7 down (at 0.85 a frame
/// costs more than at full size). Blob shadows and fog go at level 3, the fresh turf under the ball at level 4.
/// </summary>
public static class QualityLevels
{
    public static readonly QualityLevel[] Desktop =
    [
        new("Best", renderScale: 1f, shadows: true, lodBias: 1f, particleBudget: 1f, crowdShare: 1f),
        new("High", renderScale: 1f, shadows: true, lodBias: 0.85f, particleBudget: 0.75f, crowdShare: 0.7f),
        new("Medium", renderScale: 0.7f, shadows: true, lodBias: 0.7f, particleBudget: 0.5f, crowdShare: 0.45f),
        new("Low", renderScale: 0.5f, shadows: false, lodBias: 0.5f, particleBudget: 0.35f, crowdShare: 0.3f),
        new("Lowest", renderScale: 0.25f, shadows: false, lodBias: 0.4f, particleBudget: 0.2f, crowdShare: 0.15f),
    ];
}
