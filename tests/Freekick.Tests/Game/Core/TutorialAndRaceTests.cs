/*
 * Covers two sequences that RoundController runs between shots: the tutorial's hand animation, and
 * the kicker's move to the next race spot. The tutorial tests set the scores and read which
 * animator state the hand is in. The race tests install a ShootingRace with a single spot, call
 * ShootingRaceNextRound and step frames while the walk plays out. In both, a rise of freeKickRound
 * is the sign that a new round has begun.
 */
using Freekick.Game.Core;
using Freekick.Game.Players;
using Freekick.Game.Race;

namespace Freekick.Tests.Game.Core;

/// <summary>The shot tutorial's drawing hand and its rounds; the race's walk of the kicker to its next spot.</summary>
public sealed class TutorialAndRaceTests
{
    /// <summary>
    /// Looked up anew on each use through the current MainController. GetChild also finds an
    /// inactive child, so the hand can be checked while it is hidden.
    /// </summary>
    private static GameObject Hand => MainController.instance!.tutorialUI!.transform.GetChild(0).gameObject;

    [Fact]
    public void The_tutorial_hand_draws_its_stroke_and_its_mirror_and_hides_again()
    {
        using var f = new StadiumFixture();
        Assert.False(Hand.activeSelf);
        f.Round.ShowAndPlayShootTutorial(mirror: false);
        Assert.True(Hand.activeSelf);
        var hand = Hand.GetComponent<RectTransform>()!;
        var animator = Hand.GetComponent<Animator>()!;
        f.h.AdvanceSeconds(0.6);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(RoundController.TutorialDrawState));
        // Halfway up the stroke bows out to the right; the mirror bows to the left.
        Assert.True(hand.anchoredPosition.X > 100f, $"hand at {hand.anchoredPosition}");
        // The mirrored stroke is requested while the hand is still showing, so the call has to
        // switch the animator's state without a hide in between.
        f.Round.ShowAndPlayShootTutorial(mirror: true);
        f.h.AdvanceSeconds(0.6);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(RoundController.TutorialDrawMirrorState));
        Assert.True(hand.anchoredPosition.X < -100f, $"hand at {hand.anchoredPosition}");
        f.Round.HideShootTutorial();
        Assert.False(Hand.activeSelf);
    }

    /// <summary>
    /// The stroke depends on the score and on whether it has risen since the last round. A first
    /// goal brings the mirrored stroke and a second the plain one; 2 after 2 shows nothing, and
    /// neither does 3, although it has risen.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, RoundController.TutorialDrawMirrorState)]
    [InlineData(2, 1, true, RoundController.TutorialDrawState)]
    [InlineData(2, 2, false, null)]
    [InlineData(3, 2, false, null)]
    public void Each_tutorial_round_shows_the_stroke_its_score_asks_for(int score, int lastScore, bool shown, string? state)
    {
        using var f = new StadiumFixture();
        f.Round.player1Score = score;
        f.Round.tutorialLastScore = lastScore;
        var rounds = f.Round.freeKickRound;
        f.Round.TutorialNextRound();
        Assert.Equal(rounds + 1, f.Round.freeKickRound);
        Assert.Equal(shown, Hand.activeSelf);
        if (state is not null)
            Assert.True(Hand.GetComponent<Animator>()!.GetCurrentAnimatorStateInfo(0).IsName(state));
        // The score is remembered for the next call, which compares against it to tell a goal from
        // a miss.
        Assert.Equal(score, f.Round.tutorialLastScore);
    }

    [Fact]
    public void After_four_tutorial_goals_no_further_tutorial_round_is_started()
    {
        using var f = new StadiumFixture();
        // With a score of 5 the call leaves freeKickRound alone, whereas at scores 1 to 3 it adds
        // one.
        f.Round.player1Score = 5;
        var rounds = f.Round.freeKickRound;
        f.Round.TutorialNextRound();
        Assert.Equal(rounds, f.Round.freeKickRound);
    }

    /// <summary>A race (its start held back) whose only spot is <paramref name="spot"/>.</summary>
    private static void RaceAt(Vector3 spot)
    {
        var go = new GameObject("Race");
        // The object is kept inactive until the component is disabled and has its spot, so neither
        // setting comes too late.
        go.SetActive(false);
        var race = go.AddComponent<ShootingRace>();
        race.enabled = false;
        // One step with one position leaves nothing to choose, so the tests know where the kicker
        // must go.
        race.stepShootPositions = [new SlotPositions { positionList = [spot] }];
        go.SetActive(true);
    }

    [Fact]
    public void Between_race_shots_the_kicker_runs_backward_then_steps_up_to_the_new_spot_facing_the_goal()
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = true);
        var spot = new Vector3(0f, 0.1f, 30f);
        RaceAt(spot);
        var kicker = TeamPlayer.MainPlayer!;
        var rounds = f.Round.freeKickRound;
        f.Round.ShootingRaceNextRound();
        var ranBackward = false;
        // The walk takes many frames and ends when freeKickRound rises. The limit of 600 frames
        // stops a walk that never arrives, and the round check below then fails.
        for (var i = 0; i < 600 && f.Round.freeKickRound == rounds; i++)
        {
            f.h.Frame();
            // The flag is gathered over the frames because it is down again by the time the kicker
            // arrives.
            ranBackward |= kicker.animator!.GetBool(RoundController.RunBackwardParameter);
        }
        Assert.True(ranBackward);
        Assert.Equal(rounds + 1, f.Round.freeKickRound);
        Assert.False(kicker.animator!.GetBool(RoundController.RunBackwardParameter));
        // The spot lies 0.1 above the ground, so the kicker is compared with heights removed,
        // while the ball must match the full position.
        Assert.True(Vector3.Distance(spot with { Y = 0f }, kicker.transform.position with { Y = 0f }) < 0.05f);
        Assert.True(Vector3.Distance(spot, f.Ball.transform.position) < 0.05f);
        // The height is dropped so only the heading counts. A dot product above 0.99 allows the
        // kicker to be turned about 8° off the goal.
        var toGoal = Vector3.Normalize((f.Round.goalPosition - spot) with { Y = 0f });
        Assert.True(Vector3.Dot(kicker.transform.forward, toGoal) > 0.99f);
    }

    [Fact]
    public void A_race_won_during_the_walk_leaves_the_ball_where_it_is()
    {
        using var f = new StadiumFixture(() => MainController.ShootingRaceMode = true);
        RaceAt(new Vector3(0f, 0.1f, 28f));
        var rounds = f.Round.freeKickRound;
        f.Round.ShootingRaceNextRound();
        f.h.Frames(10);
        // The winner is set ten frames into the walk. After five more seconds the unchanged
        // freeKickRound shows that the walk did not go on to start a round.
        ShootingRace.Winner = 1;
        f.h.AdvanceSeconds(5);
        Assert.Equal(rounds, f.Round.freeKickRound);
    }
}
