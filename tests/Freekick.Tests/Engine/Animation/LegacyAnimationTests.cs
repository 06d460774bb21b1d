/*
 * Plays AnimationClips through the Animation component and checks the values they leave on game
 * objects. Each test opens an EngineHarness first, builds its figure with Panel, and then steps
 * frames of 1/60 s, so 15 frames are 0.25 s of clip time. Results are read from the Fader's alpha,
 * the transform, and the player's per-clip state, whose time and speed a test may also set before
 * Play. Nothing moves between calls to Frames, so the order of Play, Rewind and frame steps
 * decides the expected numbers.
 */
using System.Numerics;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine;

using Animation = Freekick.Engine.Animation;

public class LegacyAnimationTests
{
    /// <summary>A stand-in for a UI component with an animatable colour alpha.</summary>
    private sealed class Fader : Component
    {
        /// <summary>
        /// Starts at 1, the opposite of the clip's first key, so a fader that no clip has touched
        /// can be told from one at the clip's start.
        /// </summary>
        public float alpha = 1f;
    }

    /// <summary>
    /// Builds a panel whose clip "Open" runs 0.5 s: at time t alpha is 2t and scale is 0.5 + t, so
    /// 0.25 s gives 0.5 and 0.75.
    /// </summary>
    private static (GameObject panel, Animation player) Panel()
    {
        // The clip reaches alpha only through this getter and setter, found by component type and
        // the name "color.a", which must match the name in SetCurve. It runs again for each panel,
        // so registering the same pair twice has to be harmless.
        AnimatedProperty.Register<Fader>("color.a", f => f.alpha, (f, v) => f.alpha = v);
        var panel = new GameObject("Panel");
        panel.AddComponent<Fader>();
        var open = new AnimationClip("Open");
        open.SetCurve("", typeof(Fader), "color.a", AnimationCurve.Linear(0f, 0f, 0.5f, 1f));
        open.SetScaleKeys("", CurveInterpolation.Linear, (0f, new Vector3(0.5f)), (0.5f, Vector3.One));
        var player = panel.AddComponent<Animation>();
        // Off, so that time starts at a test's own Play call and the frame counts stay exact.
        player.playAutomatically = false;
        player.AddClip(open, "Open");
        return (panel, player);
    }

    [Fact]
    public void A_clip_drives_transform_and_registered_properties_and_stops_at_its_end()
    {
        using var h = new EngineHarness();
        var (panel, player) = Panel();
        var fader = panel.GetComponent<Fader>()!;
        Assert.True(player.Play("Open"));
        h.Frames(15); // 0.25 s
        Assert.Equal(0.5f, fader.alpha, 2);
        Assert.Equal(0.75f, panel.transform.localScale.X, 2);
        Assert.True(player.IsPlaying("Open"));
        Assert.Equal(0.5f, player["Open"]!.normalizedTime, 2);

        // 35 frames are about 0.58 s, past the 0.5 s end: the last alpha stays on the fader while
        // the state's time goes back to 0.
        h.Frames(20);
        Assert.False(player.isPlaying);
        Assert.Equal(1f, fader.alpha, 4);
        Assert.Equal(0f, player["Open"]!.time);
    }

    /// <summary>
    /// In 0.25 s of real time the scaled clock advances only 0.025 s, which gives alpha 2 × 0.025 =
    /// 0.05; the unscaled clock gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f * 0.1f)]
    [InlineData(true, 0.5f)]
    public void In_slow_motion_only_a_player_on_the_unscaled_clock_keeps_its_pace(bool unscaled, float alpha)
    {
        using var h = new EngineHarness();
        var (panel, player) = Panel();
        player.updateMode = unscaled ? AnimatorUpdateMode.UnscaledTime : AnimatorUpdateMode.Normal;
        Time.timeScale = 0.1f;
        Assert.True(player.Play("Open"));
        h.Frames(15); // 0.25 s of real time
        Assert.Equal(alpha, panel.GetComponent<Fader>()!.alpha, 2);
    }

