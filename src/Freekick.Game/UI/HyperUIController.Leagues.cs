using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Race;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>The VS mode's opponent search: started afresh for each search.</summary>
    public OpponentSelectionUI? opponentSelection;

    /// <summary>The race's league cards, once the race offer is taken.</summary>
    public void ShowRaceLeagues() => ShowLeagues(race: true);

    /// <summary>The VS mode's league cards, once the VS offer is taken.</summary>
    public void ShowVSLeagues() => ShowLeagues(race: false);

    /// <summary>
    /// The league cards of the race or the VS mode over the menu. Without a network the player is asked to
    /// connect first, and the mode starts by itself when the network returns in time.
    /// </summary>
    public void ShowLeagues(bool race)
    {
        LogButton(race ? "OnlinePopUpPlayClick" : "VSModePopUpPlayClick");
        if (!Network.IsReachable)
        {
            LevelCreator.TryConnectionAgainAndWait(race);
            return;
        }
        Multiplayer(race);
        HideMain();
        HideBottom();
        // The panel's cards fill in for the mode as it comes in.
        if (multiplayerAnim != null)
        {
            multiplayerAnim.gameObject.SetActive(false);
            multiplayerAnim.gameObject.SetActive(true);
            PanelClip.Out(multiplayerAnim);
        }
        ShowMultiplayer();
    }

    /// <summary>The league cards put away, back to the menu.</summary>
    public void CloseLeagues()
    {
        HideMultiplayer();
        ShowBottom();
        ShowMain();
        ShowButtons();
    }

    /// <summary>
    /// A league card's button: the league's target points, time and prize (twice the entry) become the
    /// match's, then the player signs up for it.
    /// </summary>
    public void SelectTier(int tier)
    {
        if (MainController.ShootingRaceMode)
            SetRaceLeague(tier);
        else
        {
            var specs = FakeMultiplayer.GetTierSpecs((FakeMultiplayer.LeagueType)tier, shootingRace: false);
            RoundController.SetFreeKicks(tier, UITierController.PrizeOf(specs));
            MainController.WallPlayerEnabled = specs.wallPlayersEnabled;
            if (opponentSelection != null)
            {
                opponentSelection.gameObject.SetActive(false);
                opponentSelection.gameObject.SetActive(true);
            }
        }
        SelectLeague(tier);
    }

    /// <summary>The race league's target points, time and prize become the match's.</summary>
    public static void SetRaceLeague(int tier)
    {
        var specs = FakeMultiplayer.GetTierSpecs((FakeMultiplayer.LeagueType)tier, shootingRace: true);
        RoundController.SetShootingTargets(tier, specs.requiredScore, specs.timeLimit, UITierController.PrizeOf(specs));
    }
}
