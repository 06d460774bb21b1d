/*
 * Writes the fog, ambient light and sky colours into the global RenderSettings, so a later build
 * replaces them, and hangs a sun light under the given parent.
 */
namespace Freekick.Game.Content.Scenery;

/// <summary>The scene's sky, fog and fill light, and its sun.</summary>
public static class SkyBlock
{
    public static void Build(Transform parent, SkyLook sky, SunLook sunLook)
    {
        RenderSettings.fog = true;
        // Fog shares the horizon colour, so distant scenery fades into the sky without a visible
        // edge.
        RenderSettings.fogColor = sky.horizon;
        RenderSettings.fogStartDistance = sky.fogStart;
        RenderSettings.fogEndDistance = sky.fogEnd;
        RenderSettings.ambientLight = sky.ambient;
        RenderSettings.skyTopColor = sky.top;
        RenderSettings.skyHorizonColor = sky.horizon;
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.transform.SetParent(parent, false);
        sun.transform.rotation = Quaternion.Euler(sunLook.pitch, sunLook.yaw, 0f);
        sun.color = sunLook.color;
        sun.intensity = sunLook.intensity;
    }
}
