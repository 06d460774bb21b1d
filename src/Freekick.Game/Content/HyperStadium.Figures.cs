using Freekick.Game.Keeper;

namespace Freekick.Game.Content;

public static partial class HyperStadium
{
    public static readonly Vector3 KickerPosition = new(-1.1f, 0f, 39.3f);
    public static readonly Vector3 KeeperPosition = new(0f, 0f, GoalLineZ - 0.4f);

    /// <summary>The practice keeper's grade until a level sets one.</summary>
    public const int PracticeHardness = 3;

    /// <summary>
    /// Share of the flight (percent) under which the ball is about to arrive at the player keeper: the
    /// tutorial's slow motion then settles with about the keeper's reaction time to go.
    /// </summary>
    public const float KeeperCloseCheckPercent = 50f;

    /// <summary>Under the shot captions and the fade.</summary>
    public const int KeeperRatingSortingOrder = StadiumRound.FadeSortingOrder - 5;

    /// <summary>
    /// The keeper comes first of all: the ball registers with it when the match wakes, so it must be awake by then.
    /// </summary>
    private static KeeperController BuildKeeper()
    {
        KeeperController.HardnessLevel = PracticeHardness;
        var keeper = KeeperFigure.Build(KeeperPosition, 180f);
        keeper.GetComponent<KeeperIKCont>()!.particleTransform = KeeperFigure.CatchEffect().transform;
        BlobShadows.UnderFigure(keeper.gameObject);
        keeper.closeCheckPercent = KeeperCloseCheckPercent;
        KeeperRating.Build(keeper, KeeperRatingSortingOrder);
        return keeper;
    }

    /// <summary>The field players; answers the kicker.</summary>
    private static Transform BuildFigures() => StadiumPlayers.Build(BallPosition, 0f).transform;
}
