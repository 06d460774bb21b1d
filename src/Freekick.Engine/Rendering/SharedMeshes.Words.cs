using System.Numerics;

namespace Freekick.Engine;

public static partial class SharedMeshes
{
    /// <summary>How deep a word's letters stand out, in cells of its block alphabet.</summary>
    public const float WordDepth = 0.9f;

    /// <summary>How far each filled cell spreads into its neighbours, in cells: bolder strokes, narrower gaps.</summary>
    public const float WordBold = 0.18f;

    /// <summary>How far a word's shadow falls to the right and down, in cells.</summary>
    public const float WordShadowOffset = 0.45f;

    /// <summary>Brightness of the letters' sides and of their shadow, as vertex colours under the material's.</summary>
    public const float WordSideShade = 0.55f;

    public const float WordShadowShade = 0.08f;

    private static readonly Dictionary<string, Mesh> words = [];

    /// <summary>
    /// <paramref name="text"/> in the block letters of <see cref="BlockFont"/>, one cell a unit: it reads
    /// along +x, stands up along +y and faces −z, centred on the origin, its letters standing out by
    /// <see cref="WordDepth"/> behind their faces with a dark shadow falling behind them, so the word reads
    /// over a bright sky or a dark stand. Characters the alphabet lacks are left out (ask
    /// <see cref="BlockFont.CanSpell"/> first). One mesh per text, shared like the shapes.
    /// </summary>
    public static Mesh Word(string text)
    {
        if (!words.TryGetValue(text, out var mesh))
        {
            mesh = BuildWord(text);
            words.Add(text, mesh);
        }
        return mesh;
    }

    private static Mesh BuildWord(string text)
    {
        var builder = new MeshBuilder();
        var colors = new List<Color>();
        var left = -BlockFont.Width(text) / 2f;
        const float top = BlockFont.Rows / 2f;
        var front = Color.white;
        var side = new Color(WordSideShade, WordSideShade, WordSideShade);
        var shadow = new Color(WordShadowShade, WordShadowShade, WordShadowShade);
        foreach (var c in text)
        {
            var first = c == ' ' ? 0 : BlockFont.Span(c).first;
            for (var row = 0; row < BlockFont.Rows; row++)
            {
                // One box per run of filled cells along a row.
                for (var col = 0; col < BlockFont.Columns; col++)
                {
                    if (!BlockFont.Filled(c, col, row))
                        continue;
                    var end = col;
                    while (BlockFont.Filled(c, end + 1, row))
                        end++;
                    var lo = new Vector2(left + col - first - WordBold, top - row - 1 - WordBold);
                    var hi = new Vector2(left + end + 1 - first + WordBold, top - row + WordBold);
                    AddRun(builder, colors, lo, hi, front, side);
                    var drop = new Vector2(WordShadowOffset, -WordShadowOffset);
                    Face(builder, colors, new Vector3(lo + drop, WordDepth), Vector3.UnitX * (hi.X - lo.X), Vector3.UnitY * (hi.Y - lo.Y), -Vector3.UnitZ, shadow);
                    col = end;
                }
            }
            left += BlockFont.Advance(c);
        }
        var mesh = builder.ToMesh("Word " + text);
        mesh.colors = [.. colors];
        return mesh;
    }

    /// <summary>A box from <paramref name="lo"/> to <paramref name="hi"/> in x and y, 0 to the depth in z, without its back.</summary>
    private static void AddRun(MeshBuilder builder, List<Color> colors, Vector2 lo, Vector2 hi, Color front, Color side)
    {
        var w = Vector3.UnitX * (hi.X - lo.X);
        var h = Vector3.UnitY * (hi.Y - lo.Y);
        var d = Vector3.UnitZ * WordDepth;
        var corner = new Vector3(lo, 0f);
        Face(builder, colors, corner, w, h, -Vector3.UnitZ, front);
        Face(builder, colors, corner, w, d, -Vector3.UnitY, side);
        Face(builder, colors, corner + h, w, d, Vector3.UnitY, side);
        Face(builder, colors, corner, h, d, -Vector3.UnitX, side);
        Face(builder, colors, corner + w, h, d, Vector3.UnitX, side);
    }

    private static void Face(MeshBuilder builder, List<Color> colors, Vector3 corner, Vector3 u, Vector3 v, Vector3 normal, Color color)
    {
        builder.AddGrid(1, 1, (a, b) => corner + u * a + v * b, (_, _) => normal);
        for (var i = 0; i < 4; i++)
            colors.Add(color);
    }
}
