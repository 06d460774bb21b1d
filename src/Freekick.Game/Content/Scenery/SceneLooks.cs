using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The scene files (assets/Scenes/&lt;scene name&gt;.json) and the prop catalogue (assets/Scenes/Props.json), read
/// once per program run. A missing or broken file is logged with its path and the field at fault; the scene
/// then gets the plain default look (a green pitch under a blue sky), so it can still be played.
/// </summary>
public static class SceneLooks
{
    public const string Folder = "Scenes";
    public const string PropsFile = "Props.json";

    private static readonly Dictionary<string, SceneLook> looks = new(StringComparer.Ordinal);
    private static Dictionary<string, PropKind>? props;

    static SceneLooks() => EngineLoop.RegisterStaticReset(static () =>
    {
        looks.Clear();
        props = null;
    });

    /// <summary>The look of the scene named <paramref name="scene"/>.</summary>
    public static SceneLook Of(string scene)
    {
        if (looks.TryGetValue(scene, out var look))
            return look;
        var path = GameAssets.PathOf(Path.Combine(Folder, scene + ".json"));
        if (!TryRead(path, SceneryJsonContext.Default.SceneLook, out look, out var error)
            || (error = SceneLookRules.Check(look, Props)) is not null)
        {
            Debug.LogError($"Scene file {path} not used: {error}; {scene} is drawn with the default look");
            look = new SceneLook();
        }
        looks[scene] = look;
        return look;
    }

    /// <summary>The prop designs by kind name; empty (with a logged error) when the catalogue cannot be read.</summary>
    public static Dictionary<string, PropKind> Props
    {
        get
        {
            if (props is not null)
                return props;
            var path = GameAssets.PathOf(Path.Combine(Folder, PropsFile));
            if (!TryRead(path, SceneryJsonContext.Default.DictionaryStringPropKind, out var read, out var error))
            {
                Debug.LogError($"Prop catalogue {path} not used: {error}; the scenes are drawn without props");
                read = [];
            }
            return props = read;
        }
    }

    /// <summary>Reads one scenery file; on failure answers false with where and why, never throws.</summary>
    public static bool TryRead<T>(string path, JsonTypeInfo<T> type, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value, out string error)
        where T : class
    {
        value = null;
        try
        {
            using var stream = File.OpenRead(path);
            value = JsonSerializer.Deserialize(stream, type);
            error = value is null ? "the file holds null" : string.Empty;
            return value is not null;
        }
        catch (JsonException e)
        {
            error = (e.Path is { Length: > 0 } at ? at + " (line " + (e.LineNumber + 1) + "): " : string.Empty) + FirstLine(e.Message);
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            error = e.Message;
            return false;
        }
    }

    private static string FirstLine(string message)
    {
        var cut = message.IndexOf(" Path: ", StringComparison.Ordinal);
        return cut > 0 ? message[..cut] : message;
    }
}
