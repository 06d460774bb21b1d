namespace Freekick.Game.Content.Figures;

/// <summary>The bones of the standard figure that wear pieces, found once when the figure is built.</summary>
public sealed record FigureBones(
    Transform hips,
    Transform spine,
    Transform upperChest,
    Transform neck,
    Transform head,
    Transform[] upperArms,
    Transform[] lowerArms,
    Transform[] hands,
    Transform[] upperLegs,
    Transform[] lowerLegs,
    Transform[] feet);
