namespace Freekick.Game.Platform;

/// <summary>
/// The remote configuration service: fetch a document of named values, then read them by type. A getter
/// answers its default when the key is missing or holds a value of another type (which is logged), so a
/// caller never sees a value it did not expect.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Raised on the main loop, from <see cref="Update"/>, when a fetch has its answer.</summary>
    event Action<ConfigResponse>? FetchCompleted;

    /// <summary>Starts a fetch; it never blocks the caller.</summary>
    void FetchConfigs();

    /// <summary>Called once a frame on the main loop: hands over a finished fetch.</summary>
    void Update();

    bool HasKey(string key);

    int GetInt(string key, int defaultValue);

    float GetFloat(string key, float defaultValue);

    bool GetBool(string key, bool defaultValue);
}
