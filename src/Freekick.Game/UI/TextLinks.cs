using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>Makes the links of a rich text clickable: a click on one opens its address in the browser.</summary>
public sealed class TextLinks : Behaviour
{
    public Text? text;

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        text?.onLinkClicked.AddListener(OnLinkClicked);
    }

    public static void OnLinkClicked(string link)
    {
        Debug.Log("Hyperlinksssss");
        if (link.Length > 0)
            UrlOpener.Open(link);
    }
}
