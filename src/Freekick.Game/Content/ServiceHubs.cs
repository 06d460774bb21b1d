using Freekick.Game.Services;

namespace Freekick.Game.Content;

/// <summary>
/// The service objects of the first scene, kept for the whole run: the end-of-frame dispatcher, the ad
/// service and then the settings and event hub, which reports the ads the service shows and so needs it
/// first. Made once; a later call finds them there.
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
    }
}
