namespace Freekick.Game.Inventory;

/// <summary>
/// How the store lays out its item holders and the chest pop-up its chests: a square grid of
/// ⌊√n + 0.5⌋ a side, grown by a row (or a column) when it is too small, centred, filled row by row from the top left.
/// </summary>
public static class StoreGrid
{
    public static (int columns, int rows) Size(int count, bool addRowIfNotFit)
    {
        var side = (int)MathF.Floor(MathF.Sqrt(count) + 0.5f);
        var (columns, rows) = (side, side);
        if (columns * rows < count)
        {
            if (addRowIfNotFit)
                rows++;
            else
                columns++;
        }
        return (columns, rows);
    }

    /// <summary>Where cell <paramref name="index"/> goes for cells of <paramref name="cell"/> size, from the grid's centre (y up).</summary>
    public static Vector2 Position(int index, int columns, int rows, Vector2 cell)
    {
        var first = new Vector2(-cell.X * (columns - 1) / 2f, cell.Y * (rows - 1) / 2f);
        return first + new Vector2(cell.X * (index % columns), -cell.Y * (index / columns));
    }
}
