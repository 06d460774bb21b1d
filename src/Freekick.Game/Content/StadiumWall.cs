using Freekick.Game.Content.Figures;
using Freekick.Game.Core;
using Freekick.Game.Players;

namespace Freekick.Game.Content;

/// <summary>
/// The stadium's defensive wall: three players on the kicker's figure in the opponents' kit, hidden until the
/// round flow lays a wall out. Each carries a body collider on its hips bone, so it rises with the jump and
/// the ball's judgement reads it as an opponent ("Team2").
/// </summary>
public static class StadiumWall
{
    public const int Players = 3;

    public const float BodyRadius = 0.24f;
    public const float BodyHeight = 1.8f;

    /// <summary>Where the wall waits before the first lay-out (off the pitch's middle, out of every shot).</summary>
    public static readonly Vector3 WaitingPosition = new(-20f, 0f, 30f);

    public static void Build()
    {
        for (var i = 0; i < Players; i++)
        {
            var figure = HumanoidFigure.Build("Wall Player " + i, FigureOutfits.Away, WallFigureController.Wall);
            figure.transform.position = WaitingPosition + new Vector3(i * WallPlayerController.PlayerSpacing, 0f, 0f);
            figure.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
            BodyCollider(figure.transform.Find("Hips")!);
            // It registers with the wall and hides itself until a wall is laid out.
            figure.AddComponent<WallPlayerController>();
        }
    }

    // The hips are 0.95 m up; the capsule reaches from the soles to the top of the head.
    private static void BodyCollider(Transform hips)
    {
        hips.gameObject.tag = Tags.Team2;
        var body = hips.gameObject.AddComponent<CapsuleCollider>();
        body.radius = BodyRadius;
        body.height = BodyHeight;
        body.center = new Vector3(0f, BodyHeight * 0.5f - HumanoidFigure.HipsHeight, 0f);
    }
}
