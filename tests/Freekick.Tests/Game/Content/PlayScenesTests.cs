using Freekick.Game.Cameras;
using Freekick.Game.Content;
using Freekick.Game.Content.Scenery;
using Freekick.Game.Core;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Tests.Harness;

namespace Freekick.Tests.Game.Content;

/// <summary>
/// Every play scene is registered under the name the router loads, is built from its own record and holds
/// what a match needs; the street scenes' cars drive across and out of sight.
/// </summary>
public sealed class PlayScenesTests
{
    public static TheoryData<LevelData.Scene> Scenes() => [.. PlayScenes.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_play_scene_loads_from_its_own_record_with_everything_a_match_needs(LevelData.Scene scene)
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        SceneManager.LoadScene(scene.ToString());
        h.Frames(60);

        Assert.Equal(scene.ToString(), SceneManager.GetActiveScene().name);
        Assert.DoesNotContain(h.Logged, l => l.type is LogType.Error or LogType.Exception or LogType.Warning);
        Assert.NotNull(GameObject.Find(SceneryBuilder.RootName));
        var ground = GameObject.Find(SceneryBuilder.RootName + "/Ground")!;
        Assert.Equal(Layers.Ground, ground.layer);
        Assert.NotNull(ground.GetComponent<BoxCollider>());
        Assert.NotNull(MainController.instance);
        Assert.NotNull(KeeperController.instance);
        Assert.NotNull(GameObject.FindWithTag(Tags.Ball));
        Assert.NotNull(GameObject.Find(LevelStage.RuntimeObjectsName));
        Assert.NotNull(EngineObject.FindObjectOfType<Light>());
        var ambience = EngineObject.FindObjectOfType<AmbienceController>()!;
        Assert.True(ambience.GetComponent<AudioSource>()!.isPlaying, "the scene's sound bed is silent");
        var cameras = EngineObject.FindObjectOfType<VirtualCameraController>()!;
        Assert.All(new object?[] { cameras.shootCam, cameras.closeIdleCam, cameras.farIdleCam, cameras.dribbleCam, cameras.passCam,
            cameras.shootingRaceCam, cameras.winCam, cameras.customizeCam }, Assert.NotNull);
    }

    [Theory]
    [InlineData(LevelData.Scene.HyperStreetDoubleWay)]
    [InlineData(LevelData.Scene.HyperStreetFourway)]
    public void The_street_cars_wait_out_of_sight_and_their_drive_takes_them_across_the_shot(LevelData.Scene scene)
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        SceneManager.LoadScene(scene.ToString());
        h.Frame();
        var look = SceneLooks.Of(scene.ToString()).traffic[0];
        foreach (var (group, direction) in new[] { (TrafficBlock.RegularGroup, 1f), (TrafficBlock.ReverseGroup, -1f) })
        {
            var cars = GameObject.Find($"{SceneryBuilder.RootName}/Traffic 0/{group}")!.GetComponentsInChildren<Animation>();
            Assert.Equal(look.carsEachWay, cars.Length);
            var car = cars[0].transform;
            Assert.Equal(-look.reach * direction, car.position.X, 3);
            Assert.True(cars[0].Play(TrafficBlock.DriveClip));
            h.AdvanceSeconds(look.seconds * 0.5);
            Assert.InRange(car.position.X, -2f, 2f);
            Assert.NotNull(car.GetComponent<BoxCollider>());
            h.AdvanceSeconds(look.seconds * 0.5 + 0.1);
            Assert.Equal(look.reach * direction, car.position.X, 1);
        }
    }

    [Fact]
    public void Each_scene_has_its_own_build_index_after_the_router_and_the_stadium_is_the_home_scene()
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        var names = SceneManager.GetRegisteredSceneNames();
        Assert.Equal([RouterScene.Name, .. PlayScenes.All.Select(s => s.ToString())], names);
        Assert.Equal(Freekick.Game.UI.HyperUIController.HomeScene, PlayScenes.BuildIndexOf(LevelData.Scene.HyperStadium));
    }
}
