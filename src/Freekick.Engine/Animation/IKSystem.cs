/*
 * Holds the registered solvers in one lazily created instance: Add hooks it into EngineLoop, and
 * AfterLateUpdate solves them in order of registration.
 */
namespace Freekick.Engine;

/// <summary>Solves every enabled <see cref="BipedIK"/> once per frame, after LateUpdate.</summary>
internal sealed class IKSystem : IEngineSystem
{
    private static IKSystem? _instance;

    private readonly List<BipedIK> _solvers = [];
    private readonly List<BipedIK> _pass = [];

    public static IKSystem Instance
    {
        get
        {
            if (_instance is null)
            {
                _instance = new IKSystem();
                EngineLoop.RegisterStaticReset(_instance.Reset);
            }
            return _instance;
        }
    }

    public void Add(BipedIK ik)
    {
        EngineLoop.AddSystem(this);
        if (!_solvers.Contains(ik))
            _solvers.Add(ik);
    }

    public void Remove(BipedIK ik) => _solvers.Remove(ik);

    public void AfterLateUpdate(float dt)
    {
        // Iterating a copy lets a Solve call Add or Remove without breaking the loop; the change
        // counts from the next pass.
        _pass.Clear();
        _pass.AddRange(_solvers);
        foreach (var ik in _pass)
        {
            // Catching per solver lets the rest still run when one throws.
            try
            {
                ik.Solve();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _pass.Clear();
    }

    public void Reset() => _solvers.Clear();
}
