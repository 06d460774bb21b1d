using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Levels;
using Freekick.Game.Shot;

namespace Freekick.Game.Race;

/// <summary>
/// The race's ×2 bubble: now and then it pops up in front of one of the targets for a few seconds; the
/// first ball through it doubles its owner's next target hit.
/// </summary>
public sealed class ShootingRace2x : Behaviour
{
    public const string PopClip = "x2_Pop";
    public const string HitClip = "x2_Hit";

    /// <summary>The bubble stands on the goal's line.</summary>
    public const float GoalLineZ = 52.4f;

    /// <summary>How far from its target the bubble may stand, along x and along y.</summary>
    public const float Jitter = 0.15f;

    public Animation? anim;
    public bool hit;
    public BoxCollider? box;

    /// <summary>Half the width the circle test allows before it measures from the ball's body instead.</summary>
    public float triggerLimit;

    /// <summary>scene: how close to its middle a ball must pass.</summary>
    public float radius = 0.35f;

    public bool visible;

    protected override void Start()
    {
        if (!MainController.ShootingRaceMode)
        {
            gameObject.SetActive(false);
            return;
        }
        box ??= GetComponent<BoxCollider>();
        anim ??= GetComponent<Animation>();
        if (box != null)
            triggerLimit = box.bounds.size.X;
        StartCoroutine(Cycle());
    }

    // One pause reused through the whole race: the bubble's coming and going allocates nothing.
    private readonly WaitForSeconds pause = new(0f);
    private float hideAt;

    private IEnumerator Cycle()
    {
        pause.seconds = Random.Range(4f, 12f);
        yield return pause;
        while (true)
        {
            if (!visible)
                Show(Random.Range(3f, 6f));
            pause.seconds = Random.Range(6.1f, 20f);
            yield return pause;
        }
    }

    /// <summary>The bubble pops up in front of one of the aimed-at targets for <paramref name="time"/> seconds, or until hit.</summary>
    public void Show(float time)
    {
        var points = ShooterController.ImportantPositionList;
        if (points.Count == 0)
            return;
        var point = points[Random.Range(0, points.Count)];
        var at = point.tf.position + point.offset + new Vector3(Random.Range(-Jitter, Jitter), Random.Range(-Jitter, Jitter), 0f);
        transform.position = at with { Z = GoalLineZ };
        visible = true;
        if (box != null)
            box.enabled = true;
        Play(PopClip, 0f, 1f);
        hideAt = Time.time + time;
    }

    protected override void Update()
    {
        if (visible && (hit || Time.time >= hideAt))
            Hide();
    }

    public void Hide()
    {
        if (hit)
            Play(HitClip, 0f, 1f);
        else
            Play(PopClip, 1f, -1f);
        hit = false;
        visible = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit || !visible || !other.CompareTag(Tags.Ball))
            return;
        var body = other.attachedRigidbody;
        var velocity = body != null ? body.velocity : Vector3.UnitZ;
        var direction = velocity.LengthSquared() > 0f ? Vector3.Normalize(velocity) : Vector3.UnitZ;
        var centre = box != null ? box.bounds.center : transform.position;
        var bodyPosition = body != null ? body.position : other.transform.position;
        if (!TargetCircle.Passes(other.transform.position, direction, bodyPosition, centre, triggerLimit, radius))
            return;
        TargetController.x2HitOwner = other.GetComponent<OpponentCheckGoal>() is { } racer ? racer.index : 0;
        hit = true;
        if (box != null)
            box.enabled = false;
    }

    public static void ResetOwner() => TargetController.x2HitOwner = -1;

    private void Play(string clip, float time, float speed)
    {
        if (anim?[clip] is not { } state)
            return;
        anim.Play(clip);
        state.time = time * state.length;
        state.speed = speed;
    }
}
