using Freekick.Game.Content;

namespace Freekick.Tests.Host;

/// <summary>
/// The stadium drawn by the real host twice, at the same scripted frame, two ways that must agree: with its
/// static batches and instanced figures, and with every mesh drawn on its own (to within the rounding of the
/// two: vertex colours against a uniform, the two normal transforms); and drawn by the render thread from
/// the frame's recorded commands, and on the game's own thread (also at the cheapest quality, whose world
/// goes through a smaller target of its own).
/// </summary>
public sealed class InstancedDrawTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-instanced-" + Guid.NewGuid().ToString("N"));

    [DisplayTheory]
    [InlineData("--plain-draw", "")]
    [InlineData("--one-thread", "")]
    [InlineData("--one-thread", "--quality 4")]
    public void Drawing_the_other_way_gives_the_same_pixels(string otherWay, string both)
    {
        var shared = both.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var tag = (otherWay + both).Replace(" ", "");
        var usual = Shot($"usual{tag}.png", shared);
        var other = Shot($"other{tag}.png", [otherWay, .. shared]);
        Assert.Equal((usual.Width, usual.Height), (other.Width, other.Height));
        var differing = 0;
        var worst = 0;
        for (var y = 0; y < usual.Height; y++)
        {
            for (var x = 0; x < usual.Width; x++)
            {
                var a = usual[x, y];
                var b = other[x, y];
                var d = Math.Max(Math.Abs(a.r - b.r), Math.Max(Math.Abs(a.g - b.g), Math.Abs(a.b - b.b)));
                worst = Math.Max(worst, d);
                if (d > 6)
                    differing++;
            }
        }
        var share = differing / (double)(usual.Width * usual.Height);
        // A few edge pixels may fall the other way where two surfaces meet at the same depth.
        Assert.True(share < 0.002, $"{share:P2} of the pixels differ by more than 6 levels (worst {worst})");
    }

    private PngImage Shot(string name, params string[] extra)
    {
        var file = Path.Combine(folder, name);
        string[] args = ["--window", "360x640", "--data-dir", Path.Combine(folder, "data-" + name), "--script",
            "--screenshot", file, "--frames", "20", "--scene", HyperStadium.Name, .. extra];
        var (exitCode, output) = HostProcess.Run(args);
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        Assert.DoesNotContain("[error]", output);
        return PngImage.Read(file);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
