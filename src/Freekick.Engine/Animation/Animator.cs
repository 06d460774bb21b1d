using System.Numerics;

namespace Freekick.Engine;

/// <summary>
/// Plays a <see cref="AnimatorController"/> on this object tree: per layer a current state (and the one
/// it is blending into), parameters that drive transitions and blend trees, clip events, root motion and
/// the humanoid bone map. It advances once per frame after Update; a disabled animator holds its pose,
/// and re-enabling it starts the controller afresh (unless <see cref="keepAnimatorStateOnDisable"/>).
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? _controller;
    private AnimatorLayerState[] _layers = [];
    private PoseTargets? _pose;
    private readonly List<WeightedClip> _clips = new(8);
    private readonly List<AnimationEvent> _firing = new(4);
    private bool _allBound;

    /// <summary>The state machine this animator plays; setting it starts every layer in its default state.</summary>
    public AnimatorController? runtimeAnimatorController
    {
        get => _controller;
        set
        {
            _controller = value;
            _allBound = false;
            Initialize();
        }
    }

    public bool enabled
    {
        get => enabledSelf;
        set => SetEnabledSelf(value);
    }

    /// <summary>Multiplies the playback speed of every state (0 freezes the animator).</summary>
    public float speed = 1f;

    /// <summary>When set, the clips' root velocities move and turn this object.</summary>
    public bool applyRootMotion;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>Keep parameters and states when the animator is disabled and enabled again.</summary>
    public bool keepAnimatorStateOnDisable;

    /// <summary>Which object is each humanoid bone; null finds bones by their standard names.</summary>
    public Avatar? avatar
    {
        get => _avatar;
        set
        {
            _avatar = value;
            ClearBones();
        }
    }

    public bool isHuman => _avatar is not null || GetBoneTransform(HumanBodyBones.Hips) is not null;

    public int layerCount => _layers.Length;

    internal bool isRunning => effectivelyEnabled && _controller is not null;

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            var hash = (int)2166136261;
            foreach (var c in name)
                hash = (hash ^ c) * 16777619;
            return hash;
        }
    }

    protected internal override void OnEngineEnable()
    {
        if (!keepAnimatorStateOnDisable || _layers.Length == 0)
            Initialize();
        AnimationSystem.Instance.Add(this);
    }

    protected internal override void OnEngineDisable() => AnimationSystem.Instance.Remove(this);

    protected internal override void OnEngineDestroy() => AnimationSystem.Instance.Remove(this);

    protected override void OnInstantiated()
    {
        _pose = null;
        _allBound = false;
        _layers = [];
        ClearBones();
        InitializeParameters();
    }

    /// <summary>Forgets the bound objects and default pose, and finds the bones again (after a skin change).</summary>
    public void Rebind()
    {
        _pose?.Rebind();
        _pose = null;
        _allBound = false;
        ClearBones();
    }

    private void Initialize()
    {
        InitializeParameters();
        var layers = _controller?.layers;
        _layers = new AnimatorLayerState[layers?.Count ?? 0];
        for (var i = 0; i < _layers.Length; i++)
        {
            _layers[i] = new AnimatorLayerState(layers![i]);
            if (i == 0)
                _layers[i].weight = 1f;
            if (layers[i].stateMachine.defaultState is { } start)
                _layers[i].Enter(start, start.cycleOffset);
        }
    }

    /// <summary>
    /// The pose targets, with every clip of the controller bound (and its events' receivers looked up) the
    /// first time they are needed: binding finds objects by path and allocates, so it belongs to the first
    /// frame after the scene loads, not to the middle of a save when a dive plays for the first time.
    /// </summary>
    private PoseTargets Pose()
    {
        var pose = _pose ??= new PoseTargets(transform) { writeDefaults = true };
        if (!_allBound && _controller is not null)
        {
            _allBound = true;
            var clips = new List<AnimationClip>();
            foreach (var layer in _controller.layers)
            {
                foreach (var state in layer.stateMachine.states)
                    state.motion?.CollectAllClips(clips);
            }
            foreach (var clip in clips)
            {
                pose.Bind(clip);
                AnimationEventInvoker.Prepare(gameObject, clip);
            }
        }
        return pose;
    }

    private void ApplyRootMotion(Vector3 move, float turn)
    {
        if (!applyRootMotion || move == Vector3.Zero && turn == 0f)
            return;
        var t = transform;
        t.position += Vector3.Transform(move, t.rotation);
        if (turn != 0f)
            t.rotation = t.rotation * Quaternion.Euler(0f, turn, 0f);
    }
}
