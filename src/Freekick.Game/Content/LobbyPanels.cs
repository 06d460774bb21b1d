/*
 * Builds two full-screen panels under a given parent and hands their animations to the hub, which
 * also receives the opponent search component. Both panels have the same frame: a transparent
 * backdrop with a stretched child named "Content", which the opening clip scales up from nothing.
 * The league panel holds two rows of cards, one per mode, whose text fields go to a
 * UITierController; the search panel gives its pictures and names to an OpponentSelectionUI.
 * Values unknown at build time, such as entry fees and the opponent's name, start as empty texts.
 * Buttons are wired through On, so each one clicks audibly before it acts.
 */
using Freekick.Game.Platform;
using Freekick.Game.Race;
using Freekick.Game.Race.Definitions;
using Freekick.Game.UI;

namespace Freekick.Game.Content;

/// <summary>
/// The online lobby's panels over the menu: the league cards (a row for the VS mode and one for the race,
/// paged by drag or arrows, each card with its entry fee, prize, levels, rules and a PLAY button) and the VS
/// mode's opponent search (the player against a column of rolling pictures until one is found).
/// </summary>
public static class LobbyPanels
{
    /// <summary>
    /// Cards in each row, and so the length of both tier arrays.
    /// </summary>
    public const int Leagues = 3;
    public static readonly Vector2 CardSize = new(700f, 1040f);
    /// <summary>
    /// Distance between the centres of neighbouring cards: the card's 700 plus a gap of 60. The
    /// tier controller gets the same number as its reference width, so card placement and paging
    /// must change together.
    /// </summary>
    public const float PageWidth = 760f;
    public static readonly Color CardColor = new(0.09f, 0.14f, 0.3f, 0.98f);

    public static void Build(Transform parent, HyperUIController hub)
    {
        hub.multiplayerAnim = BuildLeagues(parent, hub);
        hub.findOppAnim = BuildSearch(parent, hub);
    }

