using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Inventory;

namespace Freekick.Game.Keeper;

/// <summary>
/// The keeper's hands: during a dive the arms bend toward the ball and the head follows it; on a catching
/// dive the hand on the ball's side takes the ball once it comes within reach, stops it, tells the judgement
/// the keeper has it, and carries it in the hand. A punching dive leaves the ball to the hand colliders.
/// </summary>
public sealed partial class KeeperIKCont : Behaviour
{
    /// <summary>A weight rises to at most this share of its cap.</summary>
    public const float RaiseShare = 0.75f;

    /// <summary>Seconds after a skin change before the hand colliders are looked up again.</summary>
    public const float HandColliderLookupDelay = 0.1f;

    public BipedIK? bipedIK;
    public IKSolverLimb? leftHand, rightHand;
    public IKSolverLookAt? lookAt;
    public Transform? ball;
    public float ballRadius;

    /// <summary>Catching reach: metres from the catching hand.</summary>
    public float MaxDistanceToHands = 2f;

    /// <summary>scene: this component drives a second, stand-alone keeper figure.</summary>
    public bool workItSelf;

    /// <summary>Scales every weight speed.</summary>
    public float lerpMultiplier = 1f;

    public bool catchParticlePlay;
    public float lerpTime;
    public Collider? leftHandCollider, rightHandCollider;

    /// <summary>scene: the catch effect.</summary>
    public Transform? particleTransform;
    public ParticleSystem? particle;

    public bool started;
    public KeeperCollidersAndBones? keeperCollidersAndBones;

    /// <summary>The ball is carried in the right hand.</summary>
    public bool rightSelected;

    public static bool ballCatched;
    public static bool caughtByMain;
    public static bool catchActive = true;

    static KeeperIKCont() => EngineLoop.RegisterStaticReset(ResetStatics);

    protected override void Awake()
    {
        keeperCollidersAndBones = GetComponent<KeeperCollidersAndBones>();
        TakeSolvers();
        leftHandCollider = keeperCollidersAndBones?.handLeft?.GetComponentInChildren<Collider>();
        rightHandCollider = keeperCollidersAndBones?.handRight?.GetComponentInChildren<Collider>();
    }

    protected override void Start()
    {
        started = true;
        if (MainController.instance is { userBall: { } user })
        {
            ball = user.transform;
            ballRadius = user.gameObject.GetComponent<SphereCollider>()?.radius ?? 0f;
            AimAtBall();
        }
        if (particleTransform != null)
            particle = particleTransform.GetComponent<ParticleSystem>();
        if (GetComponent<SkinSelector>() is { } skins)
            skins.OnSkinSetChange += () => StartCoroutine(LookUpHandCollidersLater());
    }

    protected override void OnEnable()
    {
        if (!started)
            return;
        TakeSolvers();
        AimAtBall();
        TakeHandColliders();
    }

    private void TakeSolvers()
    {
        bipedIK = GetComponent<BipedIK>();
        if (bipedIK == null)
            return;
        leftHand = bipedIK.solvers.leftHand;
        rightHand = bipedIK.solvers.rightHand;
        lookAt = bipedIK.solvers.lookAt;
    }

    private void AimAtBall()
    {
        if (lookAt != null)
            lookAt.target = ball;
        if (leftHand != null)
            leftHand.target = ball;
        if (rightHand != null)
            rightHand.target = ball;
    }

    private IEnumerator LookUpHandCollidersLater()
    {
        yield return new WaitForSeconds(HandColliderLookupDelay);
        TakeHandColliders();
    }

    private void TakeHandColliders()
    {
        leftHandCollider = keeperCollidersAndBones?.handLeft?.GetComponent<Collider>();
        rightHandCollider = keeperCollidersAndBones?.handRight?.GetComponent<Collider>();
    }

    /// <summary>At each dive: a catching dive takes the ball with the hands' logic, any other lets the hand colliders deflect it.</summary>
    public void SetCatch(bool val)
    {
        catchActive = val;
        SetHandColliders(!val);
    }

    /// <summary>Before the next shot: nothing held, no catch allowed until a dive allows one, hands solid.</summary>
    public void ResetIK()
    {
        ballCatched = false;
        catchActive = false;
        SetHandColliders(true);
    }

    private void SetHandColliders(bool on)
    {
        if (leftHandCollider != null)
            leftHandCollider.enabled = on;
        if (rightHandCollider != null)
            rightHandCollider.enabled = on;
    }

    private static void ResetStatics()
    {
        ballCatched = false;
        caughtByMain = false;
        catchActive = true;
    }
}
