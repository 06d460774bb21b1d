namespace Freekick.Game.UI;

/// <summary>
/// The 3D result words over the pitch: one word per result, popped in one at a time. The big caption says
/// what a shot means (a level's praise, a keeper's rating); a word never stands beside a caption that says
/// the same, as when two results share one word in a language.
/// </summary>
public sealed class MeshTextController : Behaviour
{
    public enum TextType
    {
        Goal = 0,
        Out = 1,
        Save = 2,
        Corner = 3,
        Goalpost = 4,
        KeeperSave = 5,
        Missed = 6,
        WallHit = 7,
    }

    public static MeshTextController? instance;

    /// <summary>One word per <see cref="TextType"/>, in its order.</summary>
    public GameObject?[] objects = [];

    /// <summary>What each word spells, in the order of <see cref="objects"/>.</summary>
    public string?[] texts = [];

    public Animation? anim;

    private int shown = -1;

    static MeshTextController() => EngineLoop.RegisterStaticReset(() => instance = null);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        StandForTheGame();
        HideAll();
    }

    // In front of the view, in its upper part; nearer in a goalkeeper game, whose camera stands behind the keeper.
    // Looked at again for every word: a shoot-and-catch match and a level's keeper step change sides in play, and
    // the keeper's place seen from the shooter's camera puts the word up where the big caption stands.
    private void StandForTheGame()
    {
        var keeperGame = Core.MainController.SelectedGame == Core.MainController.GameType.Goalkeeper;
        var p = transform.localPosition;
        transform.localPosition = keeperGame ? p with { Y = 0.38f, Z = 1.1f } : p with { Y = 0.4f, Z = 2f };
        // The words are made to their size a metre away: nearer, they shrink to keep their share of the view.
        transform.localScale = Vector3.One * transform.localPosition.Z;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Whether the scene has a word for <paramref name="type"/> (the letters may not spell every language).</summary>
    public bool Has(TextType type) => Word(type) is not null;

    public void Show(TextType type)
    {
        HideAll();
        if (Word(type) is not { } word)
            return;
        StandForTheGame();
        word.SetActive(true);
        shown = (int)type;
        PanelClip.Forward(anim);
    }

    public void Hide(TextType type)
    {
        Word(type)?.SetActive(false);
        if (shown == (int)type)
            shown = -1;
        anim?.Stop();
    }

    protected override void LateUpdate()
    {
        if (shown < 0 || shown >= texts.Length || OnScreenTextController.instance is not { isShown: true, text: { } caption })
            return;
        if (string.Equals(caption.text, texts[shown], StringComparison.Ordinal))
            Hide((TextType)shown);
    }

    private GameObject? Word(TextType type) => (int)type < objects.Length ? objects[(int)type] : null;

    private void HideAll()
    {
        foreach (var word in objects)
            word?.SetActive(false);
        shown = -1;
    }
}
