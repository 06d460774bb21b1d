/*
 * Feeds generated bytes to the readers of the user properties file and the event queue file. The
 * fuzzer starts from the valid samples and tokens given to it and hands each input to a callback,
 * which signals a problem by throwing. Fixed seeds go with each test, and the figures are printed
 * before they are judged, so they show up on failure too.
 */
using System.Text.Json;
using Freekick.Tests.Harness;
using Tovra.Analytics;
using Xunit.Abstractions;

namespace Freekick.Tests.Analytics;

/// <summary>Fuzzes the client's two file readers: they never throw, and what they keep writes back as valid JSON.</summary>
public sealed class FileFuzzTests : IDisposable
{
    private readonly ITestOutputHelper output;
    private readonly string folder = Directory.CreateTempSubdirectory("tovra-fuzz-").FullName;

    public FileFuzzTests(ITestOutputHelper output)
    {
        this.output = output;
        EngineLoop.ResetAll();
        Debug.EchoToConsole = false;
    }

    public void Dispose()
    {
        EngineLoop.ResetAll();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheUserPropertiesReaderNeverThrowsAndKeepsOnlyWhatJsonCanCarry()
    {
        var fuzzer = new Fuzzer(seed: 132, ["{\"user_id\":\"u-1\",\"level\":12,\"ratio\":0.25,\"vip\":true,\"idfa\":\"3f2a\"}", "{}", "{\"big\":9223372036854775807,\"t\":\"\\t\\u00e9\"}"], Fuzzer.JsonTokens);

        var figures = fuzzer.Run("user properties", Fuzzer.Inputs(20_000), bytes =>
        {
            var properties = new JsonMap();
            UserPropertiesFile.Read(bytes, properties);
            // Parsing is the check itself: it throws if the properties kept from a damaged input
            // do not write back as valid JSON.
            using var written = JsonDocument.Parse(properties.ToJson());
        });

        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }

    [Fact]
    public void TheQueueFileReaderNeverThrowsAndKeepsOnlyWholeEvents()
    {
        var path = Path.Combine(folder, "tovra_an_el5");
        // Line breaks join the tokens because the queue file holds one event per line, so inputs
        // can also split or run into blank lines.
        var fuzzer = new Fuzzer(seed: 133,
            ["{\"type\":\"install\",\"time\":1700000000000,\"sid\":\"ab\"}\n{\"type\":\"session_start\",\"n\":1.5}\n", "{\"type\":\"log\",\"log_message\":\"a\\nb\"}\n", ""],
            [.. Fuzzer.JsonTokens, "\n", "\n\n"]);

        var figures = fuzzer.Run("event queue file", Fuzzer.Inputs(1_500), bytes =>
        {
            File.WriteAllBytes(path, bytes);
            // Every input reuses the same path, so the journal has to be closed before the next
            // one overwrites the file.
            using var journal = new EventJournal(path);
            foreach (var line in journal.Load())
            {
                using var kept = JsonDocument.Parse(line);
                Assert.Equal(JsonValueKind.Object, kept.RootElement.ValueKind);
            }
        });

        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }
}
