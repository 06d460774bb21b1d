namespace Freekick.Desktop.Bench;

/// <summary>A scripted finger the bench (and the window's <c>--script</c>) feeds before each frame.</summary>
internal interface IGestureScript
{
    /// <summary>Gestures played to their release so far.</summary>
    int completed { get; }

    /// <summary>Feeds the finger for frame <paramref name="frame"/>.</summary>
    void Feed(int frame);

    /// <summary>The script of the session: the keeper's flicks in a goalkeeper game, the shooter's swipes otherwise.</summary>
    static IGestureScript For(HostOptions options) => options.Keeper ? new KeeperFlickScript() : new GestureScript();
}
