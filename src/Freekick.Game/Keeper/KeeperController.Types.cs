namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>The nine parts of the goal mouth as the keeper names them.</summary>
    public enum GoalRegion
    {
        Top = 0,
        Bottom = 1,
        Middle = 2,
        Right = 3,
        Left = 4,
        TopRight = 5,
        TopLeft = 6,
        BottomRight = 7,
        BottomLeft = 8,
    }

    /// <summary>A keeper event: a dive decision was taken, or the ball is about to arrive.</summary>
    public delegate void KeeperAction();

    /// <summary>Animator parameters of the keeper figure.</summary>
    public const string RegionXParameter = "RegionX";
    public const string RegionYParameter = "RegionY";
    public const string CatchParameter = "Catch";
    public const string KeeperLeftRightParameter = "KeeperLeftRight";
    public const string KeeperStateParameter = "KeeperState";
    public const string KeeperSpeedParameter = "KeeperSpeed";
    public const string ReturnToIdleTrigger = "ReturnToIdle";
    public const string IdleStateName = "Idle";

    /// <summary>Preference that is 1 once the player has finished the keeper tutorial.</summary>
    public const string KeeperTutorialKey = "KeeperTutorial";

    /// <summary>The dive triggers by column and row: "Dive" followed by the column digit and the row digit.</summary>
    public static readonly string[,] DiveTriggers = BuildDiveTriggers();

    private static string[,] BuildDiveTriggers()
    {
        var names = new string[verticalGrid, horizontalGrid];
        for (var c = 0; c < verticalGrid; c++)
            for (var r = 0; r < horizontalGrid; r++)
                names[c, r] = "Dive" + c + r;
        return names;
    }
}
