/*
 * Compiles the GLSL pair in LitShaderSource into one raylib program and pushes engine state into
 * its uniforms. The constructor looks up each uniform's location once, and the setters then write
 * through those stored locations. SetFrame uploads the camera, light, fog and clock; SetMaterial
 * uploads the surface values. Both must run before the draw that relies on them, because a uniform
 * keeps its last value until it is overwritten.
 */
using System.Numerics;
using Freekick.Engine;
using Raylib_cs;
using EngineColor = Freekick.Engine.Color;

namespace Freekick.Desktop.Rendering;

/// <summary>The loaded lit shader with its uniform locations, set once per frame and once per draw.</summary>
internal sealed class LitShader : IDisposable
{
    private readonly int baseColor, emission, lightDirection, lightColor, ambientColor, viewPosition;
    private readonly int lit, doubleSided, fogEnabled, fogColor, fogRange, gridCells, animationScale, time;

    public LitShader()
    {
        // The program must be loaded first, since Location and the material below both read the
        // shader property.
        shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        var m = Raylib.LoadMaterialDefault();
        // Material is a struct, so the shader is put on the local copy before that copy is stored
        // in the get-only property.
        m.Shader = shader;
        material = m;
        baseColor = Location("baseColor");
        emission = Location("emission");
        lightDirection = Location("lightDirection");
        lightColor = Location("lightColor");
        ambientColor = Location("ambientColor");
        viewPosition = Location("viewPosition");
        lit = Location("lit");
        doubleSided = Location("doubleSided");
        fogEnabled = Location("fogEnabled");
        fogColor = Location("fogColor");
        fogRange = Location("fogRange");
        gridCells = Location("gridCells");
        animationScale = Location("animationScale");
        time = Location("time");
    }

    public Shader shader { get; }

    /// <summary>The raylib material every mesh is drawn with; only its shader matters.</summary>
    public Raylib_cs.Material material { get; }

    /// <summary>True when the driver compiled and linked the program (raylib falls back to its default otherwise).</summary>
    public bool isValid => shader.Id != Rlgl.GetShaderIdDefault() && baseColor >= 0;

    public void SetFrame(Vector3 cameraPosition, Vector3 toLight, EngineColor light, float seconds)
    {
        // The shader expects the direction light travels and negates it again: toLight (0, 1, 0)
        // is sent as (0, -1, 0), and an upward normal then gets full diffuse.
        Set(lightDirection, -toLight);
        Set(lightColor, Rgb(light));
        Set(ambientColor, Rgb(RenderSettings.ambientLight));
        Set(viewPosition, cameraPosition);
        Set(fogEnabled, RenderSettings.fog ? 1 : 0);
        Set(fogColor, Rgb(RenderSettings.fogColor));
        Set(fogRange, new Vector2(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
        Set(time, seconds);
    }

    public void SetMaterial(Engine.Material source)
    {
        var c = source.color;
        Set(baseColor, new Vector4(c.r, c.g, c.b, source.effectiveAlpha));
        // Without an emission colour, zero is still sent, or the previous material's glow would
        // carry over.
        Set(emission, source.TryGetColor(Engine.Material.EmissionColorProperty, out var e) ? Rgb(e) : Vector3.Zero);
        Set(lit, source.lit ? 1 : 0);
        Set(doubleSided, source.doubleSided ? 1 : 0);
        Set(gridCells, source.GetFloat(Engine.Material.GridCellsProperty));
        Set(animationScale, source.GetFloat(Engine.Material.AnimationScaleProperty));
    }

    public void Dispose()
    {
        Raylib.UnloadShader(shader);
    }

    private static Vector3 Rgb(EngineColor c) => new(c.r, c.g, c.b);

    private int Location(string name) => Raylib.GetShaderLocation(shader, name);

    /// <summary>
    /// The overload picks the uniform type from the argument, so flags declared int in GLSL must be
    /// passed as 1 or 0, not 1f or 0f.
    /// </summary>
    private void Set(int location, float value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Float);

    private void Set(int location, int value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Int);

    private void Set(int location, Vector2 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec2);

    private void Set(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    private void Set(int location, Vector4 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec4);
}
