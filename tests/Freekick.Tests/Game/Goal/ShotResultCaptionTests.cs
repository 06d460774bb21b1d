using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Goal.JudgementRig;
using static Freekick.Tests.Game.Players.KickerFixture;
using CaptionType = Freekick.Game.UI.OnScreenTextController.Type;
using WordType = Freekick.Game.UI.MeshTextController.TextType;

namespace Freekick.Tests.Game.Goal;

public sealed class ShotResultCaptionTests
{
    /// <summary>Who names the result: the 3D word, the caption (the scene has no word for it), or nobody (the namer was destroyed).</summary>
    public enum Namer
    {
        Word,
        Caption,
        Destroyed,
    }

    private static readonly (string Contacts, string Term, CaptionType Type, WordType Word)[] Named =
    [
        ("Goal", Terms.Goal, CaptionType.positive, WordType.Goal),
        ("OutRight", Terms.Out, CaptionType.negative, WordType.Out),
        ("Team2 OutRight", Terms.Corner, CaptionType.neutral, WordType.Corner),
        ("GoalPost OutRight", Terms.GoalPost, CaptionType.negative, WordType.Goalpost),
        ("GoalPost", Terms.GoalPost, CaptionType.negative, WordType.Goalpost),
        ("Catch", Terms.KeeperSaved, CaptionType.negative, WordType.KeeperSave),
        ("Team2", Terms.WallHit, CaptionType.negative, WordType.WallHit),
        ("Net", Terms.Missed, CaptionType.negative, WordType.Missed),
    ];

    /// <summary>Every result's contacts with its caption and word, named each way.</summary>
    public static TheoryData<string, string, CaptionType, WordType, Namer> Results()
    {
        var data = new TheoryData<string, string, CaptionType, WordType, Namer>();
        foreach (var (contacts, term, type, word) in Named)
            foreach (var namer in Enum.GetValues<Namer>())
                data.Add(contacts, term, type, word, namer);
        return data;
    }

    /// <summary>
    /// The result named once the contacts (see <see cref="JudgementRig.Contact"/>) are decided: by its 3D
    /// word alone, which leaves after the caption's time, or, in a scene without the words, by the caption in
    /// its colour. A destroyed namer has let go of every result, so nothing shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void Each_result_is_named_once_by_its_word_or_else_by_the_caption(string contacts, string term, CaptionType type, WordType word, Namer namer)
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var caption = GameInterface.BuildCaption();
        var words = MeshTextController.instance!;
        if (namer == Namer.Destroyed)
            EngineObject.Destroy(RoundController.instance!.GetComponent<ShotResultCaption>()!);
        if (namer == Namer.Caption)
            EngineObject.Destroy(words.gameObject);
        h.Frame();
        Shoot(h, contacts);

        Assert.Equal(namer == Namer.Caption, caption.isShown);
        if (namer == Namer.Caption)
        {
            Assert.Equal(Localization.GetUpper(term), caption.text!.text);
            Assert.Equal(caption.ColorOf(type), caption.text.color);
            return;
        }
        Assert.Equal(namer == Namer.Word ? [word] : [], Shown(words));
        if (namer == Namer.Destroyed)
            return;
        Assert.Equal(Localization.GetUpper(term), words.texts[(int)word]);
        h.AdvanceSeconds(OnScreenTextController.AutoHideSeconds + 0.05);
        Assert.Empty(Shown(words));
    }

    /// <summary>The results of a goalkeeper game read from the keeper's side, in the word and in the caption.</summary>
    [Theory]
    [InlineData("Goal", Terms.Missed, CaptionType.negative, WordType.Missed)]
    [InlineData("Catch", Terms.YouSaved, CaptionType.positive, WordType.Save)]
    public void The_players_keeper_reads_a_goal_as_a_miss_and_a_save_as_a_success(string contact, string term, CaptionType type, WordType word)
    {
        foreach (var withWords in new[] { true, false })
        {
            using var h = new EngineHarness();
            _ = new JudgementRig(h);
            MainController.SelectedGame = MainController.GameType.Goalkeeper;
            var caption = GameInterface.BuildCaption();
            var words = MeshTextController.instance!;
            if (!withWords)
                EngineObject.Destroy(words.gameObject);
            h.Frame();
            Shoot(h, contact);
            if (withWords)
            {
                Assert.Equal([word], Shown(words));
                Assert.False(caption.isShown);
                continue;
            }
            Assert.Equal(Localization.GetUpper(term), caption.text!.text);
            Assert.Equal(caption.ColorOf(type), caption.text.color);
        }
    }

    /// <summary>
    /// A word never stands beside a caption that says the same: where a language gives the failed step and
    /// the missed shot one word, the level's caption takes over and the word leaves.
    /// </summary>
    [Fact]
    public void A_word_leaves_when_the_caption_says_the_same()
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var caption = GameInterface.BuildCaption();
        var words = MeshTextController.instance!;
        h.Frame();
        Shoot(h, "Net");
        Assert.Equal([WordType.Missed], Shown(words));

        caption.ShowText(Localization.GetUpper(Terms.Out), CaptionType.negative, true, OnScreenTextController.TextPos.MidUp);
        h.Frame();
        Assert.Equal([WordType.Missed], Shown(words));
        caption.ShowText(words.texts[(int)WordType.Missed]!, CaptionType.negative, true, OnScreenTextController.TextPos.MidUp);
        h.Frame();
        Assert.Empty(Shown(words));
    }

    private static void Shoot(EngineHarness h, string contacts)
    {
        Shooter.shootTimeTotal = 1f;
        foreach (var contact in contacts.Split(' '))
        {
            h.Frames(2);
            Contact(contact);
        }
        Assert.True(RunUntil(h, () => CheckGoal.CollisionCheckCompleted, 1f));
    }

    private static WordType[] Shown(MeshTextController words) =>
        [.. words.objects.Select((w, i) => (w, i)).Where(p => p.w != null && p.w.activeInHierarchy).Select(p => (WordType)p.i)];
}
