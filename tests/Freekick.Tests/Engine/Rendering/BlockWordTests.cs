/*
 * Checks which texts BlockFont can spell, how wide they come out in cells, and whether the mesh
 * from SharedMeshes.Word fills the right cells. The mesh test turns a glyph, column and row into a
 * point and asks Covered whether a front triangle lies over it.
 */
using Freekick.Tests.Harness;

namespace Freekick.Tests.Engine.Rendering;

/// <summary>Words built as block letters: what the alphabet can spell, and where the letters' faces stand.</summary>
public sealed class BlockWordTests
{
    /// <summary>
    /// A space is accepted between letters, but a text of nothing except spaces is refused, as is
    /// an empty one.
    /// </summary>
    [Theory]
    [InlineData("GOAL!", true)]
    [InlineData("YOU SAVED!", true)]
    [InlineData("GEHALTEN!", true)]
    [InlineData("ÄÖÜ", true)]
    [InlineData("WALL HIT", true)]
    [InlineData("goal", false)] // lower case is not drawn: the words are upper-cased first
    [InlineData("ГОЛ!", false)]
    [InlineData("射门", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    public void The_alphabet_spells_upper_case_latin_words_and_refuses_the_rest(string text, bool spelled) =>
        Assert.Equal(spelled, BlockFont.CanSpell(text));

    [Fact]
    public void A_mark_takes_only_its_own_columns()
    {
        Assert.Equal(BlockFont.Width("GOAL") + BlockFont.Gap + 1, BlockFont.Width("GOAL!"));
        // Each letter but the last advances by its columns plus a gap, the space has its own
        // advance, and no gap follows the final letter.
        Assert.Equal(2 * (BlockFont.Columns + BlockFont.Gap) + BlockFont.SpaceAdvance + BlockFont.Columns, BlockFont.Width("OU T"));
    }

    [Fact]
    public void One_mesh_per_word_whose_faces_cover_the_glyphs_cells_left_to_right()
    {
        using var h = new EngineHarness();
        var mesh = SharedMeshes.Word("LO");
        Assert.Same(mesh, SharedMeshes.Word("LO"));
        Assert.NotSame(mesh, SharedMeshes.Word("OL"));
        Assert.Null(mesh.Validate());

        // "LO": 11 cells wide, centred; rows counted from the top, 7 cells tall, centred.
        var left = -BlockFont.Width("LO") / 2f;
        // Gives the centre of a cell, away from triangle edges. With 5 columns, a gap of 1 and 7
        // rows, left is -5.5, so Cell(1, 2, 3) is (3, 0), in the middle of the O.
        Vector2 Cell(int glyph, int column, int row) =>
            new(left + glyph * (BlockFont.Columns + BlockFont.Gap) + column + 0.5f, BlockFont.Rows / 2f - row - 0.5f);
        Assert.True(Covered(mesh, Cell(0, 0, 0)), "the L's upright, top");
        Assert.True(Covered(mesh, Cell(0, 4, 6)), "the L's foot, right end");
        Assert.False(Covered(mesh, Cell(0, 3, 2)), "beside the L's upright");
        Assert.True(Covered(mesh, Cell(1, 0, 3)), "the O's left side");
        Assert.False(Covered(mesh, Cell(1, 2, 3)), "the O's hole");
    }

    /// <summary>Whether a face looking at the viewer (toward −z, at the front) covers <paramref name="p"/>.</summary>
    private static bool Covered(Mesh mesh, Vector2 p)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            // Skips the sides and the back, which could otherwise cover a hole when seen in x and
            // y alone. Only the triangle's first vertex is looked at.
            if (n[t[i]].Z > -0.99f || Math.Abs(v[t[i]].Z) > 1e-4f)
                continue;
            Vector2 a = new(v[t[i]].X, v[t[i]].Y), b = new(v[t[i + 1]].X, v[t[i + 1]].Y), c = new(v[t[i + 2]].X, v[t[i + 2]].Y);
            // The sign tells on which side of the edge p0 to p1 the point lies.
            float Side(Vector2 p0, Vector2 p1) => (p1.X - p0.X) * (p.Y - p0.Y) - (p1.Y - p0.Y) * (p.X - p0.X);
            float d1 = Side(a, b), d2 = Side(b, c), d3 = Side(c, a);
            // Mixed signs mean outside. Equal signs mean inside for either winding, and a zero, a
            // point on an edge, counts as covered.
            if (!((d1 < 0 || d2 < 0 || d3 < 0) && (d1 > 0 || d2 > 0 || d3 > 0)))
                return true;
        }
        return false;
    }
}
