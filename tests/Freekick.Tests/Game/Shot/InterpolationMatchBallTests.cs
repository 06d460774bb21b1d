using System.Numerics;
using Freekick.Game.Core;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;
using static Freekick.Tests.Game.Players.KickerFixture;

namespace Freekick.Tests.Game.Shot;

/// <summary>The match ball's drawn flight, kicked by a real gesture in the stadium scene at 60 fps.</summary>
public sealed class InterpolationMatchBallTests
{
    private static (int frames, int repeats) FlyAShot(bool interpolated)
    {
        using var h = new EngineHarness(seed: 3);
        MainController.SelectedType = MainController.ShootType.DrawShoot;
        _ = new JudgementRig(h);
        var ball = JudgementRig.Ball.ballRB;
        Assert.Equal(RigidbodyInterpolation.Interpolate, ball.interpolation);
        if (!interpolated)
            ball.interpolation = RigidbodyInterpolation.None;
        var from = BallOnScreen;
        var aim = Screen(new Vector3(1.5f, 1.4f, 52.4f));
        h.Touch(from);
        for (var i = 1; i <= 10; i++)
            h.Touch(Vector2.Lerp(from, aim, i / 10f));
        h.Release();
        Assert.True(RunUntil(h, () => Launched, 2f));

        var frames = 0;
        var repeats = 0;
        var last = JudgementRig.Ball.transform.position;
        // The first metres of the flight, before anything it meets can stop it.
        while (Launched && last.Z < JudgementRig.Spot.Z + 8f && frames < 120)
        {
            h.Frame();
            var shown = JudgementRig.Ball.transform.position;
            if (shown == last)
                repeats++;
            last = shown;
            frames++;
        }
        return (frames, repeats);
    }

    [Fact]
    public void The_match_ball_moves_on_every_drawn_frame_of_its_flight()
    {
        var (frames, repeats) = FlyAShot(interpolated: true);
        var (plainFrames, plainRepeats) = FlyAShot(interpolated: false);

        Assert.True(frames > 10, "the ball should fly for a while");
        Assert.Equal(0, repeats);
        // Drawn at the step poses, the flight shows the same place again on about one frame in six.
        Assert.True(plainRepeats * 8 >= plainFrames, $"{plainRepeats} repeats in {plainFrames} frames");
    }
}
