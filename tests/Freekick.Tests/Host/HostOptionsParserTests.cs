/*
 * Pins what the host's command line accepts, at two levels. The first four tests call
 * HostOptionsParser.TryParse alone and compare the options, or the exact error text, it hands
 * back. The last three call Program.Main inside the test process, so they can check the exit
 * status, the redirected console and the engine state left behind. Those that run or look up a
 * scene set up an EngineHarness first and work in a data folder of their own, which is deleted
 * afterwards.
 */
using Freekick.Desktop;
using Freekick.Game.Content;

namespace Freekick.Tests.Host;

public sealed class HostOptionsParserTests
{
    [Fact]
    public void No_arguments_give_a_portrait_window_and_normal_play()
    {
        Assert.True(HostOptionsParser.TryParse([], out var o, out _));
        Assert.Equal((720, 1280, false, null, null), (o.Width, o.Height, o.Fullscreen, o.Scene, o.ScreenshotFile));
        // WindowGiven stays false although a size is present, which tells the default 720x1280
        // from the same size asked for by the user.
        Assert.Equal((false, 0), (o.WindowGiven, o.ExtraFigures));
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The values differ from the defaults, such as 1080x1920 against 720x1280, so an option
        // that is accepted but not stored fails the test. --step is only legal together with
        // --level, so the two must stay in the list together.
        string[] args = ["--data-dir", "/tmp/d", "--window", "1080x1920", "--fullscreen", "--scene", "Stadium",
            "--screenshot", "out.png", "--frames", "12", "--log-level", "error", "--figures", "200", "--level", "3", "--step", "2", "--items", "40", "--plain-draw", "--one-thread", "--bot", "--race"];
        Assert.True(HostOptionsParser.TryParse(args, out var o, out var error), error);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal((1080, 1920, true, 200, true), (o.Width, o.Height, o.WindowGiven, o.ExtraFigures, o.PlainDraw));
        Assert.True(o.Fullscreen);
        Assert.Equal(("Stadium", "out.png", (int?)12, LogType.Error), (o.Scene, o.ScreenshotFile, o.Frames, o.LogLevel));
        Assert.Equal(((int?)3, (int?)2, 40), (o.Level, o.Step, o.MovingItems));
        Assert.True(o.Bot);
        Assert.True(o.Race);
        Assert.True(o.OneThread);
    }

    /// <summary>
    /// A missing port becomes 47730, and a bare number is a port on 127.0.0.1. A peer keeps its
    /// host name, while a listening address is turned into an IP, so localhost comes out as
    /// 127.0.0.1. The null column shows that one option leaves the other's setting unset.
    /// </summary>
    [Theory]
    [InlineData("--two-device", "127.0.0.1:47731", "127.0.0.1:47731", null)]
    [InlineData("--two-device", "localhost", "localhost:47730", null)]
    [InlineData("--two-device", "[::1]:5000", "[::1]:5000", null)]
    [InlineData("--two-device-listen", "47731", null, "127.0.0.1:47731")]
    [InlineData("--two-device-listen", "0.0.0.0:47731", null, "0.0.0.0:47731")]
    [InlineData("--two-device-listen", "localhost", null, "127.0.0.1:47730")]
    public void The_two_device_options_give_the_peer_and_where_to_listen(string option, string value, string? peer, string? listen)
    {
        Assert.True(HostOptionsParser.TryParse([option, value], out var o, out var error), error);
        Assert.True(o.TwoDevice);
        Assert.Equal(peer, o.TwoDevicePeer);
        Assert.Equal(listen, o.TwoDeviceListen?.ToString());
    }

