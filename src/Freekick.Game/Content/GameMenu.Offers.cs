/*
 * Builds two pop-up cards, a hint about new balls and outfits and an offer of one outfit, with
 * their pictures drawn from plain rounded shapes. BuildOffers runs before the hub exists, so it
 * returns the clips and buttons in an OfferPopUps; Build keeps that in its Fields, Apply hands the
 * clips to the hub, and Wire calls WireOffers for the buttons. OfferCard makes the dimmed root and
 * its panel, Group fills the panel with a heading and line, and OfferClip must come after
 * OfferCard because it animates the child called "Panel". The card, group and clip helpers also
 * serve the other-modes card.
 */
using Freekick.Game.Inventory;
using Freekick.Game.Platform;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

public static partial class GameMenu
{
    public static readonly Vector2 OfferCardSize = new(900f, 1100f);
    public static readonly Vector2 HintCardSize = new(900f, 820f);
    public static readonly Vector2 OfferButtonSize = new(380f, 130f);

    /// <summary>The two pop-ups and their buttons, handed to the hub and wired once it exists.</summary>
    public struct OfferPopUps
    {
        /// <summary>
        /// Everything is null until BuildOffers assigns it. On skips a null button, so one left
        /// unassigned goes unwired without an error.
        /// </summary>
        public Animation? customization, skinOffer;
        public Button? customizationOkay, getSkin, noThanks;
    }

    // Three balls and three shirts in the game's colours, for the hint that new ones are in the store.
    private static readonly Color[] HintColors = [UiKit.Blue, UiKit.Orange, UiKit.Purple];

    private static OfferPopUps BuildOffers(Transform parent)
    {
        var offers = new OfferPopUps();
        var (root, panel) = OfferCard(parent, "Customization PopUp", UiKit.Blue, HintCardSize);
        // Balls and Skins both stretch over the whole panel and are both left active here, so they
        // lie on top of each other until one is hidden.
        var balls = Group(panel, "Balls", Terms.NewBalls, Terms.NewBallsText);
        // With three colours, i - 1 gives -1, 0 and 1, so the balls sit at -260, 0 and 260; at 210
        // wide they leave gaps of 50. A fourth colour would push the row off centre.
        for (var i = 0; i < HintColors.Length; i++)
            Ball(balls, HintColors[i], new Vector2((i - 1) * 260f, -40f), 210f);
        var skins = Group(panel, "Skins", Terms.NewOutfits, Terms.NewOutfitsText);
        for (var i = 0; i < HintColors.Length; i++)
            Kit(skins, HintColors[i], Color.white, new Vector2((i - 1) * 260f, -10f), 250f);
        offers.customizationOkay = OfferButton(panel, Terms.Okay, string.Empty, UiKit.Blue, 0f);
        offers.customization = OfferClip(root, "CustomizationIn");

        (root, panel) = OfferCard(parent, "Skin Offer PopUp", UiKit.Gold, OfferCardSize);
        // Looked up once, so the four groups show the same kit and differ only in headline.
        var (primary, secondary) = RewardedKitColors();
        string[] headlines = [Terms.SkinOffer1, Terms.SkinOffer2, Terms.SkinOffer3, Terms.SkinOffer4];
        for (var i = 0; i < headlines.Length; i++)
        {
            // Names run from Skin1 to Skin4, one above the zero-based index.
            var group = Group(panel, "Skin" + (i + 1), headlines[i], Terms.SkinOfferText);
            Kit(group, primary, secondary, new Vector2(0f, 20f), 440f);
        }
        var price = UiKit.Rounded("Price", panel, new Color(1f, 1f, 1f, 0.12f), 40f);
        price.raycastTarget = false;
        UiKit.Place(price.rectTransform, new Vector2(0.5f, 0f), new Vector2(560f, 90f), new Vector2(0f, 260f));
        // Starts blank, and no reference to it is returned, so it can only be reached through the
        // hierarchy as "Price/Text" under the panel.
        var priceText = UIFactory.Text("Text", price.transform, string.Empty, 50f, UiKit.Gold);
        priceText.bold = true;
        priceText.rectTransform.Stretch();
        // At 380 wide and 220 either side of the middle, the two buttons leave a gap of 60.
        offers.getSkin = OfferButton(panel, Terms.GetIt, PlayIcon, UiKit.Green, -220f);
        offers.noThanks = OfferButton(panel, Terms.NoThanks, string.Empty, UiKit.Grey, 220f);
        offers.skinOffer = OfferClip(root, "SkinOfferIn");
        return offers;
    }

