/*
 * Builds the benchmark scene directly on Jitter2 and advances it one fixed step at a time. The
 * constructor makes the kinematic figures first, then hangs bone shapes on them and gives the
 * other pieces static bodies of their own. Step fires a new shot when one is due, steers figures
 * and bones to their next pose and lets the world integrate. The two filters share the shape sets
 * that the constructor fills, and so decide which pairs may touch.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Freekick.PhysicsBench;

/// <summary>
/// The scene in a plain Jitter2 world with no engine around it: the floor of what any wrapper must cost.
/// It does the same work per step that a game needs (kinematic figures driven to their animated pose,
/// triggers discarded by a narrow-phase filter, ray-only screens kept off the ball by a broad-phase
/// filter), with none of the engine's bookkeeping.
/// </summary>
internal sealed class BareWorld : IBenchWorld
{
    private readonly World _world;
    private readonly RigidBody _ball;
    private readonly RigidBody[] _figures = new RigidBody[BenchScene.FigureCount];
    /// <summary>
    /// The index runs on across the figures (keeper 0 to 12, walls 13 to 24) and sets each bone's
    /// sway phase, so it must follow the order of Build.
    /// </summary>
    private readonly List<(TransformedShape shape, Piece bone, int index)> _bones = [];
    private readonly HashSet<RigidBodyShape> _triggers = [];
    private readonly HashSet<RigidBodyShape> _rayOnly = [];
    private int _step;

    public BareWorld(bool ccd)
    {
        _world = new World { AllowDeactivation = false, SubstepCount = 1, Gravity = new JVector(0f, -9.81f, 0f) };
        // The filters hold references to these sets, so shapes added further down are seen too.
        _world.NarrowPhaseFilter = new TriggerFilter(_triggers);
        _world.BroadPhaseFilter = new RayOnlyFilter(_rayOnly);
        for (var f = 0; f < BenchScene.FigureCount; f++)
        {
            var figure = _world.CreateRigidBody();
            figure.MotionType = MotionType.Kinematic;
            figure.Position = ToJ(BenchScene.RootPosition(f, 0f));
            _figures[f] = figure;
        }
        var boneIndex = 0;
        foreach (var piece in BenchScene.Build())
        {
            var shape = MakeShape(piece);
            if (piece.role == Role.Bone)
            {
                var offset = new TransformedShape(shape, ToJ(piece.position));
                // Preserve leaves the body's mass alone; a kinematic figure is moved by its
                // velocity, not by forces.
                _figures[piece.figure].AddShape(offset, MassInertiaUpdateMode.Preserve);
                _bones.Add((offset, piece, boneIndex++));
                continue;
            }
            var body = _world.CreateRigidBody();
            body.MotionType = MotionType.Static;
            body.Position = ToJ(piece.position);
            body.Orientation = new JQuaternion(piece.rotation.X, piece.rotation.Y, piece.rotation.Z, piece.rotation.W);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
            if (piece.role == Role.Trigger)
                _triggers.Add(shape);
            if (piece.role == Role.RayOnly)
                _rayOnly.Add(shape);
        }
        _ball = _world.CreateRigidBody();
        _ball.AddShape(new SphereShape(BenchScene.BallRadius));
        // Set after the shape is added, because adding a shape recomputes the body's mass from its
        // volume.
        _ball.SetMassInertia(BenchScene.BallMass);
        _ball.EnableCcd = ccd;
        _ball.Damping = (0f, 0f);
        Shoot(0);
    }

    public string name => "bare Jitter2";

    public Vector3 ballPosition => new(_ball.Position.X, _ball.Position.Y, _ball.Position.Z);

    public void Step()
    {
        // The constructor has already fired shot 0, so step 0 is skipped; step 75 fires shot 1,
        // which is 1.5 seconds in.
        if (_step > 0 && _step % BenchScene.StepsPerShot == 0)
            Shoot(_step / BenchScene.StepsPerShot);
        // The pose aimed at is the one at the end of this step, not at its start.
        var next = (_step + 1) * BenchScene.Step;
        for (var f = 0; f < _figures.Length; f++)
        {
            var target = BenchScene.RootPosition(f, next);
            var current = _figures[f].Position;
            // A kinematic body moves by its velocity, so distance over step time lands it on the
            // target. In the first step the keeper has to move about 0.024 m in 0.02 s, giving 1.2
            // m/s. Starting from the actual position keeps errors from adding up.
            _figures[f].Velocity = (ToJ(target) - current) * (1f / BenchScene.Step);
        }
        foreach (var (shape, bone, index) in _bones)
            shape.Translation = ToJ(BenchScene.BoneOffset(bone, index, next));
        // False keeps the work on the calling thread, where the benchmark counts allocations and
        // where the plain overlaps counter needs no locking.
        _world.Step(BenchScene.Step, false);
        _step++;
    }

    public void Dispose() => _world.Dispose();

    private void Shoot(int n)
    {
        var (start, velocity) = BenchScene.Shot(n);
        _ball.Position = ToJ(start);
        _ball.Velocity = ToJ(velocity);
        // Clears the spin left from the last shot, which would otherwise alter the next bounce.
        _ball.AngularVelocity = JVector.Zero;
    }

    /// <summary>
    /// A capsule piece gives its total length, while Jitter2 wants only the part between the caps:
    /// a post of 2.44 with radius 0.06 becomes 2.32. The clamp stops a length shorter than the
    /// diameter from going negative.
    /// </summary>
    internal static RigidBodyShape MakeShape(Piece piece) => piece.kind switch
    {
        ShapeKind.Box => new BoxShape(ToJ(piece.size)),
        ShapeKind.Sphere => new SphereShape(piece.size.X),
        _ => new CapsuleShape(piece.size.X, MathF.Max(0f, piece.size.Y - 2f * piece.size.X)),
    };

    private static JVector ToJ(Vector3 v) => new(v.X, v.Y, v.Z);

    private sealed class TriggerFilter(HashSet<RigidBodyShape> triggers) : INarrowPhaseFilter
    {
        public int overlaps;

        public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
            ref JVector normal, ref float penetration)
        {
            if (!triggers.Contains(shapeA) && !triggers.Contains(shapeB))
                return true;
            if (penetration >= 0f)
                overlaps++;
            // False drops the contact, so a trigger notices the ball without deflecting it.
            return false;
        }
    }

    private sealed class RayOnlyFilter(HashSet<RigidBodyShape> rayOnly) : IBroadPhaseFilter
    {
        /// <summary>
        /// Either proxy may be the screen, so both are tested. A rejected pair never reaches the
        /// narrow phase.
        /// </summary>
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            !(proxyA is RigidBodyShape a && rayOnly.Contains(a)) && !(proxyB is RigidBodyShape b && rayOnly.Contains(b));
    }
}
