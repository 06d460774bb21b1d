using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A light. The renderer uses the first enabled directional light: it shines along its transform's
/// forward axis with <see cref="color"/> × <see cref="intensity"/>. Other types are kept for content but
/// not drawn by the one-light shader.
/// </summary>
public sealed class Light : Behaviour
{
    public LightType type { get; set; } = LightType.Directional;

    public Color color { get; set; } = Color.white;

    public float intensity { get; set; } = 1f;

    /// <summary>The light the renderer uses this frame, or null for none (ambient only).</summary>
    internal static Light? current
    {
        get
        {
            var list = RenderRegistry.lights;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].isActiveAndEnabled && list[i].type == LightType.Directional)
                    return list[i];
            }
            return null;
        }
    }

    /// <summary>Unit vector from a lit surface toward the light.</summary>
    internal Vector3 towardLight => -Vector3.Normalize(transform.forward);

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.lights, this);

    protected internal override void OnEngineDisable() => RenderRegistry.Remove(RenderRegistry.lights, this);
}
