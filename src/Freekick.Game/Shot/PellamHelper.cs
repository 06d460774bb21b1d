using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Players;
using static Freekick.Game.Core.MainController;

namespace Freekick.Game.Shot;

/// <summary>
/// The flick style with no run-up: a touch that starts in the lower third of the screen pushes the ball the
/// moment the finger crosses that third, toward a target derived from the flick's direction; the height
/// follows from where the finger is a moment later (or where it lifts), and the flight is steered onto the
/// target while the finger's after-touch can still move it. The flick itself is in <c>PellamHelper.Flick.cs</c>.
/// </summary>
public sealed partial class PellamHelper : Behaviour
{
    /// <summary>One finger movement between two samples.</summary>
    public readonly record struct Move(float x, float y);

    /// <summary>The flick line: touches start below it and the ball goes when the finger crosses it (a share of the screen height).</summary>
    public const float FlickLine = 1f / 3f;

    /// <summary>The ball's mass in this style: the push is sized for it.</summary>
    public const float FlickedBallMass = 1f;

    /// <summary>Movements kept to judge a flick's direction.</summary>
    public const int KeptMoves = 3;

    public readonly Queue<Move> lastMoves = new(KeptMoves + 1);
    public bool ballReady;
    public float lastTouchY;
    public bool isFlicked;
    public float firstAngle;
    public bool shootCalculated;
    public bool yonBaslat;
    public bool isOnAir;
    public Vector3 totalEffectForce;

    private static readonly WaitForEndOfFrame EndOfFrame = new();

    private static float ScreenHeight => Math.Max(1, Screen.height);

    private static float ScreenWidth => Math.Max(1, Screen.width);

    protected override void Start() => StartCoroutine(TakeStyle());

    private System.Collections.IEnumerator TakeStyle()
    {
        yield return EndOfFrame;
        if (SelectedType != ShootType.TraditionalFlickShoot)
        {
            enabled = false;
            yield break;
        }
        if (instance?.userBall?.ballRB is { } body)
            body.mass = FlickedBallMass;
    }

    /// <summary>Touch begin: the touch may flick when it starts in the lower third and no flicked ball is flying.</summary>
    public void PellamShootOnMouseDown() => ballReady = TouchControl.TouchCurrentPosition.Y < ScreenHeight * FlickLine && !isOnAir;

    /// <summary>Touch held or moved: the movement is kept, and crossing the flick line flicks.</summary>
    public void PellamShootOnMouseStillDown()
    {
        lastTouchY = TouchControl.TouchCurrentPosition.Y;
        if (isFlicked || !ballReady)
            return;
        var delta = TouchControl.TouchDeltaPosition;
        lastMoves.Enqueue(new Move(delta.X, delta.Y));
        while (lastMoves.Count > KeptMoves)
            lastMoves.Dequeue();
        if (lastTouchY > ScreenHeight * FlickLine)
            PellamShoot();
    }

    /// <summary>Touch end: a flick not yet given its height takes it from where the finger lifted.</summary>
    public void PellamShootOnMouseUp()
    {
        if (ballReady && isFlicked)
        {
            lastTouchY = TouchControl.TouchCurrentPosition.Y;
            CalculateHeight();
        }
        isFlicked = false;
        ballReady = false;
        lastMoves.Clear();
    }

    /// <summary>The ball is back on its spot: the next touch may flick again.</summary>
    public void ResetBall()
    {
        instance?.userBall?.SetTunnellingGuard(false);
        isOnAir = false;
        isFlicked = false;
        ballReady = false;
        shootCalculated = false;
        yonBaslat = false;
        totalEffectForce = Vector3.Zero;
    }

    /// <summary>The target's height from the finger's height: the flick line gives 0, two thirds up about 3.3 m.</summary>
    public void CalculateHeight()
    {
        if (shootCalculated || instance is not { } match)
            return;
        var marker = match.shootTargetTransform;
        var y = (lastTouchY - 0.33f * ScreenHeight) / (0.66f * ScreenHeight) * 6.5f;
        marker.position = marker.position with { Y = y };
        shootCalculated = true;
        yonBaslat = true;
    }

    /// <summary>The planned flight time: from the ball to the target's depth at the ball's forward speed.</summary>
    public void CalculateFlightTime()
    {
        if (instance is not { } match)
            return;
        var ball = match.userBall;
        var vz = ball.ballRB.velocity.Z;
        match.shooterController.shootTimeTotal = (match.shootTargetTransform.position.Z - ball.transform.position.Z) / (vz == 0f ? 1f : vz);
    }
}
