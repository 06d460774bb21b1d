using Freekick.Tests.Harness;
using Xunit.Abstractions;

namespace Freekick.Tests.Engine.Storage;

/// <summary>Fuzzes the preference file reader: it never throws, and whatever it keeps can be stored again as it is.</summary>
public sealed class PreferenceFileFuzzTests(ITestOutputHelper output)
{
    private static readonly string[] Seeds =
    [
        "{\n  \"int\": {\n    \"CurrentLevel\": 4,\n    \"coins\": -2\n  },\n  \"float\": {\n    \"volume\": 0.25\n  },\n  \"string\": {\n    \"CharacterAttributes\": \"Ada|1|2|1|1\",\n    \"name\": \"\\u00DCnal \\\"10\\\"\"\n  }\n}",
        "{\"int\":{},\"float\":{},\"string\":{}}",
        "{\"string\":{\"TovraStorePlayerData\":\"0:1:1|159:1:1|\"},\"int\":{\"x\":2147483647}}",
    ];

    [Fact]
    public void ThePreferenceFileReaderNeverThrowsAndKeepsOnlyStorableValues()
    {
        var fuzzer = new Fuzzer(seed: 131, Seeds, Fuzzer.JsonTokens);

        var figures = fuzzer.Run("preference file", Fuzzer.Inputs(20_000), bytes =>
        {
            var ints = new Dictionary<string, int>();
            var floats = new Dictionary<string, float>();
            var strings = new Dictionary<string, string>();
            PreferenceFileReader.Read(bytes, ints, floats, strings);
            // The store refuses what it could not write back (a non-finite float, a broken character).
            var store = new PreferenceStore();
            foreach (var (k, v) in floats)
                store.SetFloat(k, v);
            foreach (var (k, v) in strings)
                store.SetString(k, v);
        });

        output.WriteLine(figures.ToString());
        figures.AssertClean();
    }
}
