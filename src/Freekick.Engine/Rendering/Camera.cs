using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// A perspective view of the world. The field of view is vertical, in degrees; the aspect follows the
/// screen. Cameras draw in <see cref="depth"/> order; <see cref="main"/> is the first enabled camera
/// tagged "MainCamera". Conversions between world, viewport (0..1) and screen (pixels from the
/// bottom-left) are in <c>Camera.Conversions.cs</c>.
/// </summary>
public sealed partial class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;

    /// <summary>The clear colour when <see cref="clearFlags"/> is SolidColor.</summary>
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Lower depths draw first.</summary>
    public float depth { get; set; }

    /// <summary>Layers this camera draws (bit per layer).</summary>
    public int cullingMask { get; set; } = -1;

    public int pixelWidth => Math.Max(1, Screen.width);

    public int pixelHeight => Math.Max(1, Screen.height);

    public float aspect => (float)pixelWidth / pixelHeight;

    public static Camera? main
    {
        get
        {
            var list = RenderRegistry.cameras;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (c.isActiveAndEnabled && c.CompareTag(MainCameraTag))
                    return c;
            }
            return null;
        }
    }

    public static int allCamerasCount => RenderRegistry.cameras.Count;

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.cameras, this);

    protected internal override void OnEngineDisable() => RenderRegistry.Remove(RenderRegistry.cameras, this);
}
