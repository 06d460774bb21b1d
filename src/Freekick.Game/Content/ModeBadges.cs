using Freekick.Game.Platform;
using Freekick.Game.Race;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>The "NEW" tag on the menu's two online modes, there until the mode has been played once.</summary>
public static class ModeBadges
{
    public static readonly Vector2 Size = new(170f, 70f);

    /// <summary>Tags <paramref name="button"/>: the VS mode's tag when <paramref name="vsMode"/>, else the race's.</summary>
    public static GameObject AddNew(Button button, bool vsMode)
    {
        var tag = UiKit.Rounded(vsMode ? "VS New Badge" : "Race New Badge", button.transform, UiKit.Red, 35f);
        tag.raycastTarget = false;
        // Over the button's top right corner, tilted a little like a sticker.
        UiKit.Place(tag.rectTransform, Vector2.One, Size, new Vector2(-Size.X * 0.5f - 10f, -6f));
        tag.transform.localRotation = Quaternion.Euler(0f, 0f, -8f);
        var text = UIFactory.Text("Text", tag.transform, Localization.GetUpper(Terms.New), 44f, Color.white);
        text.bold = true;
        text.raycastTarget = false;
        text.rectTransform.Stretch();
        tag.gameObject.AddComponent<OnlineModeNotifCheck>().isVSModeNotif = vsMode;
        return tag.gameObject;
    }
}
