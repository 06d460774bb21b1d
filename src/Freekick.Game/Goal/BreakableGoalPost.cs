using Freekick.Game.Core;

namespace Freekick.Game.Goal;

/// <summary>
/// One piece of a goal frame that shatters: a ball that hits it fast enough counts as a post without a goal,
/// the piece bursts and vanishes, the pieces marked <see cref="dynamic"/> fall, and the ball drops dead
/// where it is. <see cref="ResetAll"/> builds the frame again for the next step.
/// </summary>
public sealed class BreakableGoalPost : Behaviour
{
    /// <summary>The ball must move faster than this (m/s) to break a piece; a roll against it breaks nothing.</summary>
    public const float BreakSpeed = 1f;

    /// <summary>The share of its sideways speed the ball keeps after breaking a piece, and of its spin.</summary>
    public const float StopBallSideShare = 0.04f;
    public const float StopBallSpinShare = 0.01f;

    /// <summary>The enabled pieces.</summary>
    public static readonly List<BreakableGoalPost> breakables = [];

    /// <summary>The judgement component on the user's ball, found once for all pieces.</summary>
    public static CheckGoal? checkGoal;

    public Vector3 defaultPos;
    public Quaternion defaultRot = Quaternion.Identity;
    public Transform transform_ = null!;
    public Rigidbody? rigidbody_;
    public Collider? collider_;
    public Renderer? meshRenderer;

    /// <summary>scene: the piece falls when the frame breaks.</summary>
    public bool dynamic;

    public bool hit;
    public ParticleSystem? particle;

    /// <summary>scene: played once at the camera when the piece breaks.</summary>
    public AudioClip? sound;

    static BreakableGoalPost() => EngineLoop.RegisterStaticReset(static () =>
    {
        breakables.Clear();
        checkGoal = null;
    });

    protected override void Awake()
    {
        transform_ = transform;
        rigidbody_ ??= GetComponent<Rigidbody>();
        collider_ ??= GetComponent<Collider>();
        meshRenderer ??= GetComponent<Renderer>();
    }

    protected override void OnEnable()
    {
        defaultPos = transform_.position;
        defaultRot = transform_.rotation;
        hit = false;
        if (!breakables.Contains(this))
            breakables.Add(this);
    }

    protected override void OnDisable()
    {
        RestorePose();
        breakables.Remove(this);
    }

    protected override void Start()
    {
        if (checkGoal == null && MainController.instance is { userBall: { } ball })
            checkGoal = ball.gameObject.GetComponent<CheckGoal>();
        if (transform.childCount > 0)
            particle ??= transform.GetChild(0).GetComponent<ParticleSystem>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (hit || !collision.collider.CompareTag(Tags.Ball) || UserBallBody() is not { } ball)
            return;
        if (ball.velocity.Length() <= BreakSpeed)
            return;
        HitThis();
        HitAll();
        StopBall();
    }

    /// <summary>Breaks this piece: sound, burst, the post-without-goal results, then it is gone.</summary>
    public void HitThis()
    {
        if (sound != null)
        {
            var at = Camera.main is { } camera ? camera.transform.position : transform_.position;
            // The settings keep sound effects on (1) or off (0) under this key.
            AudioSource.PlayClipAtPoint(sound, at, PlayerPrefs.GetInt("SoundEffectSetting", 1) == 0 ? 0f : 1f);
        }
        particle?.Play();
        CheckGoal.ForceGoalPostWithoutGoal();
        hit = true;
        if (meshRenderer != null)
            meshRenderer.enabled = false;
        if (collider_ != null)
            collider_.enabled = false;
    }

    /// <summary>Every piece that hangs free falls.</summary>
    public static void HitAll()
    {
        foreach (var piece in breakables)
        {
            if (piece.dynamic && piece.rigidbody_ != null)
                piece.rigidbody_.isKinematic = false;
        }
    }

    /// <summary>The ball drops where it broke the frame instead of flying on into the net.</summary>
    public void StopBall()
    {
        if (UserBallBody() is not { } ball)
            return;
        var v = ball.velocity;
        ball.velocity = new Vector3(v.X * StopBallSideShare, 0f, 0f);
        ball.angularVelocity *= StopBallSpinShare;
    }

    /// <summary>Every piece whole, still and in its place again.</summary>
    public static void ResetAll()
    {
        foreach (var piece in breakables)
        {
            piece.hit = false;
            if (piece.meshRenderer != null)
                piece.meshRenderer.enabled = true;
            if (piece.collider_ != null)
                piece.collider_.enabled = true;
            if (piece.rigidbody_ != null)
            {
                piece.rigidbody_.velocity = Vector3.Zero;
                piece.rigidbody_.angularVelocity = Vector3.Zero;
                piece.rigidbody_.isKinematic = true;
            }
            piece.RestorePose();
        }
    }

    private void RestorePose()
    {
        transform_.SetPositionAndRotation(defaultPos, defaultRot);
        if (rigidbody_ != null)
        {
            rigidbody_.position = defaultPos;
            rigidbody_.rotation = defaultRot;
        }
    }

    private static Rigidbody? UserBallBody() =>
        MainController.instance is { userBall: { } ball } ? ball.ballRB : null;
}
