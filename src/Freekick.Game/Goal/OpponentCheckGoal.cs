using Freekick.Game.Core;

namespace Freekick.Game.Goal;

/// <summary>Reports the goal or out of a simulated race opponent's ball, once per shot.</summary>
public sealed class OpponentCheckGoal : Behaviour
{
    /// <summary>The opponent's slot in the race.</summary>
    public int index;

    /// <summary>Set by the opponent's shot; cleared once its result is reported.</summary>
    public bool ready;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!ready)
            return;
        if (other.CompareTag(Tags.GoalCheck))
        {
            ready = false;
            CheckGoal.OpponentGoal();
        }
        else if (other.CompareTag(Tags.OutCheck))
        {
            ready = false;
            CheckGoal.OpponentOut();
        }
    }
}
