/*
 * Covers three helpers around a shot: the buttons that choose the gesture style, the item that
 * catches the ball and sends it to a marker, and the recorder of the ball's path. The selector
 * writes the choice to MainController.SelectedType and to the preferences, and the shooter takes
 * it over between shots but not during one. The redirect item and the recorder are driven without
 * a gesture, by placing the ball and calling TargetBall or the CheckGoal events by hand.
 */
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;
using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Shot;

/// <summary>The style selector, the catch-and-redirect item and the path recorder.</summary>
public sealed class ShotAidTests
{
    [Theory]
    [InlineData(0, MainController.ShootType.TraditionalFlickShoot)]
    [InlineData(1, MainController.ShootType.DrawShoot)]
    [InlineData(2, MainController.ShootType.FlickShoot)]
    public void The_selector_sets_the_style_greys_its_button_and_keeps_the_choice(int type, MainController.ShootType style)
    {
        using var h = new EngineHarness();
        var selection = new GameObject("Styles").AddComponent<FlickSelection>();
        selection.buttons = [new GameObject("0").AddComponent<Button>(), new GameObject("1").AddComponent<Button>(), new GameObject("2").AddComponent<Button>()];
        // The buttons are assigned before this first frame, so the component can hook up their
        // clicks when it starts; without the frame the Invoke below would find no listener.
        h.Frame();
        selection.buttons[type].onClick.Invoke();
        Assert.Equal(style, MainController.SelectedType);
        Assert.Equal([0 != type, 1 != type, 2 != type], selection.buttons.Select(b => b.interactable));
        // The fallback of -1 matches no style, so a choice that was not saved fails here instead
        // of passing as 0.
        Assert.Equal(type, PlayerPrefs.GetInt(FlickSelection.PreferenceKey, -1));
    }

    [Theory]
    [InlineData(FlickSelection.Flick, MainController.ShootType.FlickShoot, false)]
    [InlineData(FlickSelection.Drawn, MainController.ShootType.DrawShoot, true)]
    public void A_tap_on_a_style_button_between_shots_gives_the_next_shot_that_style(int button, MainController.ShootType style, bool drawsLine)
    {
        using var s = new StadiumFixture();
        var selection = EngineObject.FindObjectOfType<FlickSelection>()!;
        // Start from the other style, so the tap is a real change.
        var other = button == FlickSelection.Flick ? FlickSelection.Drawn : FlickSelection.Flick;
        s.h.Click(selection.buttons[other]);
        s.h.Click(selection.buttons[button]);
        Assert.Equal(style, s.Shooter.shootType);
        // The taps land on buttons, so they must not also be read as a gesture that sets a shot.
        Assert.False(s.Shooter.shootSet);
        Assert.False(selection.buttons[button].interactable);

        s.h.Swipe(s.OnScreen(s.Ball.transform.position), s.OnScreen(new Vector3(2.6f, 1.9f, 52.4f)), 12);
        Assert.True(s.Shooter.shootSet);
        // Only the drawn style traces the finger's line.
        Assert.Equal(drawsLine, s.Shooter.lineList.Count > 0);
        Assert.True(s.UntilKicked());
    }

    [Fact]
    public void A_style_picked_during_a_shot_waits_for_the_next_subscription()
    {
        using var s = new StadiumFixture();
        var selection = EngineObject.FindObjectOfType<FlickSelection>()!;
        s.h.Swipe(s.OnScreen(s.Ball.transform.position), s.OnScreen(new Vector3(2.6f, 1.9f, 52.4f)), 12);
        Assert.True(s.Shooter.shootSet);
        // The stadium starts with the drawn style and a shot is already set, so the global choice
        // changes at once while the shooter finishes with the style it has.
        selection.ChangeType(FlickSelection.Flick);
        Assert.Equal(MainController.ShootType.FlickShoot, MainController.SelectedType);
        Assert.Equal(MainController.ShootType.DrawShoot, s.Shooter.shootType);
    }

