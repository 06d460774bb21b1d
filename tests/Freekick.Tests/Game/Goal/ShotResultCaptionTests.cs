/*
 * Checks the caption a decided shot brings up: its text and its colour. Contacts are handed to the
 * judgement through JudgementRig, with no ball launched, and the test runs frames until CheckGoal
 * reports the result as decided. Only then is the caption read. One theory walks the table of
 * results, both with the caption component alive and with it destroyed; the other switches to a
 * goalkeeper game, where the same contacts read the other way round.
 */
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Goal.JudgementRig;
using static Freekick.Tests.Game.Players.KickerFixture;
using CaptionType = Freekick.Game.UI.OnScreenTextController.Type;

namespace Freekick.Tests.Game.Goal;

public sealed class ShotResultCaptionTests
{
    /// <summary>
    /// Contacts are separated by spaces and made in order. The pairs show which contact names the
    /// result: a Team2 touch followed by an out is a corner, not a wall hit, while a post followed
    /// by an out is still named after the post.
    /// </summary>
    private static readonly (string Contacts, string Term, CaptionType Type)[] Named =
    [
        ("Goal", Terms.Goal, CaptionType.positive),
        ("OutRight", Terms.Out, CaptionType.negative),
        ("Team2 OutRight", Terms.Corner, CaptionType.neutral),
        ("GoalPost OutRight", Terms.GoalPost, CaptionType.negative),
        ("GoalPost", Terms.GoalPost, CaptionType.negative),
        ("Catch", Terms.KeeperSaved, CaptionType.negative),
        ("Team2", Terms.WallHit, CaptionType.negative),
        ("Net", Terms.Missed, CaptionType.negative),
    ];

    /// <summary>Every result's contacts with its caption, once with the caption live and once after it was destroyed.</summary>
    public static TheoryData<string, string, CaptionType, bool> Results()
    {
        var data = new TheoryData<string, string, CaptionType, bool>();
        // Eight rows, each run with the component alive and destroyed, make sixteen cases.
        foreach (var (contacts, term, type) in Named)
        {
            data.Add(contacts, term, type, false);
            data.Add(contacts, term, type, true);
        }
        return data;
    }

    /// <summary>
    /// The caption shown once the contacts (see <see cref="JudgementRig.Contact"/>) are decided, in its
    /// colour. A destroyed caption has let go of every result, so nothing shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void Each_result_names_itself_in_its_colour_and_a_destroyed_caption_hears_none(string contacts, string term, CaptionType type, bool destroyed)
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var caption = GameInterface.BuildCaption();
        var component = RoundController.instance!.GetComponent<ShotResultCaption>()!;
        if (destroyed)
        {
            // The frame runs before the first contact, so the component is gone when the result is
            // decided.
            EngineObject.Destroy(component);
            h.Frame();
        }
        // JudgementRig.Shoot normally sets this flight time, which the judgement's delays read; no
        // shot is launched here, so it is set by hand.
        Shooter.shootTimeTotal = 1f;
        foreach (var contact in contacts.Split(' '))
        {
            h.Frames(2);
            Contact(contact);
        }
        Assert.True(RunUntil(h, () => CheckGoal.CollisionCheckCompleted, 1f));
        Assert.Equal(!destroyed, caption.isShown);
        // With nothing shown there is no text or colour to compare.
        if (destroyed)
            return;
        Assert.Equal(Localization.GetUpper(term), caption.text!.text);
        Assert.Equal(caption.ColorOf(type), caption.text.color);
    }

    /// <summary>The results of a goalkeeper game read from the keeper's side.</summary>
    [Theory]
    [InlineData("Goal", Terms.Missed, CaptionType.negative)]
    [InlineData("Catch", Terms.YouSaved, CaptionType.positive)]
    public void The_players_keeper_reads_a_goal_as_a_miss_and_a_save_as_a_success(string contact, string term, CaptionType type)
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        // Set before the contact, so that the result is already read from the keeper's side when
        // it is decided.
        MainController.SelectedGame = MainController.GameType.Goalkeeper;
        var caption = GameInterface.BuildCaption();
        Shooter.shootTimeTotal = 1f;
        h.Frames(2);
        Contact(contact);
        Assert.True(RunUntil(h, () => CheckGoal.CollisionCheckCompleted, 1f));
        Assert.Equal(Localization.GetUpper(term), caption.text!.text);
        Assert.Equal(caption.ColorOf(type), caption.text.color);
    }
}
