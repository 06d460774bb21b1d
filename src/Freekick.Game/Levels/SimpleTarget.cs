using Freekick.Game.Core;
using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

/// <summary>
/// What an item does when the ball hits it: a sound and an effect, the mesh hidden, a required target
/// counted, coins paid at once or keys kept for the level's success, the item sunk, switched off later, or
/// turned into a fan that pushes the ball sideways. Reacts to a trigger entry and to a collision by the ball.
/// </summary>
public sealed partial class SimpleTarget : Behaviour
{
    /// <summary>Required targets enabled in the running step.</summary>
    public static int ReqiredTargetCount;

    /// <summary>Hits counted on required targets in the running step.</summary>
    public static int HitTargetCount;

    /// <summary>Keys picked up in this level, credited only when the level is won.</summary>
    public static int WaitingKeyCount;

    public bool reqiredToHit;
    public bool actAsCircleCollider;
    public bool movePhysics;
    public bool disableCollider;
    public bool actAsVantilator;
    public int addCoinAfterHit;
    public int addKeyAfterHit;
    public float setPassiveTime;
    public float radius;
    public AudioClip[] sound = [];
    public Animation? anim;
    public ParticleSystem? particle;
    public Renderer? mesh;
    public Collider? coll;
    public int hitIncrement = 1;
    public float triggerLimit;
    public bool isTriggered;
    public float vantilatorForce;
    public bool hideMesh = true;

    /// <summary>Every required target of the step has been hit often enough.</summary>
    public static bool TargetHit => HitTargetCount >= ReqiredTargetCount;

    static SimpleTarget() => EngineLoop.RegisterStaticReset(ResetStatics);

    public static void ResetTargetHit()
    {
        ReqiredTargetCount = 0;
        HitTargetCount = 0;
    }

    protected override void Awake()
    {
        mesh ??= GetComponent<Renderer>();
        coll ??= GetComponent<Collider>();
        if (actAsCircleCollider && coll is BoxCollider box)
            triggerLimit = box.bounds.size.X;
    }

    protected override void OnEnable()
    {
        if (mesh != null)
            mesh.enabled = true;
        if (coll != null)
            coll.enabled = true;
        if (reqiredToHit)
            ReqiredTargetCount++;
        if (anim != null && anim["idle"] != null)
            anim.Play("idle");
        isTriggered = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(Tags.Ball))
            RunTarget(other.transform);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.collider.CompareTag(Tags.Ball))
            RunTarget(collision.collider.transform);
    }

    /// <summary>
    /// The hit, once per enabling: a ball that fails the circle test still uses the target up. A hit with no
    /// ball (a box that broke on landing) is never circle-tested.
    /// </summary>
    public void RunTarget(Transform? colliderTransform)
    {
        if (isTriggered)
            return;
        isTriggered = true;
        if (actAsCircleCollider && colliderTransform is not null && !PassesCircle(colliderTransform))
            return;
        PlaySound();
        if (particle != null)
        {
            particle.Play();
            particle.GetComponent<CollisionAct>()?.Play();
        }
        if (anim != null && !anim.isPlaying)
            anim.Play();
        if (hideMesh && mesh != null)
            mesh.enabled = false;
        if (disableCollider && coll != null)
            coll.enabled = false;
        if (reqiredToHit)
            HitTargetCount += hitIncrement;
        if (setPassiveTime > 0f)
            Invoke(SetPassive, setPassiveTime);
        Pay();
        if (movePhysics && GetComponent<Rigidbody>() is { } body)
            body.MovePosition(body.position - Vector3.UnitY);
        if (actAsVantilator)
            StartCoroutine(ActAsVantilator());
        if (GetComponent<BoxGoldNumbers>() is { } gold)
            gold.Hit();
        MainController.instance?.shooterController?.TriggerHaptic(ShooterController.HapticType.Medium);
    }

    /// <summary>Deactivates the item.</summary>
    public void SetPassive() => gameObject.SetActive(false);

    private bool PassesCircle(Transform ball)
    {
        if (coll == null || MainController.instance?.userBall is not { } user)
            return false;
        var velocity = user.ballRB.velocity;
        var direction = velocity.LengthSquared() > 0f ? Vector3.Normalize(velocity) : Vector3.UnitZ;
        var bodyPosition = user.ballRB.position;
        return TargetCircle.Passes(ball.position, direction, bodyPosition, coll.bounds.center, triggerLimit, radius);
    }

    private void PlaySound()
    {
        if (sound.Length == 0)
            return;
        var at = Camera.main is { } camera ? camera.transform.position : transform.position;
        // The settings keep sound effects on (1) or off (0) under this key.
        var volume = PlayerPrefs.GetInt("SoundEffectSetting", 1) == 0 ? 0f : 1f;
        AudioSource.PlayClipAtPoint(sound[Random.Range(0, sound.Length)], at, volume);
    }

    private void Pay()
    {
        if (addCoinAfterHit != 0)
        {
            Inventory.CharacterAttribute.MyCharacter().AddCoin(addCoinAfterHit);
            if (LevelCreator.instance is { } runner)
                runner.collectedCoin += addCoinAfterHit;
        }
        WaitingKeyCount += addKeyAfterHit;
    }

    private static void ResetStatics()
    {
        ReqiredTargetCount = 0;
        HitTargetCount = 0;
        WaitingKeyCount = 0;
    }
}
