using System.Globalization;
using System.Text.RegularExpressions;

namespace Freekick.Tests.Host;

/// <summary>
/// A block of far figures drawn by the real host twice at the same frame, before the first kick (the camera
/// still): once with the far ones as pictures, once all in pieces. The pictures must show the same figures
/// in the same places; they may differ only where an idle pose moved on since its picture was drawn.
/// </summary>
public sealed partial class FarFigurePictureTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-pictures-" + Guid.NewGuid().ToString("N"));

    [DisplayFact]
    public void Far_figures_drawn_as_pictures_look_like_their_pieces()
    {
        var (pictured, pictures) = Shot("pictures.png");
        var (pieces, none) = Shot("pieces.png", "--plain-draw");
        Assert.Equal(0, none);
        Assert.True(pictures >= 15, $"only {pictures} of 20 figures were drawn as pictures");

        // A picture may sit a pixel off its pieces (it is sampled, not drawn), so a pixel counts as matching
        // when one within a pixel of it in the other image does.
        var figures = Unmatched(pieces, Shot("none.png", "--figures", "0").image);
        var wrong = Unmatched(pictured, pieces);
        // Measured: about a sixth of the figures' pixels, at edges where an idle pose moved on since its
        // picture was drawn. Pictures gone, upside down or in the wrong place leave most of them unmatched.
        Assert.True(wrong < figures / 3, $"{wrong} pixels of the pictures do not match the pieces; the figures cover {figures}");
    }

    private static int Unmatched(PngImage a, PngImage b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var count = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (!MatchesNear(a[x, y], b, x, y))
                    count++;
            }
        }
        return count;
    }

    private static bool MatchesNear((byte r, byte g, byte b) p, PngImage other, int x, int y)
    {
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (ox, oy) = (x + dx, y + dy);
                if (ox < 0 || oy < 0 || ox >= other.Width || oy >= other.Height)
                    continue;
                var q = other[ox, oy];
                if (Math.Abs(p.r - q.r) <= 8 && Math.Abs(p.g - q.g) <= 8 && Math.Abs(p.b - q.b) <= 8)
                    return true;
            }
        }
        return false;
    }

    private (PngImage image, int pictures) Shot(string name, params string[] extra)
    {
        var file = Path.Combine(folder, name);
        string[] args = ["--bench", "--window", "360x640", "--figures", "20", "--frames", "28", "--data-dir",
            Path.Combine(folder, "data-" + name), "--screenshot", file, .. extra];
        // A later "--figures" wins over the first.
        var (exitCode, output) = HostProcess.Run(args);
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        var pictures = int.Parse(PicturesField().Match(output).Groups[1].Value, CultureInfo.InvariantCulture);
        return (PngImage.Read(file), pictures);
    }

    [GeneratedRegex("\"pictures\": (\\d+)")]
    private static partial Regex PicturesField();

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