    private static void WireOffers(HyperUIController hub, OfferPopUps offers)
    {
        On(hub, offers.customizationOkay, () => hub.HideCustomizationPopUp(true));
        // The lambda reads selectedSkin when the button is pressed, not when it is wired, so a
        // later choice by the hub still counts.
        On(hub, offers.getSkin, () => hub.GetSkinWithRewardedAd(hub.selectedSkin));
        On(hub, offers.noThanks, () => hub.HideSkinOfferPopUp(true));
    }

    /// <summary>The outfit the offer gives, in its own colours; the game's gold when the catalogue lacks it.</summary>
    private static (Color primary, Color secondary) RewardedKitColors()
    {
        // Both colours must parse for the item's own pair to be used; a missing item or one bad
        // colour drops to the full fallback pair, never a mix.
        if (TovraItems.Instance().GetItemByID(HyperUIController.RewardedSkinItemID) is { } item
            && Color.TryParseHtml(item.itemIcon.primary, out var primary)
            && Color.TryParseHtml(item.itemIcon.secondary, out var secondary))
            return (primary, secondary);
        return (UiKit.Gold, UiKit.Ink);
    }

    /// <summary>A dimmed screen that takes every touch while seen, with a card named "Panel" and a coloured stripe.</summary>
    private static (GameObject root, Transform panel) OfferCard(Transform parent, string name, Color accent, Vector2 size)
    {
        var backdrop = UIFactory.Image(name, parent, new Color(0f, 0f, 0f, 0f));
        backdrop.rectTransform.Stretch();
        // The image starts transparent and lets touches through; TouchBlockWhileSeen is given it
        // as its backdrop.
        backdrop.raycastTarget = false;
        backdrop.gameObject.AddComponent<TouchBlockWhileSeen>().backdrop = backdrop;
        var card = UiKit.Rounded("Panel", backdrop.transform, UiKit.Card, 48f);
        card.rectTransform.sizeDelta = size;
        var stripe = UiKit.Rounded("Accent", card.transform, accent, 48f);
        stripe.raycastTarget = false;
        UiKit.Place(stripe.rectTransform, new Vector2(0.5f, 1f), new Vector2(size.X - 120f, 16f), new Vector2(0f, -36f));
        return (backdrop.gameObject, card.transform);
    }

    /// <summary>One of a card's alternative contents: a title, a line below it and room for a picture.</summary>
    private static Transform Group(Transform panel, string name, string title, string line)
    {
        var group = new GameObject(name);
        group.transform.SetParent(panel, false);
        group.AddComponent<RectTransform>().Stretch();
        var heading = UIFactory.Text("Title", group.transform, Localization.GetUpper(title), 84f, Color.white);
        heading.bold = true;
        // One line in every language: a long title shrinks rather than running into the line below.
        heading.resizeTextForBestFit = true;
        heading.resizeTextMinSize = 48f;
        // The width comes from OfferCardSize whichever card the group is in, so it suits the
        // others only while they share its width of 900.
        UiKit.Place(heading.rectTransform, new Vector2(0.5f, 1f), new Vector2(OfferCardSize.X - 80f, 120f), new Vector2(0f, -130f));
        var text = UIFactory.Text("Text", group.transform, Localization.Get(line), 46f, new Color(0.85f, 0.9f, 1f));
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 30f;
        UiKit.Place(text.rectTransform, new Vector2(0.5f, 1f), new Vector2(OfferCardSize.X - 100f, 130f), new Vector2(0f, -250f));
        return group.transform;
    }

