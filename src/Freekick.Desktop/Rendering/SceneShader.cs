using System.Numerics;
using Freekick.Engine;
using Raylib_cs;
using EngineColor = Freekick.Engine.Color;

namespace Freekick.Desktop.Rendering;

/// <summary>One compiled <see cref="ShaderVariant"/> with its uniform locations, set once per frame and once per draw.</summary>
internal sealed unsafe class SceneShader : IDisposable
{
    private readonly int baseColor, emission, lightDirection, lightColor, ambientColor, viewPosition;
    private readonly int doubleSided, fogColor, fogLine, gridCells, animationScale, time, glint, opacity;
    private int frameSet = -1;

    public SceneShader(ShaderVariant variant)
    {
        shader = Raylib.LoadShaderFromMemory(SceneShaderSource.Vertex(variant), SceneShaderSource.Fragment(variant));
        if ((variant & ShaderVariant.Instanced) != 0 && isValid)
        {
            // raylib's instanced draw feeds its per-instance matrices to the attribute at the model slot.
            shader.Locs[(int)ShaderLocationIndex.MatrixModel] = Raylib.GetShaderLocationAttrib(shader, "instanceTransform");
        }
        var m = Raylib.LoadMaterialDefault();
        m.Shader = shader;
        material = m;
        baseColor = Location("baseColor");
        emission = Location("emission");
        lightDirection = Location("lightDirection");
        lightColor = Location("lightColor");
        ambientColor = Location("ambientColor");
        viewPosition = Location("viewPosition");
        doubleSided = Location("doubleSided");
        fogColor = Location("fogColor");
        fogLine = Location("fogLine");
        gridCells = Location("gridCells");
        animationScale = Location("animationScale");
        time = Location("time");
        glint = Location("glint");
        opacity = Location("opacity");
    }

    public Shader shader { get; }

    /// <summary>The raylib material this variant draws with: its shader and, for the net, the net texture.</summary>
    public Raylib_cs.Material material { get; private set; }

    /// <summary>True when the driver compiled and linked the program (raylib falls back to its default otherwise).</summary>
    public bool isValid => shader.Id != Rlgl.GetShaderIdDefault();

    public void UseTexture(Texture2D texture)
    {
        var m = material;
        Raylib.SetMaterialTexture(ref m, MaterialMapIndex.Albedo, texture);
        material = m;
    }

    /// <summary>Light, fog and camera for this frame; only the first call of a frame sets them.</summary>
    public void SetFrame(int frame, Vector3 cameraPosition, Vector3 toLight, EngineColor light, float seconds)
    {
        if (frameSet == frame)
            return;
        frameSet = frame;
        Set(lightDirection, -toLight);
        Set(lightColor, Rgb(light));
        Set(ambientColor, Rgb(RenderSettings.ambientLight));
        Set(viewPosition, cameraPosition);
        Set(fogColor, Rgb(RenderSettings.fogColor));
        // No fog before the start, all fog from the end on, linear between (a line worked out once per frame, not per pixel).
        var range = MathF.Max(RenderSettings.fogEndDistance - RenderSettings.fogStartDistance, 0.001f);
        Set(fogLine, new Vector2(1f / range, -RenderSettings.fogStartDistance / range));
        Set(time, seconds);
    }

    /// <summary>A new camera in the same frame sets the frame's values again.</summary>
    public void ForgetFrame() => frameSet = -1;

    public void SetMaterial(Engine.Material source)
    {
        var c = source.color;
        Set(baseColor, new Vector4(c.r, c.g, c.b, source.effectiveAlpha));
        Set(emission, source.TryGetColor(Engine.Material.EmissionColorProperty, out var e) ? Rgb(e) : Vector3.Zero);
        Set(doubleSided, source.doubleSided ? 1f : 0f);
        Set(gridCells, source.GetFloat(Engine.Material.GridCellsProperty));
        Set(animationScale, source.GetFloat(Engine.Material.AnimationScaleProperty));
        // The net's own fade, apart from the alpha it already scales: a faded net also recedes from the eye.
        Set(opacity, source.TryGetFloat(Engine.Material.OpacityProperty, out var o) ? o : 1f);
        // x: where the glint band crosses the surface; y: 1 when the material has one.
        Set(glint, source.TryGetTextureOffset(Engine.Material.ReflectionOffsetProperty, out var offset) ? new Vector2(offset.X, 1f) : Vector2.Zero);
    }

    /// <summary>For instances, whose colours come with their transforms: only the side setting is shared.</summary>
    public void SetDoubleSided(bool value) => Set(doubleSided, value ? 1f : 0f);

    public void Dispose() => Raylib.UnloadShader(shader);

    private static Vector3 Rgb(EngineColor c) => new(c.r, c.g, c.b);

    private int Location(string name) => Raylib.GetShaderLocation(shader, name);

    private void Set(int location, float value)
    {
        if (location >= 0)
            Gpu.SetShaderValue(shader, location, value);
    }

    private void Set(int location, Vector2 value)
    {
        if (location >= 0)
            Gpu.SetShaderValue(shader, location, value);
    }

    private void Set(int location, Vector3 value)
    {
        if (location >= 0)
            Gpu.SetShaderValue(shader, location, value);
    }

    private void Set(int location, Vector4 value)
    {
        if (location >= 0)
            Gpu.SetShaderValue(shader, location, value);
    }
}
