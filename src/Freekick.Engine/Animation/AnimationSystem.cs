/*
 * Holds the registered animators and legacy clip players in two lists and steps them from
 * AfterUpdate. An Animator adds itself when enabled and removes itself when disabled or destroyed,
 * and adding also hands this system to the engine loop. The animators advance first, then the
 * legacy players.
 */
namespace Freekick.Engine;

/// <summary>
/// Advances every enabled animator and legacy clip player once per frame, after Update, in the order
/// they were enabled. Players enabled or disabled by an event during the pass take effect next frame.
/// </summary>
internal sealed class AnimationSystem : IEngineSystem
{
    private static AnimationSystem? _instance;

    private readonly List<Animator> _animators = [];
    private readonly List<Animation> _players = [];
    /// <summary>
    /// Reused snapshots for the pass: an event handler may call Add or Remove, and changing a list
    /// during its own foreach would throw.
    /// </summary>
    private readonly List<Animator> _animatorPass = [];
    private readonly List<Animation> _playerPass = [];

    public static AnimationSystem Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new AnimationSystem();
                EngineLoop.RegisterStaticReset(_instance.Reset);
            }
            return _instance;
        }
    }

    internal int animatorCount => _animators.Count;

    public void Add(Animator animator)
    {
        EngineLoop.AddSystem(this);
        // One entry per animator, or it would advance twice a frame.
        if (!_animators.Contains(animator))
            _animators.Add(animator);
    }

    public void Remove(Animator animator) => _animators.Remove(animator);

    public void Add(Animation player)
    {
        EngineLoop.AddSystem(this);
        if (!_players.Contains(player))
            _players.Add(player);
    }

    public void Remove(Animation player) => _players.Remove(player);

    public void AfterUpdate(float dt)
    {
        _animatorPass.Clear();
        _animatorPass.AddRange(_animators);
        foreach (var animator in _animatorPass)
        {
            // An animator disabled earlier in this pass is still in the snapshot and is skipped
            // here.
            if (!animator.isRunning)
                continue;
            var step = animator.updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : dt;
            // A failing animator is logged and the rest still advance.
            try
            {
                animator.Advance(step);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _animatorPass.Clear();

        _playerPass.Clear();
        // Copied after the animators ran, so a player added by one of their events advances this
        // same frame.
        _playerPass.AddRange(_players);
        foreach (var player in _playerPass)
        {
            try
            {
                player.Advance(player.updateMode == AnimatorUpdateMode.UnscaledTime ? Time.unscaledDeltaTime : dt);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _playerPass.Clear();
    }

    public void Reset()
    {
        _animators.Clear();
        _players.Clear();
        // Lets a missing event receiver be warned about again after a reset.
        AnimationEventInvoker.ResetWarnings();
    }
}
