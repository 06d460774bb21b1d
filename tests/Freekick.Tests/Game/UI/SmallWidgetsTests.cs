/*
 * Exercises small interface pieces, mostly built by hand and without the full game around them:
 * the finger trail, the ball row, the notch fitter, text links, the rating prompt, the result
 * words and the sliding card. A typical test creates the object, fills in its fields, steps the
 * harness and reads back positions, colours or active flags. Pieces that need their fields at
 * start-up are put on an inactive object and switched on afterwards. Addresses go to a recording
 * opener, so no browser starts and the tests can compare what was asked for.
 */
using Freekick.Game.Content;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The finger trail, the balls-left row, the notch fitter, links and the rating prompt.</summary>
public sealed class SmallWidgetsTests : IDisposable
{
    private readonly EngineHarness h = new();
    private readonly RecordingOpener opener = new();

    public SmallWidgetsTests()
    {
        h.SetScreen(1080, 1920);
        UrlOpener.provider = opener;
    }

    public void Dispose() => h.Dispose();

    private sealed class RecordingOpener : IUrlOpener
    {
        public readonly List<string> opened = [];

        public bool Open(string url)
        {
            // Keeps the address and reports success, as if a browser had taken it.
            opened.Add(url);
            return true;
        }
    }

    [Fact]
    public void A_shot_drawn_in_the_stadium_leaves_its_trail_along_the_finger_and_fades_after_the_lift()
    {
        GameScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        h.AdvanceSeconds(1);
        var trail = Freekick.Game.Core.MainController.instance!.touchCanvasLineRenderer!;
        // Up from the ball, 30 px and a frame at a time: a segment every second frame (20 ms apart at least).
        var path = Enumerable.Range(0, 20).Select(i => new Vector2(540f + i * 5f, 580f + i * 30f)).ToList();
        foreach (var p in path)
            h.Touch(p);
        // Twenty touches with a segment every second frame make about ten; the range leaves room
        // for the start of the stroke.
        Assert.InRange(trail.visiblePointCount, 8, 10);
        // Touches are in pixels from the bottom left corner, while the segments' anchored
        // positions count from the middle of the 1080 x 1920 screen. The first touch, (540, 580),
        // becomes (0, -380).
        var onPath = path.Select(p => p - new Vector2(540f, 960f)).ToList();
        foreach (var segment in trail.rendererObject.Where(s => s.gameObject.activeSelf))
        {
            var from = segment.rectTransform.anchoredPosition;
            Assert.Contains(onPath, p => Vector2.Distance(p, from) < 0.01f);
            // Each reaches two steps of the path on, leaning right of straight up by atan(5/30).
            Assert.Equal(2f * MathF.Sqrt(30f * 30f + 5f * 5f), segment.rectTransform.sizeDelta.Y, 1);
            // Euler angles run from 0 to 360 and grow counter-clockwise, so a lean of 9.46 degrees
            // to the right reads as 350.54.
            Assert.Equal(360f - 9.46f, segment.transform.localEulerAngles.Z, 1);
        }
        h.Touch(path[^1], down: false);
        h.AdvanceSeconds(3);
        Assert.Equal(0, trail.visiblePointCount);
        Assert.All(trail.rendererObject, s => Assert.False(s.gameObject.activeSelf));
    }

