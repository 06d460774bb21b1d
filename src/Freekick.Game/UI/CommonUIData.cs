namespace Freekick.Game.UI;

/// <summary>
/// One pop-up: its message, up to three buttons and the chain each button runs. Its first child is the
/// visible body, switched off while the pop-up is hidden so that a closed pop-up never catches a touch.
/// Multi-row pop-ups of one type (self-closing messages) stack upwards instead of covering each other.
/// </summary>
public sealed partial class CommonUIData : Behaviour
{
    public enum CType
    {
        Other = 0,
        Single = 1,
    }

    /// <summary>Gap between two multi-row pop-ups, in canvas units.</summary>
    public const float RowGap = 10f;

    /// <summary>Multi-row pop-ups of each type now shown.</summary>
    public static readonly int[] multiRowCount = new int[2];

    public Text? messageText;
    public Button? positiveButton;
    public Text? positiveButtonText;
    public Button? negativeButton;
    public Text? negativeButtonText;
    public Button? okayButton;
    public Text? okayButtonText;
    public Animation? inOutAnimation;
    public bool isMultiRow;
    public CType type;

    [NonSerialized]
    public UIAction? OnPositive;
    [NonSerialized]
    public UIAction? OnNegative;
    [NonSerialized]
    public UIAction? OnOkay;

    // A copy starts hidden whatever its template shows, and takes no row until it shows.
    [field: NonSerialized]
    public bool isHidden { get; private set; } = true;

    private Vector2 defaultPosition;
    private float defaultHeight;
    [NonSerialized]
    private bool countedRow;
    [NonSerialized]
    private bool bound;

    static CommonUIData() => EngineLoop.RegisterStaticReset(static () => Array.Clear(multiRowCount));

    /// <summary>The visible body: the first child.</summary>
    private GameObject? body => transform.childCount > 0 ? transform.GetChild(0).gameObject : null;

    /// <summary>True while the pop-up shows (not hidden, and not put away under another one).</summary>
    public bool isVisible => !isHidden && body is { activeSelf: true } && gameObject.activeInHierarchy;

    protected override void Awake()
    {
        if (TryGetComponent<RectTransform>(out var rect))
        {
            defaultPosition = rect.anchoredPosition;
            defaultHeight = rect.sizeDelta.Y;
        }
        if (isHidden && body is { } b)
            b.SetActive(false);
    }

    protected override void Start() => Bind();

    protected override void Update()
    {
        // The back key answers a pop-up that only informs; a question waits for its answer.
        if (!Input.GetKeyUp(KeyCode.Escape) || OnPositive is not null || OnNegative is not null || !isVisible)
            return;
        if (OnOkay is not null)
            Okay();
        else
            Hide();
    }

    protected override void OnDestroy()
    {
        if (!isHidden)
            ReleaseRow();
    }

    public void Positive() => Run(OnPositive);

    public void Negative() => Run(OnNegative);

    public void Okay() => Run(OnOkay);

    public void RemoveEvent()
    {
        OnPositive = null;
        OnNegative = null;
        OnOkay = null;
    }

    /// <summary>Closes this pop-up after <paramref name="time"/> seconds.</summary>
    public void AutoDestroy(float time) => Destroy(gameObject, time);

    private void Run(UIAction? chain)
    {
        // A self-closing clock of this pop-up ends with it, whoever closed it.
        StopAllCoroutines();
        chain?.Invoke();
        Hide();
        RemoveEvent();
    }

    private void Bind()
    {
        if (bound)
            return;
        bound = true;
        positiveButton?.onClick.AddListener(Positive);
        negativeButton?.onClick.AddListener(Negative);
        okayButton?.onClick.AddListener(Okay);
    }
}
