using Freekick.Game.Levels;
using static Freekick.Game.Content.LevelItems.ItemKit;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

public static partial class LevelItemTemplates
{
    /// <summary>Vehicles by length, body colour, cabin colour and whether a cargo box rides behind the cab; they face +x (they drive across the pitch).</summary>
    private static readonly Dictionary<ItemType, (float length, Color body, Color cabin, bool cargo)> Vehicles = new()
    {
        [ItemType.RalleyCar01] = (3.8f, new Color(0.1f, 0.35f, 0.85f), new Color(0.95f, 0.95f, 0.95f), false),
        [ItemType.CarUnbreakable] = (4f, new Color(0.12f, 0.45f, 0.3f), new Color(0.88f, 0.88f, 0.84f), false),
        [ItemType.Truck] = (6f, new Color(0.8f, 0.15f, 0.12f), new Color(0.92f, 0.92f, 0.9f), true),
        [ItemType.BigTruck] = (9f, new Color(0.95f, 0.6f, 0.1f), new Color(0.85f, 0.85f, 0.88f), true),
    };

    private static bool Vehicle(ItemType type, GameObject go)
    {
        if (!Vehicles.TryGetValue(type, out var design))
            return false;
        var t = go.transform;
        var half = design.length * 0.5f;
        var window = new Color(0.2f, 0.3f, 0.4f, 0.85f);
        if (design.cargo)
        {
            // The cargo box rides over the wheels, so they show under it, and carries a band of the cab's
            // colour along both sides: from the side the box alone still reads as one truck with its cab.
            var cab = 2f;
            var cargoLength = design.length - cab - 0.1f;
            var cargoX = -cab * 0.5f + 0.05f;
            Part(t, "Cab", Shape.Box, design.body, new Vector3(half - cab * 0.5f, 1.3f, 0f), new Vector3(cab, 1.9f, 2.2f));
            Part(t, "Windscreen", Shape.Box, window, new Vector3(half + 0.01f, 1.7f, 0f), new Vector3(0.02f, 0.8f, 1.9f));
            foreach (var z in (ReadOnlySpan<float>)[-1.11f, 1.11f])
                Part(t, "Side Window", Shape.Box, window, new Vector3(half - 0.55f, 1.75f, z), new Vector3(0.7f, 0.6f, 0.02f));
            Part(t, "Cargo", Shape.Box, design.cabin, new Vector3(cargoX, 2f, 0f), new Vector3(cargoLength, 2.3f, 2.3f));
            foreach (var z in (ReadOnlySpan<float>)[-1.16f, 1.16f])
            {
                Part(t, "Cargo Band", Shape.Box, design.body, new Vector3(cargoX, 1.25f, z), new Vector3(cargoLength, 0.4f, 0.02f));
                Part(t, "Cargo Roof Trim", Shape.Box, Grey, new Vector3(cargoX, 3.1f, z), new Vector3(cargoLength, 0.1f, 0.02f));
            }
            Part(t, "Rear Doors", Shape.Box, Grey, new Vector3(cargoX - cargoLength * 0.5f - 0.01f, 2f, 0f), new Vector3(0.02f, 2.1f, 0.06f));
            Part(t, "Chassis", Shape.Box, Dark, new Vector3(0f, 0.72f, 0f), new Vector3(design.length, 0.25f, 2f));
            Box(go, new Vector3(0f, 1.6f, 0f), new Vector3(design.length, 3f, 2.3f));
            // A steered axle under the cab and a pair at the back of the box.
            foreach (var x in (ReadOnlySpan<float>)[half - 1f, -half + 2.1f, -half + 1.1f])
                WheelPair(t, x);
            return true;
        }
        Part(t, "Body", Shape.Box, design.body, new Vector3(0f, 0.65f, 0f), new Vector3(design.length, 0.6f, 1.8f));
        Part(t, "Cabin", Shape.Box, design.cabin, new Vector3(-0.2f, 1.2f, 0f), new Vector3(design.length * 0.5f, 0.55f, 1.6f));
        Part(t, "Windscreen", Shape.Box, window, new Vector3(design.length * 0.25f - 0.19f, 1.2f, 0f), new Vector3(0.02f, 0.45f, 1.5f));
        Part(t, "Stripe", Shape.Box, Yellow, new Vector3(0f, 0.66f, -0.91f), new Vector3(design.length * 0.9f, 0.12f, 0.02f));
        Part(t, "Lights", Shape.Box, Yellow, new Vector3(half + 0.01f, 0.7f, 0f), new Vector3(0.02f, 0.12f, 1.4f));
        Box(go, new Vector3(0f, 0.85f, 0f), new Vector3(design.length, 1.2f, 1.8f));
        var axle = half - 0.8f;
        foreach (var x in (ReadOnlySpan<float>)[-axle, axle])
            WheelPair(t, x);
        return true;
    }

    private static void WheelPair(Transform vehicle, float x)
    {
        foreach (var z in (ReadOnlySpan<float>)[-0.95f, 0.95f])
            Wheel(vehicle, new Vector3(x, 0.38f, z));
    }

    /// <summary>A wheel that turns about its axle (z, across the vehicle) while the vehicle moves.</summary>
    private static void Wheel(Transform vehicle, Vector3 at)
    {
        var wheel = Group(vehicle, "Wheel", at);
        Part(wheel, "Tyre", Shape.Cylinder, Dark, Vector3.Zero, new Vector3(0.76f, 0.3f, 0.76f), new Vector3(90f, 0f, 0f));
        // The hub goes on the outward side, told by the sign of z. Being a bar, it shows the
        // turning that a plain round tyre would hide.
        Part(wheel, "Hub", Shape.Box, Grey, new Vector3(0f, 0f, at.Z > 0f ? 0.16f : -0.16f), new Vector3(0.4f, 0.08f, 0.02f));
        var tyre = wheel.gameObject.AddComponent<TireRotation>();
        tyre.axis = Vector3.UnitZ;
        // A negative turn about +z carries the top of the wheel towards +x, the way the vehicle
        // faces.
        tyre.speedFactor = -60f;
    }
}