    [Fact]
    public void A_resting_finger_adds_nothing_a_forced_point_adds_one_and_a_full_ring_reuses_the_oldest()
    {
        var trail = FingerTrail.Build();
        // A ring this small is filled and partly overwritten by the points added below.
        trail.maxPointCount = 8;
        h.Frames(2);
        // The first point only gives the trail a place to start from; the first segment comes with
        // the second point.
        trail.AddPoint(Vector2.Zero, createAnyway: false);
        h.Frames(2);
        trail.AddPoint(new Vector2(0f, 40f), createAnyway: false);
        Assert.Equal(1, trail.visiblePointCount);
        h.Frames(2);
        // Only 5 px from the last point, which is too short a move to draw even though enough time
        // has passed.
        trail.AddPoint(new Vector2(0f, 45f), createAnyway: false);
        Assert.Equal(1, trail.visiblePointCount);
        trail.AddPoint(new Vector2(0f, 40f), createAnyway: true);
        Assert.Equal(2, trail.visiblePointCount);
        // The forced point lies on the last accepted one, so its segment has length 0. Had (0, 45)
        // been taken after all, the length would be 5.
        Assert.Equal(0f, trail.rendererObject[2].rectTransform.sizeDelta.Y);
        h.Frames(2);
        trail.AddPoint(new Vector2(100f, 40f), createAnyway: false);
        // Sideways to the right: a quarter turn clockwise from straight up.
        Assert.Equal(270f, trail.rendererObject[3].transform.localEulerAngles.Z, 1);
        // No frame passes between these points; they are added because they are forced, which
        // lifts the limits on time and distance.
        for (var i = 0; i < 10; i++)
            trail.AddPoint(new Vector2(i * 50f, 0f), createAnyway: true);
        Assert.Equal(8, trail.visiblePointCount);
        // The index starts at 1 and moves on with each segment: 3 before the loop and 10 in it
        // make 14, and 14 % 8 = 6.
        Assert.Equal((1 + 13) % 8, trail.currentPointCount);

        trail.CleanPoints(0.5f);
        h.AdvanceSeconds(0.25);
        // Adding 7 modulo 8 steps back by one slot, from 6 to 5, which is the newest segment.
        // Halfway through the half-second fade it must still be partly visible.
        Assert.InRange(trail.rendererObject[(trail.currentPointCount + 7) % 8].color.a, 0.3f, 0.5f);
        h.AdvanceSeconds(0.5);
        Assert.Equal(0, trail.visiblePointCount);
    }

    private static BallLeftUI BallRow()
    {
        var canvas = UIFactory.Canvas("C");
        var row = new GameObject("Row");
        row.transform.SetParent(canvas.transform, false);
        row.AddComponent<RectTransform>();
        // Inactive until the ball image is assigned, so the row does not start without the
        // template for its balls.
        row.SetActive(false);
        var balls = row.AddComponent<BallLeftUI>();
        balls.ball = UIFactory.Image("Ball", row.transform, Color.white);
        row.SetActive(true);
        return balls;
    }

    [Theory]
    [InlineData(4, new[] { -33f, -11f, 11f, 33f })]
    [InlineData(3, new[] { -22f, 0f, 22f })]
    [InlineData(1, new[] { 0f })]
    public void The_balls_left_row_is_centred(int n, float[] xs)
    {
        // The balls stand 22 apart around 0, so the first is at -11 * (n - 1): -33 for four, -22
        // for three and 0 for one.
        var balls = BallRow();
        balls.SetBalls(n);
        var shown = balls.ballList.Where(b => b.gameObject.activeSelf).Select(b => b.rectTransform.anchoredPosition.X);
        Assert.Equal(xs, shown);
        // The order is the index of the next ball to use, counted down from the last one.
        Assert.Equal(n - 1, balls.currentBallOrder);
    }

    [Fact]
    public void A_multi_ball_step_greys_one_ball_per_shot_and_no_more_than_it_has()
    {
        var balls = BallRow();
        // The longer row comes first, so the second call has to hide the two balls left over.
        balls.SetBalls(5);
        balls.SetBalls(3);
        Assert.Equal(3, balls.ballList.Count(b => b.gameObject.activeSelf));
        // Five shots with three balls: the order goes 2, 1, 0, -1 and then stays at -1, so the
        // extra calls must do no harm.
        for (var shot = 0; shot < 5; shot++)
            balls.UseBall();
        Assert.Equal(-1, balls.currentBallOrder);
        Assert.All(balls.ballList.Take(3), b => Assert.Equal(BallLeftUI.UsedColor, b.color));
        balls.SetBalls(2);
        // Looks at the whole list, hidden balls included, so that a grey one cannot come back when
        // a later step needs more balls.
        Assert.All(balls.ballList, b => Assert.Equal(Color.white, b.color));
    }

    [Fact]
    public void The_notch_fitter_moves_a_panel_below_a_notched_safe_area_and_logs_it()
    {
        // A notched phone: the safe area starts 4.2 % of the height up from the bottom and ends 5.4 % below the top.
        h.SetScreen(1125, 2436, new Rect(0f, 102f, 1125f, 2202f));
        var panel = new GameObject("Top Panel");
        // Inactive until its position is set, because the fitter moves the panel from wherever it
        // stands at start-up.
        panel.SetActive(false);
        panel.AddComponent<RectTransform>().anchoredPosition = new Vector2(12f, -20f);
        panel.AddComponent<ResolveNotchSingle>();
        panel.SetActive(true);
        // The safe area ends at 102 + 2202 = 2304, which is 132 px below the top edge. The panel
        // goes down by 62 of its own units and keeps its x.
        Assert.Equal(new Vector2(12f, -82f), panel.GetComponent<RectTransform>()!.anchoredPosition);
        Assert.Contains(h.Logged, l => l.message == "New safe area applied to Top Panel: x=0, y=102, w=1125, h=2202 on full extents w=1125, h=2436");
    }

