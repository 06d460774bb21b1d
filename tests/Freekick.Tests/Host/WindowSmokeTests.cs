using System.Globalization;
using Freekick.Desktop.Bench;
using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Game.Shot;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Host;

/// <summary>
/// Starts the real host under a display, lets it draw the stadium and save a screenshot, and checks the
/// picture: grass below, the white posts where the camera puts them, and the title's pixels; and, with the
/// scripted shot at the middle of the goal, that the ball shows during its flight.
/// </summary>
public sealed class WindowSmokeTests : IDisposable
{
    private const int Width = 720;
    private const int Height = 1280;

    private readonly string folder = Path.Combine(Path.GetTempPath(), "freekick-smoke-" + Guid.NewGuid().ToString("N"));

    [DisplayFact]
    public void Screenshot_shows_pitch_and_goal()
    {
        var file = Path.Combine(folder, "shot.png");
        // Seeded and stepped like the simulated view, so the host draws the same free-kick spot and wall.
        var (exitCode, output) = HostProcess.Run("--window", $"{Width}x{Height}", "--data-dir", Path.Combine(folder, "data"),
            "--script", "--screenshot", file, "--frames", "5", "--scene", HyperStadium.Name);
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        Assert.DoesNotContain("[error]", output);
        var png = PngImage.Read(file);
        Assert.Equal((Width, Height), (png.Width, png.Height));

        Assert.True(DistinctColours(png) > 100, "the screenshot is (nearly) one colour");
        Assert.True(GreenShareOfLowerHalf(png) > 0.5, "the lower half is not mostly grass green");
        var view = SimulatedView.At(5);
        foreach (var post in (Vector3[])[HyperStadium.LeftPostCentre, HyperStadium.RightPostCentre])
        {
            // From a free-kick spot off to the side a figure may stand in front of part of a post; some of it shows.
            var seen = new List<(int, int)>();
            var visible = false;
            foreach (var height in (ReadOnlySpan<float>)[0.3f, 1f, 1.7f])
            {
                var (x, y) = view.Pixel(post with { Y = post.Y * height });
                seen.Add((x, y));
                visible |= IsWhiteNear(png, x, y, 4);
            }
            Assert.True(visible, $"no white post pixel near {string.Join(", ", seen)}");
        }
    }

    /// <summary>Started as a player starts it, the game routes to the stadium and opens on its menu: title, mode buttons, top bar.</summary>
    [DisplayFact]
    public void The_game_opens_on_its_menu()
    {
        var file = Path.Combine(folder, "menu.png");
        var (exitCode, output) = HostProcess.Run("--window", $"{Width}x{Height}", "--data-dir", Path.Combine(folder, "data"),
            "--screenshot", file, "--frames", "90");
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        Assert.DoesNotContain("[error]", output);
        var png = PngImage.Read(file);
        Assert.True(TopBarTextShare(png) > 0.01, "the top bar's white counters are missing");
        Assert.True(ShareOf(png, 0.16, 0.2, IsWhite) > 0.05, "the menu's title is missing");
        Assert.True(ShareOf(png, 0.37, 0.39, IsButtonGreen) > 0.5, "the green play button is missing");
        Assert.True(ShareOf(png, 0.48, 0.5, IsButtonBlue) > 0.5, "the blue goalkeeper button is missing");
    }

    [DisplayTheory]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    public void A_shot_at_the_middle_of_the_goal_shows_the_ball_in_flight(float flightShare)
    {
        var frame = SimulatedView.FlightFrame(flightShare);
        var view = SimulatedView.At(frame);
        Assert.True(view.ballInFlight, "the scripted shot is not in the air at the frame chosen");
        var file = Path.Combine(folder, "flight.png");
        var (exitCode, output) = HostProcess.Run("--window", $"{Width}x{Height}", "--data-dir", Path.Combine(folder, "data"),
            "--script", "--screenshot", file, "--frames", frame.ToString(CultureInfo.InvariantCulture), "--scene", HyperStadium.Name);
        Assert.True(exitCode == 0, $"host exited with {exitCode}:\n{output}");
        var png = PngImage.Read(file);
        var (x, y) = view.Pixel(view.ball);
        var share = BallWhiteShare(png, x, y, view.ballPixelRadius * 0.7f);
        Assert.True(share > 0.5, $"frame {frame}: the ball at ({x}, {y}), {view.ballPixelRadius:0} px in radius, is hidden: {share:P0} of its disc is ball-white");
    }

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// The same run as the host's, headless: the stadium at the window's size, seeded and stepped 1/60 s a
    /// frame with the benchmark's scripted finger, read at the frame the host takes its screenshot on.
    /// </summary>
    private sealed class SimulatedView
    {
        public Vector3 cameraPosition;
        public Quaternion cameraRotation;
        public float fieldOfView;
        public Vector3 ball;
        public bool ballInFlight;
        public float ballPixelRadius;

