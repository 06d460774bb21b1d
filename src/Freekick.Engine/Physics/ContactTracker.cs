namespace Freekick.Engine;

/// <summary>
/// Turns the contacts found in each physics step into enter, stay and exit calls. A pair seen in a step
/// it was not seen in before enters; seen again, it stays; not seen any more (it separated, or one side
/// was disabled, deactivated or destroyed), it exits. Pairs are keyed by the two colliders' ids.
/// </summary>
internal sealed class ContactTracker
{
    private enum Phase : byte { Enter, Stay, Exit }

    private readonly struct PendingCall(ContactPair pair, Phase phase)
    {
        public readonly ContactPair pair = pair;
        public readonly Phase phase = phase;
    }

    private readonly Dictionary<ulong, ContactPair> _pairs = new(64);
    private readonly Stack<ContactPair> _pool = new();
    private readonly List<PendingCall> _calls = new(64);
    private readonly List<ulong> _ended = new(16);
    private readonly ContactDispatcher _dispatcher = new();
    private int _step;

    public int step => _step;

    public int pairCount => _pairs.Count;

    /// <summary>Starts collecting the contacts of a new step.</summary>
    public void BeginStep() => _step++;

    /// <summary>Records that two colliders touch in this step and returns their pair record (ordered by id).</summary>
    public ContactPair Touch(Collider x, Collider y, bool trigger)
    {
        if (x.physicsId > y.physicsId)
            (x, y) = (y, x);
        var key = ((ulong)(uint)x.physicsId << 32) | (uint)y.physicsId;
        if (_pairs.TryGetValue(key, out var pair))
        {
            pair.lastSeenStep = _step;
            pair.isTrigger = trigger;
            return pair;
        }
        pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
        pair.Begin(x, y, trigger, _step);
        _pairs.Add(key, pair);
        return pair;
    }

    /// <summary>Makes the calls of this step: enters and stays first, then exits, each side in turn.</summary>
    public void Dispatch()
    {
        _calls.Clear();
        _ended.Clear();
        foreach (var (key, pair) in _pairs)
        {
            if (pair.lastSeenStep == _step && pair.a.isRegistered && pair.b.isRegistered)
            {
                _calls.Add(new PendingCall(pair, pair.entered ? Phase.Stay : Phase.Enter));
                pair.entered = true;
            }
            else
            {
                _ended.Add(key);
                if (pair.entered)
                    _calls.Add(new PendingCall(pair, Phase.Exit));
                else
                    Recycle(pair); // appeared and vanished before its enter call: it owes no exit
            }
        }
        foreach (var key in _ended)
            _pairs.Remove(key);

        foreach (var call in _calls)
        {
            var pair = call.pair;
            if (!pair.isTrigger)
                pair.Publish();
            switch (call.phase)
            {
                case Phase.Enter:
                    _dispatcher.Enter(pair);
                    break;
                case Phase.Stay:
                    _dispatcher.Stay(pair);
                    break;
                default:
                    _dispatcher.Exit(pair);
                    break;
            }
        }

        foreach (var call in _calls)
            if (call.phase == Phase.Exit)
                Recycle(call.pair);
    }

    private void Recycle(ContactPair pair)
    {
        pair.Clear();
        _pool.Push(pair);
    }

    /// <summary>Forgets every contact without calls (world reset).</summary>
    public void Clear()
    {
        _pairs.Clear();
        _calls.Clear();
        _ended.Clear();
    }
}
