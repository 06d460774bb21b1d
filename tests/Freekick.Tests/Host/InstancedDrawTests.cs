using Freekick.Game.Content;

namespace Freekick.Tests.Host;

/// <summary>
/// The stadium drawn by the real host twice, at the same scripted frame: once with its static batches and
/// instanced figures, once with every mesh drawn on its own. The two pictures must agree to within the
/// rounding of the two ways (vertex colours against a uniform, the two normal transforms).
/// </summary>
public sealed class InstancedDrawTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-instanced-" + Guid.NewGuid().ToString("N"));

    [DisplayFact]
    public void Batched_and_instanced_drawing_gives_the_same_pixels_as_drawing_each_mesh_alone()
    {
        var merged = Shot("merged.png");
        var plain = Shot("plain.png", "--plain-draw");
        Assert.Equal((merged.Width, merged.Height), (plain.Width, plain.Height));
        var differing = 0;
        var worst = 0;
        for (var y = 0; y < merged.Height; y++)
        {
            for (var x = 0; x < merged.Width; x++)
            {
                var a = merged[x, y];
                var b = plain[x, y];
                var d = Math.Max(Math.Abs(a.r - b.r), Math.Max(Math.Abs(a.g - b.g), Math.Abs(a.b - b.b)));
                worst = Math.Max(worst, d);
                if (d > 6)
                    differing++;
            }
        }
        var share = differing / (double)(merged.Width * merged.Height);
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
