namespace Freekick.Desktop.Rendering;

/// <summary>
/// What a scene shader is compiled for. Each combination is its own small program, so no pixel pays for
/// a branch it does not take: light, fog, the net's texture and instanced transforms are chosen per draw
/// by picking a program, not per pixel by testing a uniform.
/// </summary>
[Flags]
internal enum ShaderVariant
{
    Unlit = 0,
    Lit = 1,
    Fog = 2,

    /// <summary>Transforms and colours per instance from raylib's instance attribute.</summary>
    Instanced = 4,

    /// <summary>The net: a mip-mapped grid texture whose coverage is the alpha, so it fades instead of shimmering.</summary>
    Net = 8,

    /// <summary>Particles, trails and lines from raylib's batch: vertex colour only (and fog).</summary>
    Particles = 16,

    /// <summary>The travelling ripple of a material with an animation strength (the net, the bobbing crowd).</summary>
    Wave = 32,

    /// <summary>The sweeping bright band of a material with a reflection offset (glass).</summary>
    Glint = 64,
}
