using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    public const float BannerHeight = 220f;
    public static readonly Color BannerColor = new(0.06f, 0.1f, 0.22f, 0.88f);
    public static readonly Color TitleColor = Color.white;

    private static void BuildInterface()
    {
        var canvas = UIFactory.Canvas("Canvas");
        var safe = UIFactory.Image("Safe Area", canvas.transform, Color.clear);
        safe.raycastTarget = false;
        safe.rectTransform.Stretch();
        safe.gameObject.AddComponent<SafeArea>();

        var banner = UIFactory.Image("Banner", safe.transform, BannerColor);
        // Decoration only: a swipe toward the goal often ends up here and must still count as a shot.
        banner.raycastTarget = false;
        var br = banner.rectTransform;
        br.anchorMin = new Vector2(0f, 1f);
        br.anchorMax = Vector2.One;
        br.pivot = new Vector2(0.5f, 1f);
        br.sizeDelta = new Vector2(0f, BannerHeight);
        var title = UIFactory.Text("Title", banner.transform, Localization.GetUpper(Terms.Title), 110f, TitleColor);
        title.rectTransform.Stretch();
        title.rectTransform.sizeDelta = new Vector2(0f, -70f);
        title.rectTransform.anchoredPosition = new Vector2(0f, 25f);
        var subtitle = UIFactory.Text("Subtitle", banner.transform,
            Localization.Get(Terms.Subtitle), 42f, new Color(0.85f, 0.9f, 1f));
        var sr = subtitle.rectTransform;
        sr.anchorMin = Vector2.Zero;
        sr.anchorMax = new Vector2(1f, 0f);
        sr.pivot = new Vector2(0.5f, 0f);
        sr.sizeDelta = new Vector2(0f, 60f);
        sr.anchoredPosition = new Vector2(0f, 18f);
    }
}
