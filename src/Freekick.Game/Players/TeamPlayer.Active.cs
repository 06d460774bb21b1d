/*
 * Picks the enabled player nearest the ball as ActivePlayer, then the nearest shooter on each side
 * of that player. StaticUpdate makes the first choice and FindInteractPlayers builds on it, so
 * their order matters. Each player's own Update is separate and runs the tackle or dribble step
 * that fits its type.
 */
namespace Freekick.Game.Players;

public sealed partial class TeamPlayer
{
    /// <summary>Once per frame (the match controller): who is active, and who stands to its left and right.</summary>
    public static void StaticUpdate()
    {
        // Without players or a ball the previous choice stays as it was.
        if (Players.Count == 0 || UserBall is not { transform: { } ballTransform })
            return;
        var ball = ballTransform.position;
        TeamPlayer? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var player in Players)
        {
            // A figure off the pitch (a hidden defender) cannot be the one at the ball.
            if (!player.isActiveAndEnabled)
                continue;
            // Squared distances sort the same as real ones and spare the root; on a tie the
            // earlier player in the list stays.
            var d = Vector3.DistanceSquared(player.transform_.position, ball);
            if (d < best)
            {
                best = d;
                nearest = player;
            }
        }
        // When no player is enabled, nearest is null and ActivePlayer is cleared too. The outgoing
        // player loses its passed mark, so it does not carry over to its next turn.
        if (nearest != ActivePlayer)
        {
            if (ActivePlayer != null)
                ActivePlayer.passed = false;
            ActivePlayer = nearest;
        }
        // Repeated even when the active player stays the same, since positions and facing change
        // between frames.
        FindInteractPlayers();
    }

    private static void FindInteractPlayers()
    {
        var active = ActivePlayer;
        if (active == null)
            return;
        TeamPlayer? left = null;
        TeamPlayer? right = null;
        var bestLeft = float.PositiveInfinity;
        var bestRight = float.PositiveInfinity;
        var origin = active.transform_.position;
        var rightAxis = active.transform_.right;
        foreach (var player in Players)
        {
            if (player == active || player.playerType != PlayerType.Shooter)
                continue;
            var offset = player.transform_.position - origin;
            var d = offset.LengthSquared();
            // The sign of the dot product gives the side: with a right axis of (1, 0, 0), an
            // offset of (-3, 0, 4) gives -3 and is a left candidate at squared distance 25. Zero,
            // straight ahead or behind, counts as right.
            if (Vector3.Dot(offset, rightAxis) < 0f)
            {
                if (d < bestLeft)
                {
                    bestLeft = d;
                    left = player;
                }
            }
            else if (d < bestRight)
            {
                bestRight = d;
                right = player;
            }
        }
        // A side without a shooter becomes null, replacing last frame's neighbour.
        LeftInteractPlayer = left;
        RightInteractPlayer = right;
        if (left != null)
            left.shooted = false;
        if (right != null)
            right.shooted = false;
    }

    protected override void Update()
    {
        if (playerType == PlayerType.Defender)
            TackleStep();
        else if (playerType == PlayerType.Shooter)
            DribbleStep();
    }
}
