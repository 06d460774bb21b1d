namespace Freekick.Engine;

/// <summary>
/// A subsystem the frame loop drives (physics, animation, IK). Every member has an empty default, so a
/// system implements only the phases it needs.
/// </summary>
public interface IEngineSystem
{
    /// <summary>One fixed step, after every FixedUpdate of the step (physics: step and contact callbacks).</summary>
    void FixedStep(float dt)
    {
    }

    /// <summary>After Update and the tasks resumed in it (animation).</summary>
    void AfterUpdate(float dt)
    {
    }

    /// <summary>After LateUpdate (IK).</summary>
    void AfterLateUpdate(float dt)
    {
    }

    /// <summary>Back to the program-start state; called by <see cref="EngineLoop.ResetAll"/>.</summary>
    void Reset()
    {
    }
}
