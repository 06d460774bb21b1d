using Freekick.Game.Levels;

namespace Freekick.Game.Race;

/// <summary>A "new" badge on an online mode's button: it goes for good once that mode has been played.</summary>
public sealed class OnlineModeNotifCheck : Behaviour
{
    /// <summary>scene: the free bag's badge (shown while the bag is ready) rather than a mode's.</summary>
    public bool isMenuFreeBagNotif;

    /// <summary>scene: the VS mode's badge; otherwise the race's.</summary>
    public bool isVSModeNotif;

    protected override void OnEnable()
    {
        if (isMenuFreeBagNotif)
            return;
        var key = isVSModeNotif ? LevelCreator.CatchPlayedCountKey : LevelCreator.RacePlayedCountKey;
        if (PlayerPrefs.GetInt(key, 0) > 0)
            gameObject.SetActive(false);
    }
}
