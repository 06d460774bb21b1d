namespace Freekick.Game.Services;

/// <summary>
/// How the event logger reads the ball look now shown (`ItemBall.ActiveBallId`) until the ball looks are
/// built; the stand-in answers 0, the stock ball. Deleted when they land.
/// </summary>
public static class ItemBallLink
{
    static ItemBallLink() => EngineLoop.RegisterStaticReset(Reset);

    public static Func<int> activeBallId { get; set; } = NoBall;

    private static int NoBall() => 0;

    private static void Reset() => activeBallId = NoBall;
}
