using Freekick.Game.Content.LevelItems;
using Freekick.Game.Core;
using Freekick.Game.Levels;
using Freekick.Game.Progression;

namespace Freekick.Game.Content;

/// <summary>
/// What every play scene holds for levels: the item template loader, the level runner with the authored
/// levels, "Runtime Objects" (the parent of spawned items, at the origin), the rail templates, the point the
/// cameras may look at, and the author's preview.
/// </summary>
public static class LevelStage
{
    public const string RuntimeObjectsName = "Runtime Objects";

    /// <summary>Rail templates in the scene; more are copied when a step lays more rails.</summary>
    public const int RailTemplates = 2;

    public static LevelCreator Build()
    {
        var levels = new GameObject("Level Creator");
        var loader = levels.AddComponent<LevelItemLoader>();
        loader.levelItems = LevelItemTemplates.All;
        var runner = levels.AddComponent<LevelCreator>();
        runner.levelDatas = LevelLibrary.Levels;
        runner.poolParent = new GameObject(RuntimeObjectsName).transform;
        runner.cameraLookAt = new GameObject("Camera Look At").transform;
        for (var i = 0; i < RailTemplates; i++)
            runner.rail.Add(Rail(runner.poolParent));
        levels.AddComponent<LevelPreview>();
        WireScene(runner);
        return runner;
    }

    /// <summary>The scene's parts the runner drives: the net, the result panels, the step bar (the goal frames are the scene's own).</summary>
    private static void WireScene(LevelCreator runner)
    {
        if (MainController.instance is { } match)
            runner.netMaterial = match.netRenderer?.sharedMaterial;
        runner.successUI = GameObject.Find(LevelEndPanels.SuccessName)?.GetComponent<Animation>();
        runner.tryAgainUI = EngineObject.FindObjectOfType<TryAgainSelector>()?.GetComponent<Animation>();
        runner.levelStepBar = EngineObject.FindObjectOfType<UILevelStep>(includeInactive: true)?.gameObject;
    }

    /// <summary>A rail one metre long along its own −x (it is stretched to the path's length), sleepers across it.</summary>
    private static GameObject Rail(Transform parent)
    {
        var rail = new GameObject("Rail");
        rail.transform.SetParent(parent, false);
        var steel = new Color(0.45f, 0.47f, 0.5f);
        ItemKit.Part(rail.transform, "Bar Front", ItemKit.Shape.Box, steel, new Vector3(-0.5f, 0.03f, -0.35f), new Vector3(1f, 0.06f, 0.08f));
        ItemKit.Part(rail.transform, "Bar Back", ItemKit.Shape.Box, steel, new Vector3(-0.5f, 0.03f, 0.35f), new Vector3(1f, 0.06f, 0.08f));
        ItemKit.Part(rail.transform, "Bed", ItemKit.Shape.Box, new Color(0.35f, 0.3f, 0.25f), new Vector3(-0.5f, 0.01f, 0f), new Vector3(1f, 0.02f, 1f));
        rail.SetActive(false);
        return rail;
    }
}
