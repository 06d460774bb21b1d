using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Game.Goal.ShotResultCaption;
using static Freekick.Tests.Game.Goal.JudgementRig;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Goal;

public sealed class ShotResultCaptionTests
{
    private static readonly (string Contacts, string Caption)[] Named =
    [
        ("Goal", GoalText),
        ("OutRight", OutText),
        ("Team2 OutRight", CornerText),
        ("GoalPost OutRight", PostText),
        ("GoalPost", PostText),
        ("Catch", KeeperSavedText),
        ("Team2", WallHitText),
        ("Net", MissedText),
    ];

    /// <summary>Every result's contacts with its caption, once with the caption live and once after it was destroyed.</summary>
    public static TheoryData<string, string, bool> Results()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var (contacts, caption) in Named)
        {
            data.Add(contacts, caption, false);
            data.Add(contacts, caption, true);
        }
        return data;
    }

    /// <summary>
    /// The caption shown once the contacts (see <see cref="JudgementRig.Contact"/>) are decided. A destroyed
    /// caption has let go of every result, so its text stays hidden.
    /// </summary>
    [Theory]
    [MemberData(nameof(Results))]
    public void Each_result_names_itself_and_a_destroyed_caption_hears_none(string contacts, string caption, bool destroyed)
    {
        using var h = new EngineHarness();
        _ = new JudgementRig(h);
        var component = RoundController.instance!.GetComponent<ShotResultCaption>()!;
        var text = component.caption!;
        if (destroyed)
        {
            EngineObject.Destroy(component);
            h.Frame();
        }
        Shooter.shootTimeTotal = 1f;
        foreach (var contact in contacts.Split(' '))
        {
            h.Frames(2);
            Contact(contact);
        }
        Assert.True(RunUntil(h, () => CheckGoal.CollisionCheckCompleted, 1f));
        Assert.Equal(destroyed ? "" : caption, text.gameObject.activeSelf ? text.text : "");
    }
}