        public static SimulatedView At(int frames) => Run(frames).view;

        /// <summary>The frame a share of the way through the first scripted shot's flight.</summary>
        public static int FlightFrame(float share) => Run(600, share).frame;

        private static (SimulatedView view, int frame) Run(int frames, float? untilFlightShare = null)
        {
            using var h = new EngineHarness(seed: BenchRunner.Seed);
            h.SetScreen(Width, Height);
            PlayScenes.Register();
            SceneManager.LoadScene(HyperStadium.Name);
            var script = new GestureScript();
            var landing = -1f; // the moment to stop at, once the ball is kicked
            var frame = 0;
            for (; frame < frames; frame++)
            {
                script.Feed(frame);
                h.Frame();
                if (untilFlightShare is not { } share)
                    continue;
                var shooter = MainController.instance!.shooterController;
                if (BallController.IsOnAir && landing < 0f)
                    landing = Time.time + shooter.shootTimeTotal * share;
                if (landing >= 0f && Time.time >= landing)
                {
                    frame++;
                    break;
                }
            }
            return (Read(), frame);
        }

        private static SimulatedView Read()
        {
            var camera = Camera.main!;
            var ball = MainController.instance!.userBall.transform.position;
            var centre = camera.WorldToScreenPoint(ball);
            var edge = camera.WorldToScreenPoint(ball + camera.transform.right * HyperStadium.BallRadius);
            return new SimulatedView
            {
                cameraPosition = camera.transform.position,
                cameraRotation = camera.transform.rotation,
                fieldOfView = camera.fieldOfView,
                ball = ball,
                ballInFlight = BallController.IsOnAir,
                ballPixelRadius = MathF.Abs(edge.X - centre.X),
            };
        }

        /// <summary>Where the camera puts a world point on the screenshot (top-left origin).</summary>
        public (int x, int y) Pixel(Vector3 world)
        {
            using var h = new EngineHarness();
            h.SetScreen(Width, Height);
            var camera = new GameObject("Camera").AddComponent<Camera>();
            camera.fieldOfView = fieldOfView;
            camera.transform.SetPositionAndRotation(cameraPosition, cameraRotation);
            var p = camera.WorldToScreenPoint(world);
            return ((int)MathF.Round(p.X), Height - 1 - (int)MathF.Round(p.Y));
        }
    }

    /// <summary>Share of a disc's pixels that are the ball's lit or shaded white (bright and grey, unlike kit or skin).</summary>
    private static double BallWhiteShare(PngImage png, int cx, int cy, float radius)
    {
        var r = Math.Max(1, (int)radius);
        int white = 0, total = 0;
        for (var dy = -r; dy <= r; dy++)
        {
            for (var dx = -r; dx <= r; dx++)
            {
                int px = cx + dx, py = cy + dy;
                if (dx * dx + dy * dy > r * r || px < 0 || py < 0 || px >= png.Width || py >= png.Height)
                    continue;
                var (red, green, blue) = png[px, py];
                total++;
                int max = Math.Max(red, Math.Max(green, blue)), min = Math.Min(red, Math.Min(green, blue));
                if (max > 150 && max - min < 45)
                    white++;
            }
        }
        return total == 0 ? 0 : (double)white / total;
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

    private static bool IsWhite((int r, int g, int b) c) => c.r > 230 && c.g > 230 && c.b > 230;

    private static bool IsButtonGreen((int r, int g, int b) c) => Math.Abs(c.r - 46) < 30 && Math.Abs(c.g - 173) < 30 && Math.Abs(c.b - 77) < 30;

    private static bool IsButtonBlue((int r, int g, int b) c) => Math.Abs(c.r - 41) < 30 && Math.Abs(c.g - 115) < 30 && Math.Abs(c.b - 219) < 30;

    /// <summary>Share of the pixels matching <paramref name="test"/> in the rows from <paramref name="top"/> to <paramref name="bottom"/> (shares of the height from the top), over the middle half of the width.</summary>
    private static double ShareOf(PngImage png, double top, double bottom, Func<(int, int, int), bool> test)
    {
        int hit = 0, total = 0;
        for (var y = (int)(top * png.Height); y < (int)(bottom * png.Height); y++)
        {
            for (var x = png.Width / 4; x < png.Width * 3 / 4; x++)
            {
                total++;
                if (test(png[x, y]))
                    hit++;
            }
        }
        return (double)hit / total;
    }

    /// <summary>Share of near-white pixels in the dark top bar (canvas height scales with the window).</summary>
    private static double TopBarTextShare(PngImage png)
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
