using System.Collections;
using Freekick.Game.Core;
using Freekick.Game.Levels;

namespace Freekick.Game.Shot;

/// <summary>
/// A level item that catches the ball and sends it on toward a fixed point: each of its direct children is a
/// catcher (<see cref="AutoAimTargetItem"/>) with the point it sends to. It catches once per enabling.
/// </summary>
public sealed class AutoAimTarget : Behaviour
{
    public static readonly string[] WaypointChildren = ["First", "Second", "Third"];

    public const string MarkerChild = "Cube";

    public bool isTriggered;
    public Vector3 forceDirection;

    private static readonly WaitForFixedUpdate NextPhysicsStep = new();

    protected override void OnEnable()
    {
        isTriggered = false;
        SetChildColliders(true);
    }

    /// <summary>Moves the markers of the children "First", "Second" and "Third" to the level's three points.</summary>
    public void SetConfig(LevelData.AimedTargetConfig config)
    {
        Place(WaypointChildren[0], config.firstTarget);
        Place(WaypointChildren[1], config.secondTarget);
        Place(WaypointChildren[2], config.thirdTarget);
    }

    /// <summary>A catcher was hit: the ball leaves toward <paramref name="p"/> at half its arrival speed.</summary>
    public void TargetBall(Vector3 p)
    {
        if (isTriggered)
            return;
        isTriggered = true;
        SetChildColliders(false);
        StartCoroutine(Redirect(p));
    }

    private IEnumerator Redirect(Vector3 p)
    {
        if (MainController.instance is not { } match || match.userBall is not { } ball)
            yield break;
        match.shooterController.effectBreak = true;
        var speed = ball.ballRB.velocity.Length();
        ball.SetVelocity(Vector3.Zero);
        yield return NextPhysicsStep;
        var toward = p - ball.transform.position;
        forceDirection = toward.LengthSquared() > 0f ? Vector3.Normalize(toward) : Vector3.Zero;
        ball.ballRB.AddForce(forceDirection * speed / 2f, ForceMode.VelocityChange);
    }

    private void Place(string child, Vector3 at)
    {
        if (transform.Find(child + "/" + MarkerChild) is { } marker)
            marker.position = at;
    }

    private void SetChildColliders(bool on)
    {
        for (var i = 0; i < transform.childCount; i++)
        {
            foreach (var collider in transform.GetChild(i).GetComponents<Collider>())
                collider.enabled = on;
        }
    }
}
