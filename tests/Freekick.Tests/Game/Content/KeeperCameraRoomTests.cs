using Freekick.Game.Content;
using Freekick.Game.Content.Scenery;
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Content;

/// <summary>
/// Keeping goal, the camera backs away from the keeper after each shot; in no scene may it back into what
/// stands behind the goal (stands, walls, houses) and show it from inside.
/// </summary>
public sealed class KeeperCameraRoomTests
{
    /// <summary>The camera's nearest drawn distance and a little more: closer than this, a box shows from inside or cut open.</summary>
    private const float Margin = 0.3f;

    public static TheoryData<LevelData.Scene> Scenes() => [.. PlayScenes.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_keeper_camera_never_backs_into_the_scenery_behind_the_goal(LevelData.Scene scene)
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        MainController.SelectedGame = MainController.GameType.Goalkeeper;
        MainController.UserSelect = true;
        PlayerPrefs.SetInt(KeeperController.KeeperTutorialKey, 1);
        SceneManager.LoadScene(scene.ToString());
        h.Frames(5);
        var boxes = new List<(string name, Bounds box)>();
        foreach (var renderer in GameObject.Find(SceneryBuilder.RootName)!.GetComponentsInChildren<MeshRenderer>())
        {
            var b = renderer.bounds;
            // The sky and the ground are around and under every view.
            if (b.size.X < 60f && b.size.Z < 60f)
                boxes.Add((renderer.gameObject.name, new Bounds(b.center, b.size + Vector3.One * (2f * Margin))));
        }
        var camera = Camera.main!.transform;
        var furthest = 0f;
        // Long enough for the computer's shots and the camera's retreat after them.
        for (var t = 0f; t < 20f; t += EngineHarness.FrameSeconds)
        {
            h.Frame();
            var p = camera.position;
            furthest = MathF.Max(furthest, p.Z);
            foreach (var (name, box) in boxes)
                Assert.False(box.Contains(p), $"the camera at {p} is inside {name} {box.min}..{box.max}");
        }
        Assert.True(furthest > HyperStadium.GoalLineZ + HyperStadium.NetDepth, $"the camera stayed at {furthest}, in front of the net's back");
    }
}
