namespace Freekick.Game.Levels;

/// <summary>
/// How the level screen's key video gives the chest pop-up its extra tries (`TovraRewardPopUp.AddExtraTry`)
/// until the pop-up is built; the stand-in does nothing. Deleted when it lands.
/// </summary>
public static class TovraRewardPopUpLink
{
    static TovraRewardPopUpLink() => EngineLoop.RegisterStaticReset(Reset);

    public static Action<int> addExtraTry { get; set; } = Nothing;

    private static void Nothing(int extraCount) { }

    private static void Reset() => addExtraTry = Nothing;
}
