using Freekick.Game.Platform;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>
/// Keeps a full-screen layer's bottom row clear of the ad banner: while the banner is up, the layer's
/// bottom edge rises by the banner's height, so the buttons anchored there stay whole and pressable.
/// </summary>
public sealed class BannerClearance : Behaviour
{
    private RectTransform? rect;
    private bool raised;

    protected override void Awake() => rect = GetComponent<RectTransform>();

    protected override void LateUpdate()
    {
        var up = AdsManager.instance is { isBannerShown: true, isBannerLoaded: true };
        if (up == raised || rect is null)
            return;
        raised = up;
        // A stretched rectangle: a smaller height with its centre half as far up lifts only the bottom edge.
        var lift = up ? IAdService.BannerHeight : 0f;
        rect.sizeDelta = rect.sizeDelta with { Y = -lift };
        rect.anchoredPosition = rect.anchoredPosition with { Y = lift * 0.5f };
    }
}
