using System.Numerics;

namespace Freekick.PhysicsBench;

/// <summary>The kinds of collider a match scene holds.</summary>
internal enum ShapeKind { Box, Sphere, Capsule }

/// <summary>What a piece of the scene is: fixed, a trigger volume, a ray-only screen collider, or a bone of a figure.</summary>
internal enum Role { Static, Trigger, RayOnly, Bone }

/// <summary>One collider of the scene: its shape, size (box: full extents; sphere/capsule: radius, length), pose and role.</summary>
internal readonly record struct Piece(ShapeKind kind, Vector3 size, Vector3 position, Quaternion rotation, Role role, int figure = -1);

/// <summary>
/// A match-sized scene, the same for the bare Jitter2 world and the engine: a pitch, a goal with posts,
/// bar, frame and net panels, advertising boards and stands (about 60 static colliders), a goalkeeper and
/// two wall players made of bone colliders (about 25, animated), six trigger volumes and one ball shot at
/// the goal every second and a half.
/// </summary>
internal static class BenchScene
{
    public const float Step = 0.02f;
    public const int StepsPerShot = 75;
    public const float BallRadius = 0.11f;
    public const float BallMass = 0.43f;
    public const int FigureCount = 3;

    /// <summary>The place of each figure's root.</summary>
    public static readonly Vector3[] FigureRoots = [new(0f, 0f, 19.5f), new(-1.2f, 0f, 9.15f), new(-0.6f, 0f, 9.15f)];

    public static List<Piece> Build()
    {
        var pieces = new List<Piece>();
        var id = Quaternion.Identity;
        void Add(ShapeKind kind, Vector3 size, Vector3 position, Role role, Quaternion? rotation = null, int figure = -1) =>
            pieces.Add(new Piece(kind, size, position, rotation ?? id, role, figure));

        // Pitch and goal.
        Add(ShapeKind.Box, new(120f, 1f, 120f), new(0f, -0.5f, 10f), Role.Static);
        const float goalZ = 20f;
        Add(ShapeKind.Capsule, new(0.06f, 2.44f, 0f), new(-3.66f, 1.22f, goalZ), Role.Static);
        Add(ShapeKind.Capsule, new(0.06f, 2.44f, 0f), new(3.66f, 1.22f, goalZ), Role.Static);
        Add(ShapeKind.Capsule, new(0.06f, 7.32f, 0f), new(0f, 2.44f, goalZ), Role.Static, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2));
        Add(ShapeKind.Box, new(7.4f, 0.05f, 0.05f), new(0f, 2.3f, goalZ + 2f), Role.Static);
        Add(ShapeKind.Box, new(0.05f, 2.3f, 0.05f), new(-3.7f, 1.15f, goalZ + 2f), Role.Static);
        Add(ShapeKind.Box, new(0.05f, 2.3f, 0.05f), new(3.7f, 1.15f, goalZ + 2f), Role.Static);
        Add(ShapeKind.Box, new(7.4f, 2.4f, 0.05f), new(0f, 1.2f, goalZ + 2.05f), Role.Static);
        Add(ShapeKind.Box, new(0.05f, 2.4f, 2f), new(-3.75f, 1.2f, goalZ + 1f), Role.Static);
        Add(ShapeKind.Box, new(0.05f, 2.4f, 2f), new(3.75f, 1.2f, goalZ + 1f), Role.Static);
        Add(ShapeKind.Box, new(7.4f, 0.05f, 2f), new(0f, 2.5f, goalZ + 1f), Role.Static);

        // Advertising boards behind and beside the goal, and stands.
        for (var i = 0; i < 20; i++)
            Add(ShapeKind.Box, new(2.9f, 0.9f, 0.1f), new(-29f + i * 3f, 0.45f, 26f), Role.Static);
        for (var i = 0; i < 10; i++)
        {
            Add(ShapeKind.Box, new(0.1f, 0.9f, 2.9f), new(-30f, 0.45f, -4f + i * 3f), Role.Static);
            Add(ShapeKind.Box, new(0.1f, 0.9f, 2.9f), new(30f, 0.45f, -4f + i * 3f), Role.Static);
        }
        for (var i = 0; i < 6; i++)
            Add(ShapeKind.Box, new(20f, 3f, 4f), new(-50f + i * 20f, 1.5f + i % 2, 34f), Role.Static);

