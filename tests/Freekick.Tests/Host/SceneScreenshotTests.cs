using Freekick.Game.Levels;

namespace Freekick.Tests.Host;

/// <summary>
/// Each play scene drawn in the real window is neither blank nor mistaken for another: the colour of its
/// ground (low on the right, clear of the buttons and the kicker) and of its backdrop (behind the goal) are
/// nearest to its own pair of the ten, so a player tells the scenes apart at a glance.
/// </summary>
public sealed class SceneScreenshotTests : IDisposable
{
    private const int Width = 720;
    private const int Height = 1280;

    /// <summary>What each scene shows with the seeded practice script at frame 60: its ground, its backdrop.</summary>
    private static readonly Dictionary<LevelData.Scene, ((int r, int g, int b) ground, (int r, int g, int b) backdrop)> Looks = new()
    {
        [LevelData.Scene.HyperStadium] = ((63, 137, 51), (113, 154, 215)),
        [LevelData.Scene.HyperStreet] = ((157, 139, 119), (134, 97, 76)),
        [LevelData.Scene.HyperStreetFourway] = ((34, 30, 36), (174, 113, 86)),
        [LevelData.Scene.HyperRuin] = ((165, 123, 69), (173, 185, 183)),
        [LevelData.Scene.HyperBeach] = ((251, 228, 156), (111, 185, 238)),
        [LevelData.Scene.HyperRoof] = ((102, 77, 69), (190, 129, 99)),
        [LevelData.Scene.HyperBasketballInterior] = ((224, 150, 73), (146, 132, 110)),
        [LevelData.Scene.HyperBasketballNew] = ((49, 117, 200), (121, 122, 120)),
        [LevelData.Scene.HyperStreetDoubleWay] = ((50, 98, 58), (67, 73, 95)),
        [LevelData.Scene.HyperFarmSummer] = ((160, 210, 75), (138, 165, 186)),
    };

    /// <summary>How far a region's mean colour may drift from its recorded one: the practice spot is drawn at random, so the view moves a little when other code draws from the seeded source.</summary>
    private const double Tolerance = 70.0;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-scenes-" + Guid.NewGuid().ToString("N"));

    public static TheoryData<LevelData.Scene> Scenes() => [.. Looks.Keys];

    [DisplayTheory]
    [MemberData(nameof(Scenes))]
    public void A_scene_in_the_window_shows_its_own_ground_and_backdrop(LevelData.Scene scene)
    {
        var file = Path.Combine(folder, scene + ".png");
        var (exitCode, output) = HostProcess.Run("--window", $"{Width}x{Height}", "--data-dir", Path.Combine(folder, "data"),
            "--script", "--screenshot", file, "--frames", "60", "--scene", scene.ToString());
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        Assert.DoesNotContain("[error]", output);
        var png = PngImage.Read(file);
        Assert.True(DistinctColours(png) > 100, "the screenshot is (nearly) one colour");

        var ground = Mean(png, 0.6, 0.95, 0.78, 0.93);
        var backdrop = Mean(png, 0.1, 0.9, 0.15, 0.35);
        var (own, ownBackdrop) = Looks[scene];
        Assert.True(Distance(ground, own) < Tolerance, $"{scene}: the ground is {ground}, not near {own}");
        Assert.True(Distance(backdrop, ownBackdrop) < Tolerance, $"{scene}: the backdrop is {backdrop}, not near {ownBackdrop}");
        var nearest = Looks.MinBy(l => Distance(ground, l.Value.ground) + Distance(backdrop, l.Value.backdrop)).Key;
        Assert.Equal(scene, nearest);
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>The mean colour of a rectangle given in fractions of the picture from its top-left corner.</summary>
    private static (int r, int g, int b) Mean(PngImage png, double x0, double x1, double y0, double y1)
    {
        long r = 0, g = 0, b = 0, n = 0;
        for (var y = (int)(y0 * png.Height); y < (int)(y1 * png.Height); y++)
        {
            for (var x = (int)(x0 * png.Width); x < (int)(x1 * png.Width); x++)
            {
                var p = png[x, y];
                r += p.r;
                g += p.g;
                b += p.b;
                n++;
            }
        }
        return ((int)(r / n), (int)(g / n), (int)(b / n));
    }

    private static double Distance((int r, int g, int b) a, (int r, int g, int b) b) =>
        Math.Sqrt(Math.Pow(a.r - b.r, 2) + Math.Pow(a.g - b.g, 2) + Math.Pow(a.b - b.b, 2));

    private static int DistinctColours(PngImage png)
    {
        var seen = new HashSet<int>();
        for (var y = 0; y < png.Height; y += 4)
        {
            for (var x = 0; x < png.Width; x += 4)
            {
                var p = png[x, y];
                seen.Add((p.r << 16) | (p.g << 8) | p.b);
            }
        }
        return seen.Count;
    }
}
