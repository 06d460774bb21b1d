/*
 * Walks the arguments once from left to right and builds an immutable HostOptions record,
 * replacing it with a changed copy at each recognised option, so a repeated option keeps its last
 * value. TryParse sets the plain switches itself and passes an option that takes a value, together
 * with the next argument, to TryApply, which checks the text before storing it. Window sizes go
 * through TryParseSize, while network addresses, peers and log levels are checked by the types
 * that own them. The first mistake ends the walk with its reason, and the one rule between two
 * options is tested after the loop. No state is kept between calls.
 */
using System.Globalization;
using Freekick.Engine;
using Freekick.Game.Platform;

namespace Freekick.Desktop;

/// <summary>
/// Turns the command line into <see cref="HostOptions"/>. A mistake never starts the game half-configured:
/// the caller gets an error text and prints it with the help.
/// </summary>
public static class HostOptionsParser
{
    /// <summary>
    /// The defaults are typed out in this text rather than built from the constants: 720x1280
    /// repeats DefaultWidth and DefaultHeight of HostOptions, and 3 repeats
    /// DefaultScreenshotFrames. A change to one of those has to be made here as well.
    /// </summary>
    public const string HelpText =
        """
        Usage: Freekick [options]

          --data-dir DIR        folder for preferences and saved data (default: $XDG_DATA_HOME/freekick)
          --window WxH          window size in pixels (default: 720x1280, portrait)
          --fullscreen          start in full screen
          --scene NAME          open this scene instead of the first one
          --screenshot FILE     draw a few frames, save the window as a PNG file and exit
          --frames N            stop after N frames (the screenshot is taken on the last; default: 3)
          --script              play the benchmark's scripted shots in the window, 1/60 s a frame and seeded,
                                so that a screenshot frame is a known moment of a shot
          --keeper              keep goal in the stadium while the computer shoots (with --bench: the
                                keeper's scripted flicks)
          --bot                 once PLAY opens a level, the level bot plays it and every level after it,
                                closing ads and skipping a level it cannot beat (its runs are logged at info)
          --race                a shooting race against four computer racers on the beach (another race
                                scene with --scene; with --bench: the race with the scripted shots)
          --level N             open level N (counted from 0) in its scene with the items of its first step
                                (with --bench: bench that step)
          --step S              with --level: show step S (counted from 0) instead of the first
          --headless            run the engine loop without a window and print frame costs as JSON
          --log-level LEVEL     info, warning or error (default: warning)
          --remote-config URL   fetch the game settings from URL (https, or http to 127.0.0.1/::1/localhost);
                                when a fetch fails the copy kept from the last good one applies
          --collector URL       send the game's analytics events to the collector at URL (https, or http to
                                127.0.0.1/::1/localhost), for example tools/Tovra.Collector
          --show-ad KIND        show an ad placeholder as soon as it has loaded: interstitial, rewarded or banner
                                (in play, F7, F8 and F9 do the same)
          --bench               print headless frame-time figures as JSON and exit; with --window, draw
                                the scripted match in a window of that size and add frame rate, draw
                                calls, triangles and draw submission time
          --figures N           (bench) add N idle figures in front of the goal
          --quality N           graphics quality 0 (best) to 4 (cheapest), kept as if picked in the
                                settings; the automatic choice then stays off
          --items N             (bench) place a level step of N moving items in front of the goal
          --menu                (bench) start at the menu: a steady menu frame's cost, and the time from a
                                tap on PLAY to the play scene's first frame beside loading that scene directly
          --plain-draw          draw every mesh on its own, without merging or instancing (to compare)
          --one-thread          draw on the game's thread instead of the render thread (to compare)
          --two-device HOST:PORT
                                two-device play: open the two-device panel and connect to the game
                                listening there (port 47730 when left out), retrying until it answers
          --two-device-listen [HOST:]PORT
                                two-device play: open the two-device panel and listen there for the
                                other game (default 127.0.0.1:47730; only this computer can connect
                                unless HOST is a network address such as 0.0.0.0)
          --help                show this text
        """;

    /// <summary>
    /// Inclusive upper limit for --figures, also quoted in its error text: 2000 is accepted, 2001
    /// is refused.
    /// </summary>
    public const int MaxExtraFigures = 2000;

    /// <summary>
    /// Inclusive upper limit for --items: 500 is accepted, 501 is refused.
    /// </summary>
    public const int MaxMovingItems = 500;

