using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.Race;
using Freekick.Game.UI;

namespace Freekick.Game.Levels;

public sealed partial class LevelCreator
{
    public const string CatchPlayedCountKey = "CatchPlayedCount";
    public const string RacePlayedCountKey = "RacePlayedCount";

    /// <summary>How long the launch waits for the network to come back, how often it looks, and the pause before it goes.</summary>
    public const float ConnectionWaitSeconds = 7f;

    public const float ConnectionWaitInterval = 0.1f;
    public const float ConnectedLaunchDelay = 0.25f;

    /// <summary>The race from a level scene: counted, the match's statics cleared, through the router.</summary>
    public static void LoadShootingRace()
    {
        CountPlayed(RacePlayedCountKey);
        MainController.CleanAllStaticVariables();
        MainController.ShootingRaceMode = true;
        MainController.TurnBasedMode = false;
        SceneManager.LoadScene(HyperUIController.RouterScene);
    }

    /// <summary>Shoot-and-catch from a level scene: counted, the match's statics cleared, through the router.</summary>
    public static void LoadShootAndCatch()
    {
        CountPlayed(CatchPlayedCountKey);
        MainController.CleanAllStaticVariables();
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = true;
        SceneManager.LoadScene(HyperUIController.RouterScene);
    }

    /// <summary>One more game of the mode counted under <paramref name="key"/> (its "new" badge goes after the first).</summary>
    public static void CountPlayed(string key) => PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key, 0) + 1);

    /// <summary>
    /// The machine has no network: the no-connection pop-up offers a retry, and the mode the player asked for
    /// (<paramref name="race"/>: the race, else the VS mode) starts by itself if the network comes back soon.
    /// </summary>
    public static void TryConnectionAgainAndWait(bool race)
    {
        CommonUIController.ShowNoConnection(Localization.GetUpper(Terms.AskConnection), Localization.GetUpper(Terms.Connect), TryConnectAgain);
        if (instance != null)
            instance.StartCoroutine(WaitForConnectionAndLoad(race));
    }

    public static void TryConnectAgain() => FakeMultiplayer.instance?.RetryConnection();

    private static IEnumerator WaitForConnectionAndLoad(bool race)
    {
        var started = Time.time;
        var interval = new WaitForSeconds(ConnectionWaitInterval);
        // In a menu nobody runs the lobby's check: the machine's own report is what changes.
        while (!Network.IsReachable)
        {
            if (Time.time - started >= ConnectionWaitSeconds)
                yield break;
            yield return interval;
        }
        yield return new WaitForSeconds(ConnectedLaunchDelay);
        CommonUIController.HideWaitingUI();
        if (race)
            LoadShootingRace();
        else
            LoadShootAndCatch();
    }
}
