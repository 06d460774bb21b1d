namespace Freekick.Game.Shot;

/// <summary>
/// One ball look in the scene (a child of the ball). The looks of a scene are kept by item ID; equipping a
/// ball item shows its look and hides the others. The look now worn is <see cref="ActiveBallId"/>, which the
/// event logging reads and which outlives scenes: a scene's looks show it as soon as they wake.
/// </summary>
public sealed class ItemBall : Behaviour
{
    public int itemID;

    /// <summary>The looks of the running scene by item ID.</summary>
    public static Dictionary<int, GameObject>? balls;

    /// <summary>The ball look worn (the stock ball, 0, until one is equipped).</summary>
    public static int ActiveBallId;

    /// <summary>The scene whose looks <see cref="balls"/> holds.</summary>
    private static Scene mapScene;

    static ItemBall() => EngineLoop.RegisterStaticReset(static () =>
    {
        balls = null;
        ActiveBallId = 0;
        mapScene = default;
    });

    /// <summary>True once a scene's first look has made the map.</summary>
    public static bool IsReady() => balls is not null;

    protected override void Awake()
    {
        // The first look of a scene starts the map afresh; the looks of the scene before are gone with it.
        var scene = gameObject.scene;
        if (balls is null)
            balls = [];
        else if (scene != mapScene)
            balls.Clear();
        mapScene = scene;
        // Registered as it wakes (not at its first frame), so a look equipped in the scene's first frame is found.
        balls.TryAdd(itemID, gameObject);
    }

    protected override void Start()
    {
        if (itemID != ActiveBallId)
            gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (balls is not null && balls.TryGetValue(itemID, out var look) && look == gameObject)
            balls.Remove(itemID);
    }

    /// <summary>Wears the look of ball item <paramref name="id"/>: it shows, every other look hides. A scene without that look keeps its own.</summary>
    public static void EquipItem(int id)
    {
        ActiveBallId = id;
        if (balls is null || !balls.TryGetValue(id, out var wanted))
            return;
        foreach (var look in balls.Values)
            look.SetActive(false);
        wanted.SetActive(true);
    }
}
