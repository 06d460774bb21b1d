using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Freekick.Tests.Harness;

/// <summary>
/// A small mutation fuzzer: each input is a seed (a valid example) changed a few times over (bits flipped,
/// bytes set to ones that matter to parsers, tokens such as "1e999" or "\ud800" put in, ranges cut,
/// repeated or spliced from another seed, the end cut off). A parser under test must never throw and
/// never take a second on one input. The suite runs a few thousand inputs per parser;
/// FREEKICK_FUZZ_INPUTS=1000000 runs the long one. Seeded, so a failure can be run again.
/// </summary>
internal sealed class Fuzzer
{
    public static readonly TimeSpan Hang = TimeSpan.FromSeconds(1);

    private static readonly byte[] Interesting = [0, 1, 0x7F, 0x80, 0xBF, 0xC3, 0xE2, 0xED, 0xEF, 0xFF, (byte)'"', (byte)'\\',
        (byte)'{', (byte)'}', (byte)'[', (byte)']', (byte)':', (byte)',', (byte)'|', (byte)'\n', (byte)'\r', (byte)'-', (byte)'9', (byte)'%', (byte)'&', (byte)'='];

    private readonly System.Random random;
    private readonly byte[][] seeds;
    private readonly byte[][] tokens;

    public Fuzzer(int seed, IEnumerable<string> seedTexts, IEnumerable<string> tokenTexts)
    {
        random = new System.Random(seed);
        seeds = [.. seedTexts.Select(Encoding.UTF8.GetBytes)];
        tokens = [.. tokenTexts.Select(Encoding.UTF8.GetBytes), Encoding.UTF8.Preamble.ToArray(), [0, 0, 0, 0], [0xED, 0xA0, 0x80]];
    }

    /// <summary>Tokens that break JSON readers: non-finite and overlong numbers, lone surrogates, nesting.</summary>
    public static readonly string[] JsonTokens =
    [
        "1e999", "-1e999", "NaN", "Infinity", "2147483648", "-2147483649", "9223372036854775808", "-0", "1.0", "0.1e-400",
        "\"\\ud800\"", "\"\\udfff\"", "\\ud800", "\\u0000", "null", "true", "false", "{}", "[]", "\"\"", "{\"a\":", "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[",
    ];

    /// <summary>Tokens that break "|" and ":" separated saved forms.</summary>
    public static readonly string[] FieldTokens =
    [
        "|", ":", "||", "-2147483648", "2147483647", "2147483648", "99999999999", "+1", " 1", "1 ", "٣", "1e3", "0x10", "-0", "", "\u0000",
    ];

    /// <summary><paramref name="fast"/> inputs unless FREEKICK_FUZZ_INPUTS asks for more.</summary>
    public static int Inputs(int fast) =>
        int.TryParse(Environment.GetEnvironmentVariable("FREEKICK_FUZZ_INPUTS"), NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0 ? n : fast;

    /// <summary>The next input.</summary>
    public byte[] Next()
    {
        var input = new List<byte>(seeds[random.Next(seeds.Length)]);
        var changes = 1 + random.Next(4);
        for (var i = 0; i < changes; i++)
            Mutate(input);
        return [.. input];
    }

    /// <summary>
    /// Feeds <paramref name="inputs"/> inputs to <paramref name="parse"/> and answers the figures: an
    /// exception is a crash, an input that took longer than <see cref="Hang"/> a hang. A parser that never
    /// returns fails the run through the watchdog.
    /// </summary>
    public FuzzFigures Run(string parser, int inputs, Action<byte[]> parse)
    {
        var figures = new FuzzFigures(parser);
        var worker = Task.Factory.StartNew(() =>
        {
            for (var i = 0; i < inputs; i++)
            {
                var input = Next();
                var clock = Stopwatch.StartNew();
                try
                {
                    parse(input);
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    figures.Crash(input, e);
                }
                figures.Took(clock.Elapsed);
            }
        }, TaskCreationOptions.LongRunning);
        var budget = TimeSpan.FromSeconds(60) + TimeSpan.FromMilliseconds(inputs * 2.0);
        Assert.True(worker.Wait(budget), $"{parser}: an input did not return within {budget.TotalSeconds:0} s (a hang)");
        return figures;
    }

    private void Mutate(List<byte> input)
    {
        switch (random.Next(8))
        {
            case 0 when input.Count > 0:
                input[random.Next(input.Count)] ^= (byte)(1 << random.Next(8));
                break;
            case 1 when input.Count > 0:
                input[random.Next(input.Count)] = Interesting[random.Next(Interesting.Length)];
                break;
            case 2:
                input.InsertRange(random.Next(input.Count + 1), tokens[random.Next(tokens.Length)]);
                break;
            case 3 when input.Count > 0:
                var start = random.Next(input.Count);
                input.RemoveRange(start, random.Next(Math.Min(16, input.Count - start) + 1));
                break;
            case 4 when input.Count > 0:
                var from = random.Next(input.Count);
                var length = random.Next(Math.Min(32, input.Count - from) + 1);
                input.InsertRange(random.Next(input.Count + 1), input.GetRange(from, length));
                break;
            case 5 when input.Count > 0:
                var keep = random.Next(input.Count);
                input.RemoveRange(keep, input.Count - keep);
                break;
            case 6:
                var other = seeds[random.Next(seeds.Length)];
                var cut = random.Next(other.Length + 1);
                input.InsertRange(random.Next(input.Count + 1), other[cut..]);
                break;
            default:
                input.InsertRange(random.Next(input.Count + 1), tokens[random.Next(tokens.Length)]);
                break;
        }
    }
}

/// <summary>What one fuzz run found.</summary>
internal sealed class FuzzFigures(string parser)
{
    public string Parser => parser;

    public int Inputs { get; private set; }

    public int Crashes { get; private set; }

    public int Hangs { get; private set; }

    public TimeSpan Slowest { get; private set; }

    /// <summary>The first crash: its input and what it threw, to reproduce it.</summary>
    public string? FirstCrash { get; private set; }

    public void Crash(byte[] input, Exception e)
    {
        Crashes++;
        FirstCrash ??= e.GetType().Name + ": " + e.Message + " on " + Convert.ToBase64String(input);
    }

    public void Took(TimeSpan elapsed)
    {
        Inputs++;
        if (elapsed > Fuzzer.Hang)
            Hangs++;
        if (elapsed > Slowest)
            Slowest = elapsed;
    }

    public override string ToString() =>
        $"{parser}: inputs {Inputs}, crashes {Crashes}, hangs {Hangs}, slowest {Slowest.TotalMilliseconds:0.0} ms" + (FirstCrash is null ? "" : ", first crash " + FirstCrash);

    public void AssertClean()
    {
        Assert.True(Crashes == 0, ToString());
        Assert.True(Hangs == 0, ToString());
    }
}
