namespace Freekick.Game.UI;

/// <summary>
/// The names of every text the game shows, looked up in the string tables (assets/Strings). Code names a
/// text only through these, so the content test can check each one against every language.
/// </summary>
public static class Terms
{
    public const string Title = "Title";
    public const string Subtitle = "Subtitle";

    // Shot results.
    public const string Goal = "Goal";
    public const string Missed = "Missed";
    public const string Corner = "Corner";
    public const string Out = "Out";
    public const string KeeperSaved = "KeeperSaved";
    public const string YouSaved = "YouSaved";
    public const string GoalPost = "GoalPost";
    public const string WallHit = "WallHit";
    public const string Free = "Free";

    // The player keeper's rating of a flick.
    public const string KeeperAmazing = "KeeperAmazing";
    public const string KeeperGreat = "KeeperGreat";
    public const string KeeperTooLate = "KeeperTooLate";
    public const string KeeperTooEarly = "KeeperTooEarly";

    // Main menu.
    public const string PlayLevels = "PlayLevels";
    public const string Goalkeeper = "Goalkeeper";
    public const string ShootAndCatch = "ShootAndCatch";
    public const string ShootingRace = "ShootingRace";
    public const string TwoDevices = "TwoDevices";
    public const string Level = "Level";
    public const string Loading = "Loading";
    public const string Menu = "Menu";

    // Shot styles, in the order of the style buttons.
    public const string StyleDirect = "StyleDirect";
    public const string StyleDraw = "StyleDraw";
    public const string StyleFlick = "StyleFlick";

    // Pop-ups.
    public const string ComingSoon = "ComingSoon";
    public const string ComingSoonTitle = "ComingSoonTitle";
    public const string Okay = "Okay";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Play = "Play";
    public const string Cancel = "Cancel";
    public const string NoConnection = "NoConnection";
    public const string RaceOffer = "RaceOffer";
    public const string VSOffer = "VSOffer";
    public const string Waiting = "Waiting";
    public const string QuitToMenu = "QuitToMenu";

    // Failure panel.
    public const string TryAgain = "TryAgain";
    public const string NoThanks = "NoThanks";
    public const string RaceOver = "RaceOver";

    // Menu panels and settings.
    public const string Settings = "Settings";
    public const string Shop = "Shop";
    public const string Bags = "Bags";
    public const string Claim = "Claim";
    public const string Levels = "Levels";
    public const string Customize = "Customize";
    public const string SoundEffects = "SoundEffects";
    public const string Music = "Music";
    public const string Vibration = "Vibration";
    public const string Language = "Language";
    public const string GraphicsQuality = "GraphicsQuality";
    public const string Fullscreen = "Fullscreen";
    public const string MenuSize = "MenuSize";
    public const string ReduceMotion = "ReduceMotion";
    public const string On = "On";
    public const string Off = "Off";
    public const string QuitQuestion = "QuitQuestion";
    public const string Quit = "Quit";
    public const string PleaseWait = "PleaseWait";

    // Online lobby and its connection.
    public const string AskConnection = "AskConnection";
    public const string Connect = "Connect";
    public const string ConnectionFailed = "ConnectionFailed";
    public const string ConnectionLost = "ConnectionLost";
    public const string WaitingForReconnect = "WaitingForReconnect";
    public const string ChooseLeague = "ChooseLeague";
    public const string League = "League";
    public const string Entry = "Entry";
    public const string Prize = "Prize";
    public const string Shooter = "Shooter";
    public const string Keeper = "Keeper";
    public const string New = "New";
    public const string Versus = "Versus";

    // Shooting race.
    public const string RaceCoin = "RaceCoin";
    public const string YouWin = "YouWin";
    public const string XWins = "XWins";
    public const string You = "You";
    public const string Go = "Go";
    public const string WaitingPlayers = "WaitingPlayers";
    public const string GetReady = "GetReady";

    /// <summary>Every term, for the check that each language has them all.</summary>
    public static readonly string[] All =
    [
        Title, Subtitle,
        Goal, Missed, Corner, Out, KeeperSaved, YouSaved, GoalPost, WallHit, Free,
        KeeperAmazing, KeeperGreat, KeeperTooLate, KeeperTooEarly,
        PlayLevels, Goalkeeper, ShootAndCatch, ShootingRace, TwoDevices, Level, Loading, Menu,
        StyleDirect, StyleDraw, StyleFlick,
        ComingSoon, ComingSoonTitle, Okay, Yes, No, Play, Cancel, NoConnection, RaceOffer, VSOffer, Waiting, QuitToMenu,
        TryAgain, NoThanks, RaceOver,
        Settings, Shop, Bags, Claim, Levels, Customize, SoundEffects, Music, Vibration, Language, GraphicsQuality,
        Fullscreen, MenuSize, ReduceMotion, On, Off, QuitQuestion, Quit, PleaseWait,
        AskConnection, Connect, ConnectionFailed, ConnectionLost, WaitingForReconnect, ChooseLeague, League, Entry, Prize,
        Shooter, Keeper, New, Versus,
        RaceCoin, YouWin, XWins, You, Go, WaitingPlayers, GetReady,
    ];
}
