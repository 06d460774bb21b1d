using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>Flicks closer than this to the target's direction (degrees) catch; closer than <see cref="GreatAngle"/> still save.</summary>
    public const float AmazingAngle = 20f;
    public const float GreatAngle = 50f;

    /// <summary>Colours of the rating: a save, and a miss or a flick out of time.</summary>
    public static readonly Color SaveColor = new(0.25f, 0.9f, 0.35f, 1f);
    public static readonly Color MissColor = new(0.95f, 0.25f, 0.2f, 1f);

    /// <summary>Timing window: the reaction time over the time left must lie between these.</summary>
    public float keeperMinAnimSpeed = 0.75f;
    public float keeperMaxAnimSpeed = 1.75f;

    /// <summary>The last rated flick survived the timing.</summary>
    public bool keeperSwipeWasGoodEnough;

    /// <summary>One rated attempt: whether it saves, whether it catches, and the term of its message (none for a plain miss).</summary>
    public readonly record struct Rating(bool save, bool catching, string? message);

    /// <summary>
    /// The aim of a flick <paramref name="angle"/> degrees off the target: counted on the player's record; a
    /// save ends the keeper tutorial for good.
    /// </summary>
    public Rating CheckSwipePerfection(float angle)
    {
        var me = CharacterAttribute.MyCharacter();
        me.roundKeeperSaveAttempts++;
        Rating rating;
        if (angle < AmazingAngle)
        {
            rating = new Rating(true, true, Terms.KeeperAmazing);
            me.roundKeeperSaves++;
            me.roundAmazingSaves++;
        }
        else if (angle < GreatAngle)
        {
            rating = new Rating(true, false, Terms.KeeperGreat);
            me.roundKeeperSaves++;
            me.roundGoodSaves++;
        }
        else
        {
            rating = new Rating(false, false, null);
            me.roundKeeperMisses++;
        }
        if (rating.save)
        {
            playerGonnaSave = true;
            // Written once: the store saves its file at every change, which no save after the first needs.
            if (PlayerPrefs.GetInt(KeeperTutorialKey, 0) != 1)
                PlayerPrefs.SetInt(KeeperTutorialKey, 1);
        }
        if (tooSoonOrLateText != null)
            tooSoonOrLateText.color = rating.save ? SaveColor : MissColor;
        return rating;
    }

    /// <summary>
    /// The timing of an aimed flick: a <paramref name="ratio"/> (reaction time over time left) above the window
    /// is too late, below it too early, and either loses the save. The message shows on the rating text.
    /// </summary>
    public Rating SetPerfection(float ratio, Rating aim)
    {
        var rating = aim;
        var color = SaveColor;
        if (ratio > keeperMaxAnimSpeed || ratio < keeperMinAnimSpeed)
        {
            rating = new Rating(false, false, ratio > keeperMaxAnimSpeed ? Terms.KeeperTooLate : Terms.KeeperTooEarly);
            color = MissColor;
        }
        else if (!aim.save)
            color = MissColor;
        keeperSwipeWasGoodEnough = rating.save;
        ShowRating(rating.message, color);
        return rating;
    }

    private void ShowRating(string? message, Color color)
    {
        if (tooSoonOrLateText == null)
            return;
        tooSoonOrLateText.text = message is null ? "" : Localization.Get(message);
        tooSoonOrLateText.color = color;
        // The text pops with whatever holds its animation (the text or the plate it sits on); a miss with
        // nothing to say shows nothing.
        var pop = tooSoonOrLateText.GetComponentInParent<Animation>();
        if (pop == null)
            return;
        if (message is null)
        {
            pop.Stop();
            if (pop.GetComponent<Image>() is { } plate)
                plate.color = plate.color with { a = 0f };
            return;
        }
        pop.Rewind();
        pop.Play();
    }
}
