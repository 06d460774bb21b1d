using Freekick.Game.Content.LevelItems;
using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using Shape = Freekick.Game.Content.LevelItems.ItemKit.Shape;

namespace Freekick.Game.Content.Scenery;

/// <summary>
/// The cars of a street with traffic: for each direction a group ("Regular" drives toward +x, "Reverse"
/// toward −x) of cars that wait out of sight at their lane's start, each with a "Drive" clip that takes it
/// across the scene and out of sight again; the traffic controller sends them off one by one and the street
/// noise plays now and then. A ball that meets a car bounces off its body.
/// </summary>
public static class TrafficBlock
{
    public const string RegularGroup = "Regular";
    public const string ReverseGroup = "Reverse";
    public const string DriveClip = "Drive";

    public const float CarLength = 4.2f;
    public static readonly Vector3 BodySize = new(CarLength, 1.2f, 1.8f);

    private static readonly Color Glass = new(0.16f, 0.22f, 0.3f);
    private static readonly Color Tyre = new(0.08f, 0.08f, 0.09f);
    private static readonly Color Lights = new(1f, 0.92f, 0.6f);

    public static void Build(Transform parent, TrafficLook look, int index)
    {
        var traffic = new GameObject("Traffic " + index);
        traffic.transform.SetParent(parent, false);
        var controller = traffic.AddComponent<CarController>();
        controller.regularCars = Group(traffic.transform, RegularGroup, look, look.regularLaneZ, 1f, 0);
        controller.reverseCars = Group(traffic.transform, ReverseGroup, look, look.reverseLaneZ, -1f, look.carsEachWay);
        var noise = traffic.AddComponent<AudioSource>();
        noise.playOnAwake = false;
        traffic.AddComponent<CarSounds>().clips = [StockSounds.car];
    }

    private static Animation[] Group(Transform traffic, string name, TrafficLook look, float laneZ, float direction, int firstColor)
    {
        var group = new GameObject(name).transform;
        group.SetParent(traffic, false);
        var cars = new Animation[look.carsEachWay];
        var start = new Vector3(-look.reach * direction, 0f, laneZ);
        var end = new Vector3(look.reach * direction, 0f, laneZ);
        for (var i = 0; i < cars.Length; i++)
        {
            var car = Car(group, look.colors[(firstColor + i) % look.colors.Length]);
            car.localPosition = start;
            car.localRotation = Quaternion.Euler(0f, direction > 0f ? 0f : 180f, 0f);
            var clip = new AnimationClip(DriveClip);
            clip.SetPositionKeys("", CurveInterpolation.Linear, (0f, start), (look.seconds, end));
            var player = car.gameObject.AddComponent<Animation>();
            player.AddClip(clip, DriveClip);
            player.clip = clip;
            player.playAutomatically = false;
            cars[i] = player;
        }
        return cars;
    }

    /// <summary>A car facing +x: one merged mesh (it moves as a whole) and a box the ball bounces off.</summary>
    private static Transform Car(Transform group, Color body)
    {
        var car = new GameObject("Car").transform;
        car.SetParent(group, false);
        const float half = CarLength * 0.5f;
        ItemKit.Merged(car, "Car Body",
            (Shape.Box, body, new Vector3(0f, 0.65f, 0f), new Vector3(CarLength, 0.6f, 1.8f), Vector3.Zero),
            (Shape.Box, body, new Vector3(-0.2f, 1.2f, 0f), new Vector3(CarLength * 0.5f, 0.55f, 1.6f), Vector3.Zero),
            (Shape.Box, Glass, new Vector3(-0.2f, 1.2f, 0f), new Vector3(CarLength * 0.5f + 0.04f, 0.4f, 1.64f), Vector3.Zero),
            (Shape.Box, Lights, new Vector3(half + 0.01f, 0.7f, 0f), new Vector3(0.04f, 0.14f, 1.5f), Vector3.Zero),
            (Shape.Cylinder, Tyre, new Vector3(half - 0.8f, 0.36f, 0.85f), new Vector3(0.72f, 0.25f, 0.72f), new Vector3(90f, 0f, 0f)),
            (Shape.Cylinder, Tyre, new Vector3(half - 0.8f, 0.36f, -0.85f), new Vector3(0.72f, 0.25f, 0.72f), new Vector3(90f, 0f, 0f)),
            (Shape.Cylinder, Tyre, new Vector3(-half + 0.8f, 0.36f, 0.85f), new Vector3(0.72f, 0.25f, 0.72f), new Vector3(90f, 0f, 0f)),
            (Shape.Cylinder, Tyre, new Vector3(-half + 0.8f, 0.36f, -0.85f), new Vector3(0.72f, 0.25f, 0.72f), new Vector3(90f, 0f, 0f)));
        var box = car.gameObject.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, BodySize.Y * 0.5f + 0.25f, 0f);
        box.size = BodySize;
        return car;
    }
}
