/*
 * Exercises the pop-up stack of CommonUIController: covering and restoring, timed messages, the
 * Escape key, offers, the waiting notice and stacked rows. The constructor builds the templates
 * and runs one frame so they are ready before a test shows anything. Button callbacks append to a
 * list, so a test can check both which answers ran and in what order. Stack and row counts are
 * static and are cleared through the harness reset.
 */
using Freekick.Game.Content;
using Freekick.Game.UI;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.UI;

/// <summary>The pop-up templates of every scene, on a 1080 x 1920 screen.</summary>
public sealed class PopupStackTests : IDisposable
{
    private readonly EngineHarness h = new();
    private readonly List<string> ran = [];

    public PopupStackTests()
    {
        h.SetScreen(1080, 1920);
        GameInterface.BuildPopups();
        h.Frame();
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// The body is the first child; looking at it tells a put-away pop-up from a destroyed one,
    /// since the root object stays.
    /// </summary>
    private static bool BodyShown(CommonUIData data) => data.transform.GetChild(0).gameObject.activeSelf;

    [Fact]
    public void A_popup_over_another_puts_it_away_and_closing_it_brings_the_first_back()
    {
        var first = CommonUIController.ShowPopUp("first", "OK", () => ran.Add("first"))!;
        var second = CommonUIController.ShowPopUp("second", "OK", () => ran.Add("second"))!;
        Assert.NotSame(first, second);
        Assert.False(BodyShown(first));
        Assert.True(second.isVisible);
        Assert.Same(second, CommonUIController.CurrentUIData);
        h.AdvanceSeconds(0.5);
        h.Click(second.okayButton!);
        Assert.Equal(["second"], ran);
        Assert.True(first.isVisible);
        Assert.Same(first, CommonUIController.CurrentUIData);
        // The closed copy is gone only after another frame; the check below uses the engine
        // object's conversion to bool, which is false once it is destroyed.
        h.Frame();
        Assert.False(second);
        h.Click(first.okayButton!);
        Assert.Equal(["second", "first"], ran);
        Assert.Empty(CommonUIController.UIStack);
        h.AdvanceSeconds(UiKit.PanelSeconds + 0.1);
        // The template stays for the next pop-up, put away so it catches no touch.
        Assert.True(first);
        Assert.False(BodyShown(first));
    }

    [Fact]
    public void A_self_closing_message_counts_only_the_time_it_is_seen()
    {
        CommonUIController.ShowSingleMessage("hello", 1f);
        var message = CommonUIController.CurrentUIData!;
        h.AdvanceSeconds(0.5);
        var question = CommonUIController.ShowPopUp("sure?", "Yes", "No", () => ran.Add("yes"), null)!;
        Assert.True(question.isVisible);
        // The message has been seen for 0.5 s of its 1 s. These three covered seconds must not
        // count, or it would leave the stack here.
        h.AdvanceSeconds(3);
        Assert.False(message.isVisible);
        Assert.Contains(message, CommonUIController.UIStack);
        h.Click(question.negativeButton!);
        // Seen time is now a little over 0.9 s, so the message must still be there; the next 0.2 s
        // takes it past 1 s.
        h.AdvanceSeconds(0.4);
        Assert.Contains(message, CommonUIController.UIStack);
        h.AdvanceSeconds(0.2);
        Assert.Empty(CommonUIController.UIStack);
        // "No" was given no callback, so an empty list also shows that the "Yes" action did not
        // run.
        Assert.Empty(ran);
    }

    [Fact]
    public void Escape_answers_an_okay_popup_but_never_a_question()
    {
        var question = CommonUIController.ShowPopUp("sure?", "Yes", "No", () => ran.Add("yes"), () => ran.Add("no"))!;
        // A question has two possible answers, so Escape must neither close it nor run either
        // callback; the okay notice below has only one, and Escape gives it.
        h.PressKey(KeyCode.Escape);
        Assert.True(question.isVisible);
        Assert.Empty(ran);
        h.Click(question.positiveButton!);
        Assert.Equal(["yes"], ran);
        var notice = CommonUIController.ShowNoConnection(string.Empty, string.Empty, () => ran.Add("ok"))!;
        h.AdvanceSeconds(0.5);
        h.PressKey(KeyCode.Escape);
        Assert.Equal(["yes", "ok"], ran);
        Assert.True(notice.isHidden);
    }

    [Fact]
    public void The_offers_answer_on_the_okay_button_and_keep_their_own_wording()
    {
        var offer = CommonUIController.ShowVSMode(string.Empty, string.Empty, string.Empty, () => ran.Add("play"), () => ran.Add("cancel"))!;
        var wording = offer.messageText!.text;
        Assert.NotEmpty(wording);
        h.AdvanceSeconds(0.5);
        h.Click(offer.okayButton!);
        Assert.Equal(["play"], ran);
        Assert.Equal(wording, offer.messageText.text);
    }

    [Fact]
    public void The_waiting_notice_is_shown_once_and_stays_out_of_the_stack()
    {
        CommonUIController.ShowWaitingUI("one");
        // The second call must not add another notice: a single HideWaitingUI afterwards has to
        // clear it.
        CommonUIController.ShowWaitingUI("two");
        Assert.True(CommonUIController.WaitingUIActive);
        Assert.Empty(CommonUIController.UIStack);
        CommonUIController.HideWaitingUI();
        Assert.False(CommonUIController.WaitingUIActive);
    }

    [Fact]
    public void Multi_row_messages_stack_upwards_and_give_their_row_back()
    {
        // Set before the first message is shown, so that both messages take rows instead of the
        // second covering the first.
        GameObject.Find("SingleMessage")!.GetComponent<CommonUIData>()!.isMultiRow = true;
        CommonUIController.ShowSingleMessage("a", 5f);
        var a = CommonUIController.CurrentUIData!;
        CommonUIController.ShowSingleMessage("b", 5f);
        var b = CommonUIController.CurrentUIData!;
        Assert.True(a.isVisible);
        var ay = a.GetComponent<RectTransform>()!.anchoredPosition.Y;
        var by = b.GetComponent<RectTransform>()!.anchoredPosition.Y;
        // The second row sits above the first by its own height plus the gap, compared to three
        // decimals.
        Assert.Equal(ay + b.GetComponent<RectTransform>()!.sizeDelta.Y + CommonUIData.RowGap, by, 3);
        Assert.Equal(2, CommonUIData.multiRowCount[(int)CommonUIData.CType.Single]);
        b.Okay();
        // The row is given back within Okay itself, as no frame runs between: the count drops from
        // 2 to 1 at once.
        Assert.Equal(1, CommonUIData.multiRowCount[(int)CommonUIData.CType.Single]);
    }
}
