using System.Collections;
using Freekick.Game.Core;

namespace Freekick.Game.Levels;

public sealed partial class SimpleTarget
{
    private static readonly WaitForFixedUpdate NextPhysicsStep = new();

    /// <summary>
    /// The fan: the shot's curve stops, the ball is held for one physics step and then sent on with its old
    /// velocity plus a push along the fan's right axis.
    /// </summary>
    public IEnumerator ActAsVantilator()
    {
        if (MainController.instance is not { } match || match.userBall is not { } ball)
            yield break;
        match.shooterController.effectBreak = true;
        var kept = ball.ballRB.velocity;
        ball.SetVelocity(Vector3.Zero);
        yield return NextPhysicsStep;
        ball.SetVelocity(kept + transform.right * vantilatorForce);
    }
}
