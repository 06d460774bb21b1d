namespace Freekick.Engine;

internal sealed partial class PhysicsWorld
{
    /// <summary>
    /// One physics step: bodies and colliders take up their transforms' moves, Jitter2 steps, dynamic
    /// bodies write their poses back, and the contacts of the step become enter/stay/exit calls.
    /// </summary>
    public void FixedStep(float dt)
    {
        if (dt <= 0f)
            return;
        _world.Gravity = Physics.gravity.ToJ();

        foreach (var rb in _bodies)
            rb.BeforeStep(dt);
        foreach (var collider in _colliders)
            if (collider.Follow())
                _rebuild.Add(collider);
        if (_rebuild.Count > 0)
        {
            foreach (var collider in _rebuild)
                if (collider.isRegistered)
                    Rehost(collider);
            _rebuild.Clear();
        }

        _contacts.BeginStep();
        _world.Step(dt, false);

        foreach (var rb in _bodies)
            rb.AfterStep();
        CollectCollisions();
        RestoreBounces();
        _contacts.Dispatch();
    }
}
