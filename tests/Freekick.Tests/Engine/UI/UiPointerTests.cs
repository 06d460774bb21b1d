/*
 * Drives buttons, a slider and a dropdown through simulated touches and checks what they report
 * back. The constructor builds a canvas, a panel and a button on a fresh harness, and the button's
 * listener counts clicks in a shared field. Press and Release feed pointer 0 and then run one
 * frame, in which the UI reacts. Positions are in screen pixels counted from the bottom left,
 * while sizes are in canvas units, twice as many at this scale.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

/// <summary>
/// A 1080 x 1920 canvas on a 540 x 960 screen (scale 0.5), with a 400 x 200 button centred at the bottom
/// (so 200 x 100 pixels from x 170 to 370, y 0 to 100) and a full-screen panel under it.
/// </summary>
public sealed class UiPointerTests : IDisposable
{
    private readonly EngineHarness h = new();
    private readonly Canvas canvas;
    private readonly Image panel;
    private readonly Button button;
    private int clicks;

    public UiPointerTests()
    {
        Screen.Configure(540, 960);
        canvas = UIFactory.Canvas("Canvas");
        panel = UIFactory.Image("Panel", canvas.transform, Color.black);
        panel.rectTransform.Stretch();
        // The panel covers the screen but starts out not catching the pointer, so a touch beside
        // the button hits nothing. Tests that need something underneath switch it on.
        panel.raycastTarget = false;
        button = UIFactory.Button("Button", canvas.transform, Color.white, "GO", 40f, Color.black);
        var r = button.GetComponent<RectTransform>()!;
        // Anchors and pivot share the bottom centre, so the button spans 540 ± 200 canvas units
        // across, which halves to x 170 to 370.
        r.anchorMin = r.anchorMax = new Vector2(0.5f, 0f);
        r.pivot = new Vector2(0.5f, 0f);
        r.sizeDelta = new Vector2(400f, 200f);
        button.onClick.AddListener(() => clicks++);
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// The pointer stays down after this returns, until Release or another SetPointer changes it,
    /// so calls must come in press and release pairs to make a click.
    /// </summary>
    private void Press(Vector2 at)
    {
        InputFeed.SetPointer(0, at, true);
        h.Frame();
    }

    /// <summary>
    /// The position may differ from the press; the move and the lift then reach the UI in the same
    /// frame.
    /// </summary>
    private void Release(Vector2 at)
    {
        InputFeed.SetPointer(0, at, false);
        h.Frame();
    }

    [Fact]
    public void The_canvas_scales_with_the_screen_height()
    {
        // The scale and the screen rectangles are read after a frame, so that the canvas has been
        // laid out for the configured screen.
        h.Frame();
        Assert.Equal(0.5f, canvas.scaleFactor);
        Assert.Equal(new Rect(170f, 0f, 200f, 100f), button.GetComponent<RectTransform>()!.screenRect);
    }

    [Fact]
    public void A_press_and_release_over_the_button_clicks_it_once()
    {
        Press(new Vector2(200f, 50f));
        Assert.Equal(0, clicks);
        Assert.True(button.isPressed);
        // Another point than the press, but still inside the button, so the click must count.
        Release(new Vector2(360f, 90f));
        Assert.Equal(1, clicks);
        Assert.False(button.isPressed);
    }

    [Theory]
    [InlineData(200f, 50f, 500f, 500f)] // dragged off before release
    [InlineData(100f, 50f, 200f, 50f)] // pressed beside it, released on it
    public void Only_a_press_that_starts_and_ends_on_the_button_clicks(float x0, float y0, float x1, float y1)
    {
        Press(new Vector2(x0, y0));
        Release(new Vector2(x1, y1));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_presses_but_still_blocks_the_pointer()
    {
        button.interactable = false;
        Press(new Vector2(200f, 50f));
        Release(new Vector2(200f, 50f));
        Assert.Equal(0, clicks);
        Assert.True(UIHitTest.IsOverUI(new Vector2(200f, 50f)));
    }

    [Fact]
    public void The_pointer_is_over_UI_only_on_elements_that_catch_it()
    {
        Press(new Vector2(200f, 50f));
        Assert.True(Input.IsPointerOverUI(0));
        Release(new Vector2(200f, 50f));
        // At y 600 this is far above the button's top edge at 100, leaving only the panel under
        // the pointer.
        Press(new Vector2(270f, 600f));
        Assert.False(Input.IsPointerOverUI(0)); // the panel does not catch the pointer
        panel.raycastTarget = true;
        Assert.True(UIHitTest.IsOverUI(new Vector2(270f, 600f)));
        Assert.Same(button.targetGraphic, UIHitTest.Raycast(new Vector2(200f, 50f))); // later sibling is on top
    }

    [Fact]
    public void An_element_scaled_to_nothing_catches_no_press_even_on_its_own_pivot()
    {
        // A pop-up waiting at scale 0 sits as a point at its pivot, the screen's middle here; a press there
        // belongs to what is under it.
        var card = UIFactory.Image("Card", canvas.transform, Color.white);
        // At full scale the card would cover x 120 to 420 and y 330 to 630 in pixels, right over
        // the tested point.
        card.rectTransform.sizeDelta = new Vector2(600f, 600f);
        card.transform.localScale = new Vector3(0f, 0f, 1f);
        var chest = UIFactory.Image("Chest", card.transform, Color.white);
        chest.rectTransform.sizeDelta = new Vector2(200f, 200f);
        panel.raycastTarget = true;
        h.Frame();
        // The zero-sized rectangles of the card and its child both lie exactly on (270, 480), so a
        // plain bounds test that includes its edges would still hit them.
        Assert.Same(panel, UIHitTest.Raycast(new Vector2(270f, 480f)));
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        // The throwing listener sits between two counting ones: the constructor's adds 1 and the
        // last adds 10, so 11 shows that both ran exactly once.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => clicks += 10);
        Press(new Vector2(200f, 50f));
        Release(new Vector2(200f, 50f));
        Assert.Equal(11, clicks);
        Assert.Contains(h.Logged, l => l.message.Contains("boom"));
    }

    [Fact]
    public void A_slider_follows_the_finger_across_its_width()
    {
        var go = new GameObject("Slider");
        go.transform.SetParent(canvas.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(800f, 100f); // 400 px from x 70 to 470, y 455 to 505
        go.AddComponent<Image>();
        var slider = go.AddComponent<Slider>();
        slider.minValue = 0f;
        slider.maxValue = 10f;
        slider.wholeNumbers = true;
        var seen = new List<float>();
        // Listening starts after the range is set, so the list holds only the changes made by the
        // pointer.
        slider.onValueChanged.AddListener(seen.Add);
        h.Frame();
        Press(new Vector2(170f, 480f));
        Assert.Equal(2f, slider.value); // 100/400 of the way: 2.5, rounded half to even
        // The finger is still down and now far past the track's right end at 470. The slider keeps
        // following it and stops at its maximum.
        InputFeed.SetPointer(0, new Vector2(900f, 480f), true);
        h.Frame();
        Assert.Equal(10f, slider.value);
        Assert.Equal([2f, 10f], seen);
    }

    [Fact]
    public void A_dropdown_opens_on_click_and_chooses_the_clicked_option()
    {
        var go = new GameObject("Language");
        go.transform.SetParent(canvas.transform, false);
        var rect = go.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(600f, 100f); // 300 x 50 px from x 120, y 455 to 505
        go.AddComponent<Image>();
        var caption = UIFactory.Text("Caption", go.transform, "", 40f, Color.black);
        var dropdown = go.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.itemHeight = 100f; // 50 px per option, listed downward from y 455
        dropdown.AddOptions(["ENGLISH", "DEUTSCH", "TÜRKÇE"]);
        // No option has index -1, so a listener that was not called cannot pass for a choice.
        var chosen = -1;
        dropdown.onValueChanged.AddListener(i => chosen = i);
        h.Frame();
        Assert.Equal("ENGLISH", caption.text);

        Press(new Vector2(270f, 480f));
        Release(new Vector2(270f, 480f));
        Assert.True(dropdown.isExpanded);
        h.Frame(); // the list is laid out on its first drawn frame
        // The first option spans y 455 down to 405 and the second 405 down to 355, which puts the
        // second one's middle at 380.
        Press(new Vector2(270f, 455f - 75f)); // the middle of the second option
        Release(new Vector2(270f, 455f - 75f));
        Assert.Equal(1, chosen);
        Assert.Equal("DEUTSCH", caption.text);
        Assert.False(dropdown.isExpanded);
    }
}
