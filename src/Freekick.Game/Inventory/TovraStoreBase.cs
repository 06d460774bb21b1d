namespace Freekick.Game.Inventory;

/// <summary>
/// The parts of the store's template main page that every copy carries, and the page's alternative look:
/// image and colour pairs that the VIP pages put on instead of the plain page's colours.
/// </summary>
public sealed class TovraStoreBase : Behaviour
{
    public GameObject? itemContainer;

    /// <summary>The template item holder; more are copied from it as a sub-page needs them.</summary>
    public GameObject? itemHolder;
    public GameObject? itemIcon;
    public GameObject? itemEquipped;
    public GameObject? buyButton;
    public GameObject? adButton;
    public GameObject? bagButton;
    public GameObject? infoText;
    public GameObject? progress;

    /// <summary>The colour a holder's card has at rest; the random unlock flashes it black and back.</summary>
    public Color holderColour = Color.white;

    public List<AlternativeComponent> alternativeComponents = [];

    /// <summary>
    /// An image of the page (its path below the page, so that every copy finds its own) and the colour it
    /// takes on the VIP pages.
    /// </summary>
    public readonly record struct AlternativeComponent(string imgCmp, Color color);

    /// <summary>Puts the alternative look on (the VIP pages).</summary>
    public void SetAlternativeColor()
    {
        foreach (var alternative in alternativeComponents)
        {
            if (transform.Find(alternative.imgCmp)?.GetComponent<Image>() is { } image)
                image.color = alternative.color;
        }
    }
}
