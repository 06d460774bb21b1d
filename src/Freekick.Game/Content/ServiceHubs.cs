using Freekick.Game.Services;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The service objects of the first scene, kept for the whole run: the end-of-frame dispatcher, the ad
/// service and then the settings and event hub, which reports the ads the service shows and so needs it
/// first; the player's settings and the graphics quality. Made once; a later call finds them there.
/// </summary>
public static class ServiceHubs
{
    public static void Create()
    {
        if (SocialFeatures.instance)
            return;
        new GameObject(nameof(TovraMainThreadDispatcher)).AddComponent<TovraMainThreadDispatcher>();
        new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        var hub = new GameObject(nameof(SocialFeatures));
        hub.AddComponent<SocialFeatures>();
        hub.AddComponent<AdPreview>();
        CreateSettings();
    }

    /// <summary>The settings and the quality selector; also made alone by a scene opened directly.</summary>
    public static void CreateSettings()
    {
        if (SettingsController.instance == null)
            new GameObject(nameof(SettingsController)).AddComponent<SettingsController>();
        if (QualitySelector.instance == null)
        {
            var quality = new GameObject(nameof(QualitySelector));
            quality.SetActive(false);
            var selector = quality.AddComponent<QualitySelector>();
            selector.qualitySettings.AddRange(QualityLevels.Desktop);
            selector.active = true;
            quality.SetActive(true);
        }
    }
}
