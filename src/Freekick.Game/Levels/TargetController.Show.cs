using System.Collections;
using Freekick.Game.Players;
using Freekick.Game.Race;
using Freekick.Game.Shot;

namespace Freekick.Game.Levels;

public sealed partial class TargetController
{
    /// <summary>Seconds a shown corner plate waits before its aim point pulls shots.</summary>
    private const float AimPointDelay = 0.25f;

    public void Show()
    {
        CancelInvoke();
        if (targetType == TargetType.CircularMultiTarget)
        {
            if (InRace && totalShown >= totalShownLimit)
            {
                Invoke(Show, Random.Range(1f, 4f));
                return;
            }
            totalShown++;
            PlayFade(FadeSize, 0f, 1f);
            parentAnim?.PlayQueued("Idle");
            SetNewPosition();
            // In the race the racers aim at the round targets shown, and the ×2 bubble shows in front of one.
            if (InRace)
                AddImportantPoint();
            if (!InRace && endlessSpawn)
                StartCoroutine(HideCo(Random.Range(4f, 12f), "show 1"));
        }
        else
        {
            PlayFade(FadeSingle, 0f, 1f);
            if (!InRace && endlessSpawn)
                StartCoroutine(HideCo(Random.Range(3f, 10f), "show 2"));
            Invoke(AddImportantPoint, AimPointDelay);
        }
        isShown = true;
        CreateMoveTarget();
    }

    public void Hide(string sender)
    {
        if (!isShown)
            return;
        if (TeamPlayer.ShootToGoal && ready)
        {
            // A computer player is shooting at it: it stays until that shot is over.
            StartCoroutine(HideCo(Random.Range(1f, 5f), "itself"));
            return;
        }
        CancelInvoke();
        isShown = false;
        if (targetType == TargetType.Single)
        {
            PlayFade(FadeSingle, 1f, -1f);
            if (endlessSpawn)
                Invoke(Show, Random.Range(2f, 8f));
            RemoveImportantPoint();
            return;
        }
        totalShown--;
        PlayFade(FadeSize, 1f, -1f);
        if (endlessSpawn)
            Invoke(Show, Random.Range(1f, 4f));
        if (InRace)
        {
            ShootingRace.instance?.RemoveUsedTargetPoint(selectedTargetPointIndex);
            selectedTargetPointIndex = -1;
            RemoveImportantPoint();
        }
    }

    /// <summary>Hides after <paramref name="wait"/> seconds of frames, unless a newer show or enable breaks it off.</summary>
    public IEnumerator HideCo(float wait, string sender)
    {
        // OnEnable raises this flag; left raised, it would end the wait on the first frame.
        breakImmediately = false;
        var elapsed = 0f;
        while (true)
        {
            yield return EndOfFrame;
            if (breakImmediately)
                yield break;
            // The wait ends on a whole frame: 0.25 s at 0.1 s a frame hides on the third.
            elapsed += Time.deltaTime;
            if (elapsed >= wait)
            {
                Hide(sender);
                yield break;
            }
        }
    }

    /// <summary>A round target jumps to a new spot of the goal (in the race: a free target point).</summary>
    public void SetNewPosition()
    {
        if (InRace && targetType == TargetType.CircularMultiTarget)
        {
            if (ShootingRace.instance is not { } race)
                return;
            race.RemoveUsedTargetPoint(selectedTargetPointIndex);
            var index = selectedTargetPointIndex;
            var at = race.GetTargetPoint(ref index);
            selectedTargetPointIndex = index;
            MoveTo(at);
            return;
        }
        if (fixedPosition || ready)
            return;
        var spot = new Vector3(Random.Range(-2.35f, 2.35f), Random.Range(0.67f, 1.87f), selfTransform.position.Z);
        if (moveIt && rb != null)
            rb.position = spot;
        else
            selfTransform.position = spot;
    }

    /// <summary>The target is ready to be hit again: a plate comes back, a round target picks where to wander.</summary>
    public void CreateMoveTarget()
    {
        if (targetType == TargetType.Single)
        {
            if (meshRenderer != null)
                meshRenderer.enabled = true;
        }
        else
            newTarget = new Vector3(Random.Range(-3.05f, 3.05f), Random.Range(0.67f, 1.8f), selfTransform.position.Z);
        ready = true;
    }

    public void AddImportantPoint() => ShooterController.AddImportantPoint(selfTransform, centerOffset);

    public void RemoveImportantPoint() => ShooterController.RemoveImportantPoint(selfTransform);

    protected override void Update()
    {
        if (!moveIt || rb == null)
            return;
        // Covers a share of the remaining gap each frame: a gap of 2 at 0.02 s moves 0.04. The
        // steps shrink with the gap, so arrival is tested with a margin of 0.2.
        rb.position += (newTarget - rb.position) * Time.deltaTime;
        // The integer range gives 0 to 49, so a target near its goal picks a new one with a chance
        // of 1 in 50 per frame.
        if (Vector3.Distance(rb.position, newTarget) < 0.2f && Random.Range(0, 50) == 0)
            CreateMoveTarget();
    }

    private void MoveTo(Vector3 at)
    {
        if (rb != null)
            rb.position = at;
        else
            selfTransform.position = at;
    }

    /// <summary>
    /// The time is a fraction of the clip: 0 with speed 1 fades in from the start, 1 with speed −1
    /// runs back from the end.
    /// </summary>
    private void PlayFade(string clip, float time, float speed)
    {
        if (parentAnim?[clip] is not { } state)
            return;
        parentAnim.Play(clip);
        state.time = time * state.length;
        state.speed = speed;
    }

    /// <summary>
    /// Holds no state of a single wait, so all targets' coroutines share one instance instead of
    /// allocating one each frame.
    /// </summary>
    private static readonly WaitForEndOfFrame EndOfFrame = new();
}
