namespace Freekick.Game.UI;

/// <summary>The 3D result words over the pitch: one word per result, popped in one at a time.</summary>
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
    public GameObject[] objects = [];

    public Animation? anim;

    static MeshTextController() => EngineLoop.RegisterStaticReset(() => instance = null);

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        // Nearer the goal and lower in a goalkeeper game, where the camera stands behind the keeper.
        var keeperGame = Core.MainController.SelectedGame == Core.MainController.GameType.Goalkeeper;
        var p = transform.localPosition;
        transform.localPosition = keeperGame ? p with { Y = 0.38f, Z = 1.1f } : p with { Y = 0.4f, Z = 2f };
        HideAll();
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void Show(TextType type)
    {
        HideAll();
        if (Word(type) is not { } word)
            return;
        word.SetActive(true);
        if (anim != null && anim.clip is not null)
        {
            anim.Stop();
            anim.Play(anim.clip.name);
        }
    }

    public void Hide(TextType type)
    {
        Word(type)?.SetActive(false);
        anim?.Stop();
    }

    private GameObject? Word(TextType type) => (int)type < objects.Length ? objects[(int)type] : null;

    private void HideAll()
    {
        foreach (var word in objects)
            word?.SetActive(false);
    }
}
