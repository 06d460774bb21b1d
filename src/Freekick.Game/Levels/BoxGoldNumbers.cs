namespace Freekick.Game.Levels;

/// <summary>
/// The coin numbers that burst from a box with gold when it is hit: the "+N" of the coins the box pays,
/// or a generic points sign when the box has no number of its own.
/// </summary>
public sealed class BoxGoldNumbers : Behaviour
{
    public const string NumbersName = "GoldNumbers";
    public const string NumberPrefix = "Number_";
    public const string PointsName = "20_Points";
    public const string NumbersClip = "GoldPlusAnim";
    public const string PointsState = "Run";

    public GameObject? goldNumbers;

    /// <summary>The points sign, when the box shows that in place of its number.</summary>
    public Transform? _20p;

    protected override void OnEnable()
    {
        goldNumbers = transform.Find(NumbersName)?.gameObject;
        _20p = null;
        if (goldNumbers == null)
            return;
        var numbers = goldNumbers.transform;
        for (var i = 0; i < numbers.childCount; i++)
            numbers.GetChild(i).gameObject.SetActive(false);
        goldNumbers.SetActive(false);
        var coins = GetComponent<SimpleTarget>()?.addCoinAfterHit ?? 0;
        if (numbers.Find(NumberPrefix + coins) is { } number)
            number.gameObject.SetActive(true);
        else
            _20p = numbers.Find(PointsName);
    }

    /// <summary>Shows the numbers; called by the box's hit.</summary>
    public void Hit()
    {
        if (goldNumbers == null)
            return;
        goldNumbers.SetActive(true);
        if (_20p != null)
        {
            _20p.gameObject.SetActive(true);
            _20p.GetComponentInChildren<Animator>()?.Play(PointsState, 0, 0f);
        }
        else
            goldNumbers.GetComponent<Animation>()?.Play(NumbersClip);
    }
}