        // Screens for aiming rays: hit by rays, never by the ball.
        Add(ShapeKind.Box, new(30f, 12f, 0.1f), new(0f, 6f, goalZ - 0.5f), Role.RayOnly);
        Add(ShapeKind.Box, new(30f, 0.1f, 30f), new(0f, 8f, goalZ - 10f), Role.RayOnly);

        // Goal judgement volumes and two targets.
        Add(ShapeKind.Box, new(7.2f, 2.4f, 1.8f), new(0f, 1.2f, goalZ + 1f), Role.Trigger);
        Add(ShapeKind.Box, new(10f, 4f, 3f), new(-9f, 2f, goalZ + 1.5f), Role.Trigger);
        Add(ShapeKind.Box, new(10f, 4f, 3f), new(9f, 2f, goalZ + 1.5f), Role.Trigger);
        Add(ShapeKind.Box, new(8f, 3f, 3f), new(0f, 4f, goalZ + 1.5f), Role.Trigger);
        Add(ShapeKind.Sphere, new(0.4f, 0f, 0f), new(-2.8f, 2f, goalZ - 0.2f), Role.Trigger);
        Add(ShapeKind.Sphere, new(0.4f, 0f, 0f), new(2.8f, 2f, goalZ - 0.2f), Role.Trigger);

        // Figures: a keeper of 13 bones and two wall players of 6 bones each (positions relative to the root).
        AddFigure(pieces, 0, 13);
        AddFigure(pieces, 1, 6);
        AddFigure(pieces, 2, 6);
        return pieces;
    }

    private static void AddFigure(List<Piece> pieces, int figure, int bones)
    {
        Vector3[] offsets =
        [
            new(0f, 1.0f, 0f), new(0f, 1.35f, 0f), new(0f, 1.7f, 0f), new(-0.1f, 0.7f, 0f), new(0.1f, 0.7f, 0f),
            new(-0.1f, 0.3f, 0f), new(0.1f, 0.3f, 0f), new(-0.3f, 1.4f, 0f), new(0.3f, 1.4f, 0f),
            new(-0.55f, 1.4f, 0f), new(0.55f, 1.4f, 0f), new(-0.75f, 1.4f, 0f), new(0.75f, 1.4f, 0f),
        ];
        for (var i = 0; i < bones; i++)
        {
            var kind = i == 2 || i >= 11 ? ShapeKind.Sphere : i < 3 ? ShapeKind.Box : ShapeKind.Capsule;
            var size = kind switch
            {
                ShapeKind.Box => new Vector3(0.35f, 0.3f, 0.2f),
                ShapeKind.Sphere => new Vector3(0.1f, 0f, 0f),
                _ => new Vector3(0.06f, 0.4f, 0f),
            };
            pieces.Add(new Piece(kind, size, offsets[i], Quaternion.Identity, Role.Bone, figure));
        }
    }

    /// <summary>Where a bone is at a time: its rest offset swayed a little, as an animation would.</summary>
    public static Vector3 BoneOffset(Piece bone, int index, float time) =>
        bone.position + new Vector3(0.15f * MathF.Sin(3f * time + index), 0.05f * MathF.Sin(5f * time + 2f * index), 0f);

    /// <summary>Where a figure's root is at a time: the keeper paces, the wall shuffles.</summary>
    public static Vector3 RootPosition(int figure, float time) =>
        FigureRoots[figure] + new Vector3((figure == 0 ? 1.5f : 0.3f) * MathF.Sin(time * (figure == 0 ? 0.8f : 1.3f)), 0f, 0f);

    /// <summary>The start and velocity of the ball for shot n (a fixed sequence, so both worlds see the same shots).</summary>
    public static (Vector3 start, Vector3 velocity) Shot(int n)
    {
        var random = new System.Random(1000 + n);
        var start = new Vector3((float)(random.NextDouble() * 20 - 10), BallRadius, (float)(random.NextDouble() * 5 - 5));
        var target = new Vector3((float)(random.NextDouble() * 9 - 4.5), (float)(random.NextDouble() * 2.6), 20f);
        var speed = 25f + (float)random.NextDouble() * 15f;
        var direction = Vector3.Normalize(target - start + new Vector3(0f, 1.5f, 0f));
        return (start, direction * speed);
    }
}
