using System.Collections;

namespace Freekick.Game.Shot;

/// <summary>
/// One ball look (a child of the ball). When shown it hands its effects to the ball's trail controller;
/// it does so again four frames after it starts, so a look swapped in by the store is picked up.
/// </summary>
public sealed class BallBase : Behaviour
{
    private const int FramesBeforeSecondRegistration = 4;

    public BallTrailController? ballTrailController;
    public TrailRenderer? trail;
    public ParticleSystem? particle;

    protected override void OnEnable()
    {
        Register();
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.SetActive(true);
    }

    protected override void Start() => StartCoroutine(RegisterLater());

    private IEnumerator RegisterLater()
    {
        for (var i = 0; i < FramesBeforeSecondRegistration; i++)
            yield return new WaitForEndOfFrame();
        Register();
    }

    private void Register()
    {
        ballTrailController ??= GetComponentInParent<BallTrailController>();
        if (ballTrailController == null)
            return;
        ballTrailController.SetTrail(particle);
        ballTrailController.SetTrail(trail);
    }
}
