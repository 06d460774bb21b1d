namespace Freekick.Engine;

/// <summary>
/// The process-wide preference store the game reads and writes. The host points it at the file in the
/// data folder at start-up; until then (and in tests) it is an in-memory store.
/// </summary>
public static class PlayerPrefs
{
    private static PreferenceStore store = new();

    public static PreferenceStore Store => store;

    /// <summary>Makes <paramref name="preferenceStore"/> the one the game uses.</summary>
    public static void Use(PreferenceStore preferenceStore) => store = preferenceStore;

    public static int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) => store.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

    public static bool HasKey(string key) => store.HasKey(key);

    public static void SetInt(string key, int value) => store.SetInt(key, value);

    public static void SetFloat(string key, float value) => store.SetFloat(key, value);

    public static void SetString(string key, string value) => store.SetString(key, value);

    public static void DeleteKey(string key) => store.DeleteKey(key);

    public static void DeleteAll() => store.DeleteAll();

    public static void Save() => store.Save();

    /// <summary>See <see cref="PreferenceStore.WriteTogether"/>.</summary>
    public static PreferenceStore.WriteBatch WriteTogether() => store.WriteTogether();

    internal static void ResetForTests() => store = new PreferenceStore();
}
