/*
 * Loads the play scenes by name and checks the result from outside, through object names, tags,
 * layers, components and the log. Each test makes its own EngineHarness and calls
 * GameScenes.Register first, because scenes can be loaded or listed only once registered. One test
 * runs over PlayScenes.All, one steps the two street scenes long enough to see their cars pass,
 * and the last checks the registration order that the build indexes rest on.
 */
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
    /// <summary>
    /// Taken from PlayScenes.All, so a scene added to that list is tested with no change here.
    /// </summary>
    public static TheoryData<LevelData.Scene> Scenes() => [.. PlayScenes.All];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_play_scene_loads_from_its_own_record_with_everything_a_match_needs(LevelData.Scene scene)
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        SceneManager.LoadScene(scene.ToString());
        // The log is read only after these frames, so an error or warning from the first updates
        // fails the test just as one from loading does.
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
        // Assert.All checks every entry before it fails and gives the index of each null one, so
        // the order of this list tells which camera is missing.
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
        // Only the first traffic record is checked; it belongs with the object named "Traffic 0"
        // below.
        var look = SceneLooks.Of(scene.ToString()).traffic[0];
        var traffic = GameObject.Find($"{SceneryBuilder.RootName}/Traffic 0")!.GetComponent<CarController>()!;
        // The sign is the way the cars drive along X, so they wait at the opposite end: with a
        // reach of 40, regular cars start at -40 and reverse cars at 40.
        foreach (var (cars, direction) in new[] { (traffic.regularCars, 1f), (traffic.reverseCars, -1f) })
        {
            Assert.Equal(look.carsEachWay, cars.Length);
            Assert.All(cars, car => Assert.Equal(-look.reach * direction, car.transform.position.X, 3));
            Assert.All(cars, car => Assert.NotNull(car.GetComponent<BoxCollider>()));
            Assert.All(cars, car => Assert.NotNull(car.GetClip(TrafficBlock.DriveClip)));
        }

        // The controller sends cars off each way; a car on its way crosses the middle of the shot.
        var crossed = new HashSet<Animation>();
        // All 1800 frames run, with no early exit, since the controller picks when a car leaves.
        for (var frame = 0; frame < 60 * 30; frame++)
        {
            h.Frame();
            foreach (var car in traffic.regularCars.Concat(traffic.reverseCars))
            {
                // The band is 2 units wide around X = 0 and is looked at once a frame, so a car
                // moving more than that in a frame could pass unseen.
                if (MathF.Abs(car.transform.position.X) < 1f)
                    crossed.Add(car);
            }
        }
        // One car each way is enough; the others may still be waiting when the frames run out.
        Assert.Contains(crossed, traffic.regularCars.Contains);
        Assert.Contains(crossed, traffic.reverseCars.Contains);
    }

    [Fact]
    public void Each_scene_has_its_own_build_index_after_the_router_and_the_stadium_is_the_home_scene()
    {
        using var h = new EngineHarness();
        GameScenes.Register();
        var names = SceneManager.GetRegisteredSceneNames();
        // The comparison keeps order: the router comes first, then the play scenes as
        // PlayScenes.All lists them, so a change of order on one side alone fails here.
        Assert.Equal([RouterScene.Name, .. PlayScenes.All.Select(s => s.ToString())], names);
        Assert.Equal(Freekick.Game.UI.HyperUIController.HomeScene, PlayScenes.BuildIndexOf(LevelData.Scene.HyperStadium));
    }
}
