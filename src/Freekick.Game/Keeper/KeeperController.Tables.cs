namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>The grid centre of each <see cref="GoalRegion"/>, indexed by the region.</summary>
    public Vector2[] regionDefaultCoordinates = [];

    /// <summary>Seconds of flight left at which a catching dive is launched, by [column, row].</summary>
    public float[,] animationCatchDiveTime = new float[verticalGrid, horizontalGrid];

    /// <summary>Seconds of flight left at which a punching or misdirected dive is launched, by [column, row].</summary>
    public float[,] animationPunchDiveTime = new float[verticalGrid, horizontalGrid];

    // The near half of the goal, columns 0 to 2, rows low to high; columns 3 and 4 mirror 1 and 0.
    private static readonly float[,] CatchHalf = { { 0.51f, 0.51f, 0.51f }, { 0.41f, 0.41f, 0.41f }, { 0.41f, 0.41f, 0.41f } };
    private static readonly float[,] PunchHalf = { { 0.66f, 0.66f, 0.5f }, { 0.6f, 0.49f, 0.36f }, { 0.6f, 0.55f, 0.66f } };

    private void BuildTables()
    {
        regionDefaultCoordinates = new Vector2[9];
        regionDefaultCoordinates[(int)GoalRegion.Top] = new(2.5f, 2.5f);
        regionDefaultCoordinates[(int)GoalRegion.Bottom] = new(2.5f, 0.5f);
        regionDefaultCoordinates[(int)GoalRegion.Middle] = new(2.5f, 1.5f);
        regionDefaultCoordinates[(int)GoalRegion.Right] = new(3.5f, 1.5f);
        regionDefaultCoordinates[(int)GoalRegion.Left] = new(1.5f, 1.5f);
        regionDefaultCoordinates[(int)GoalRegion.TopRight] = new(3.5f, 2.5f);
        regionDefaultCoordinates[(int)GoalRegion.TopLeft] = new(1.5f, 2.5f);
        regionDefaultCoordinates[(int)GoalRegion.BottomRight] = new(3.5f, 0.5f);
        regionDefaultCoordinates[(int)GoalRegion.BottomLeft] = new(1.5f, 0.5f);
        for (var c = 0; c < verticalGrid; c++)
        {
            for (var r = 0; r < horizontalGrid; r++)
            {
                animationCatchDiveTime[c, r] = CellReactionTime(c, r, true);
                animationPunchDiveTime[c, r] = CellReactionTime(c, r, false);
            }
        }
    }

    /// <summary>The reaction time of a cell (the dive clips are timed by it too).</summary>
    public static float CellReactionTime(int column, int row, bool catching)
    {
        var half = column <= 2 ? column : verticalGrid - 1 - column;
        return (catching ? CatchHalf : PunchHalf)[half, row];
    }

    /// <summary>The column of a grid x: truncated toward zero, within 0..4.</summary>
    public static int ColumnOf(float x) => Math.Clamp((int)x, 0, verticalGrid - 1);

    /// <summary>The row of a grid y: truncated toward zero, within 0..2.</summary>
    public static int RowOf(float y) => Math.Clamp((int)y, 0, horizontalGrid - 1);

    /// <summary>The reaction time of the cell holding <paramref name="point"/> for a catching or other dive.</summary>
    public float ReactionTime(Vector2 point, bool catching) =>
        (catching ? animationCatchDiveTime : animationPunchDiveTime)[ColumnOf(point.X), RowOf(point.Y)];
}
