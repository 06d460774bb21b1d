namespace Freekick.Game.UI;

/// <summary>
/// The row of balls a level step has left: centred icons, greyed one by one from the right as balls are
/// used. Icons are copied from the template the first time a longer row is asked for, then kept.
/// </summary>
public sealed class BallLeftUI : Behaviour
{
    public static BallLeftUI? instance;

    /// <summary>The template icon, first in <see cref="ballList"/>.</summary>
    public Image? ball;

    /// <summary>Canvas units between icon centres.</summary>
    public float offset = 22f;

    public readonly List<Image> ballList = [];

    /// <summary>The next icon to grey out (the row's rightmost unused one), −1 when none is left.</summary>
    public int currentBallOrder = -1;

    public static readonly Color UsedColor = new(1f, 1f, 1f, 0.25f);

    static BallLeftUI() => EngineLoop.RegisterStaticReset(() => instance = null);

    protected override void Awake()
    {
        instance = this;
        if (ball != null && !ballList.Contains(ball))
            ballList.Insert(0, ball);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows a centred row of <paramref name="n"/> fresh balls (none for 0 or less).</summary>
    public void SetBalls(int n)
    {
        foreach (var icon in ballList)
        {
            icon.gameObject.SetActive(false);
            icon.color = Color.white;
        }
        currentBallOrder = -1;
        if (n <= 0 || ball == null)
            return;
        var start = ball.rectTransform.anchoredPosition;
        var x = n % 2 == 1 ? -offset * (n - 1) / 2f : -(offset / 2f + offset * (n / 2 - 1));
        start.X = x;
        ball.rectTransform.anchoredPosition = start;
        ball.gameObject.SetActive(true);
        while (ballList.Count < n)
            ballList.Add(Instantiate(ball.gameObject, ball.transform.parent).GetComponent<Image>()!);
        for (var k = 1; k < n; k++)
        {
            ballList[k].rectTransform.anchoredPosition = start + new Vector2(offset * k, 0f);
            ballList[k].gameObject.SetActive(true);
        }
        currentBallOrder = n - 1;
    }

    /// <summary>Greys out the next ball; nothing once every one is used.</summary>
    public void UseBall()
    {
        if (currentBallOrder < 0)
            return;
        ballList[currentBallOrder].color = UsedColor;
        currentBallOrder--;
    }
}
