using Freekick.Game.Platform;
using Freekick.Game.Services;

namespace Freekick.Game.UI;

/// <summary>
/// Keeps a full-screen panel's bottom edge above the ad banner while one is up, so that the buttons along
/// the bottom (the way back to the menu, the shot styles, the store) are never under it. The banner is the
/// height the ad screen draws it; the panel's top stays where it is.
/// </summary>
public sealed class BannerClearance : Behaviour
{
    /// <summary>scene: the panel, stretched over its canvas.</summary>
    public RectTransform? panel;

    public float bannerHeight = OfflineAdScreen.BannerHeight;

    private float applied;

    protected override void LateUpdate()
    {
        if (panel == null)
            return;
        var lift = AdsManager.instance is { isBannerShown: true, isBannerLoaded: true } ? bannerHeight : 0f;
        if (lift == applied)
            return;
        applied = lift;
        panel.sizeDelta = panel.sizeDelta with { Y = -lift };
        panel.anchoredPosition = panel.anchoredPosition with { Y = lift * 0.5f };
    }
}
