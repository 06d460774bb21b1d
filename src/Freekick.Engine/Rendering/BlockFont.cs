namespace Freekick.Engine;

/// <summary>
/// A block alphabet for words drawn as geometry: every glyph is a grid of <see cref="Columns"/> by
/// <see cref="Rows"/> cells, read from the top row down. Upper-case Latin letters (with the German umlauts),
/// digits and the common marks are there; <see cref="CanSpell"/> says whether a text can be drawn whole.
/// </summary>
public static class BlockFont
{
    public const int Columns = 5;
    public const int Rows = 7;

    /// <summary>Empty cells between two glyphs, and the width of a space.</summary>
    public const int Gap = 1;

    public const int SpaceAdvance = 4;

    // Each glyph: its seven rows, top first, '#' a filled cell.
    private static readonly Dictionary<char, string> glyphs = new()
    {
        ['A'] = ".###. #...# #...# ##### #...# #...# #...#",
        ['B'] = "####. #...# #...# ####. #...# #...# ####.",
        ['C'] = ".###. #...# #.... #.... #.... #...# .###.",
        ['D'] = "####. #...# #...# #...# #...# #...# ####.",
        ['E'] = "##### #.... #.... ####. #.... #.... #####",
        ['F'] = "##### #.... #.... ####. #.... #.... #....",
        ['G'] = ".###. #...# #.... #.### #...# #...# .####",
        ['H'] = "#...# #...# #...# ##### #...# #...# #...#",
        ['I'] = ".###. ..#.. ..#.. ..#.. ..#.. ..#.. .###.",
        ['J'] = "..### ...#. ...#. ...#. ...#. #..#. .##..",
        ['K'] = "#...# #..#. #.#.. ##... #.#.. #..#. #...#",
        ['L'] = "#.... #.... #.... #.... #.... #.... #####",
        ['M'] = "#...# ##.## #.#.# #.#.# #...# #...# #...#",
        ['N'] = "#...# ##..# #.#.# #..## #...# #...# #...#",
        ['O'] = ".###. #...# #...# #...# #...# #...# .###.",
        ['P'] = "####. #...# #...# ####. #.... #.... #....",
        ['Q'] = ".###. #...# #...# #...# #.#.# #..#. .##.#",
        ['R'] = "####. #...# #...# ####. #.#.. #..#. #...#",
        ['S'] = ".#### #.... #.... .###. ....# ....# ####.",
        ['T'] = "##### ..#.. ..#.. ..#.. ..#.. ..#.. ..#..",
        ['U'] = "#...# #...# #...# #...# #...# #...# .###.",
        ['V'] = "#...# #...# #...# #...# #...# .#.#. ..#..",
        ['W'] = "#...# #...# #...# #.#.# #.#.# #.#.# .#.#.",
        ['X'] = "#...# #...# .#.#. ..#.. .#.#. #...# #...#",
        ['Y'] = "#...# #...# .#.#. ..#.. ..#.. ..#.. ..#..",
        ['Z'] = "##### ....# ...#. ..#.. .#... #.... #####",
        ['0'] = ".###. #...# #..## #.#.# ##..# #...# .###.",
        ['1'] = "..#.. .##.. ..#.. ..#.. ..#.. ..#.. .###.",
        ['2'] = ".###. #...# ....# ...#. ..#.. .#... #####",
        ['3'] = "####. ....# ....# .###. ....# ....# ####.",
        ['4'] = "...#. ..##. .#.#. #..#. ##### ...#. ...#.",
        ['5'] = "##### #.... ####. ....# ....# #...# .###.",
        ['6'] = ".###. #.... #.... ####. #...# #...# .###.",
        ['7'] = "##### ....# ...#. ..#.. .#... .#... .#...",
        ['8'] = ".###. #...# #...# .###. #...# #...# .###.",
        ['9'] = ".###. #...# #...# .#### ....# ....# .###.",
        ['!'] = "..#.. ..#.. ..#.. ..#.. ..#.. ..... ..#..",
        ['?'] = ".###. #...# ....# ...#. ..#.. ..... ..#..",
        ['\''] = "..#.. ..#.. ..... ..... ..... ..... .....",
        ['-'] = "..... ..... ..... .###. ..... ..... .....",
        ['.'] = "..... ..... ..... ..... ..... ..... ..#..",
        ['Ä'] = ".#.#. ..... .###. #...# ##### #...# #...#",
        ['Ö'] = ".#.#. ..... .###. #...# #...# #...# .###.",
        ['Ü'] = ".#.#. ..... #...# #...# #...# #...# .###.",
    };

    /// <summary>True when every character of <paramref name="text"/> is a glyph or a space.</summary>
    public static bool CanSpell(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return false;
        foreach (var c in text)
            if (c != ' ' && !glyphs.ContainsKey(c))
                return false;
        return true;
    }

    /// <summary>Whether the cell at <paramref name="column"/>, <paramref name="row"/> (0 = top) of <paramref name="c"/> is filled.</summary>
    public static bool Filled(char c, int column, int row) =>
        glyphs.TryGetValue(c, out var g) && column is >= 0 and < Columns && row is >= 0 and < Rows && g[row * (Columns + 1) + column] == '#';

    /// <summary>
    /// The columns <paramref name="c"/> takes: all five, or for a narrow glyph whose outer columns are both
    /// empty (I, 1, the marks) only the filled ones, so "GOAL!" does not read "GOAL !".
    /// </summary>
    public static (int first, int count) Span(char c)
    {
        int first = Columns, last = -1;
        for (var row = 0; row < Rows; row++)
            for (var col = 0; col < Columns; col++)
                if (Filled(c, col, row))
                {
                    first = Math.Min(first, col);
                    last = Math.Max(last, col);
                }
        return last < 0 || (first == 0 || last == Columns - 1) ? (0, Columns) : (first, last - first + 1);
    }

    /// <summary>Cells from the left edge of <paramref name="c"/> to the left edge of the next glyph.</summary>
    public static int Advance(char c) => c == ' ' ? SpaceAdvance : Span(c).count + Gap;

    /// <summary>The width of <paramref name="text"/> in cells, without the gap after its last glyph.</summary>
    public static int Width(string text)
    {
        var width = 0;
        foreach (var c in text)
            width += Advance(c);
        return Math.Max(0, width - (text.Length > 0 && text[^1] != ' ' ? Gap : 0));
    }
}