    [Fact]
    public void A_redirect_item_sends_the_ball_on_at_half_speed_and_only_once()
    {
        using var s = new StadiumFixture();
        var item = new GameObject("Aimed");
        // The parent stays inactive until both catchers hang under it, so its start-up code runs
        // with the children in place.
        item.SetActive(false);
        var aimed = item.AddComponent<AutoAimTarget>();
        AutoAimTargetItem Catcher(string name)
        {
            var child = new GameObject(name);
            child.transform.SetParent(item.transform, false);
            child.AddComponent<BoxCollider>().isTrigger = true;
            var catcher = child.AddComponent<AutoAimTargetItem>();
            var marker = new GameObject(AutoAimTarget.MarkerChild);
            marker.transform.SetParent(child.transform, false);
            catcher.target = marker.transform;
            return catcher;
        }
        var first = Catcher("First");
        var second = Catcher("Second");
        item.SetActive(true);
        aimed.SetConfig(new LevelData.AimedTargetConfig { isAimedTarget = true, firstTarget = new Vector3(3f, 2f, 50f), secondTarget = new Vector3(-3f, 2f, 50f) });
        Assert.Equal(new Vector3(3f, 2f, 50f), first.target!.position);

        var ball = s.Ball;
        // Without gravity the speed changes only through the redirect. Ball and marker share the
        // height of 2, so the push stays level: 20 m/s becomes 10 m/s along (3, 0, 5), roughly
        // (5.1, 0, 8.6).
        ball.ballRB.useGravity = false;
        ball.ballRB.position = new Vector3(0f, 2f, 45f);
        ball.ballRB.velocity = new Vector3(0f, 0f, 20f);
        aimed.TargetBall(first.target.position);
        s.h.AdvanceSeconds(0.03);
        var v = ball.ballRB.velocity;
        Assert.Equal(10f, v.Length(), 1);
        Assert.True(v.X > 0f && v.Z > 0f, "sent toward " + v);
        // The second marker lies at x = -3, so a second redirect would turn the velocity's X
        // negative.
        aimed.TargetBall(second.target!.position);
        s.h.AdvanceSeconds(0.03);
        Assert.True(ball.ballRB.velocity.X > 0f, "redirected a second time");
        Assert.All(item.GetComponentsInChildren<Collider>(), c => Assert.False(c.enabled));
    }

    [Fact]
    public void The_recorder_leaves_the_path_of_a_goal_and_forgets_a_miss()
    {
        using var s = new StadiumFixture();
        var guide = s.Ball.gameObject.GetComponent<BallGuide>()!;
        guide.isEnabled = true;
        CheckGoal.OnShoot?.Invoke();
        for (var i = 0; i < 12; i++)
        {
            s.Ball.transform.position = new Vector3(0f, 1f, 40f + i);
            s.h.Frame();
        }
        // The path is sampled, not stored for each frame: twelve frames of this movement leave
        // four points.
        Assert.Equal(4, guide.points.Count);
        CheckGoal.OnNoGoal?.Invoke();
        Assert.Empty(guide.points);
        Assert.False(guide.isEnabled);

        // The miss switched the recorder off, so it has to be enabled again before the next shot
        // is announced.
        guide.isEnabled = true;
        CheckGoal.OnShoot?.Invoke();
        for (var i = 0; i < 9; i++)
        {
            s.Ball.transform.position = new Vector3(0f, 1f, 40f + i);
            s.h.Frame();
        }
        CheckGoal.OnGoal?.Invoke();
        // A goal turns the recorded points into a mesh on an object of its own.
        Assert.NotNull(guide.root);
        Assert.NotNull(guide.root!.GetComponent<BallGuideSaver>());
        Assert.True(guide.root.GetComponent<MeshFilter>()!.mesh!.vertexCount > 0);
        Assert.False(guide.isEnabled);
    }
}
