/*
 * Gives each text a compile-time key and gathers the keys into one array, All, for checking the
 * string tables. Keys declared here are listed in All by hand, while the other parts of the class
 * add theirs through StoreTerms, TwoDeviceTerms, ModeTerms and MissionTerms. The mission keys have
 * no constants: MissionTerms joins "Task" to the name of each TaskType member, so a new member
 * extends All by itself and needs a matching text. Any other new key must be added to its list as
 * well, or it compiles and works as a name but escapes the check.
 */
namespace Freekick.Game.UI;

/// <summary>
/// The names of every text the game shows, looked up in the string tables (assets/Strings). Code names a
/// text only through these, so the content test can check each one against every language.
/// </summary>
public static partial class Terms
{
    /// <summary>
    /// The compiler copies a constant's value into the code that uses it, so reading one does not
    /// cause All to be built, and another assembly sees a changed value only after it is rebuilt.
    /// </summary>
    public const string Title = "Title";
    public const string Subtitle = "Subtitle";

    // Shot results.
    public const string Goal = "Goal";
    public const string Missed = "Missed";
    public const string Corner = "Corner";
    public const string Out = "Out";
    public const string KeeperSaved = "KeeperSaved";
    /// <summary>
    /// A separate key from KeeperSaved, not a variant formed from it, so each language needs an
    /// entry for both.
    /// </summary>
    public const string YouSaved = "YouSaved";
    public const string GoalPost = "GoalPost";
    public const string WallHit = "WallHit";
    public const string Free = "Free";

    // The player keeper's rating of a flick.
    public const string KeeperAmazing = "KeeperAmazing";
    public const string KeeperGreat = "KeeperGreat";
    public const string KeeperTooLate = "KeeperTooLate";
    public const string KeeperTooEarly = "KeeperTooEarly";
    public const string KeeperCount = "KeeperCount";
    public const string PlayAgain = "PlayAgain";
    public const string MatchLost = "MatchLost";
    public const string SwipeToSave = "SwipeToSave";

    // Main menu.
    public const string PlayLevels = "PlayLevels";
    public const string Goalkeeper = "Goalkeeper";
    public const string ShootAndCatch = "ShootAndCatch";
    public const string ShootingRace = "ShootingRace";
    public const string TwoDevices = "TwoDevices";
    /// <summary>
    /// Level, Levels and LevelShort are three independent keys. Mixing them up still compiles, and
    /// the lookup then returns a different entry.
    /// </summary>
    public const string Level = "Level";
    public const string Loading = "Loading";
    public const string Menu = "Menu";
    public const string PracticeCount = "PracticeCount";
    public const string RaceShort = "RaceShort";
    public const string VSShort = "VSShort";

    // The level's pop-ups: the customization hint and the outfit offer.
    public const string WithAVideo = "WithAVideo";
    public const string NewBalls = "NewBalls";
    public const string NewBallsText = "NewBallsText";
    public const string NewOutfits = "NewOutfits";
    public const string NewOutfitsText = "NewOutfitsText";
    /// <summary>
    /// The four numbered offers are separate keys with no array or count behind them. A fifth would
    /// need its own constant, its own place in All and a text in each language.
    /// </summary>
    public const string SkinOffer1 = "SkinOffer1";
    public const string SkinOffer2 = "SkinOffer2";
    public const string SkinOffer3 = "SkinOffer3";
    public const string SkinOffer4 = "SkinOffer4";
    public const string SkinOfferText = "SkinOfferText";
    public const string GetIt = "GetIt";

    // The developer's menu.
    public const string DebugTitle = "DebugTitle";
    public const string DebugLevel = "DebugLevel";
    public const string UnlockAll = "UnlockAll";
    /// <summary>
    /// Disabling and enabling have a key each, so a button that switches between them must change
    /// its term, not just an argument.
    /// </summary>
    public const string DisableIK = "DisableIK";
    public const string EnableIK = "EnableIK";
    public const string DebugKeeper = "DebugKeeper";
    public const string DebugCrowd = "DebugCrowd";
    public const string DebugPenalty = "DebugPenalty";
    public const string DebugPerfectKeeper = "DebugPerfectKeeper";
    public const string DebugEffect = "DebugEffect";
    public const string DebugSaveShot = "DebugSaveShot";
    public const string DebugSaveEffect = "DebugSaveEffect";
    public const string Close = "Close";

