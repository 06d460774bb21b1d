/*
 * Builds two mirrored panels in the top corners of one canvas. Badge lays out both: a side value,
 * 0 for left and 1 for right, sets anchors and pivots, and the offsets change sign with it, so a
 * layout change has to work in both directions. Place pins a child to a top corner of its parent,
 * and Mark adds the hidden coloured covers of the round dot. Each panel ends with a UIRound that
 * receives the name, score and dot; nothing here changes them after the build.
 */
using Freekick.Game.Progression;

namespace Freekick.Game.Content;

/// <summary>
/// The two player badges of a versus match, under the banner: the user on the left, the opponent on the
/// right, each with a name, a score and a row of round dots (green won, red lost). Shown only in
/// shoot-and-catch play.
/// </summary>
public static class StadiumBadges
{
    public const float Width = 420f;
    public const float Height = 150f;
    public const float Margin = 30f;

    /// <summary>Below the title banner.</summary>
    public const float Top = HyperStadium.BannerHeight + 20f;

    public const float DotSize = 30f;

    public static readonly Color Background = new(0.06f, 0.1f, 0.22f, 0.8f);
    public static readonly Color DotColor = new(0.35f, 0.38f, 0.45f, 1f);
    public static readonly Color WonColor = new(0.3f, 0.85f, 0.35f, 1f);
    public static readonly Color LostColor = new(0.92f, 0.25f, 0.2f, 1f);

    /// <summary>
    /// StadiumRound passes FadeSortingOrder - 2, which is 98, so the camera fade at 100 darkens the
    /// badges too.
    /// </summary>
    public static void Build(int sortingOrder)
    {
        var canvas = UIFactory.Canvas("Badge Canvas", sortingOrder);
        // Under the menu the match waits; its score would only show through the menu's title.
        canvas.gameObject.AddComponent<UI.HiddenUnderMenu>().canvas = canvas;
        Badge(canvas.transform, UIRound.Type.MatchLeft, Platform.Localization.GetUpper(UI.Terms.You));
        Badge(canvas.transform, UIRound.Type.MatchRight, Platform.Localization.GetUpper(UI.Terms.Opponent));
    }

    private static void Badge(Transform canvas, UIRound.Type type, string name)
    {
        var right = type == UIRound.Type.MatchRight;
        var panel = UIFactory.Image(right ? "Badge Right" : "Badge Left", canvas, Background);
        panel.raycastTarget = false;
        panel.cornerRadius = 18f;
        var rect = panel.rectTransform;
        // Serves as the x of both anchor and pivot, so offsets run from the badge's own outer
        // corner: on the right, x = -30 leaves its right edge 30 units inside the canvas edge.
        var side = right ? 1f : 0f;
        rect.anchorMin = rect.anchorMax = new Vector2(side, 1f);
        rect.pivot = new Vector2(side, 1f);
        rect.sizeDelta = new Vector2(Width, Height);
        rect.anchoredPosition = new Vector2(right ? -Margin : Margin, -Top);

        var label = UIFactory.Text("Name", panel.transform, name, 40f, Color.white, right ? TextAnchor.UpperRight : TextAnchor.UpperLeft);
        Place(label.rectTransform, side, new Vector2(Width - 130f, 56f), new Vector2(right ? -20f : 20f, -14f));
        var score = UIFactory.Text("Score", panel.transform, "0", 72f, Color.white, TextAnchor.MiddleCenter);
        // 1 - side puts the score at the inner edge, opposite the name. A height of 110 at offset
        // -20 leaves 20 units above and below it in the 150-unit badge.
        Place(score.rectTransform, 1f - side, new Vector2(110f, 110f), new Vector2(right ? 10f : -10f, -20f));

        var row = new GameObject("Dots");
        row.transform.SetParent(panel.transform, false);
        var rowRect = row.AddComponent<RectTransform>();
        Place(rowRect, side, new Vector2(DotSize, DotSize), new Vector2(right ? -20f : 20f, -92f));
        var dot = UIFactory.Image("Dot", row.transform, DotColor);
        dot.raycastTarget = false;
        dot.cornerRadius = DotSize * 0.5f;
        dot.rectTransform.sizeDelta = new Vector2(DotSize, DotSize);
        // Both marks stretch over the whole dot and start hidden, so DotColor shows until one of
        // them is switched on.
        Mark(dot.transform, "Won", WonColor);
        Mark(dot.transform, "Lost", LostColor);

        // Off until the fields below are set, so UIRound does not become active without its name,
        // score and dot.
        panel.gameObject.SetActive(false);
        var badge = panel.gameObject.AddComponent<UIRound>();
        badge.uiType = type;
        badge.playerName = label;
        badge.playerScore = score;
        badge.roundDot = dot.rectTransform;
        panel.gameObject.SetActive(true);
    }

    private static void Place(RectTransform rect, float side, Vector2 size, Vector2 offset)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(side, 1f);
        rect.pivot = new Vector2(side, 1f);
        rect.sizeDelta = size;
        rect.anchoredPosition = offset;
    }

    private static void Mark(Transform dot, string name, Color color)
    {
        var mark = UIFactory.Image(name, dot, color);
        mark.raycastTarget = false;
        mark.cornerRadius = DotSize * 0.5f;
        mark.rectTransform.Stretch();
        mark.gameObject.SetActive(false);
    }
}