    [Fact]
    public void A_click_on_a_link_in_rich_text_opens_its_address_and_nothing_else_is_opened()
    {
        var canvas = UIFactory.Canvas("C");
        var text = UIFactory.Text("Credits", canvas.transform, "<link=https://example.org/help>HELP</link>", 80f, Color.white);
        // Stretched over the canvas and aligned to the upper left, so that the linked word lies
        // where the click helper presses.
        text.rectTransform.Stretch();
        text.alignment = TextAnchor.UpperLeft;
        // Without this the pointer would pass through the text and the link would not see the
        // click.
        text.raycastTarget = true;
        text.gameObject.AddComponent<TextLinks>();
        h.Frame();
        UIPointerClickAtTopLeft(text);
        Assert.Equal(["https://example.org/help"], opener.opened);
        Assert.Contains(h.Logged, l => l.message == "Hyperlinksssss");

        // Handed straight to the handler, a file address is not passed on: the list still holds
        // just the web address from the click.
        TextLinks.OnLinkClicked("file:///etc/passwd");
        Assert.Single(opener.opened);
    }

    [Fact]
    public void Until_the_host_hands_over_the_browser_a_link_opens_nothing_and_says_so()
    {
        // Program-start state: only the desktop host's start gives links the system's browser.
        EngineLoop.ResetAll();
        var logged = new List<string>();
        Debug.MessageLogged += (message, _, _) => logged.Add(message);
        Assert.False(UrlOpener.Open("https://example.org/help"));
        // The constructor's recording opener was dropped by the reset, so the request must not
        // reach it.
        Assert.Empty(opener.opened);
        Assert.Equal(["Links: no browser to open 'https://example.org/help' in."], logged);
    }

    private void UIPointerClickAtTopLeft(Text text)
    {
        var r = text.rectTransform.screenRect;
        // Screen y grows upwards, so the top edge is r.y + r.height. The point lies 40 px in from
        // the left and 30 px below the top, inside the first line of large text.
        var p = new Vector2(r.x + 40f, r.y + r.height - 30f);
        h.Touch(p);
        // The release at the same point completes the press into a click.
        h.Touch(p, down: false);
    }

    [Theory]
    [InlineData(0.5f, 3, false)]
    [InlineData(0.7f, 4, true)]
    public void A_rating_opens_the_store_page_only_from_four_stars(float slider, int rating, bool opens)
    {
        var prompt = new GameObject("Rating").AddComponent<RatingRequester>();
        var popup = new GameObject("Popup");
        // The popup is the prompt's child and is what closes at the end; the two screens stand
        // apart from it here.
        popup.transform.SetParent(prompt.transform, false);
        prompt.stars = [.. Enumerable.Range(0, 5).Select(i => new GameObject("Star " + i))];
        prompt.rateUsScreen = new GameObject("Rate");
        prompt.thankYouScreen = new GameObject("Thanks");
        Assert.True(RatingRequester.Request());
        prompt.OnRatingChanged(slider);
        Assert.Equal(rating, prompt.givenRating);
        Assert.Equal(rating, prompt.stars.Count(s => s.activeSelf));
        prompt.OnSubmitClicked();
        Assert.True(prompt.thankYouScreen.activeSelf && !prompt.rateUsScreen.activeSelf);
        // Three stars still bring the thank-you screen but open no address; from four on, the
        // store page is asked for once.
        Assert.Equal(opens ? ["https://play.google.com/store/apps/details?id=" + Application.identifier] : [], opener.opened);
        // The popup stays up for a while after the submit, so the thanks can be read, and must be
        // gone by now.
        h.AdvanceSeconds(1.6);
        Assert.False(popup.activeSelf);
    }