    /// <summary>
    /// The reason comes first because the params array must be last. A following word with two
    /// dashes is not taken as a value (--scene --fullscreen), but one with a single dash is, so -3
    /// reaches the range check and gets its message. An empty value counts as given and is refused
    /// by the option itself. Some cases sit just past a limit, such as 501 items where 500 is the
    /// most.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option 'stadium'", "stadium")]
    [InlineData("option --window needs a value", "--window")]
    [InlineData("--figures expects a whole number from 0 to 2000, not '-3'", "--figures", "-3")]
    [InlineData("--figures expects a whole number from 0 to 2000, not '5000'", "--figures", "5000")]
    [InlineData("option --scene needs a value", "--scene", "--fullscreen")]
    [InlineData("--window expects WIDTHxHEIGHT such as 720x1280, not '720'", "--window", "720")]
    [InlineData("--window expects WIDTHxHEIGHT such as 720x1280, not '10x10'", "--window", "10x10")]
    [InlineData("--window expects WIDTHxHEIGHT such as 720x1280, not '-720x1280'", "--window", "-720x1280")]
    [InlineData("--frames expects a whole number of at least 1, not '0'", "--frames", "0")]
    [InlineData("--frames expects a whole number of at least 1, not 'ten'", "--frames", "ten")]
    [InlineData("--log-level expects info, warning or error, not 'loud'", "--log-level", "loud")]
    [InlineData("--data-dir expects a folder, not an empty name", "--data-dir", "")]
    [InlineData("--two-device expects HOST:PORT such as 127.0.0.1:47730, not '127.0.0.1:0'", "--two-device", "127.0.0.1:0")]
    [InlineData("--two-device expects HOST:PORT such as 127.0.0.1:47730, not 'a b:1'", "--two-device", "a b:1")]
    [InlineData("--two-device-listen expects PORT or IP:PORT such as 127.0.0.1:47731, not 'gamebox:1'", "--two-device-listen", "gamebox:1")]
    [InlineData("--two-device-listen expects PORT or IP:PORT such as 127.0.0.1:47731, not '70000'", "--two-device-listen", "70000")]
    [InlineData("--level expects a whole number counted from 0, not '-1'", "--level", "-1")]
    [InlineData("--step needs --level", "--step", "1")]
    [InlineData("--items expects a whole number from 0 to 500, not '501'", "--items", "501")]
    public void Mistakes_are_refused_with_a_reason(string reason, params string[] args)
    {
        Assert.False(HostOptionsParser.TryParse(args, out _, out var error));
        Assert.Equal(reason, error);
    }

    [Fact]
    public void Headless_runs_the_stadium_for_the_frames_asked_and_reports_json()
    {
        // The engine must be set up before Main, which runs in this process and not in a child.
        using var h = new Harness.EngineHarness();
        var folder = Path.Combine(Path.GetTempPath(), "freekick-headless-" + Guid.NewGuid().ToString("N"));
        var previous = Console.Out;
        using var captured = new StringWriter();
        Console.SetOut(captured);
        try
        {
            Assert.Equal(0, Program.Main(["--headless", "--frames", "90", "--data-dir", folder]));
        }
        finally
        {
            // Console.Out is shared by the whole process, so it is restored even when the run
            // fails; otherwise later output would go to a disposed writer.
            Console.SetOut(previous);
            // A run that fails early may not have made the folder, and deleting a missing one
            // would throw and hide the first failure.
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
        Assert.Contains("\"frames\":30", captured.ToString()); // 90 minus 60 warm-up frames
        Assert.NotNull(Camera.main);
    }

    [Fact]
    public void An_unknown_option_exits_with_usage_status_and_prints_the_help()
    {
        var previous = Console.Error;
        using var captured = new StringWriter();
        Console.SetError(captured);
        try
        {
            // The literal 2 fixes the number a calling shell sees, whatever the constant is named.
            Assert.Equal(2, Program.Main(["--no-such-thing"]));
        }
        finally
        {
            Console.SetError(previous);
        }
        Assert.Contains("unknown option '--no-such-thing'", captured.ToString());
        Assert.Contains("--screenshot FILE", captured.ToString());
    }

    [Fact]
    public void An_unknown_scene_exits_with_usage_status_and_lists_the_scenes()
    {
        using var h = new Harness.EngineHarness();
        var folder = Path.Combine(Path.GetTempPath(), "freekick-scene-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var console = new Harness.ConsoleCapture();
            Assert.Equal(Program.ExitUsage, Program.Main(["--data-dir", folder, "--scene", "Nowhere"]));
            // The expected list is built from the game's own scene names, so adding a scene needs
            // no change here. Equality, with only the line end trimmed, also proves that nothing
            // else went to the error stream.
            Assert.Equal($"Freekick: no scene named 'Nowhere'; the scenes are: {RouterScene.Name}, {string.Join(", ", PlayScenes.All)}", console.Error.Trim());
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, true);
        }
    }
}
