using Freekick.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Levels;

/// <summary>
/// A level runner in an empty scene with plain templates (a box per type, or the ones a test hands in), so
/// a test can build steps and watch the items without the stadium.
/// </summary>
internal sealed class LevelRig : IDisposable
{
    public readonly EngineHarness h = new(seed: 3);
    public readonly LevelCreator runner;
    public readonly GameObject templates;

    public LevelRig(params LevelData[] levels)
    {
        templates = GameObject.CreateTemplate("Templates");
        var go = new GameObject("Level Creator");
        runner = go.AddComponent<LevelCreator>();
        runner.levelDatas = levels;
        runner.poolParent = new GameObject("Runtime Objects").transform;
        h.Frame();
    }

    /// <summary>A plain template of <paramref name="type"/>: an inactive box with the component kinds a test asks for.</summary>
    public LevelItem Template(LevelData.ItemType type, string name = "Template", params Type[] components)
    {
        var go = new GameObject(name);
        go.transform.SetParent(templates.transform, false);
        go.SetActive(false);
        go.AddComponent<BoxCollider>();
        foreach (var c in components)
            go.AddComponent(c);
        var item = go.AddComponent<LevelItem>();
        item.itemType = type;
        return item;
    }

    /// <summary>Registers the given templates through a loader, as a scene's loader does.</summary>
    public void Load(params LevelItem[] items)
    {
        var loader = new GameObject("Loader").AddComponent<LevelItemLoader>();
        loader.levelItems = items;
        loader.LoadAll();
    }

    public void Build(int level, int step)
    {
        LevelCreator.CurrentLevel = level;
        LevelCreator.currentStep = step;
        runner.CreateItems(runner.GetLevelData(level), step, false);
    }

    public List<GameObject> Pool(LevelData.ItemType type) => runner.levelItemPool[(int)type].gameObjectList;

    public static LevelData Level(params LevelData.LevelItem[][] steps)
    {
        var level = new LevelData { levelSteps = new LevelData.LevelStep[steps.Length] };
        for (var i = 0; i < steps.Length; i++)
            level.levelSteps[i] = new LevelData.LevelStep { levelItems = steps[i] };
        return level;
    }

    public static LevelData.LevelItem Item(LevelData.ItemType type, Vector3 position = default, LevelData.Movement movement = default) =>
        new() { itemType = type, position = position, movement = movement };

    public void Dispose() => h.Dispose();
}