    private static Button OfferButton(Transform panel, string term, string icon, Color color, float x)
    {
        var button = UiKit.Button(term, panel, Localization.GetUpper(term), icon, color, OfferButtonSize, 50f);
        // Anchored to the card's bottom edge: the centre sits at 60 + 65 = 125, leaving 60 below
        // the button on a card of any height.
        UiKit.Place(button.GetComponent<RectTransform>()!, new Vector2(0.5f, 0f), OfferButtonSize, new Vector2(x, 60f + OfferButtonSize.Y * 0.5f));
        return button;
    }

    /// <summary>The card pops in over the fading backdrop; the pop-up starts out of sight.</summary>
    private static Animation OfferClip(GameObject root, string clipName)
    {
        // "Panel" must match the child name given in OfferCard, and the empty path is the root
        // itself, whose backdrop fades up to UiKit.Dim's alpha.
        var clip = UiKit.PopClip(root, clipName, "Panel", string.Empty, UiKit.Dim.a, fromScale: 0f);
        PanelClip.Out(clip);
        return clip;
    }

    /// <summary>A football: a white ball with a dark patch and a coloured band.</summary>
    private static void Ball(Transform parent, Color band, Vector2 position, float size)
    {
        // A corner radius of half the size turns the square into a circle: 105 for a ball of 210.
        var ball = UiKit.Rounded("Ball", parent, Color.white, size * 0.5f);
        ball.raycastTarget = false;
        UiKit.Place(ball.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(size, size), position);
        var stripe = UIFactory.Image("Band", ball.transform, band);
        stripe.raycastTarget = false;
        UiKit.Place(stripe.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(size * 0.8f, size * 0.22f), Vector2.Zero);
        var patch = UiKit.Rounded("Patch", ball.transform, UiKit.Ink, size * 0.14f);
        patch.raycastTarget = false;
        UiKit.Place(patch.rectTransform, new Vector2(0.5f, 0.5f), new Vector2(size * 0.28f, size * 0.28f), Vector2.Zero);
    }

    /// <summary>A shirt: body, sleeves and collar in <paramref name="primary"/>, a band down the front in <paramref name="secondary"/>.</summary>
    private static void Kit(Transform parent, Color primary, Color secondary, Vector2 position, float size)
    {
        var kit = new GameObject("Kit");
        kit.transform.SetParent(parent, false);
        UiKit.Place(kit.AddComponent<RectTransform>(), new Vector2(0.5f, 0.5f), new Vector2(size, size), position);
        // The sleeves are added before the body, so it covers their inner edges. At size 440 a
        // sleeve begins 92.4 from the middle while the body reaches 132, hiding the join.
        Part(kit.transform, "Left Sleeve", primary, new Vector2(size * 0.3f, size * 0.34f), new Vector2(-size * 0.36f, size * 0.22f), size * 0.06f);
        Part(kit.transform, "Right Sleeve", primary, new Vector2(size * 0.3f, size * 0.34f), new Vector2(size * 0.36f, size * 0.22f), size * 0.06f);
        Part(kit.transform, "Body", primary, new Vector2(size * 0.6f, size * 0.86f), Vector2.Zero, size * 0.06f);
        Part(kit.transform, "Band", secondary, new Vector2(size * 0.16f, size * 0.86f), Vector2.Zero, 0f);
        // Takes the secondary colour like the band, and comes last so that it lies over the band's
        // top end.
        Part(kit.transform, "Collar", secondary, new Vector2(size * 0.26f, size * 0.08f), new Vector2(0f, size * 0.4f), size * 0.04f);
    }

    /// <summary>
    /// Sizes and offsets arrive already scaled by the kit's size, measured from its centre. Touches
    /// are turned off so that the picture takes none.
    /// </summary>
    private static void Part(Transform kit, string name, Color color, Vector2 size, Vector2 position, float radius)
    {
        var part = UiKit.Rounded(name, kit, color, radius);
        part.raycastTarget = false;
        UiKit.Place(part.rectTransform, new Vector2(0.5f, 0.5f), size, position);
    }
}
