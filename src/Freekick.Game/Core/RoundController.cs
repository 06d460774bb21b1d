namespace Freekick.Game.Core;

/// <summary>
/// Sequences a match round by round and owns the round reset event <see cref="OnReset"/>, which every part
/// that must clean up between shots subscribes to through <see cref="Core.GameReset"/>.
/// </summary>
public sealed partial class RoundController : Behaviour
{
    public delegate void GameResetAction();

    private static readonly GameResetAction Nothing = static () => { };

    /// <summary>The round reset event; a do-nothing handler at program start.</summary>
    public static GameResetAction? OnReset = Nothing;

    public static RoundController? instance;

    /// <summary>The match is over; the ball is no longer taken back.</summary>
    public bool gameEnded;

    /// <summary>The fixed ball spot of the scene.</summary>
    public Transform? shooterPositionTransform;

    /// <summary>Marker placed on every new spot (read by the keeper, wall and kicker).</summary>
    public Transform? shootLocation;

    public int freeKickRound;

    static RoundController() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            instance.StopAllCoroutines();
            Destroy(instance.gameObject);
        }
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Raises the round reset.</summary>
    public void GameReset() => OnReset?.Invoke();

    /// <summary>Empties the round reset event (before a scene change).</summary>
    public static void ResetEvents() => OnReset = null;

    internal static void ResetStatics()
    {
        OnReset = Nothing;
        instance = null;
    }
}
