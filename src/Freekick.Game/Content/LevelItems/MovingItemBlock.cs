using Freekick.Game.Levels;
using ItemType = Freekick.Game.Levels.LevelData.ItemType;

namespace Freekick.Game.Content.LevelItems;

/// <summary>
/// A step of moving items as a load for the benches: boxes, cones, barrels, tyres, cars, balloons and coins
/// sliding to and fro (some spinning) and walking players, in rows in front of the goal, placed through the
/// level runner exactly as a level's step would be.
/// </summary>
public static class MovingItemBlock
{
    public const int Columns = 8;
    public const float Spacing = 2f;
    public const float FrontRowZ = 44f;
    public const float PathHalfLength = 1.5f;

    private static readonly ItemType[] Types =
    [
        ItemType.Box, ItemType.Cone, ItemType.Barrel01, ItemType.TireA_01, ItemType.Wall,
        ItemType.RalleyCar01, ItemType.Balloon, ItemType.Coin,
    ];

    /// <summary>The step: <paramref name="count"/> moving items.</summary>
    public static LevelData Level(int count)
    {
        var items = new LevelData.LevelItem[count];
        for (var i = 0; i < count; i++)
        {
            var type = Types[i % Types.Length];
            var at = new Vector3((i % Columns - (Columns - 1) * 0.5f) * Spacing, type is ItemType.Balloon or ItemType.Coin ? 1.5f : 0f, FrontRowZ + i / Columns * Spacing);
            items[i] = new LevelData.LevelItem
            {
                itemType = type,
                position = at,
                scale = type == ItemType.RalleyCar01 ? new Vector3(0.4f, 0.4f, 0.4f) : Vector3.One,
                movement = new LevelData.Movement
                {
                    enabledIfPossible = true,
                    beginPosition = at - new Vector3(PathHalfLength, 0f, 0f),
                    endPosition = at + new Vector3(PathHalfLength, 0f, 0f),
                    speed = type == ItemType.Wall ? 1f : 0.3f + 0.05f * (i % 5),
                    rotateAround = type is ItemType.Coin or ItemType.TireA_01,
                    rotateAroundAxis = Vector3.UnitY,
                    rotateSpeed = 3f,
                },
            };
        }
        return new LevelData { levelSteps = [new LevelData.LevelStep { levelItems = items }] };
    }

    /// <summary>Places the step in the running scene; false when the scene has no level runner.</summary>
    public static bool Place(int count)
    {
        if (LevelCreator.instance is not { } runner)
            return false;
        runner.CreateItems(Level(count), 0, false);
        return true;
    }
}
