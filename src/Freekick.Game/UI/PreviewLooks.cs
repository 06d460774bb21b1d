using Freekick.Game.Inventory;
using Freekick.Game.Players;
using Freekick.Game.Shot;

namespace Freekick.Game.UI;

/// <summary>
/// Dresses the item preview's models as the match is dressed: the ball model shows the look the ball wears
/// and the figure the kicker's outfit, so whatever equipping or previewing an item puts on, the preview shows.
/// Awake only while the store is open.
/// </summary>
public sealed class PreviewLooks : Behaviour
{
    /// <summary>The ball model's looks by look ID.</summary>
    public readonly Dictionary<int, GameObject> balls = [];

    public SkinSelector? figure;

    private int shownBall = -1;

    protected override void OnEnable()
    {
        shownBall = -1;
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var ball = ItemBall.ActiveBallId;
        if (ball != shownBall && balls.ContainsKey(ball))
        {
            foreach (var (id, look) in balls)
                look.SetActive(id == ball);
            shownBall = ball;
        }
        if (figure != null && TeamPlayer.MainPlayer is { } kicker && kicker != null && kicker.GetComponent<SkinSelector>() is { } worn
            && worn.activeSkinID != figure.activeSkinID && figure.IsSetAvailable(worn.activeSkinID))
            figure.SetSkinSet(worn.activeSkinID);
    }
}