    // Shot styles, in the order of the style buttons.
    public const string StyleDirect = "StyleDirect";
    /// <summary>
    /// All repeats the order Direct, Draw, Flick. Keep the two lists alike when a style is added,
    /// so that a missing entry is easy to spot.
    /// </summary>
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
    /// <summary>
    /// This shares only its spelling with EMenuPanels.Shop. Panels are opened by the enum member
    /// and texts are found by this string, so changing one does not change the other.
    /// </summary>
    public const string Shop = "Shop";
    public const string Bags = "Bags";
    public const string Claim = "Claim";
    public const string Levels = "Levels";
    public const string LevelsHint = "LevelsHint";
    public const string Customize = "Customize";
    /// <summary>
    /// This names a label, not a saved setting. SettingsController stores its values under its own
    /// keys, such as SoundEffectSetting, so changing a term here leaves the player's saved choices
    /// alone.
    /// </summary>
    public const string SoundEffects = "SoundEffects";
    public const string Music = "Music";
    public const string Vibration = "Vibration";
    public const string Language = "Language";
    /// <summary>
    /// RefreshToggles uses this in two ways: shown alone when the player has picked a level, and
    /// otherwise localized first and passed as the argument to GraphicsQualityAuto.
    /// </summary>
    public const string GraphicsQuality = "GraphicsQuality";
    /// <summary>
    /// A format text that takes one argument, the localized GraphicsQuality. A translation without
    /// a place for that argument would lose the setting's name from the label.
    /// </summary>
    public const string GraphicsQualityAuto = "GraphicsQualityAuto";
    public const string GraphicsQualityHint = "GraphicsQualityHint";
    public const string Fullscreen = "Fullscreen";
    public const string MenuSize = "MenuSize";
    public const string ReduceMotion = "ReduceMotion";
    /// <summary>
    /// The toggles in SettingsPanelHandler find their children by the literal names "On" and "Off",
    /// not through these constants. Changing a value here affects the text lookup only and does not
    /// rename the child objects.
    /// </summary>
    public const string On = "On";
    public const string Off = "Off";
    public const string QuitQuestion = "QuitQuestion";
    public const string Quit = "Quit";
    public const string PleaseWait = "PleaseWait";
    public const string RateUs = "RateUs";
    public const string Submit = "Submit";
    public const string ThankYou = "ThankYou";

    // Level steps: praise after a passed shot, the word for a failed one.
    public const string Epic = "Epic";
    /// <summary>
    /// Each word of praise is a whole key of its own, so adding one means extending both this group
    /// and its line in All.
    /// </summary>
    public const string Amazing = "Amazing";
    public const string Excellent = "Excellent";
    public const string Unbelievable = "Unbelievable";
    public const string FailedStep = "FailedStep";

    // Level result screens, the pause and the online launch.
    public const string LevelComplete = "LevelComplete";
    public const string LevelFailed = "LevelFailed";
    public const string ClaimReward = "ClaimReward";
    public const string ClaimDouble = "ClaimDouble";
    public const string ContinueLevel = "ContinueLevel";
    public const string SkipLevel = "SkipLevel";
    public const string Restart = "Restart";
    /// <summary>
    /// Differs from KeyWaiting by a single letter, and both are valid keys, so the compiler won't
    /// catch one used in place of the other.
    /// </summary>
    public const string KeysWaiting = "KeysWaiting";
    public const string KeyWaiting = "KeyWaiting";
    public const string Paused = "Paused";
    public const string Resume = "Resume";
    public const string AskConnection = "AskConnection";
    public const string Connect = "Connect";
    public const string You = "You";

    // Online lobby and its connection.
    public const string ConnectionFailed = "ConnectionFailed";
    /// <summary>
    /// ConnectionFailed, ConnectionLost, NoConnection and AskConnection are looked up
    /// independently; rewording one in the string tables leaves the other three as they were.
    /// </summary>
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
    public const string Go = "Go";
    /// <summary>
    /// Distinct from the general Waiting and from WaitingForReconnect; none of the three is built
    /// from another, so each has its own entry in All.
    /// </summary>
    public const string WaitingPlayers = "WaitingPlayers";
    public const string GetReady = "GetReady";

    /// <summary>Every term, for the check that each language has them all.</summary>
    public static readonly string[] All =
    [
        Title, Subtitle,
        Goal, Missed, Corner, Out, KeeperSaved, YouSaved, GoalPost, WallHit, Free,
        KeeperAmazing, KeeperGreat, KeeperTooLate, KeeperTooEarly, KeeperCount, SwipeToSave, PlayAgain, MatchLost,
        PlayLevels, Goalkeeper, ShootAndCatch, ShootingRace, TwoDevices, Level, Loading, Menu, PracticeCount, RaceShort, VSShort,
        WithAVideo, NewBalls, NewBallsText, NewOutfits, NewOutfitsText, SkinOffer1, SkinOffer2, SkinOffer3, SkinOffer4, SkinOfferText, GetIt,
        DebugTitle, DebugLevel, UnlockAll, DisableIK, EnableIK, DebugKeeper, DebugCrowd, DebugPenalty, DebugPerfectKeeper, DebugEffect, DebugSaveShot, DebugSaveEffect, Close,
        StyleDirect, StyleDraw, StyleFlick,
        ComingSoon, ComingSoonTitle, Okay, Yes, No, Play, Cancel, NoConnection, RaceOffer, VSOffer, Waiting, QuitToMenu,
        TryAgain, NoThanks, RaceOver,
        Settings, Shop, Bags, Claim, Levels, LevelsHint, Customize, SoundEffects, Music, Vibration, Language, GraphicsQuality, GraphicsQualityAuto,
        GraphicsQualityHint, Fullscreen, MenuSize, ReduceMotion, On, Off, QuitQuestion, Quit, PleaseWait, RateUs, Submit, ThankYou,
        Epic, Amazing, Excellent, Unbelievable, FailedStep,
        LevelComplete, LevelFailed, ClaimReward, ClaimDouble, ContinueLevel, SkipLevel, Restart, KeysWaiting, KeyWaiting, Paused, Resume,
        AskConnection, Connect, You,
        ConnectionFailed, ConnectionLost, WaitingForReconnect, ChooseLeague, League, Entry, Prize,
        Shooter, Keeper, New, Versus,
        RaceCoin, YouWin, XWins, Go, WaitingPlayers, GetReady,
        .. StoreTerms(),
        .. TwoDeviceTerms(),
        .. ModeTerms(),
        .. MissionTerms(),
    ];
}
