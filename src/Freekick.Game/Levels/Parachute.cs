namespace Freekick.Game.Levels;

/// <summary>
/// A player coming down under a parachute, in the shot's way. Early levels dress every parachutist in one
/// outfit; later ones in a kit drawn from the figure's outfits.
/// </summary>
public sealed class Parachute : Behaviour
{
    public const string HangState = "HangLong1";

    /// <summary>The kits drawn from (both ends included), and the one the first levels use.</summary>
    public const int FirstDrawnSet = 50;
    public const int LastDrawnSet = 142;
    public const int EarlySet = 160;

    /// <summary>Levels below this one dress in <see cref="EarlySet"/>.</summary>
    public const int EarlyLevels = 9;

    /// <summary>Draws before giving up on a figure that has none of the drawn kits.</summary>
    public const int MaxDraws = 200;

    /// <summary>scene: the hanging player's animator.</summary>
    public Animator? parachutePlayer;

    /// <summary>The player's animator starts afresh as it wakes with the item, so the hang is played a frame later.</summary>
    protected override void OnEnable() => StartCoroutine(Hang());

    private System.Collections.IEnumerator Hang()
    {
        yield return null;
        parachutePlayer?.Play(HangState);
    }

    protected override void Start()
    {
        if (parachutePlayer == null || parachutePlayer.GetComponent<Inventory.SkinSelector>() is not { } skins)
            return;
        var drawn = -1;
        for (var i = 0; i < MaxDraws && drawn < 0; i++)
        {
            var set = Random.Range(FirstDrawnSet, LastDrawnSet + 1);
            if (skins.IsSetAvailable(set))
                drawn = set;
        }
        var wanted = LevelCreator.CurrentLevel < EarlyLevels ? EarlySet : drawn;
        if (wanted >= 0 && skins.IsSetAvailable(wanted))
            skins.SetSkinSet(wanted);
        else if (drawn < 0)
            Debug.LogWarning("Parachute: the player's figure has none of the kits " + FirstDrawnSet + "-" + LastDrawnSet + "; it keeps its own");
    }
}
