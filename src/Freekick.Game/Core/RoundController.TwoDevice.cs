namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    /// <summary>
    /// Two games play one free kick, so they take it from one spot: the spot the deciding game drew and sent
    /// with the round set-up, or in the first round (before anything was sent) the scene's fixed spot.
    /// </summary>
    private Vector3 AgreedTwoDeviceSpot()
    {
        if (MainController.instance is { userBall: { } ball } && ball.localMultiplayerBallPosition != Vector3.Zero)
            return ball.localMultiplayerBallPosition;
        return shooterPositionTransform != null
            ? shooterPositionTransform.position
            : RandomFreeKickSpot(goalPosition, SpotHalfAngle(), SpotDistanceRange());
    }

    /// <summary>The deciding game's spot for the next round, drawn before the round set-up is sent.</summary>
    public Vector3 DrawTwoDeviceSpot() =>
        createRandomPosition || shooterPositionTransform == null
            ? RandomFreeKickSpot(goalPosition, SpotHalfAngle(), SpotDistanceRange())
            : shooterPositionTransform.position;

    /// <summary>
    /// A spot the other game sent, held to where a free kick can be taken here: on the turf in front of the
    /// goal, no nearer and no farther than this game's own spots ever are.
    /// </summary>
    public static Vector3 HeldToPitch(Vector3 spot, Vector3 goal)
    {
        var offset = new Vector3(spot.X - goal.X, 0f, MathF.Min(spot.Z - goal.Z, -NearSpotMin * 0.5f));
        var distance = Math.Clamp(offset.Length(), NearSpotMin, FarSpotMax);
        offset = Vector3.Normalize(offset) * distance;
        return new Vector3(goal.X + offset.X, BallSpotHeight, goal.Z + offset.Z);
    }
}
