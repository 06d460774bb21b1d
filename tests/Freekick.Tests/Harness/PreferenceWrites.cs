namespace Freekick.Tests.Harness;

/// <summary>
/// Points the game's preferences at a real file in a fresh folder and keeps every state written to it from
/// <see cref="Record"/> on, as the next start would read it after a crash at that moment.
/// </summary>
internal sealed class PreferenceWrites : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("freekick-writes-").FullName;

    public PreferenceWrites() => PlayerPrefs.Use(new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName)));

    /// <summary>Each state written since <see cref="Record"/>, in order.</summary>
    public List<PreferenceStore> Written { get; } = [];

    public void Record() => PreferenceStore.BeforeReplace = temp => Written.Add(new PreferenceStore(temp));

    public void Dispose()
    {
        PreferenceStore.BeforeReplace = null;
        Directory.Delete(folder, recursive: true);
    }
}
