using Freekick.Game.Content.LevelItems;
using Freekick.Game.Content.Sounds;
using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;

namespace Freekick.Game.Content;

/// <summary>
/// Traffic for a street scene: a lane of cars driving one way and a lane driving back, each car on its own
/// drive clip, sent now and then by the <see cref="CarController"/>, with the street's car sounds.
/// </summary>
public static class StreetTraffic
{
    /// <summary>Seconds a car takes along the whole road at its clip's normal pace.</summary>
    public const float DriveSeconds = 6f;

    private static readonly Color[] Paints =
    [
        new(0.85f, 0.15f, 0.12f), new(0.15f, 0.35f, 0.85f), new(0.95f, 0.8f, 0.15f), new(0.92f, 0.92f, 0.92f), new(0.2f, 0.55f, 0.3f),
    ];

    /// <summary>
    /// Builds the traffic on a road centred at <paramref name="centre"/>, <paramref name="length"/> m long along x,
    /// its lanes <paramref name="laneGap"/> m apart along z, <paramref name="carsPerLane"/> cars in each.
    /// </summary>
    public static CarController Build(Vector3 centre, float length, float laneGap, int carsPerLane, Transform? parent = null)
    {
        var root = new GameObject("Traffic").transform;
        if (parent is not null)
            root.SetParent(parent, false);
        root.localPosition = centre;
        var traffic = root.gameObject.AddComponent<CarController>();
        traffic.regularCars = Lane(root, "Lane Regular", new Vector3(0f, 0f, -laneGap * 0.5f), length, carsPerLane, 1f, 0);
        traffic.reverseCars = Lane(root, "Lane Reverse", new Vector3(0f, 0f, laneGap * 0.5f), length, carsPerLane, -1f, carsPerLane);
        var source = root.gameObject.AddComponent<AudioSource>();
        var sounds = root.gameObject.AddComponent<CarSounds>();
        sounds.audioSource = source;
        sounds.clips = [StockSounds.car, StockSounds.car, StockSounds.horn];
        return traffic;
    }

    private static Animation[] Lane(Transform root, string name, Vector3 at, float length, int cars, float direction, int firstPaint)
    {
        var lane = ItemKit.Group(root, name, at);
        var half = length * 0.5f;
        var start = new Vector3(-half * direction, 0f, 0f);
        var end = new Vector3(half * direction, 0f, 0f);
        var list = new Animation[cars];
        for (var i = 0; i < cars; i++)
        {
            var car = ItemKit.Group(lane, "Car", start, new Vector3(0f, direction > 0f ? 0f : 180f, 0f));
            Look(car, Paints[(firstPaint + i) % Paints.Length]);
            var drive = new AnimationClip("Drive");
            drive.SetPositionKeys("", CurveInterpolation.Linear, (0f, start), (DriveSeconds, end));
            var animation = car.gameObject.AddComponent<Animation>();
            animation.AddClip(drive, drive.name);
            animation.clip = drive;
            animation.playAutomatically = false;
            list[i] = animation;
        }
        return list;
    }

    /// <summary>A small car facing +x: body, cabin, windows, lights and four wheels, drawn as one mesh.</summary>
    private static void Look(Transform car, Color paint)
    {
        var window = new Color(0.2f, 0.3f, 0.4f);
        Merged(car, "Look",
            (Shape.Box, paint, new Vector3(0f, 0.6f, 0f), new Vector3(3.8f, 0.6f, 1.7f), Vector3.Zero),
            (Shape.Box, paint, new Vector3(-0.2f, 1.15f, 0f), new Vector3(2f, 0.55f, 1.55f), Vector3.Zero),
            (Shape.Box, window, new Vector3(-0.2f, 1.17f, 0f), new Vector3(1.8f, 0.42f, 1.58f), Vector3.Zero),
            (Shape.Box, Yellow, new Vector3(1.91f, 0.65f, 0f), new Vector3(0.02f, 0.12f, 1.3f), Vector3.Zero),
            (Shape.Cylinder, Dark, new Vector3(1.2f, 0.35f, 0.85f), new Vector3(0.7f, 0.25f, 0.7f), new Vector3(90f, 0f, 0f)),
            (Shape.Cylinder, Dark, new Vector3(-1.2f, 0.35f, 0.85f), new Vector3(0.7f, 0.25f, 0.7f), new Vector3(90f, 0f, 0f)),
            (Shape.Cylinder, Dark, new Vector3(1.2f, 0.35f, -0.85f), new Vector3(0.7f, 0.25f, 0.7f), new Vector3(90f, 0f, 0f)),
            (Shape.Cylinder, Dark, new Vector3(-1.2f, 0.35f, -0.85f), new Vector3(0.7f, 0.25f, 0.7f), new Vector3(90f, 0f, 0f)));
    }
}
