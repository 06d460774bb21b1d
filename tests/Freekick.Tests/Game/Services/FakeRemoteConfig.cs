/*
 * Gives the hub settings from a JSON document the test supplies. Fetching only counts; the answer
 * comes when the test calls Answer, which swaps the document and then raises FetchCompleted.
 */
using Freekick.Game.Platform;

namespace Freekick.Tests.Game.Services;

/// <summary>A remote configuration service whose document and answers the test writes.</summary>
internal sealed class FakeRemoteConfig : IRemoteConfig
{
    private RemoteConfigDocument document = RemoteConfigDocument.Empty;

    public event Action<ConfigResponse>? FetchCompleted;

    public int Fetches { get; private set; }

    public void FetchConfigs() => Fetches++;

    public void Update()
    {
    }

    /// <summary>Answers the hub's fetch with <paramref name="json"/> as the document.</summary>
    public void Answer(string json, ConfigOrigin origin = ConfigOrigin.Remote, ConfigRequestStatus status = ConfigRequestStatus.Success)
    {
        // The new document is stored before the event, so handlers read the new values. JSON that
        // fails to parse throws, keeps the old document and raises nothing.
        document = RemoteConfigDocument.Parse(json, out var problem) ?? throw new ArgumentException(problem);
        FetchCompleted?.Invoke(new ConfigResponse(origin, status));
    }

    public bool HasKey(string key) => document.HasKey(key);

    public int GetInt(string key, int defaultValue) => document.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => document.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => document.GetBool(key, defaultValue);
}
