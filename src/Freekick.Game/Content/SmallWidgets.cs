/*
 * Assembles the small overlay widgets of a match from code. Build makes one canvas with a
 * stretched safe-area child and lays out the ball row and the frame-rate readout inside that
 * child, while the rating prompt is built by its own class. Both local builders create their
 * graphics first, then add the component that drives them and hand it the references it needs.
 */
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>The small widgets over a match: the row of balls a level step has left, the frame-rate readout (F3) and the rating prompt.</summary>
public static class SmallWidgets
{
    /// <summary>
    /// Higher than StadiumRound.FadeSortingOrder (100), so these widgets stay visible over the
    /// camera fade between shots.
    /// </summary>
    public const int SortingOrder = 105;
    public const float BallSpacing = 64f;
    public const float BallSize = 48f;

    public static void Build()
    {
        var canvas = UIFactory.Canvas("Widget Canvas", SortingOrder);
        var safe = new GameObject("Safe Area");
        safe.transform.SetParent(canvas.transform, false);
        safe.AddComponent<RectTransform>().Stretch();
        safe.AddComponent<SafeArea>();
        BuildBallsLeft(safe.transform);
        BuildFrameRate(safe.transform);
        RatingPrompt.Build();
    }

    private static void BuildBallsLeft(Transform parent)
    {
        var row = new GameObject("Balls Left");
        row.transform.SetParent(parent, false);
        // Under the top bar and its badges, where the level's step bar ends.
        UiKit.Place(row.AddComponent<RectTransform>(), new Vector2(0.5f, 1f), new Vector2(800f, BallSize), new Vector2(0f, -HyperStadium.BannerHeight - 190f));
        var icon = UiKit.Rounded("Ball", row.transform, Color.white, BallSize * 0.5f);
        icon.raycastTarget = false;
        UiKit.Place(icon.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(BallSize, BallSize), Vector2.Zero);
        icon.gameObject.SetActive(false);
        // The row is off while BallLeftUI is added and wired, so the component first becomes
        // active with its ball and offset already set.
        row.SetActive(false);
        var balls = row.AddComponent<BallLeftUI>();
        balls.ball = icon;
        balls.offset = BallSpacing;
        row.SetActive(true);
    }

    private static void BuildFrameRate(Transform parent)
    {
        var holder = new GameObject("Frame Rate");
        holder.transform.SetParent(parent, false);
        holder.AddComponent<RectTransform>().Stretch();
        var panel = UiKit.Rounded("Readout", holder.transform, new Color(0f, 0f, 0f, 0.55f), 20f);
        panel.raycastTarget = false;
        UiKit.Place(panel.rectTransform, Vector2.One, new Vector2(230f, 80f), new Vector2(-130f, -HyperStadium.BannerHeight - 60f));
        var text = UIFactory.Text("Text", panel.transform, string.Empty, 44f, UiKit.Gold);
        text.bold = true;
        text.alignment = TextAnchor.MiddleCenter;
        text.rectTransform.Stretch();
        // The component sits on the holder, which stays active, and not on the panel it is given:
        // hiding the panel would otherwise stop the component along with it.
        var display = holder.AddComponent<FPSDisplay>();
        display.text = text;
        display.panel = panel.gameObject;
        panel.gameObject.SetActive(false);
    }
}