    /// <summary>Parses <paramref name="args"/>; on failure returns false with a one-line reason.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        // Both out values are set before the loop, so an empty argument list succeeds with the
        // defaults. After a failure, options still holds whatever was applied before the mistake,
        // so it is meaningful only when the result is true.
        options = new HostOptions();
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Names are matched whole and with their case, so "--Bench" and "--window=720x1280"
            // both end in the unknown option error. A value has to be an argument of its own.
            switch (arg)
            {
                // Only a flag is set and the walk goes on, so a mistake further along still makes
                // the call fail: "--help --bogus" returns false.
                case "--help" or "-h":
                    options = options with { Help = true };
                    break;
                case "--fullscreen":
                    options = options with { Fullscreen = true };
                    break;
                case "--bench":
                    options = options with { Bench = true };
                    break;
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--plain-draw":
                    options = options with { PlainDraw = true };
                    break;
                case "--one-thread":
                    options = options with { OneThread = true };
                    break;
                case "--script":
                    options = options with { Script = true };
                    break;
                case "--keeper":
                    options = options with { Keeper = true };
                    break;
                case "--race":
                    options = options with { Race = true };
                    break;
                case "--store":
                    options = options with { Store = true };
                    break;
                case "--bot":
                    options = options with { Bot = true };
                    break;
                case "--menu":
                    options = options with { Menu = true };
                    break;
                // Every name in this list needs its own case in TryApply, apart from --log-level,
                // which is the default branch there. A name added only here would have its value
                // read as a log level.
                case "--data-dir" or "--window" or "--scene" or "--screenshot" or "--frames" or "--log-level" or "--level" or "--step" or "--figures" or "--quality" or "--items"
                    or "--remote-config" or "--collector" or "--show-ad" or "--two-device" or "--two-device-listen":
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        // A following argument that begins with two dashes counts as the next
                        // option, so "--scene --bot" stops here instead of opening a scene called
                        // "--bot". A single dash does pass as a value: "--frames -5" reaches
                        // TryApply and is refused there with the more exact message.
                        error = $"option {arg} needs a value";
                        return false;
                    }
                    // The increment steps over the value so that the loop does not read it as an
                    // option: in "--frames 5 --bot", i goes from 0 to 1 here and the loop
                    // continues at 2.
                    if (!TryApply(arg, args[++i], ref options, out error))
                        return false;
                    break;
                default:
                    error = $"unknown option '{arg}'";
                    return false;
            }
        }
        // Tested after the loop so that the order of the two does not matter: "--step 2 --level 1"
        // is as good as the reverse. A level without a step is allowed and leaves Step null.
        if (options.Step is not null && options.Level is null)
        {
            error = "--step needs --level";
            return false;
        }
        return true;
    }

    /// <summary>
    /// Checks and stores the value of one option. Each case replaces options only after its value
    /// has passed, so a false result leaves the record as it was and puts the reason in error.
    /// </summary>
    private static bool TryApply(string name, string value, ref HostOptions options, out string error)
    {
        error = string.Empty;
        switch (name)
        {
            case "--data-dir":
                // An empty or blank argument gets past the caller, which looks only for a missing
                // value or leading dashes, so it has to be caught here.
                if (string.IsNullOrWhiteSpace(value))
                {
                    error = "--data-dir expects a folder, not an empty name";
                    return false;
                }
                options = options with { DataDir = value };
                return true;
            case "--scene":
                options = options with { Scene = value };
                return true;
            case "--screenshot":
                options = options with { ScreenshotFile = value };
                return true;
            case "--window":
                if (!TryParseSize(value, out var w, out var h))
                {
                    error = $"--window expects WIDTHxHEIGHT such as 720x1280, not '{value}'";
                    return false;
                }
                // WindowGiven records that a size was asked for, even when it equals the default;
                // comparing Width and Height with the defaults could not tell "--window 720x1280"
                // from no option at all.
                options = options with { Width = w, Height = h, WindowGiven = true };
                return true;
            case "--frames":
                // NumberStyles.None admits digits only, so signs, spaces and separators fail, as
                // does a number too large for an int. Zero parses, which is why the lower bound is
                // tested separately.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
                {
                    error = $"--frames expects a whole number of at least 1, not '{value}'";
                    return false;
                }
                options = options with { Frames = frames };
                return true;
            case "--remote-config" or "--collector":
                // The check decides only whether the address is accepted and supplies the reason
                // for a refusal; its parsed result is dropped and the text is stored as typed.
                if (!RemoteAddress.Check(value, out _, out var refused))
                {
                    error = $"{name} refused: {refused}";
                    return false;
                }
                options = name == "--collector" ? options with { Collector = value } : options with { RemoteConfig = value };
                return true;
            case "--show-ad":
                // Case is ignored, so "Banner" works. None doubles as the mark for an unknown
                // word, which means that typing "none" is refused too.
                var kind = value.ToLowerInvariant() switch
                {
                    "interstitial" => AdPreviewKind.Interstitial,
                    "rewarded" => AdPreviewKind.Rewarded,
                    "banner" => AdPreviewKind.Banner,
                    _ => AdPreviewKind.None,
                };
                if (kind == AdPreviewKind.None)
                {
                    error = $"--show-ad expects interstitial, rewarded or banner, not '{value}'";
                    return false;
                }
                options = options with { ShowAd = kind };
                return true;
            case "--level" or "--step":
                // Digits-only parsing already rules out negatives, so 0 is the lowest number that
                // gets through. No upper limit is applied to either option here.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                {
                    error = $"{name} expects a whole number counted from 0, not '{value}'";
                    return false;
                }
                options = name == "--level" ? options with { Level = number } : options with { Step = number };
                return true;
            case "--two-device":
                if (!Freekick.Game.Platform.PeerAddress.TryParse(value, Freekick.Game.Platform.LocalNetworkLink.DefaultPort, out var peer))
                {
                    error = $"--two-device expects HOST:PORT such as 127.0.0.1:47730, not '{value}'";
                    return false;
                }
                // The text of the parsed peer is stored, not the argument as typed.
                options = options with { TwoDevicePeer = peer.ToString() };
                return true;
            case "--two-device-listen":
                if (!TwoDeviceStart.TryParseListen(value, out var listen))
                {
                    error = $"--two-device-listen expects PORT or IP:PORT such as 127.0.0.1:47731, not '{value}'";
                    return false;
                }
                // A stored endpoint, like a stored peer, is enough to make HostOptions.TwoDevice
                // true; the two options can be given together or singly.
                options = options with { TwoDeviceListen = listen };
                return true;
            case "--items":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var items) || items > MaxMovingItems)
                {
                    error = $"--items expects a whole number from 0 to {MaxMovingItems}, not '{value}'";
                    return false;
                }
                options = options with { MovingItems = items };
                return true;
            case "--quality":
                // Larger numbers mean cheaper graphics, so LowestQuality is the highest number
                // allowed. Quality 0 is a real choice, distinct from null, which leaves the level
                // unpicked at start.
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var quality) || quality > Game.UI.HyperUIController.LowestQuality)
                {
                    error = $"--quality expects a level from 0 to {Game.UI.HyperUIController.LowestQuality}, not '{value}'";
                    return false;
                }
                options = options with { Quality = quality };
                return true;
            case "--figures":
                if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var figures) || figures > MaxExtraFigures)
                {
                    error = $"--figures expects a whole number from 0 to {MaxExtraFigures}, not '{value}'";
                    return false;
                }
                options = options with { ExtraFigures = figures };
                return true;
            // Takes whatever name no case above has claimed; from TryParse that can only be
            // --log-level. A null level means the word was not recognised.
            default: // --log-level
                var level = Debug.ParseLevel(value);
                if (level is null)
                {
                    error = $"--log-level expects info, warning or error, not '{value}'";
                    return false;
                }
                options = options with { LogLevel = level.Value };
                return true;
        }
    }

    /// <summary>Reads "WxH" with both sides between 64 and 16384 pixels.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        // Zeroed first so that the early return below leaves both at 0. When only the range test
        // fails, they keep the numbers that were read.
        width = height = 0;
        var x = text.IndexOfAny(['x', 'X']);
        // Covers a missing separator (index -1), a missing width ("x720") and a missing height
        // ("720x").
        if (x <= 0 || x == text.Length - 1)
            return false;
        // The single & runs both parses even when the first fails. The split is at the first x, so
        // "720x1280x2" leaves "1280x2" as the height, which is not all digits and fails.
        var ok = int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)
            & int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height);
        // Both limits are inclusive and apply to each side alone: 64x16384 passes, 63x720 does
        // not.
        return ok && width is >= 64 and <= 16384 && height is >= 64 and <= 16384;
    }
}
