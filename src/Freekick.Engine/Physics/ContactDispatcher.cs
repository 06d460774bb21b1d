namespace Freekick.Engine;

/// <summary>
/// Calls the contact hooks on the behaviours of the objects involved: each collider's own object and,
/// when the collider belongs to a rigid body on another object, that object too. As in mainstream
/// engines the calls also reach behaviours that are disabled (so a hook can enable its behaviour), but
/// never behaviours of inactive objects. An exception in one hook is logged and does not stop the others.
/// </summary>
internal sealed class ContactDispatcher
{
    private enum Hook : byte { Enter, Stay, Exit }

    private readonly List<Behaviour> _behaviours = new(8);

    public void Enter(ContactPair pair) => Both(pair, Hook.Enter);

    public void Stay(ContactPair pair) => Both(pair, Hook.Stay);

    public void Exit(ContactPair pair) => Both(pair, Hook.Exit);

    private void Both(ContactPair pair, Hook hook)
    {
        Side(pair.a, pair.b, pair.forA, pair.isTrigger, hook);
        Side(pair.b, pair.a, pair.forB, pair.isTrigger, hook);
    }

    private void Side(Collider self, Collider other, Collision collision, bool trigger, Hook hook)
    {
        var own = self.gameObject;
        Call(own, other, collision, trigger, hook);
        var body = self.attachedRigidbody;
        if (body is not null && body.gameObject != own)
            Call(body.gameObject, other, collision, trigger, hook);
    }

    private void Call(GameObject target, Collider other, Collision collision, bool trigger, Hook hook)
    {
        if (!target.activeInHierarchy)
            return;
        _behaviours.Clear();
        target.GetComponents(_behaviours);
        foreach (var behaviour in _behaviours)
        {
            try
            {
                if (trigger)
                {
                    if (hook == Hook.Enter) behaviour.CallTriggerEnter(other);
                    else if (hook == Hook.Stay) behaviour.CallTriggerStay(other);
                    else behaviour.CallTriggerExit(other);
                }
                else
                {
                    if (hook == Hook.Enter) behaviour.CallCollisionEnter(collision);
                    else if (hook == Hook.Stay) behaviour.CallCollisionStay(collision);
                    else behaviour.CallCollisionExit(collision);
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
        _behaviours.Clear();
    }
}
