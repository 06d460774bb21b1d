using Freekick.Game.Content.LevelItems;
using Freekick.Game.Content.Sounds;
using Freekick.Game.Goal;

namespace Freekick.Game.Content.Goal;

public static partial class GoalBlock
{
    /// <summary>The breakable frame is striped like a target, so it reads as the thing to hit.</summary>
    public static readonly Color BreakableRed = new(0.9f, 0.18f, 0.15f);
    public static readonly Color BreakableWhite = new(0.97f, 0.97f, 0.97f);

    /// <summary>Slightly thicker than the real frame, so it is easy to see and to hit.</summary>
    public const float BreakableRadius = 0.08f;

    public const float BreakablePieceMass = 3f;

    /// <summary>
    /// The frame of the levels won by hitting it, hidden until such a level shows it: each post in a lower
    /// piece that stands and an upper piece that falls, the bar in three pieces that fall.
    /// </summary>
    private static GameObject BuildBreakableFrame(Transform frame, Vector3 size)
    {
        var root = new GameObject("Target Goal Post Mesh");
        root.transform.SetParent(frame, false);
        var halfWidth = size.X * 0.5f + BreakableRadius;
        var height = size.Y + BreakableRadius;
        var lower = height * 0.5f;
        var upper = height - lower;
        var i = 0;
        foreach (var side in (ReadOnlySpan<float>)[-halfWidth, halfWidth])
        {
            Piece(root.transform, "Post Lower", new Vector3(side, lower * 0.5f, 0f), default, lower, dynamic: false, i++);
            Piece(root.transform, "Post Upper", new Vector3(side, lower + upper * 0.5f, 0f), default, upper, dynamic: true, i++);
        }
        var bar = (halfWidth * 2f + BreakableRadius * 2f) / 3f;
        for (var b = -1; b <= 1; b++)
            Piece(root.transform, "Bar", new Vector3(b * bar, height, 0f), new Vector3(0f, 0f, 90f), bar, dynamic: true, i++);
        root.SetActive(false);
        return root;
    }

    private static void Piece(Transform parent, string name, Vector3 at, Vector3 euler, float length, bool dynamic, int index)
    {
        var look = HyperStadium.Solid(name, SharedMeshes.Cylinder(BreakableRadius, length, 16),
            index % 2 == 0 ? BreakableRed : BreakableWhite, at, parent);
        var go = look.gameObject;
        go.transform.localRotation = Quaternion.Euler(euler);
        ItemKit.Burst(go.transform, "Splinters", BreakableRed, 30, 0.06f, 3f, 1f);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = BreakableRadius;
        capsule.height = length;
        capsule.direction = 1;
        var body = go.AddComponent<Rigidbody>();
        body.mass = BreakablePieceMass;
        body.isKinematic = true;
        var piece = go.AddComponent<BreakableGoalPost>();
        piece.dynamic = dynamic;
        piece.sound = StockSounds.post;
    }
}
