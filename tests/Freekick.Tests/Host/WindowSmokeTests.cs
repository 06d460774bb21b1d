using Freekick.Game.Content;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

/// <summary>
/// Starts the real host under a display, lets it draw the stadium and save a screenshot, and checks the
/// picture: grass below, the white posts where the camera puts them, and the title's pixels.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    private const int Width = 720;
    private const int Height = 1280;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-smoke-" + Guid.NewGuid().ToString("N"));

    [DisplayFact]
    public void Screenshot_shows_pitch_goal_and_title()
    {
        var file = Path.Combine(folder, "shot.png");
        // The first frame is drawn before the practice draws its first free-kick spot, so the camera is still
        // where the scene builder put it, behind the penalty spot.
        var (exitCode, output) = HostProcess.Run("--window", $"{Width}x{Height}", "--data-dir", Path.Combine(folder, "data"),
            "--screenshot", file, "--frames", "1", "--scene", HyperStadium.Name);
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        Assert.DoesNotContain("[error]", output);
        var png = PngImage.Read(file);
        Assert.Equal((Width, Height), (png.Width, png.Height));

        Assert.True(DistinctColours(png) > 100, "the screenshot is (nearly) one colour");
        Assert.True(GreenShareOfLowerHalf(png) > 0.5, "the lower half is not mostly grass green");
        foreach (var post in (Vector3[])[HyperStadium.LeftPostCentre, HyperStadium.RightPostCentre])
        {
            var (x, y) = ExpectedPixel(post);
            Assert.True(IsWhiteNear(png, x, y, 4), $"no white post pixel near ({x}, {y})");
        }
        Assert.True(TitlePixelShare(png) > 0.01, "the title's white letters are missing from the banner");
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>Where the engine's camera maths puts a world point on the screenshot (top-left origin).</summary>
    private static (int x, int y) ExpectedPixel(Vector3 world)
    {
        using var h = new EngineHarness();
        Screen.Configure(Width, Height);
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.fieldOfView = HyperStadium.CameraFieldOfView;
        camera.transform.position = HyperStadium.CameraPosition;
        camera.transform.LookAt(HyperStadium.CameraTarget);
        var p = camera.WorldToScreenPoint(world);
        return ((int)MathF.Round(p.X), Height - 1 - (int)MathF.Round(p.Y));
    }

    private static int DistinctColours(PngImage png)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < png.Height; y += 7)
        {
            for (var x = 0; x < png.Width; x += 7)
            {
                var (r, g, b) = png[x, y];
                seen.Add(r << 16 | g << 8 | b);
            }
        }
        return seen.Count;
    }

    private static double GreenShareOfLowerHalf(PngImage png)
    {
        int green = 0, total = 0;
        for (var y = png.Height / 2; y < png.Height; y += 5)
        {
            for (var x = 0; x < png.Width; x += 5)
            {
                var (r, g, b) = png[x, y];
                total++;
                if (g > r + 25 && g > b + 25)
                    green++;
            }
        }
        return (double)green / total;
    }

    private static bool IsWhiteNear(PngImage png, int x, int y, int radius)
    {
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                int px = x + dx, py = y + dy;
                if (px < 0 || py < 0 || px >= png.Width || py >= png.Height)
                    continue;
                var (r, g, b) = png[px, py];
                if (r > 200 && g > 200 && b > 200)
                    return true;
            }
        }
        return false;
    }

    /// <summary>Share of near-white pixels in the dark title banner (canvas height scales with the window).</summary>
    private static double TitlePixelShare(PngImage png)
    {
        var bannerPixels = (int)(HyperStadium.BannerHeight * png.Height / 1920f);
        int white = 0, total = 0;
        for (var y = 0; y < bannerPixels; y++)
        {
            for (var x = 0; x < png.Width; x++)
            {
                var (r, g, b) = png[x, y];
                total++;
                if (r > 230 && g > 230 && b > 230)
                    white++;
            }
        }
        return (double)white / total;
    }
}
