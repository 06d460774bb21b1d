using Freekick.Game.Platform;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Platform;

/// <summary>The desktop's remote configuration against real servers on 127.0.0.1.</summary>
public sealed class HttpRemoteConfigTests : IDisposable
{
    private readonly EngineHarness harness = new();
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-remote-").FullName;
    private readonly List<ConfigResponse> answers = [];

    public void Dispose()
    {
        harness.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private string CachePath => Path.Combine(folder, HttpRemoteConfig.CacheFileName);

    /// <summary>Fetches from <paramref name="address"/> and hands the answer over as the next frame would.</summary>
    private HttpRemoteConfig Fetch(string? address)
    {
        var config = new HttpRemoteConfig(address, folder);
        config.FetchCompleted += answers.Add;
        config.FetchConfigs();
        WaitForFetch(config);
        config.Update();
        return config;
    }

    private static void WaitForFetch(HttpRemoteConfig config) => Services.ServicesFixture.AwaitFetch(config);

    private int Warnings(string part) =>
        harness.Logged.Count(l => l.type == LogType.Warning && l.message.Contains(part, StringComparison.Ordinal));

    [Fact]
    public void AGoodDocumentAnswersFromTheRemoteAndIsKept()
    {
        using var server = new LoopbackSettingsServer("""{"adFrequency":3,"freeBagFrequency":0.25,"showBanner":false}""");

        var config = Fetch(server.Address);

        Assert.Equal(new ConfigResponse(ConfigOrigin.Remote, ConfigRequestStatus.Success), Assert.Single(answers));
        Assert.Equal((3, 0.25f, false), (config.GetInt("adFrequency", 0), config.GetFloat("freeBagFrequency", 1f), config.GetBool("showBanner", true)));
        Assert.Equal(server.Body, File.ReadAllText(CachePath));
    }

    [Fact]
    public void TheAnswerWaitsForTheMainLoopAndTheFrameIsNeverHeld()
    {
        using var server = new LoopbackSettingsServer("""{"adFrequency":3}""");
        var config = new HttpRemoteConfig(server.Address, folder);
        config.FetchCompleted += answers.Add;

        config.FetchConfigs();
        WaitForFetch(config);

        Assert.Empty(answers);
        config.Update();
        Assert.Single(answers);
        config.Update();
        Assert.Single(answers);
    }

    [Theory]
    [InlineData("{\"adFrequency\":3", "does not parse")]
    [InlineData("[1,2,3]", "not an object")]
    [InlineData("", "does not parse")]
    public void ADocumentThatIsNotAnObjectIsNotAppliedAndNotKept(string body, string reason)
    {
        using var server = new LoopbackSettingsServer(body);

        var config = Fetch(server.Address);

        Assert.Equal(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.Failed), Assert.Single(answers));
        Assert.Equal(0, config.GetInt("adFrequency", 0));
        Assert.False(File.Exists(CachePath));
        Assert.Equal(1, Warnings(reason));
    }

    [Fact]
    public void AValueOfTheWrongTypeAnswersTheDefaultWithALogLine()
    {
        using var server = new LoopbackSettingsServer("""{"adFrequency":"3","fpsCap":1,"freeBagFrequency":true,"firstAdShowLevel":2.5}""");

        var config = Fetch(server.Address);

        Assert.Equal((7, false, 1f, 5), (config.GetInt("adFrequency", 7), config.GetBool("fpsCap", false), config.GetFloat("freeBagFrequency", 1f),
            config.GetInt("firstAdShowLevel", 5)));
        Assert.Equal(4, Warnings("it is ignored"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreachableServerFallsBackToTheKeptCopyWhenThereIsOne(bool kept)
    {
        if (kept)
        {
            using var server = new LoopbackSettingsServer("""{"adFrequency":5}""");
            Fetch(server.Address);
            answers.Clear();
        }

        var config = Fetch(LoopbackSettingsServer.Unreachable());

        var origin = kept ? ConfigOrigin.Cached : ConfigOrigin.Default;
        Assert.Equal(new ConfigResponse(origin, ConfigRequestStatus.Failed), Assert.Single(answers));
        Assert.Equal(kept ? 5 : 0, config.GetInt("adFrequency", 0));
        Assert.Equal(1, Warnings("failed"));
    }

    [Fact]
    public void AnErrorStatusIsAFailedFetch()
    {
        using var server = new LoopbackSettingsServer("""{"adFrequency":5}""", status: 503);

        Fetch(server.Address);

        Assert.Equal(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.Failed), Assert.Single(answers));
        Assert.Equal(1, Warnings("HTTP 503"));
    }

    [Fact]
    public void ADamagedKeptCopyIsNotUsed()
    {
        File.WriteAllText(CachePath, "{\"adFrequency\":");

        var config = Fetch(LoopbackSettingsServer.Unreachable());

        Assert.Equal(ConfigOrigin.Default, Assert.Single(answers).requestOrigin);
        Assert.Equal(0, config.GetInt("adFrequency", 0));
        Assert.Equal(1, Warnings("kept copy"));
    }

    [Theory]
    [InlineData("http://192.0.2.10/settings.json")]
    [InlineData("ftp://127.0.0.1/settings.json")]
    [InlineData("https://user:secret@example.com/settings.json")]
    [InlineData("settings.json")]
    public void AnAddressThatIsNotHttpsOrLoopbackIsRefusedAndNothingIsFetched(string address)
    {
        var config = Fetch(address);

        Assert.Null(config.Address);
        Assert.Equal(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.None), Assert.Single(answers));
        var refusal = Assert.Single(harness.Logged, l => l.type == LogType.Error);
        Assert.StartsWith("Remote settings: address refused", refusal.message, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", refusal.message, StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutAnAddressTheAnswerIsTheDefaultsAndNoFetchIsMade()
    {
        Fetch(null);

        Assert.Equal(new ConfigResponse(ConfigOrigin.Default, ConfigRequestStatus.None), Assert.Single(answers));
        Assert.Empty(harness.Logged);
    }
}