    [Fact]
    public void Speed_minus_one_from_the_end_plays_the_clip_backwards()
    {
        using var h = new EngineHarness();
        var (panel, player) = Panel();
        var state = player["Open"]!;
        state.speed = -1f;
        // A backward run has to begin at the end. Play must keep this time: 0.5 s less 15 frames
        // leaves 0.25 s, hence alpha 0.5.
        state.time = state.length;
        player.Play("Open");
        h.Frames(15);
        Assert.Equal(0.5f, panel.GetComponent<Fader>()!.alpha, 2);
        // The clip passes 0 after 30 of the 35 frames and stops on its first keys: alpha 0 and
        // scale 0.5.
        h.Frames(20);
        Assert.False(player.isPlaying);
        Assert.Equal(0f, panel.GetComponent<Fader>()!.alpha, 4);
        Assert.Equal(0.5f, panel.transform.localScale.Y, 4);
    }

    [Fact]
    public void Rewind_and_queued_clips()
    {
        using var h = new EngineHarness();
        var (panel, player) = Panel();
        var close = new AnimationClip("Close");
        close.SetCurve("", typeof(Fader), "color.a", AnimationCurve.Linear(0f, 1f, 0.25f, 0f));
        player.AddClip(close, "Close");

        player.Play("Open");
        h.Frames(10);
        // Rewind moves the time to 0 without stopping the clip; the frames below continue without
        // another Play.
        player.Rewind("Open");
        Assert.Equal(0f, player["Open"]!.time);
        player.PlayQueued("Close");
        Assert.False(player.IsPlaying("Close"));
        h.Frames(31); // Open plays its full 0.5 s again, then Close starts
        Assert.True(player.IsPlaying("Close"));
        // Close lasts 0.25 s, or 15 frames, so Open and Close need about 45 of the 51 frames run
        // since the rewind.
        h.Frames(20);
        Assert.False(player.isPlaying);
        Assert.Equal(0f, panel.GetComponent<Fader>()!.alpha, 4);
    }

    [Fact]
    public void Events_of_a_legacy_clip_fire_forward_and_backward()
    {
        using var h = new EngineHarness();
        var (panel, player) = Panel();
        var log = panel.AddComponent<EventLog>();
        // The event is added to the clip the player already holds, and names the method Tick that
        // EventLog offers on the same object.
        player.GetClip("Open")!.AddEvent(new AnimationEvent(0.2f, "Tick"));
        player.Play("Open");
        h.Frames(40);
        var state = player["Open"]!;
        state.speed = -1f;
        // The forward run ended with its time back at 0, so the time is set to the end again. Each
        // run of 40 frames (0.67 s) crosses 0.2 s once, which makes two calls.
        state.time = state.length;
        player.Play("Open");
        h.Frames(40);
        Assert.Equal(2, log.calls.Count);
    }

    [Fact]
    public void An_unknown_clip_is_reported_and_nothing_plays()
    {
        using var h = new EngineHarness();
        var (_, player) = Panel();
        Assert.False(player.Play("Missing"));
        Assert.False(player.isPlaying);
        Assert.Contains(h.Logged, l => l.type == LogType.Warning && l.message.Contains("Missing"));
    }

    [Fact]
    public void An_instantiated_panel_plays_on_its_own()
    {
        using var h = new EngineHarness();
        var (panel, player) = Panel();
        // Copied before Play, so the copy has its own idle player and state, and its fader keeps
        // the initial 1 while the first panel animates.
        var copy = EngineObject.Instantiate(panel);
        var copyPlayer = copy.GetComponent<Animation>()!;
        player.Play("Open");
        h.Frames(10);
        Assert.False(copyPlayer.isPlaying);
        Assert.Equal(1f, copy.GetComponent<Fader>()!.alpha);
        Assert.NotSame(player["Open"], copyPlayer["Open"]);
    }

    [Fact]
    public void The_default_clip_plays_automatically_even_when_assigned_after_the_player_was_added()
    {
        using var h = new EngineHarness();
        var (panel, _) = Panel();
        var marker = new GameObject("Marker");
        var player = marker.AddComponent<Animation>();
        // Both the clip and the child "Arm" that it moves arrive after AddComponent but before the
        // first frame. Halfway through the one-second slide x is 0.5.
        player.clip = AnimatorFixtures.Slide("Bob", 1f, WrapMode.Loop);
        new GameObject("Arm").transform.SetParent(marker.transform, false);
        h.Frames(30);
        Assert.True(player.isPlaying);
        Assert.Equal(0.5f, marker.transform.Find("Arm")!.localPosition.X, 1);
        Assert.False(panel.GetComponent<Animation>()!.isPlaying); // its playAutomatically is off
    }
}
