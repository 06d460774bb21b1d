namespace Freekick.Game.Platform;

/// <summary>
/// The desktop's remote configuration: an HTTP GET of a JSON object from the configured address, made off
/// the frame loop. A good document becomes the active one and is kept in the data folder; when a later
/// fetch fails, that kept copy answers instead (origin <see cref="ConfigOrigin.Cached"/>), and without one
/// the game's defaults do. The address must be https, or plain http to this machine only, so settings
/// never travel in the clear over a network.
/// </summary>
public sealed partial class HttpRemoteConfig : IRemoteConfig
{
    public const string CacheFileName = "remote_config.json";

    /// <summary>A settings document is a few hundred bytes; anything near this is not one.</summary>
    public const int MaxDocumentBytes = 256 * 1024;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private readonly string? cachePath;
    private HttpClient? http;
    private FetchResult? finished;
    private RemoteConfigDocument active = RemoteConfigDocument.Empty;

    /// <param name="address">Where the document is fetched; null or empty: nowhere, the defaults answer.</param>
    /// <param name="cacheFolder">Where the last good document is kept; null: nowhere.</param>
    public HttpRemoteConfig(string? address, string? cacheFolder)
    {
        Address = Accept(address);
        cachePath = cacheFolder is null ? null : Path.Combine(cacheFolder, CacheFileName);
    }

    public event Action<ConfigResponse>? FetchCompleted;

    /// <summary>The address fetched, or null when none was given or it was refused.</summary>
    public Uri? Address { get; }

    /// <summary>The fetch under way, so a test can wait for it instead of counting frames.</summary>
    internal Task? runningFetch { get; private set; }

    public void FetchConfigs()
    {
        if (runningFetch is { IsCompleted: false })
        {
            Debug.Log("Remote settings: a fetch is already under way; this request joins it.");
            return;
        }
        runningFetch = Task.Run(FetchAsync);
    }

    public void Update()
    {
        // One read of a field a frame; the answer is built entirely on the fetch's own thread.
        var result = Interlocked.Exchange(ref finished, null);
        if (result is null)
            return;
        if (result.Problem is { } problem)
            Debug.LogWarning("Remote settings: " + problem);
        active = result.Document ?? RemoteConfigDocument.Empty;
        FetchCompleted?.Invoke(result.Response);
    }

    public bool HasKey(string key) => active.HasKey(key);

    public int GetInt(string key, int defaultValue) => active.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue) => active.GetFloat(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) => active.GetBool(key, defaultValue);

    private static Uri? Accept(string? address)
    {
        if (string.IsNullOrWhiteSpace(address))
            return null;
        if (RemoteAddress.Check(address, out var uri, out var problem))
            return uri;
        Debug.LogError("Remote settings: address refused: " + problem + "; the game uses its own settings.");
        return null;
    }

    private sealed record FetchResult(ConfigResponse Response, RemoteConfigDocument? Document, string? Problem);
}