    /// <summary>
    /// Builds the league panel and leaves it inactive. The controller sits on a view the size of
    /// one card, and both rows are its children, so it can move either row while the title, arrows
    /// and close button stay put.
    /// </summary>
    private static Animation BuildLeagues(Transform parent, HyperUIController hub)
    {
        var root = Backdrop("Leagues", parent);
        var content = Content(root.transform);
        var title = UIFactory.Text("Title", content, Localization.GetUpper(Terms.ChooseLeague), 84f, Color.white);
        title.bold = true;
        UiKit.Place(title.rectTransform, new Vector2(0.5f, 0.86f), new Vector2(1000f, 120f), Vector2.Zero);
        var view = new GameObject("Cards");
        view.transform.SetParent(content, false);
        UiKit.Place(view.AddComponent<RectTransform>(), new Vector2(0.5f, 0.47f), CardSize, Vector2.Zero);
        var tiers = view.AddComponent<UITierController>();
        tiers.referenceResolutionWidth = PageWidth;
        // Row returns the transform to be moved and fills the controller's array with that row's
        // cards through the out argument; index 0 is the first league in both arrays.
        tiers.freeKickContentTransform = Row("VS Row", view.transform, hub, race: false, out tiers.tier);
        tiers.shootingTargetsContentTransform = Row("Race Row", view.transform, hub, race: true, out tiers.shootingTiers);
        Arrow("Previous", content, "\u25C0", -1f, tiers.ScrollBackward, hub);
        Arrow("Next", content, "\u25B6", 1f, tiers.ScrollForward, hub);
        var close = UiKit.Button("Close", content, Localization.GetUpper(Terms.Cancel), GameMenu.BackIcon, UiKit.Grey, new Vector2(420f, 120f), 48f);
        UiKit.Place(close.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.1f), new Vector2(420f, 120f), Vector2.Zero);
        On(close, hub, hub.CloseLeagues);
        // "Content" is the name given in the Content helper; the clip finds its target by that
        // name, so the two must stay equal.
        var anim = UiKit.PopClip(root.gameObject, "LeaguesIn", "Content", string.Empty, 0.7f, fromScale: 0f);
        PanelClip.Out(anim);
        // It wakes when it is first shown, so its cards are filled for the mode chosen then.
        root.gameObject.SetActive(false);
        return anim;
    }

    /// <summary>
    /// Both rows are centred on the same spot of the view, so they would cover each other if shown
    /// together; each starts hidden until its mode is chosen.
    /// </summary>
    private static RectTransform Row(string name, Transform view, HyperUIController hub, bool race, out UITierController.Tier[] cards)
    {
        var row = new GameObject(name);
        row.transform.SetParent(view, false);
        var rect = row.AddComponent<RectTransform>();
        UiKit.Place(rect, new Vector2(0.5f, 0.5f), CardSize, Vector2.Zero);
        cards = new UITierController.Tier[Leagues];
        for (var i = 0; i < Leagues; i++)
            cards[i] = Card(row.transform, i, race, hub);
        row.SetActive(false);
        return rect;
    }

    /// <summary>
    /// Builds one card and returns the texts that are filled in later. The league number counts
    /// from 0 in code and from 1 on screen: league 2 is titled with 3 and passes 2 to SelectTier.
    /// </summary>
    private static UITierController.Tier Card(Transform row, int league, bool race, HyperUIController hub)
    {
        var card = UiKit.Rounded("League " + (league + 1), row, CardColor, 44f);
        // The first card is centred in the view and the others follow to the right, at 0, 760 and
        // 1520.
        UiKit.Place(card.rectTransform, new Vector2(0.5f, 0.5f), CardSize, new Vector2(PageWidth * league, 0f));
        var stripe = UiKit.Rounded("Stripe", card.transform, race ? UiKit.Orange : UiKit.Purple, 44f);
        stripe.raycastTarget = false;
        // Anchored to the card's top edge and moved down by half its height of 150, so its top
        // lies flush with the card's.
        UiKit.Place(stripe.rectTransform, new Vector2(0.5f, 1f), new Vector2(CardSize.X, 150f), new Vector2(0f, -75f));
        var name = CardText(card.transform, "Name", Localization.ToUpper(Localization.Format(Terms.League, league + 1)), 70f, 0.93f, Color.white);
        name.raycastTarget = false;
        var tier = new UITierController.Tier
        {
            rules = CardText(card.transform, "Rules", string.Empty, 46f, 0.8f, UiKit.Gold),
            playersOnline = CardText(card.transform, "Online", string.Empty, 42f, 0.72f, new Color(0.8f, 0.88f, 1f)),
        };
        // The four pairs are a tenth of the card's height apart, 104 units, which leaves 24
        // between their 80-high text boxes.
        tier.entry = Pair(card.transform, Terms.Entry, 0.6f, GameMenu.CoinIcon);
        tier.reward = Pair(card.transform, Terms.Prize, 0.5f, GameMenu.CoinIcon);
        tier.shooterLevel = Pair(card.transform, Terms.Shooter, 0.4f, string.Empty);
        tier.keeperLevel = Pair(card.transform, Terms.Keeper, 0.3f, string.Empty);
        var play = UiKit.Button("Play", card.transform, Localization.GetUpper(Terms.Play), GameMenu.PlayIcon, UiKit.Green, new Vector2(520f, 140f), 60f);
        UiKit.Place(play.GetComponent<RectTransform>()!, new Vector2(0.5f, 0.12f), new Vector2(520f, 140f), Vector2.Zero);
        // The lambda can capture league directly: it is a parameter, so each call of Card has its
        // own, unlike a shared loop variable.
        On(play, hub, () => hub.SelectTier(league));
        return tier;
    }

    /// <summary>A label on the left of the card and its value on the right.</summary>
    private static Text Pair(Transform card, string term, float y, string icon)
    {
        var label = CardText(card, term, Localization.GetUpper(term), 42f, y, new Color(0.75f, 0.8f, 0.95f));
        label.alignment = TextAnchor.MiddleLeft;
        label.rectTransform.anchoredPosition = Vector2.Zero;
        var value = CardText(card, term + " Value", string.Empty, 50f, y, Color.white);
        value.alignment = TextAnchor.MiddleRight;
        // The text box ends 60 short of the card's edge, at 640 of 700. With an icon the value
        // moves left to end at 590, and the glyph, 70 wide and centred on 640, starts at 605, so
        // the two do not touch.
        value.rectTransform.anchoredPosition = new Vector2(icon.Length > 0 ? -50f : 0f, 0f);
        if (icon.Length > 0)
        {
            var glyph = CardText(card, term + " Icon", icon, 50f, y, UiKit.Gold);
            UiKit.Place(glyph.rectTransform, new Vector2(0.9f, y), new Vector2(70f, 70f), new Vector2(10f, 0f));
        }
        return value;
    }

    /// <summary>
    /// A bold, single-line text centred at height y, a fraction of the card measured from the
    /// bottom. Its box is 580 wide; Pair gives label and value the same box and parts them by
    /// alignment alone.
    /// </summary>
    private static Text CardText(Transform card, string name, string text, float size, float y, Color color)
    {
        var t = UIFactory.Text(name, card, text, size, color);
        t.bold = true;
        t.wrap = false;
        t.raycastTarget = false;
        UiKit.Place(t.rectTransform, new Vector2(0.5f, y), new Vector2(CardSize.X - 120f, 80f), Vector2.Zero);
        return t;
    }

    /// <summary>
    /// The side is -1 for left or 1 for right, which puts the arrow's centre at 0.14 or 0.86 of the
    /// panel's width.
    /// </summary>
    private static void Arrow(string name, Transform content, string glyph, float side, Action scroll, HyperUIController hub)
    {
        var button = UIFactory.Button(name, content, new Color(1f, 1f, 1f, 0.16f), glyph, 60f, Color.white);
        // The cast relies on the factory's button having an Image as its target graphic; another
        // kind of graphic would throw here.
        var image = (Image)button.targetGraphic!;
        image.cornerRadius = 50f;
        // Below the cards, either side of the way out, clear of the neighbouring cards' edges.
        UiKit.Place(image.rectTransform, new Vector2(0.5f + side * 0.36f, 0.1f), new Vector2(120f, 120f), Vector2.Zero);
        On(button, hub, scroll);
    }

    /// <summary>
    /// Builds the search panel. The parts that belong to a running search sit in a child of their
    /// own, "Search", which starts inactive, while the panel's root is left as it is.
    /// </summary>
    private static Animation BuildSearch(Transform parent, HyperUIController hub)
    {
        var root = Backdrop("Opponent Search", parent);
        var content = Content(root.transform);
        var search = new GameObject("Search");
        search.transform.SetParent(content, false);
        search.AddComponent<RectTransform>().Stretch();
        var vs = UIFactory.Text("VS", search.transform, Localization.GetUpper(Terms.Versus), 140f, UiKit.Gold);
        vs.bold = true;
        UiKit.Place(vs.rectTransform, new Vector2(0.5f, 0.55f), new Vector2(300f, 180f), Vector2.Zero);
        // One country list serves both sides: the player's own flag is looked up in it by the
        // current language code, and the opponent's rolling pictures are taken from it below.
        var flags = RaceAssets.Names.countries;
        var me = Picture(search.transform, "Player Picture", new Vector2(0.22f, 0.55f));
        me.Draw(ShootingRace.FlagOf(flags, Localization.provider.CurrentLanguageCode));
        var myName = UIFactory.Text("Player Name", search.transform, Localization.GetUpper(Terms.You), 52f, Color.white);
        myName.bold = true;
        UiKit.Place(myName.rectTransform, new Vector2(0.22f, 0.45f), new Vector2(420f, 80f), Vector2.Zero);
        var column = new GameObject("Opponents");
        column.transform.SetParent(search.transform, false);
        UiKit.Place(column.AddComponent<RectTransform>(), new Vector2(0.78f, 0.55f), new Vector2(260f, 200f), Vector2.Zero);
        // The three pictures start on top of each other in the column's centre; placing them apart
        // is left to the component that receives them.
        var rolling = new FlagImage[3];
        for (var i = 0; i < rolling.Length; i++)
            rolling[i] = Picture(column.transform, "Opponent " + i, new Vector2(0.5f, 0.5f));
        var theirName = UIFactory.Text("Opponent Name", search.transform, string.Empty, 52f, Color.white);
        theirName.bold = true;
        UiKit.Place(theirName.rectTransform, new Vector2(0.78f, 0.45f), new Vector2(420f, 80f), Vector2.Zero);
        var found = new AnimationClip(OpponentSelectionUI.FoundClip);
        // The path is resolved from the "Search" object that carries the animation, so it must
        // match the name text's object name. The name grows from nothing to 1.3 times its size at
        // 0.2 seconds and settles at 1 by 0.35.
        found.SetScaleKeys("Opponent Name", CurveInterpolation.Smooth, (0f, Vector3.Zero), (0.2f, Vector3.One * 1.3f), (0.35f, Vector3.One));
        var animation = search.AddComponent<Animation>();
        animation.AddClip(found, found.name);
        // Otherwise the clip for a found opponent could play as soon as the search is shown, with
        // the name still empty.
        animation.playAutomatically = false;
        var ui = search.AddComponent<OpponentSelectionUI>();
        ui.playerImage = me;
        ui.playerName = myName;
        ui.opponentImage = rolling;
        ui.opponentName = theirName;
        ui.anim = animation;
        var pictures = new FlagDesign[flags.Count];
        for (var i = 0; i < pictures.Length; i++)
            pictures[i] = flags[i].flag;
        ui.testImages = pictures;
        search.SetActive(false);
        hub.opponentSelection = ui;
        var anim = UiKit.PopClip(root.gameObject, "SearchIn", "Content", string.Empty, 0.7f, fromScale: 0f);
        PanelClip.Out(anim);
        return anim;
    }

    private static FlagImage Picture(Transform parent, string name, Vector2 anchor)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        UiKit.Place(go.AddComponent<RectTransform>(), anchor, new Vector2(240f, 160f), Vector2.Zero);
        return go.AddComponent<FlagImage>();
    }

    /// <summary>
    /// A stretched image in the ink colour with zero alpha that takes no touches to begin with. It
    /// is passed to TouchBlockWhileSeen, so its colour and touch state should not be assumed
    /// constant by other code.
    /// </summary>
    private static Image Backdrop(string name, Transform parent)
    {
        var root = UIFactory.Image(name, parent, new Color(UiKit.Ink.r, UiKit.Ink.g, UiKit.Ink.b, 0f));
        root.rectTransform.Stretch();
        root.raycastTarget = false;
        root.gameObject.AddComponent<TouchBlockWhileSeen>().backdrop = root;
        return root;
    }

    /// <summary>
    /// Everything visible goes into this child and not into the backdrop, so the opening clip can
    /// scale the contents while the backdrop keeps covering the screen.
    /// </summary>
    private static Transform Content(Transform root)
    {
        var content = new GameObject("Content");
        content.transform.SetParent(root, false);
        content.AddComponent<RectTransform>().Stretch();
        return content.transform;
    }

    /// <summary>
    /// Adds the click sound first and the action second, since listeners run in the order they were
    /// added: the sound is asked for before the action can close the panel.
    /// </summary>
    private static void On(Button button, HyperUIController hub, Action action)
    {
        button.onClick.AddListener(hub.ButtonClickSound);
        button.onClick.AddListener(action);
    }
}
