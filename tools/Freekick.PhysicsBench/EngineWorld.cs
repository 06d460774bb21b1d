/*
 * Builds the benchmark scene from game objects and steps the engine's physics over it. The
 * constructor resets the global engine state, sets up the layers, then creates figure roots,
 * pieces and ball in the same order as the bare world. Step places the figures and bones by their
 * transforms and leaves it to the physics step to carry them over. Construction and disposal both
 * reset the shared engine, so two instances must not be alive together.
 */
using System.Numerics;
using Freekick.Engine;

namespace Freekick.PhysicsBench;

/// <summary>
/// The scene built from engine objects: static colliders on plain objects, triggers, ray-only screens on
/// their own layer, figures as kinematic rigid bodies with bone colliders on child objects whose local
/// positions an animation would move, and a ball with a rigid body. Each step moves the figures and bones
/// the way the bare world does and runs the engine's physics step (sync, Jitter2 step, write-back,
/// contact calls).
/// </summary>
internal sealed class EngineWorld : IBenchWorld
{
    private const int RayOnlyLayer = 8;

    private readonly Transform[] _figures = new Transform[BenchScene.FigureCount];
    /// <summary>
    /// Holds the bone's transform with its rest piece and running index; BoneOffset needs all three
    /// values of piece, index and time to give the same sway as in the bare world.
    /// </summary>
    private readonly List<(Transform bone, Piece piece, int index)> _bones = [];
    private readonly Rigidbody _ball;
    private readonly PhysicsWorld _physics;
    private int _step;

    public EngineWorld(bool ccd)
    {
        // Comes before everything else, since it would wipe the layers and objects set up below.
        EngineLoop.ResetAll();
        LayerMask.SetLayerName(RayOnlyLayer, "ScreenRaycastOnly");
        // Keeps the screens from colliding with layer 0; only RayOnly pieces are moved to the
        // other layer below.
        Physics.IgnoreLayerCollision(RayOnlyLayer, 0);
        _physics = PhysicsWorld.Instance;

        for (var f = 0; f < BenchScene.FigureCount; f++)
        {
            var root = new GameObject("Figure" + f);
            root.transform.position = BenchScene.RootPosition(f, 0f);
            var body = root.AddComponent<Rigidbody>();
            body.isKinematic = true;
            _figures[f] = root.transform;
        }
        // Counts on across all figures, as in BareWorld, so that both worlds sway each bone alike.
        var boneIndex = 0;
        foreach (var piece in BenchScene.Build())
        {
            var go = new GameObject(piece.role.ToString());
            if (piece.role == Role.Bone)
            {
                // Bone positions are relative to the figure's root, so the parent is set first and
                // the local position after it; other pieces take a world pose.
                go.transform.SetParent(_figures[piece.figure], false);
                go.transform.localPosition = piece.position;
                _bones.Add((go.transform, piece, boneIndex++));
            }
            else
            {
                go.transform.position = piece.position;
                go.transform.rotation = piece.rotation;
            }
            if (piece.role == Role.RayOnly)
                go.layer = RayOnlyLayer;
            var collider = AddCollider(go, piece);
            collider.isTrigger = piece.role == Role.Trigger;
        }

        var ball = new GameObject("Ball") { tag = "Untagged" };
        var sphere = ball.AddComponent<SphereCollider>();
        sphere.radius = BenchScene.BallRadius;
        _ball = ball.AddComponent<Rigidbody>();
        _ball.mass = BenchScene.BallMass;
        // Matches the zero angular damping that the bare world gives its ball.
        _ball.angularDrag = 0f;
        _ball.collisionDetectionMode = ccd ? CollisionDetectionMode.ContinuousDynamic : CollisionDetectionMode.Discrete;
        Shoot(0);
    }

    public string name => "engine";

    public Vector3 ballPosition => _ball.position;

    public void Step()
    {
        // Same schedule as the bare world: shot 1 at step 75, shot 2 at step 150, with shot 0
        // fired by the constructor.
        if (_step > 0 && _step % BenchScene.StepsPerShot == 0)
            Shoot(_step / BenchScene.StepsPerShot);
        var next = (_step + 1) * BenchScene.Step;
        // Only target positions are written here; no velocity is worked out as BareWorld does.
        for (var f = 0; f < _figures.Length; f++)
            _figures[f].position = BenchScene.RootPosition(f, next);
        foreach (var (bone, piece, index) in _bones)
            bone.localPosition = BenchScene.BoneOffset(piece, index, next);
        // Calls the physics step directly instead of EngineLoop.Step, so the timing leaves out the
        // rest of a frame.
        _physics.FixedStep(BenchScene.Step);
        _step++;
    }

    public void Dispose() => EngineLoop.ResetAll();

    /// <summary>
    /// Replaces the ball's whole motion, spin included, so nothing carries over from the previous
    /// shot.
    /// </summary>
    private void Shoot(int n)
    {
        var (start, velocity) = BenchScene.Shot(n);
        _ball.position = start;
        _ball.velocity = velocity;
        _ball.angularVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Sphere and capsule take their radius from size.X. The capsule's height is the full length
    /// with caps, so 2.44 is passed unchanged where BareWorld subtracts the caps.
    /// </summary>
    private static Collider AddCollider(GameObject go, Piece piece)
    {
        switch (piece.kind)
        {
            case ShapeKind.Box:
                var box = go.AddComponent<BoxCollider>();
                box.size = piece.size;
                return box;
            case ShapeKind.Sphere:
                var sphere = go.AddComponent<SphereCollider>();
                sphere.radius = piece.size.X;
                return sphere;
            default:
                var capsule = go.AddComponent<CapsuleCollider>();
                capsule.radius = piece.size.X;
                capsule.height = piece.size.Y;
                return capsule;
        }
    }
}
