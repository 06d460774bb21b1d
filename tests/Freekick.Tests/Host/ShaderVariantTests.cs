using System.Numerics;
using Freekick.Desktop.Rendering;
using Freekick.Engine;

namespace Freekick.Tests.Host;

/// <summary>
/// Which compiled program a material is drawn with: a look that loses its flag loses its effect (glass
/// without its glint, a net that no longer ripples), and one that gains a flag pays for it on every pixel.
/// </summary>
public sealed class ShaderVariantTests : IDisposable
{
    private readonly bool fogBefore = RenderSettings.fog;

    public enum Look
    {
        Plain,
        Unlit,
        Glass,
        Net,
        RipplingNet,
        BobbingCrowd,
    }

    // The expected program as its flags' number: the flags are the renderer's own type.
    public static TheoryData<Look, bool, bool, int> Cases => new()
    {
        { Look.Plain, false, false, (int)(ShaderVariant.Lit) },
        { Look.Plain, true, false, (int)(ShaderVariant.Lit | ShaderVariant.Fog) },
        { Look.Unlit, true, false, (int)(ShaderVariant.Fog) },
        { Look.Glass, false, false, (int)(ShaderVariant.Lit | ShaderVariant.Glint) },
        { Look.Net, true, false, (int)(ShaderVariant.Fog | ShaderVariant.Net) },
        { Look.RipplingNet, true, false, (int)(ShaderVariant.Fog | ShaderVariant.Net | ShaderVariant.Wave) },
        { Look.BobbingCrowd, false, false, (int)(ShaderVariant.Lit | ShaderVariant.Wave) },
        // Instances carry their colours in their transforms: only light and fog follow the material.
        { Look.Plain, true, true, (int)(ShaderVariant.Lit | ShaderVariant.Fog | ShaderVariant.Instanced) },
        { Look.Unlit, false, true, (int)(ShaderVariant.Instanced) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_material_is_drawn_with_the_program_for_what_it_shows(Look look, bool fog, bool instanced, int expected)
    {
        RenderSettings.fog = fog;
        Assert.Equal((ShaderVariant)expected, ShaderVariants.VariantOf(Make(look), instanced));
    }

    private static Material Make(Look look)
    {
        var m = new Material(Color.white, look.ToString()) { lit = look is not (Look.Unlit or Look.Net or Look.RipplingNet) };
        switch (look)
        {
            case Look.Glass:
                m.SetTextureOffset(Material.ReflectionOffsetProperty, new Vector2(0.3f, 0f));
                break;
            case Look.Net:
                m.SetFloat(Material.GridCellsProperty, 12f);
                m.SetFloat(Material.AnimationScaleProperty, 0f);
                break;
            case Look.RipplingNet:
                m.SetFloat(Material.GridCellsProperty, 12f);
                m.SetFloat(Material.AnimationScaleProperty, 0.02f);
                break;
            case Look.BobbingCrowd:
                m.SetFloat(Material.AnimationScaleProperty, 0.05f);
                break;
        }
        return m;
    }

    public void Dispose() => RenderSettings.fog = fogBefore;
}
