using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The five graphics levels, best first. On a software rasteriser the pixels cost most, so the render scale
/// falls fastest; the stands lose spectators, effects lose particles, blob shadows go at level 3 and round
/// meshes turn coarse sooner. Fog goes at level 3 and the fresh turf under the ball at level 4.
/// </summary>
public static class QualityLevels
{
    public static readonly QualityLevel[] Desktop =
    [
        new("Best", renderScale: 1f, shadows: true, lodBias: 1f, particleBudget: 1f, crowdShare: 1f),
        new("High", renderScale: 0.85f, shadows: true, lodBias: 1f, particleBudget: 0.8f, crowdShare: 1f),
        new("Medium", renderScale: 0.72f, shadows: true, lodBias: 0.75f, particleBudget: 0.6f, crowdShare: 0.6f),
        new("Low", renderScale: 0.6f, shadows: false, lodBias: 0.55f, particleBudget: 0.4f, crowdShare: 0.35f),
        new("Lowest", renderScale: 0.5f, shadows: false, lodBias: 0.4f, particleBudget: 0.25f, crowdShare: 0.15f),
    ];
}
