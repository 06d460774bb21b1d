using Freekick.Game.Race.Definitions;

namespace Freekick.Game.Race;

/// <summary>
/// A player's marker on the race's progress track: it slides from the start of the track toward the finish
/// as the player's points add up, and never back. Markers stand taller the higher the player's number, so
/// that the names of players level with each other stack instead of overlapping; the user's name stands out.
/// </summary>
public sealed class ShootingRacePlayerIndicator : Behaviour
{
    /// <summary>Every registered marker by player number; the hub clears it with each new scene.</summary>
    public static readonly Dictionary<int, ShootingRacePlayerIndicator> PlayerIndicator = [];

    /// <summary>Canvas units a marker slides per second.</summary>
    public const float Speed = 80f;

    /// <summary>Each player's marker stands this much taller than the one before: a flag's height and a gap.</summary>
    public const float HeightStep = 50f;

    /// <summary>scene: the start of the track (the finish is at the same distance on the other side of its middle).</summary>
    public float beginPosX = -400f;

    public Text? userName;
    public FlagImage? userFlag;

    /// <summary>scene: the colour of the user's name and pin, and of the racers'.</summary>
    public Color userColor = Color.white;
    public Color racerColor = Color.white;

    /// <summary>scene: the marker's pin, drawn in the user's colour for the user.</summary>
    public Graphic? pin;
    public int index;
    public RectTransform rectTransform = null!;

    /// <summary>scene: whether the racers' markers carry their names too (the user's always does).</summary>
    public bool racerNamesShown = true;

    private float targetX;
    private bool nameOnLeft;

    static ShootingRacePlayerIndicator() => EngineLoop.RegisterStaticReset(PlayerIndicator.Clear);

    protected override void Awake()
    {
        rectTransform ??= GetComponent<RectTransform>()!;
        targetX = rectTransform.anchoredPosition.X;
    }

    public void Register(int playerIndex, string name, FlagDesign? flag)
    {
        index = playerIndex;
        if (userName != null)
        {
            userName.text = name;
            userName.color = playerIndex == 0 ? userColor : racerColor;
            userName.gameObject.SetActive(playerIndex == 0 || racerNamesShown);
        }
        if (pin != null)
            pin.color = playerIndex == 0 ? userColor : racerColor;
        userFlag?.Draw(flag);
        PlayerIndicator[playerIndex] = this;
        rectTransform.sizeDelta += new Vector2(0f, HeightStep * playerIndex);
        transform.localScale = Vector3.Zero;
        targetX = rectTransform.anchoredPosition.X;
    }

    public void Show() => transform.localScale = Vector3.One;

    /// <summary>Slides toward <paramref name="rate"/> of the track (0 the start, 1 the finish); a point behind it is ignored.</summary>
    public void SetRate(float rate)
    {
        var x = MathF.Abs(beginPosX) * (2f * rate - 1f);
        if (x > targetX)
            targetX = x;
    }

    /// <summary>A finished player: at the finish, drawn over the others.</summary>
    public void MoveToEnd()
    {
        SetRate(1f);
        transform.SetAsLastSibling();
    }

    public float TargetX => targetX;

    protected override void Update()
    {
        var p = rectTransform.anchoredPosition;
        if (p.X >= targetX)
            return;
        var x = MathF.Min(targetX, p.X + Speed * Time.deltaTime);
        rectTransform.anchoredPosition = p with { X = x };
        if (!nameOnLeft && x > 0f)
            PutNameOnLeft();
    }

    /// <summary>Past the middle of the track the name goes to the flag's left, where there is room for it.</summary>
    private void PutNameOnLeft()
    {
        nameOnLeft = true;
        if (userName == null)
            return;
        var rect = userName.rectTransform;
        rect.pivot = rect.pivot with { X = 1f - rect.pivot.X };
        rect.anchoredPosition = rect.anchoredPosition with { X = -rect.anchoredPosition.X };
        userName.alignment = userName.alignment switch
        {
            TextAnchor.MiddleLeft => TextAnchor.MiddleRight,
            TextAnchor.UpperLeft => TextAnchor.UpperRight,
            TextAnchor.LowerLeft => TextAnchor.LowerRight,
            _ => userName.alignment,
        };
    }
}