    [Theory]
    [InlineData(Freekick.Game.Core.MainController.GameType.Shooter, 0.4f, 2f)]
    [InlineData(Freekick.Game.Core.MainController.GameType.Goalkeeper, 0.38f, 1.1f)]
    public void The_result_words_stand_by_the_game_and_show_one_at_a_time(Freekick.Game.Core.MainController.GameType game, float y, float z)
    {
        // Set before the words get their first frame, which is when they are placed. The y and z
        // come from the game being played, while the x of 0.5 is kept.
        Freekick.Game.Core.MainController.SelectedGame = game;
        var root = new GameObject("Words");
        root.transform.localPosition = new Vector3(0.5f, 0f, 0f);
        var words = root.AddComponent<MeshTextController>();
        words.objects = [.. Enumerable.Range(0, 8).Select(i => new GameObject("Word " + i))];
        h.Frame();
        Assert.Equal(new Vector3(0.5f, y, z), root.transform.localPosition);
        Assert.All(words.objects, w => Assert.False(w!.activeSelf));
        words.Show(MeshTextController.TextType.Goal);
        words.Show(MeshTextController.TextType.WallHit);
        // The words are indexed by their TextType value, and WallHit is 7. Goal was shown just
        // before it, so finding 7 alone proves that Show hides the earlier word.
        Assert.Equal([7], words.objects.Select((w, i) => (w, i)).Where(p => p.w!.activeSelf).Select(p => p.i));
        words.Hide(MeshTextController.TextType.WallHit);
        Assert.All(words.objects, w => Assert.False(w!.activeSelf));
    }

    [Fact]
    public void A_word_stands_for_the_side_being_played_when_it_shows_not_when_the_match_began()
    {
        // Shoot-and-catch changes sides every round: started in goal, a shot's word must not stand at the
        // keeper's place, which in the shooter's view is where the big caption is.
        Freekick.Game.Core.MainController.SelectedGame = Freekick.Game.Core.MainController.GameType.Goalkeeper;
        var words = new GameObject("Words").AddComponent<MeshTextController>();
        words.objects = [.. Enumerable.Range(0, 8).Select(i => new GameObject("Word " + i))];
        h.Frame();

        // Changed after the first frame has already placed the words for the goalkeeper, so Show
        // itself has to place them again.
        Freekick.Game.Core.MainController.SelectedGame = Freekick.Game.Core.MainController.GameType.Shooter;
        words.Show(MeshTextController.TextType.WallHit);

        Assert.Equal(new Vector3(0f, 0.4f, 2f), words.transform.localPosition);
        Assert.Equal(Vector3.One * 2f, words.transform.localScale);
    }

    [Fact]
    public void A_sliding_card_reaches_its_target_then_follows_its_slot_and_a_reset_puts_it_back()
    {
        var canvas = UIFactory.Canvas("C");
        var slot = new GameObject("Slot").AddComponent<RectTransform>();
        slot.transform.SetParent(canvas.transform, false);
        slot.anchoredPosition = new Vector2(-200f, 40f);
        var card = new GameObject("Card");
        card.SetActive(false);
        card.transform.SetParent(canvas.transform, false);
        var rect = card.AddComponent<RectTransform>();
        // The position held when the card is switched on is the one ResetCard returns to.
        rect.anchoredPosition = new Vector2(0f, 300f);
        var slide = card.AddComponent<UIMoveToTarget>();
        slide.holder = slot;
        slide.target = new Vector2(-200f, 40f);
        card.SetActive(true);
        h.Frame();
        // On its way: the first frame covers a tenth-ish of the distance, no more.
        Assert.InRange(rect.anchoredPosition.X, -100f, -1f);
        Assert.False(slide.reached);
        h.AdvanceSeconds(1);
        Assert.True(slide.reached);
        // Compared to the nearest whole unit, since the movement may close in on the target
        // without landing on it exactly.
        Assert.Equal(-200f, rect.anchoredPosition.X, 0);
        Assert.Equal(40f, rect.anchoredPosition.Y, 0);

        // The target field still says (-200, 40), so a card that ends at the slot's new place is
        // following its holder.
        slot.anchoredPosition = new Vector2(150f, -60f);
        h.AdvanceSeconds(1);
        Assert.Equal(150f, rect.anchoredPosition.X, 0);
        Assert.Equal(-60f, rect.anchoredPosition.Y, 0);

        // Takes effect at once, without a frame in between, and clears reached so that the slide
        // can be run again.
        slide.ResetCard();
        Assert.Equal(new Vector2(0f, 300f), rect.anchoredPosition);
        Assert.False(slide.reached);
    }
}
