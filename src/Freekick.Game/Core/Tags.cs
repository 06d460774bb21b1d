namespace Freekick.Game.Core;

/// <summary>
/// Every object tag the game sets or compares, named once: the scene builders set them and the judgement,
/// the ball's contacts and the race opponents' checks read them, so a typo on either side is a compile error.
/// </summary>
public static class Tags
{
    /// <summary>The match ball.</summary>
    public const string Ball = "Ball";

    /// <summary>The volume inside the goal; the ball in it is a goal.</summary>
    public const string GoalCheck = "GoalCheck";

    /// <summary>The volumes beside and over the goal; the ball in one is out.</summary>
    public const string OutCheck = "OutCheck";

    /// <summary>Posts and crossbar.</summary>
    public const string GoalPost = "GoalPost";

    /// <summary>The thin frame behind the goal that holds the net.</summary>
    public const string GoalPostBack = "GoalPostBack";

    public const string Net = "Net";

    /// <summary>The goalkeeper's body and hands.</summary>
    public const string Keeper = "Keeper";

    /// <summary>The shooter's side: a touch by a team-mate.</summary>
    public const string Team1 = "Team1";

    /// <summary>The defending side's field players: a deflection.</summary>
    public const string Team2 = "Team2";

    /// <summary>The scene's base virtual camera, whose priority the camera switches start above.</summary>
    public const string MainVirtualCamera = "MainVCam";

    /// <summary>Every tag above, for the scene lint.</summary>
    public static readonly IReadOnlyList<string> All = [Ball, GoalCheck, OutCheck, GoalPost, GoalPostBack, Net, Keeper, Team1, Team2, MainVirtualCamera];
}
