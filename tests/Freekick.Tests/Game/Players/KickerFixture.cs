using Freekick.Game.Players;
using Freekick.Game.Shot;
using Freekick.Tests.Game.Goal;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Players;

/// <summary>Screen points of the stadium for gestures: the ball, and points of the goal.</summary>
internal static class KickerFixture
{
    public static Vector2 Screen(Vector3 world) => StadiumFixture.ToScreen(world);

    public static Vector2 BallOnScreen => Screen(JudgementRig.Ball.transform.position);

    public static TeamPlayer Kicker => TeamPlayer.MainPlayer!;

    public static AnimatorStateInfo KickerState => Kicker.animator!.GetCurrentAnimatorStateInfo(0);

    /// <summary>Moves the finger (already down) in a straight line over <paramref name="frames"/> frames, keeping it down.</summary>
    public static void Drag(EngineHarness h, Vector2 from, Vector2 to, int frames)
    {
        for (var i = 1; i <= frames; i++)
            h.Touch(Vector2.Lerp(from, to, i / (float)frames));
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds, at most <paramref name="seconds"/>; answers whether it did.</summary>
    public static bool RunUntil(EngineHarness h, Func<bool> condition, float seconds)
    {
        for (var t = 0f; t < seconds; t += EngineHarness.FrameSeconds)
        {
            if (condition())
                return true;
            h.Frame();
        }
        return condition();
    }

    public static bool Launched => BallController.IsOnAir;
}
