using Freekick.Game.Content.Figures;
using Freekick.Game.Core;
using Freekick.Game.Players;

namespace Freekick.Game.Content;

/// <summary>
/// The field players of the stadium: the user's kicker on the ball's spot, a team-mate out to the right,
/// and, when asked for, a defender who waits in front of the goalkeeper.
/// </summary>
public static class StadiumPlayers
{
    /// <summary>Where the team-mate waits for a pass: out to the right, at the edge of the view and clear of shots at the goal.</summary>
    public static readonly Vector3 TeamMatePosition = new(2.74f, 0f, 46.9f);

    public const float TeamMateYaw = -35f;

    public const string TeamMateName = "Team-mate";

    /// <summary>Where the defender starts (placed again in front of the goalkeeper every round).</summary>
    public static readonly Vector3 DefenderPosition = new(0f, 0f, 42f);

    private const float BodyRadius = 0.25f;
    private const float BodyHeight = 1.8f;

    /// <summary>Builds the players; answers the main kicker.</summary>
    public static TeamPlayer Build(Vector3 ballSpot, float kickerYaw, bool withDefender = false)
    {
        var kicker = Player("Kicker", FigureOutfits.Home, TeamPlayer.PlayerType.Shooter, isMain: true);
        kicker.transform.position = new Vector3(ballSpot.X, 0f, ballSpot.Z);
        kicker.transform.rotation = Quaternion.Euler(0f, kickerYaw, 0f);

        var mate = Player(TeamMateName, FigureOutfits.Home, TeamPlayer.PlayerType.Shooter, isMain: false);
        mate.transform.position = TeamMatePosition;
        mate.transform.rotation = Quaternion.Euler(0f, TeamMateYaw, 0f);
        // A shooter's body waits behind and left of its origin (where it kicks the ball).
        BodyCollider(mate.gameObject, Tags.Team1, FigureClips.KickerStart with { Y = 0f });

        if (withDefender)
        {
            var defender = Player("Defender", FigureOutfits.Away, TeamPlayer.PlayerType.Defender, isMain: false);
            defender.transform.position = DefenderPosition;
            defender.transform.rotation = Quaternion.Euler(0f, 180f, 0f);
            BodyCollider(defender.gameObject, Tags.Team2, Vector3.Zero);
        }
        return kicker;
    }

    private static TeamPlayer Player(string name, int outfit, TeamPlayer.PlayerType type, bool isMain)
    {
        var controller = type == TeamPlayer.PlayerType.Shooter ? FigureController.Kicker : FigureController.FieldPlayer;
        var figure = HumanoidFigure.Build(name, outfit, controller);
        BlobShadows.UnderFigure(figure);
        var player = figure.AddComponent<TeamPlayer>();
        player.playerType = type;
        player.isMain = isMain;
        return player;
    }

    private static void BodyCollider(GameObject figure, string tag, Vector3 feet)
    {
        figure.tag = tag;
        var body = figure.AddComponent<CapsuleCollider>();
        body.radius = BodyRadius;
        body.height = BodyHeight;
        body.center = feet + new Vector3(0f, BodyHeight * 0.5f, 0f);
    }
}
