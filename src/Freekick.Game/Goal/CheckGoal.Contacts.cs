using Freekick.Game.Core;

namespace Freekick.Game.Goal;

public sealed partial class CheckGoal
{
    /// <summary>Decision delay after the ball entered an out volume.</summary>
    private const float OutDecisionDelay = 0.02f;

    /// <summary>Share of the shot's flight time a post contact waits before deciding.</summary>
    private const float PostDelayShare = 0.4f;

    /// <summary>Share of the shot's flight time a player contact waits before deciding.</summary>
    private const float PlayerDelayShare = 0.7f;

    private const float KeeperDecisionDelay = 0.75f;

    /// <summary>A keeper touch with the ball already coming back decides sooner.</summary>
    private const float KeeperReturnDecisionDelay = 0.25f;

    protected override void OnTriggerEnter(Collider other) => OnTrigger(other);

    protected override void OnTriggerStay(Collider other) => OnTrigger(other);

    private void OnTrigger(Collider other)
    {
        if (DecisionCompleted)
            return;
        if (other.CompareTag(Tags.GoalCheck))
        {
            if (Has(State.Goal))
                return;
            CollisionState |= State.Goal;
            OnGoal?.Invoke();
            Check(0f);
        }
        else if (other.CompareTag(Tags.OutCheck))
        {
            outDirection = DirectionOf(other.bounds.center.X);
            CollisionState |= State.Out;
            Check(OutDecisionDelay);
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.collider;
        if (other.CompareTag(Tags.GoalPost))
            PostContact();
        else if (other.CompareTag(Tags.Keeper))
            KeeperContact();
        else if (other.CompareTag(Tags.Team1))
        {
            CollisionState = (CollisionState | State.TeamOne) & ~(State.Deflected | State.Keeper);
            Check(ShootTimeTotal * PlayerDelayShare);
        }
        else if (other.CompareTag(Tags.Team2))
        {
            CollisionState = (CollisionState | State.Deflected) & ~(State.TeamOne | State.Keeper);
            Check(ShootTimeTotal * PlayerDelayShare);
        }
    }

    private void PostContact()
    {
        // One post can report several contacts in one physics step; they are one hit.
        if (Time.time - collisionGoalPostTime < Time.fixedDeltaTime * 0.5f)
            return;
        collisionGoalPostTime = Time.time;
        CollisionState |= State.Post;
        if (Has(State.Goal))
        {
            OnGoalPost?.Invoke();
            OnGoalPostWithGoal?.Invoke();
            return;
        }
        Check(ShootTimeTotal * PostDelayShare);
    }

    /// <summary>Flight time of the current shot (none without a match).</summary>
    private static float ShootTimeTotal =>
        MainController.instance is { shooterController: { } shooter } ? shooter.shootTimeTotal : 0f;

    private void KeeperContact()
    {
        CollisionState = (CollisionState | State.Keeper | State.Deflected) & ~State.TeamOne;
        var comingBack = body != null && body.velocity.Z < 0f;
        Check(comingBack ? KeeperReturnDecisionDelay : KeeperDecisionDelay);
    }
}
