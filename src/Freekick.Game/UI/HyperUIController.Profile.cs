using System.Collections;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

public sealed partial class HyperUIController
{
    /// <summary>The round picture in the top bar; its child "Initial" shows the name's first letter.</summary>
    public Image? topBarProfileImg;

    /// <summary>
    /// Once the player is signed in, the top bar shows who plays: their picture when they have one, else the
    /// first letter of their name on the picture's own colour.
    /// </summary>
    private IEnumerator ShowProfilePicture()
    {
        var games = GamesService.provider;
        while (!games.IsAuthenticated)
            yield return null;
        if (topBarProfileImg == null)
            yield break;
        var initial = topBarProfileImg.transform.Find("Initial")?.GetComponent<Text>();
        if (games.UserImage is { } picture)
        {
            topBarProfileImg.sprite = picture;
            topBarProfileImg.color = Color.white;
            initial?.gameObject.SetActive(false);
        }
        else if (initial != null)
        {
            initial.text = InitialOf(games.UserName);
        }
    }

    /// <summary>The name's first letter (a whole surrogate pair), upper-cased in the player's language.</summary>
    public static string InitialOf(string name)
    {
        var trimmed = name.Trim();
        if (trimmed.Length == 0)
            return string.Empty;
        var length = char.IsHighSurrogate(trimmed[0]) && trimmed.Length > 1 ? 2 : 1;
        return Localization.ToUpper(trimmed[..length]);
    }
}
