using Freekick.Game.Core;

namespace Freekick.Game.Goal;

/// <summary>
/// A plain caption naming each shot's result until the next round. A more specific result raised later in
/// the same decision (the save after the no-goal, the post after the out) replaces the caption; the plain
/// no-goal shows only when nothing else was named.
/// </summary>
public sealed class ShotResultCaption : Behaviour
{
    public const string GoalText = "GOAL!";
    public const string OutText = "OUT";
    public const string CornerText = "CORNER";
    public const string PostText = "GOAL POST";
    public const string KeeperSavedText = "SAVED";
    public const string WallHitText = "WALL HIT";
    public const string MissedText = "MISSED";

    public Text? caption;

    private CheckGoal.ShootAction? onGoal, onOut, onCorner, onPost, onSave, onWall, onNoGoal;
    private RoundController.GameResetAction? onReset;

    /// <summary>The text shown now; empty while hidden.</summary>
    public string shown => caption != null && caption.gameObject.activeSelf ? caption.text : string.Empty;

    protected override void Start()
    {
        onGoal = () => Show(GoalText);
        onOut = () => Show(OutText);
        onCorner = () => Show(CornerText);
        onPost = () => Show(PostText);
        onSave = () => Show(KeeperSavedText);
        onWall = () => Show(WallHitText);
        onNoGoal = () =>
        {
            if (shown.Length == 0)
                Show(MissedText);
        };
        onReset = Hide;
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(onOut, ShootCheck.Type.Out);
        ShootCheck.AddEvent(onCorner, ShootCheck.Type.Corner);
        ShootCheck.AddEvent(onPost, ShootCheck.Type.GoalPostWithOut);
        ShootCheck.AddEvent(onPost, ShootCheck.Type.GoalPostWithoutGoal);
        ShootCheck.AddEvent(onSave, ShootCheck.Type.KeeperSave);
        ShootCheck.AddEvent(onWall, ShootCheck.Type.WallplayerSave);
        ShootCheck.AddEvent(onNoGoal, ShootCheck.Type.NoGoal);
        GameReset.AddEvent(onReset, GameReset.Type.Reset);
        Hide();
    }

    protected override void OnDestroy()
    {
        if (onGoal is null)
            return;
        ShootCheck.RemoveEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.RemoveEvent(onOut!, ShootCheck.Type.Out);
        ShootCheck.RemoveEvent(onCorner!, ShootCheck.Type.Corner);
        ShootCheck.RemoveEvent(onPost!, ShootCheck.Type.GoalPostWithOut);
        ShootCheck.RemoveEvent(onPost!, ShootCheck.Type.GoalPostWithoutGoal);
        ShootCheck.RemoveEvent(onSave!, ShootCheck.Type.KeeperSave);
        ShootCheck.RemoveEvent(onWall!, ShootCheck.Type.WallplayerSave);
        ShootCheck.RemoveEvent(onNoGoal!, ShootCheck.Type.NoGoal);
        GameReset.RemoveEvent(onReset!, GameReset.Type.Reset);
    }

    private void Show(string text)
    {
        if (caption == null)
            return;
        caption.text = text;
        caption.gameObject.SetActive(true);
    }

    private void Hide()
    {
        if (caption != null)
            caption.gameObject.SetActive(false);
    }
}
