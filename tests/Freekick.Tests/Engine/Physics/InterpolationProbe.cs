using System.Numerics;

namespace Freekick.Tests.Engine;

/// <summary>
/// Watches an interpolated body: the simulated pose at the start of each physics step, the transform game
/// code sees in Update, and the poses the body's own contact calls see. Optionally spins the transform in
/// Update, as the match ball's visible spin does.
/// </summary>
internal sealed class InterpolationProbe : Behaviour
{
    public Rigidbody? body;
    public bool spin;
    public Vector3 stepStart;
    public readonly List<Vector3> seenInUpdate = [];
    public readonly List<(Vector3 shown, Vector3 simulated)> seenInContacts = [];

    public static InterpolationProbe On(Rigidbody body, bool spin = false)
    {
        var probe = body.gameObject.AddComponent<InterpolationProbe>();
        probe.body = body;
        probe.spin = spin;
        probe.stepStart = body.position;
        return probe;
    }

    /// <summary>The simulated pose after the frame's steps, blended as the frame clock says.</summary>
    public Vector3 ExpectedShown()
    {
        var alpha = Math.Clamp((float)((Time.timeAsDouble - Time.fixedTime) / Time.fixedDeltaTime), 0f, 1f);
        return Vector3.Lerp(stepStart, body!.position, alpha);
    }

    protected override void FixedUpdate() => stepStart = body!.position;

    protected override void Update()
    {
        seenInUpdate.Add(transform.position);
        if (spin)
            transform.Rotate(new Vector3(0f, 7f, 3f));
    }

    protected override void OnTriggerEnter(Collider other) => seenInContacts.Add((transform.position, body!.position));

    protected override void OnCollisionEnter(Collision collision) => seenInContacts.Add((transform.position, body!.position));
}
