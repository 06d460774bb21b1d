using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// How a surface is drawn: a colour (its alpha is the opacity), whether it is blended, whether it is lit,
/// and named float and colour properties the host's shaders read: "_Opacity" (multiplies alpha),
/// "_AnimationScale" (ripple strength), "_GridCells" (draws the net's grid texture that many times a
/// metre), "_EmissionColor" (added light) and the texture offset "_OfsetReflection" (where a glint band crosses
/// the surface). Unknown names are kept so game code can store its own.
/// Many renderers share one material (see <see cref="SharedMaterials"/>); change one renderer's look
/// through <see cref="Renderer.material"/>, which copies it first.
/// </summary>
public sealed class Material
{
    public const string OpacityProperty = "_Opacity";
    public const string AnimationScaleProperty = "_AnimationScale";
    public const string GridCellsProperty = "_GridCells";
    public const string EmissionColorProperty = "_EmissionColor";
    public const string ReflectionOffsetProperty = "_OfsetReflection";

    private readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> colors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> offsets = new(StringComparer.Ordinal);
    private Color colorValue;
    private bool transparentValue;
    private bool litValue = true;
    private bool doubleSidedValue;
    private int renderQueueValue;

    public Material(Color color, string name = "Material")
    {
        this.color = color;
        this.name = name;
    }

    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        transparent = source.transparent;
        lit = source.lit;
        doubleSided = source.doubleSided;
        renderQueue = source.renderQueue;
        foreach (var pair in source.floats)
            floats[pair.Key] = pair.Value;
        foreach (var pair in source.colors)
            colors[pair.Key] = pair.Value;
        foreach (var pair in source.offsets)
            offsets[pair.Key] = pair.Value;
    }

    public string name { get; set; }

    /// <summary>Bumped by every change to how it draws, so the host knows when a merged copy is out of date.</summary>
    public int version { get; private set; }

    public Color color { get => colorValue; set => Change(ref colorValue, value); }

    /// <summary>Blended and drawn after the opaque objects, far to near.</summary>
    public bool transparent { get => transparentValue; set => Change(ref transparentValue, value); }

    /// <summary>False for surfaces that ignore the light (sky, markers): colour only, still fogged.</summary>
    public bool lit { get => litValue; set => Change(ref litValue, value); }

    /// <summary>Both sides drawn (nets, flags).</summary>
    public bool doubleSided { get => doubleSidedValue; set => Change(ref doubleSidedValue, value); }

    /// <summary>Order among transparent objects at the same distance class; lower first.</summary>
    public int renderQueue { get => renderQueueValue; set => Change(ref renderQueueValue, value); }

    public bool HasProperty(string property) => floats.ContainsKey(property) || colors.ContainsKey(property) || offsets.ContainsKey(property);

    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        version++;
    }

    /// <summary>The stored value, or 0 when the property was never set (as engines do).</summary>
    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;

    public bool TryGetFloat(string property, out float value) => floats.TryGetValue(property, out value);

    public void SetColor(string property, Color value)
    {
        colors[property] = value;
        version++;
    }

    public Color GetColor(string property) => colors.TryGetValue(property, out var v) ? v : Color.clear;

    public bool TryGetColor(string property, out Color value) => colors.TryGetValue(property, out value);

    /// <summary>Shifts the texture named <paramref name="property"/> across the surface.</summary>
    public void SetTextureOffset(string property, Vector2 value)
    {
        offsets[property] = value;
        version++;
    }

    /// <summary>The offset set for that texture, or zero.</summary>
    public Vector2 GetTextureOffset(string property) => offsets.TryGetValue(property, out var v) ? v : Vector2.Zero;

    public bool TryGetTextureOffset(string property, out Vector2 value) => offsets.TryGetValue(property, out value);

    /// <summary>The alpha the shader ends up with: colour alpha times "_Opacity" (1 when unset).</summary>
    public float effectiveAlpha => color.a * (floats.TryGetValue(OpacityProperty, out var o) ? o : 1f);

    /// <summary>Drawn with the opaque pass: not marked transparent and, after "_Opacity", fully opaque.</summary>
    public bool drawsOpaque => !transparent && effectiveAlpha >= 0.999f;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        version++;
    }
}
