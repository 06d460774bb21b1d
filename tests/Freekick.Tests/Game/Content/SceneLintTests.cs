using Freekick.Game.Content;
using Freekick.Game.Core;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Content;

/// <summary>
/// Every registered scene holds what the game's judgement reads, on layers the engine knows, with tags the
/// code names; and every tag the code compares against is set by some builder.
/// </summary>
public sealed class SceneLintTests
{
    private static readonly string[] EngineTags = ["Untagged", Camera.MainCameraTag];

    [Fact]
    public void Every_scene_has_the_judged_volumes_registered_layers_and_known_tags()
    {
        var problems = new List<string>();
        var tagsSet = new HashSet<string>(StringComparer.Ordinal);
        foreach (var scene in RegisteredScenes())
        {
            using var h = new EngineHarness();
            GameScenes.Register();
            SceneManager.LoadScene(scene);
            h.Frames(1);
            var objects = AllObjects();
            problems.AddRange(Lint(scene, objects));
            foreach (var go in objects)
                tagsSet.Add(go.tag);
            Assert.DoesNotContain(h.Logged, l => l.type is LogType.Error or LogType.Exception);
        }
        tagsSet.UnionWith(TagsOfTheDefender());

        foreach (var tag in Tags.All)
        {
            if (!tagsSet.Contains(tag))
                problems.Add($"no builder sets the tag '{tag}' that the game reads");
        }
        Assert.Empty(problems);
    }

    private static IEnumerable<string> Lint(string scene, List<GameObject> objects)
    {
        foreach (var go in objects)
        {
            if (LayerMask.LayerToName(go.layer).Length == 0)
                yield return $"{scene}: '{go.name}' is on layer {go.layer}, which has no name";
            if (!Tags.All.Contains(go.tag) && !EngineTags.Contains(go.tag))
                yield return $"{scene}: '{go.name}' has the tag '{go.tag}', which {nameof(Tags)} does not name";
        }
        // The router only passes the player on to a play scene; there is nothing in it to judge.
        if (scene == RouterScene.Name)
            yield break;
        var ball = objects.Find(go => go.CompareTag(Tags.Ball));
        if (ball == null)
        {
            yield return $"{scene}: no object tagged '{Tags.Ball}'";
            yield break;
        }
        foreach (var (tag, trigger) in JudgedVolumes)
        {
            var colliders = objects.SelectMany(go => go.GetComponents<Collider>())
                .Where(c => c.CompareTag(tag) && c.isTrigger == trigger).ToList();
            if (colliders.Count == 0)
                yield return $"{scene}: no {(trigger ? "trigger" : "solid")} collider tagged '{tag}'";
            foreach (var c in colliders.Where(c => Physics.GetIgnoreLayerCollision(ball.layer, c.gameObject.layer)))
                yield return $"{scene}: '{c.gameObject.name}' ({tag}) is on a layer the ball does not meet";
        }
        foreach (var (layer, name) in Layers.All)
        {
            if (LayerMask.NameToLayer(name) != layer)
                yield return $"{scene}: the layer '{name}' is not registered as layer {layer}";
        }
        if (!objects.Any(go => go.layer == Layers.ScreenRaycastOnly && go.GetComponent<Collider>() != null))
            yield return $"{scene}: no target surface on the '{Layers.ScreenRaycastOnlyName}' layer";
    }

    /// <summary>The volumes and parts every match scene needs: goal and out volumes, the frame and the net.</summary>
    private static readonly (string tag, bool trigger)[] JudgedVolumes =
        [(Tags.GoalCheck, true), (Tags.OutCheck, true), (Tags.GoalPost, false), (Tags.GoalPostBack, false), (Tags.Net, false)];

    private static string[] RegisteredScenes()
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        var names = SceneManager.GetRegisteredSceneNames();
        Assert.NotEmpty(names);
        return names;
    }

    /// <summary>The defender is built only where a scene asks for one, so it is built here on its own.</summary>
    private static HashSet<string> TagsOfTheDefender()
    {
        using var h = new EngineHarness();
        StadiumPlayers.Build(HyperStadium.BallPosition, 0f, withDefender: true);
        return [.. AllObjects().Select(go => go.tag)];
    }

    private static List<GameObject> AllObjects() =>
        [.. EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Select(t => t.gameObject)];
}
