using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Race;

/// <summary>
/// The online lobby the race and the VS mode present. The opponents are simulated on this machine; what is
/// real is the network connection, which both modes require: while one of them runs, the lobby checks the
/// connection again and again, and a loss that lasts gets a short automatic reconnection and then sends the
/// player back to regular play. The tier table is in <c>.Tiers.cs</c>, the dialogs in <c>.Dialogs.cs</c>.
/// </summary>
public sealed partial class FakeMultiplayer : Behaviour
{
    public static FakeMultiplayer? instance;

    /// <summary>The last check's answer; kept across scenes until the next race or VS scene checks again.</summary>
    public static bool IsConnected;

    /// <summary>Seconds between checks while connected, and while not.</summary>
    public const float OnlineCheckInterval = 3f;

    public const float OfflineCheckInterval = 1f;

    /// <summary>The watch looks at the last answer this often; a loss counts once it is seen again 0.4 s and 0.8 s later.</summary>
    public const float WatchInterval = 0.2f;

    public const float FirstRecheck = 0.4f;
    public const float SecondRecheck = 0.8f;

    /// <summary>How long the automatic reconnection waits for the connection to come back.</summary>
    public const float AutoReconnectSeconds = 5f;

    /// <summary>scene: this lobby belongs to a play scene (the menu's does not watch anything).</summary>
    public bool inPlayMode;

    /// <summary>scene: the menu's race and VS buttons.</summary>
    public Button? mode1;

    public Button? mode2;

    /// <summary>A connection dialog or a reconnection attempt is under way.</summary>
    public bool connectionWarningActive;

    static FakeMultiplayer() => EngineLoop.RegisterStaticReset(static () =>
    {
        instance = null;
        IsConnected = false;
    });

    private static bool OnlineMode => MainController.ShootingRaceMode || MainController.TurnBasedMode;

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance);
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        // A menu on the desktop does not wait for the network: the online modes check it when they are chosen.
        HyperUIController.FakeMultiplayerCheck = true;
        connectionWarningActive = false;
        if (!inPlayMode || !OnlineMode || MainController.LocalMultiplayer)
            return;
        StartCoroutine(CheckLoop());
        StartCoroutine(Watch());
    }

    /// <summary>Asks the network check, waits for its answer off the frame, and again after 3 s (1 s while offline).</summary>
    private IEnumerator CheckLoop()
    {
        var online = new WaitForSeconds(OnlineCheckInterval);
        var offline = new WaitForSeconds(OfflineCheckInterval);
        while (true)
        {
            var check = Network.check.CheckAsync();
            while (!check.IsCompleted)
                yield return null;
            IsConnected = check.IsCompletedSuccessfully && check.Result;
            yield return IsConnected ? online : offline;
        }
    }

    /// <summary>A loss seen at three looks in a row (over 1.2 s) starts the automatic reconnection.</summary>
    private IEnumerator Watch()
    {
        var interval = new WaitForSeconds(WatchInterval);
        var first = new WaitForSeconds(FirstRecheck);
        var second = new WaitForSeconds(SecondRecheck);
        while (true)
        {
            yield return interval;
            if (!LossUnanswered)
                continue;
            yield return first;
            if (!LossUnanswered)
                continue;
            yield return second;
            if (LossUnanswered)
                yield return AutoTryConnectionTask();
        }
    }

    private bool LossUnanswered => !IsConnected && !CommonUIController.WaitingUIActive && !connectionWarningActive;

    /// <summary>Starts the automatic reconnection.</summary>
    public void AutoTryConnection() => StartCoroutine(AutoTryConnectionTask());

    private IEnumerator AutoTryConnectionTask()
    {
        connectionWarningActive = true;
        var waited = 0f;
        while (waited < AutoReconnectSeconds)
        {
            if (!IsConnected)
                CommonUIController.ShowWaitingUI(Localization.GetUpper(Terms.ConnectionLost) + " " + Localization.GetUpper(Terms.WaitingForReconnect));
            yield return new WaitForSeconds(WatchInterval);
            waited += WatchInterval;
        }
        CommonUIController.HideWaitingUI();
        if (IsConnected)
            connectionWarningActive = false;
        else
            CommonUIController.ShowPopUp(Localization.GetUpper(Terms.ConnectionFailed), Localization.GetUpper(Terms.Okay), ReturnToRegularGame);
    }
}
