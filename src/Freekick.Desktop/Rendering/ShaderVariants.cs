using Freekick.Engine;
using Raylib_cs;

namespace Freekick.Desktop.Rendering;

/// <summary>
/// Every scene shader variant, compiled once when the renderer starts (so no first use stalls a frame in
/// play), and the choice of variant for a material: lit or not, fogged when the scene has fog, the net's
/// for materials with a grid, the glint for glass, the ripple while a material has one, instanced for
/// repeated meshes.
/// </summary>
internal sealed class ShaderVariants : IDisposable
{
    private readonly SceneShader?[] byVariant = new SceneShader?[128];
    private readonly Texture2D netTexture;

    public ShaderVariants()
    {
        netTexture = NetTexture.Create();
        foreach (var fog in (ReadOnlySpan<ShaderVariant>)[ShaderVariant.Unlit, ShaderVariant.Fog])
        {
            foreach (var lit in (ReadOnlySpan<ShaderVariant>)[ShaderVariant.Unlit, ShaderVariant.Lit])
            {
                Add(fog | lit | ShaderVariant.Instanced);
                foreach (var wave in (ReadOnlySpan<ShaderVariant>)[ShaderVariant.Unlit, ShaderVariant.Wave])
                {
                    Add(fog | lit | wave);
                    Add(fog | lit | wave | ShaderVariant.Glint);
                    Add(fog | lit | wave | ShaderVariant.Net).UseTexture(netTexture);
                }
            }
            Add(fog | ShaderVariant.Particles);
        }
    }

    /// <summary>False when a variant did not compile (it then draws with raylib's default shader).</summary>
    public bool allValid
    {
        get
        {
            foreach (var s in byVariant)
            {
                if (s is not null && !s.isValid)
                    return false;
            }
            return true;
        }
    }

    public SceneShader Get(ShaderVariant variant) => byVariant[(int)variant]!;

    /// <summary>The variant a material is drawn with; <paramref name="instanced"/> only for plain opaque looks.</summary>
    public SceneShader For(Engine.Material material, bool instanced) => Get(VariantOf(material, instanced));

    public static ShaderVariant VariantOf(Engine.Material material, bool instanced)
    {
        var v = material.lit ? ShaderVariant.Lit : ShaderVariant.Unlit;
        if (RenderSettings.fog)
            v |= ShaderVariant.Fog;
        if (instanced)
            return v | ShaderVariant.Instanced;
        if (material.GetFloat(Engine.Material.GridCellsProperty) > 0f)
            v |= ShaderVariant.Net;
        else if (material.TryGetTextureOffset(Engine.Material.ReflectionOffsetProperty, out _))
            v |= ShaderVariant.Glint;
        if (material.GetFloat(Engine.Material.AnimationScaleProperty) > 0f)
            v |= ShaderVariant.Wave;
        return v;
    }

    /// <summary>The particles' variant for this frame's fog setting.</summary>
    public SceneShader particles => Get(RenderSettings.fog ? ShaderVariant.Particles | ShaderVariant.Fog : ShaderVariant.Particles);

    /// <summary>Each camera sets its own view position and light again.</summary>
    public void ForgetFrame()
    {
        foreach (var s in byVariant)
            s?.ForgetFrame();
    }

    public void Dispose()
    {
        foreach (var s in byVariant)
            s?.Dispose();
        Raylib.UnloadTexture(netTexture);
    }

    private SceneShader Add(ShaderVariant variant) => byVariant[(int)variant] = new SceneShader(variant);
}
