using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public const string PracticeCountName = "Practice Count";
    public const float CountFontSize = 48f;

    /// <summary>Just under the top bar.</summary>
    public const float CountTop = TopBarHeight + 12f;

    /// <summary>The practice round's goals and shots across the top of the in-game panel.</summary>
    private static void BuildPracticeCount(Transform inGame)
    {
        var text = UIFactory.Text(PracticeCountName, inGame, PracticeCount.Format(0, 0), CountFontSize, Color.white);
        text.bold = true;
        text.raycastTarget = false;
        var rect = text.rectTransform;
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 1f);
        rect.pivot = new Vector2(0.5f, 1f);
        rect.sizeDelta = new Vector2(900f, CountFontSize * 1.5f);
        rect.anchoredPosition = new Vector2(0f, -CountTop);
        text.gameObject.AddComponent<PracticeCount>().label = text;
        // In a goalkeeper game the same line counts the keeper's saves and the goals let in.
        text.gameObject.AddComponent<KeeperCount>().label = text;
    }
}
