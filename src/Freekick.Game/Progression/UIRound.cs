using Freekick.Game.Core;

namespace Freekick.Game.Progression;

/// <summary>
/// One of the two player badges of a versus match or race: name, score, a dot per round marked won or lost,
/// and a time bar. Left badges are the user's, right badges the opponent's; each registers as
/// <see cref="UIRoundLeft"/> or <see cref="UIRoundRight"/> by its type.
/// </summary>
public sealed class UIRound : Behaviour
{
    public enum Type
    {
        MatchLeft = 0,
        MatchRight = 1,
        RaceLeft = 2,
        RaceRight = 3,
    }

    /// <summary>Gap between two round dots, in canvas units.</summary>
    public const float DotGap = 2f;

    /// <summary>A badge shows this many dots in its own width; more widen it.</summary>
    public const int DotsInWidth = 5;

    public static UIRound? UIRoundLeft;
    public static UIRound? UIRoundRight;

    public Type uiType;
    public RectTransform rectTransform = null!;
    public Text? playerName;
    public Image? playerImage;
    public Text? playerScore;

    /// <summary>The template dot; child 0 is its won mark, child 1 its lost mark.</summary>
    public RectTransform? roundDot;

    public Image? timeLeft;
    public Text? addonText;

    /// <summary>Round dots not marked yet, in order.</summary>
    public readonly Queue<RectTransform> dots = new();

    private float baseWidth = float.NaN;

    static UIRound() => EngineLoop.RegisterStaticReset(static () => UIRoundLeft = UIRoundRight = null);

    private bool IsRight => uiType is Type.MatchRight or Type.RaceRight;

    protected override void Awake()
    {
        rectTransform = GetComponent<RectTransform>()!;
        if (IsRight)
            UIRoundRight = this;
        else
            UIRoundLeft = this;
        gameObject.SetActive(MainController.TurnBasedMode);
    }

    protected override void OnDestroy()
    {
        if (UIRoundLeft == this)
            UIRoundLeft = null;
        if (UIRoundRight == this)
            UIRoundRight = null;
    }

    /// <summary>Both badges get <paramref name="count"/> fresh dots.</summary>
    public static void SetRoundCount(int count)
    {
        UIRoundLeft?.SetSelfRoundCount(count);
        UIRoundRight?.SetSelfRoundCount(count);
    }

    /// <summary>Rebuilds the dots: <paramref name="count"/> (at least one) unmarked, growing away from the badge's outer edge.</summary>
    public void SetSelfRoundCount(int count)
    {
        if (roundDot == null || roundDot.transform.parent is not { } row)
            return;
        for (var i = row.childCount - 1; i >= 0; i--)
        {
            var child = row.GetChild(i);
            if (child != roundDot.transform)
                Destroy(child.gameObject);
        }
        ClearMarks(roundDot);
        roundDot.gameObject.SetActive(true);
        var step = roundDot.sizeDelta.X + DotGap;
        dots.Clear();
        dots.Enqueue(roundDot);
        count = Math.Max(count, 1);
        if (float.IsNaN(baseWidth))
            baseWidth = rectTransform.sizeDelta.X;
        var extra = Math.Max(0, count - DotsInWidth) * step;
        rectTransform.sizeDelta = rectTransform.sizeDelta with { X = baseWidth + extra };
        var direction = IsRight ? -1f : 1f;
        for (var i = 1; i < count; i++)
        {
            var copy = Instantiate(roundDot, row);
            copy.anchoredPosition = roundDot.anchoredPosition + new Vector2(direction * i * step, 0f);
            ClearMarks(copy);
            dots.Enqueue(copy);
        }
    }

    public void AddPositiveDot() => Mark(0);

    public void AddNegativeDot() => Mark(1);

    private void Mark(int child)
    {
        if (dots.Count == 0)
            return;
        var dot = dots.Dequeue();
        if (dot.transform.childCount > child)
            dot.transform.GetChild(child).gameObject.SetActive(true);
    }

    private static void ClearMarks(RectTransform dot)
    {
        for (var i = 0; i < dot.transform.childCount && i < 2; i++)
            dot.transform.GetChild(i).gameObject.SetActive(false);
    }

    public void SetName(string name)
    {
        if (playerName != null)
            playerName.text = name;
    }

    public void SetImage(Sprite image)
    {
        if (playerImage != null)
            playerImage.sprite = image;
    }

    public void SetScore(int score) => SetAsText(score.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void SetAsText(string text)
    {
        if (playerScore != null)
            playerScore.text = text;
    }

    public void ShowAddonText(string message)
    {
        if (addonText == null)
            return;
        addonText.gameObject.SetActive(true);
        addonText.text = message;
    }

    /// <summary>The time bar's fill, 0 to 1.</summary>
    public void SetTimeLimit(float value)
    {
        if (timeLeft != null)
            timeLeft.fillAmount = Math.Clamp(value, 0f, 1f);
    }

    public void Show() => gameObject.SetActive(true);

    public void Hide() => gameObject.SetActive(false);
}
