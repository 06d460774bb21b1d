using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game;

/// <summary>The stadium match scene loaded and started on a phone-sized screen, with its controllers at hand.</summary>
internal sealed class StadiumFixture : IDisposable
{
    public const int Width = 1080;
    public const int Height = 1920;

    public readonly EngineHarness h = new(seed: 1);

    /// <param name="beforeLoad">Sets the process-wide mode (after the reset, before the scene starts).</param>
    /// <param name="freeKicks">Play the stadium's free kicks (random spots, a wall); otherwise every kick is from the penalty spot, without a wall.</param>
    public StadiumFixture(Action? beforeLoad = null, bool freeKicks = false)
    {
        beforeLoad?.Invoke();
        Load(h, frames: 1, freeKicks: freeKicks);
    }

    /// <summary>
    /// Loads the stadium on a phone-sized screen (or the one given) and runs its first frames. Unless
    /// <paramref name="freeKicks"/> is set, every kick is taken from the penalty spot without a wall, so shots
    /// can be aimed by hand.
    /// </summary>
    public static void Load(EngineHarness h, int frames, int width = Width, int height = Height, bool freeKicks = false)
    {
        h.SetScreen(width, height);
        PlayScenes.Register();
        SceneManager.LoadScene(HyperStadium.Name);
        if (!freeKicks && EngineObject.FindObjectOfType<PracticeMatch>() is { } practice)
        {
            practice.freeKicks = false;
            practice.walls = false;
        }
        h.Frames(frames);
        // The first turn is handed out a moment after the first ball is placed; tests start from there.
        for (var i = 0; i < 60 && RoundController.instance is { freeKickRound: 0, keeperSaveRound: 0 }; i++)
            h.Frame();
    }

    public RoundController Round => RoundController.instance!;

    public MainController Main => MainController.instance!;

    public ShooterController Shooter => Main.shooterController;

    public BallController Ball => Main.userBall;

    /// <summary>
    /// Steps frames until the kicker's run-up has launched the ball (at most <paramref name="maxFrames"/>);
    /// answers whether it did. The kick is an animation event, so afterwards the ball is still where it was kicked.
    /// </summary>
    public bool UntilKicked(int maxFrames = 180)
    {
        for (var i = 0; i < maxFrames && !BallController.IsOnAir; i++)
            h.Frame();
        return BallController.IsOnAir;
    }

    /// <summary>Where the main camera shows a world point, in screen pixels from the bottom-left.</summary>
    public Vector2 OnScreen(Vector3 world) => ToScreen(world);

    /// <summary>Where the main camera shows a world point, in screen pixels from the bottom-left.</summary>
    public static Vector2 ToScreen(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    public void Dispose() => h.Dispose();
}
