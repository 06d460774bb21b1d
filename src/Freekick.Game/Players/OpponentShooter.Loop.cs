using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Goal;
using Freekick.Game.Race;

namespace Freekick.Game.Players;

public sealed partial class OpponentShooter
{
    private static bool RaceWon => ShootingRace.Winner >= 0;

    // Reused by every walk and every pause of the loop: a racer's shots allocate nothing.
    private readonly RaceWalk walk = new();
    private readonly WaitForSeconds pause = new(0f);

    private static int Hardness => ShootingRace.instance?.hardness ?? 1;

    /// <summary>A free spot of the race for this racer; without a race it stays where it is.</summary>
    private Vector3 NextSpot() => ShootingRace.instance is { } race ? race.GetPosition(index) : finalPosition;

    /// <summary>
    /// The racer's life: it registers and hides, gets its ball, its looks and its first spot, waits for the
    /// race to begin, shoots, and from then on walks to a new spot and shoots again after each shot, until
    /// someone wins; then it stands where it is.
    /// </summary>
    private IEnumerator Loop()
    {
        Count++;
        index = Count;
        OpponentShooterDict[index] = selfTransform;
        if (MainController.instance is { goalPoint: { } goal })
            goalPosition = goal.position with { Y = 0f };
        shootEndTime = Time.time + Random.Range(0.5f, 1f);
        HideIT();
        yield return null;

        if (opponentBall != null)
        {
            opponentBall.transform.SetParent(null, true);
            if (opponentBall.GetComponent<OpponentCheckGoal>() is { } check)
                check.index = index;
        }
        yield return null;

        Dress();
        ShowOneBallLook();
        if (shootingRaceUI != null)
        {
            if (animator != null)
                shootingRaceUI.SetTarget(animator);
            shootingRaceUI.Hide();
        }
        ballTrailController?.StopTrail(true, true);
        finalPosition = NextSpot();
        SetPosition(finalPosition, true);
        SetTargetAndTime();
        yield return null;
        SetPosition(finalPosition, true);

        while (!ShootingRace.GameReady)
            yield return null;
        ShowIT();
        pause.seconds = Random.Range(0f, 1f);
        yield return pause;
        AnimatorShoot();

        while (true)
        {
            var rest = Random.Range(0f, 0.575f - 0.1f * Hardness);
            while (shootSet || shooted || Time.time - shootEndTime < rest || !FakeMultiplayer.IsConnected)
            {
                if (RaceWon)
                    yield break;
                yield return null;
            }
            if (RaceWon)
                yield break;
            finalPosition = NextSpot();
            // Runs back behind the spot and steps up to it; a winner stops the walk where it is.
            walk.Begin(selfTransform, animator, finalPosition, goalPosition);
            while (walk.Step())
            {
                if (RaceWon)
                {
                    walk.Stop();
                    StopRunning();
                    yield break;
                }
                yield return null;
            }
            if (RaceWon)
                yield break;
            SetPosition(finalPosition, false);
            SetTargetAndTime();
            var hardness = Hardness;
            pause.seconds = Random.Range(0.7f - 0.05f * hardness, 1.7f - 0.1f * hardness);
            yield return pause;
            AnimatorShoot();
        }
    }

    private void StopRunning()
    {
        if (animator != null && animator.GetBool(RaceWalk.RunBackwardParameter))
            animator.SetBool(RaceWalk.RunBackwardParameter, false);
    }
}
