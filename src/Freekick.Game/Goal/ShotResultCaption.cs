using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using CaptionType = Freekick.Game.UI.OnScreenTextController.Type;

namespace Freekick.Game.Goal;

/// <summary>
/// Names each shot's result in the big caption, in the player's language and in the colour of what it means
/// for the player: a goal the player's keeper lets in is a miss, a save by that keeper a success. A more
/// specific result raised later in the same decision (the save after the no-goal, the post after the out)
/// replaces the caption; the plain no-goal shows only when nothing else was named. Every caption leaves
/// after the same time, so an "OUT" is read as long as a "GOAL!".
/// </summary>
public sealed class ShotResultCaption : Behaviour
{
    private CheckGoal.ShootAction? onGoal, onOut, onCorner, onPost, onSave, onWall, onNoGoal;
    private RoundController.GameResetAction? onReset;
    private bool named;

    /// <summary>The caption this shot has shown; empty before the result and after the round reset.</summary>
    public string shown { get; private set; } = string.Empty;

    private static bool PlayerKeeps => MainController.SelectedGame == MainController.GameType.Goalkeeper;

    protected override void Start()
    {
        onGoal = () => Show(PlayerKeeps ? Terms.Missed : Terms.Goal, PlayerKeeps ? CaptionType.negative : CaptionType.positive);
        onOut = () => Show(Terms.Out, CaptionType.negative);
        onCorner = () => Show(Terms.Corner, CaptionType.neutral);
        onPost = () => Show(Terms.GoalPost, CaptionType.negative);
        onSave = () => Show(PlayerKeeps ? Terms.YouSaved : Terms.KeeperSaved, PlayerKeeps ? CaptionType.positive : CaptionType.negative);
        onWall = () => Show(Terms.WallHit, CaptionType.negative);
        onNoGoal = () =>
        {
            if (!named)
                Show(Terms.Missed, CaptionType.negative);
        };
        onReset = () =>
        {
            named = false;
            shown = string.Empty;
        };
        ShootCheck.AddEvent(onGoal, ShootCheck.Type.Goal);
        ShootCheck.AddEvent(onOut, ShootCheck.Type.Out);
        ShootCheck.AddEvent(onCorner, ShootCheck.Type.Corner);
        ShootCheck.AddEvent(onPost, ShootCheck.Type.GoalPostWithOut);
        ShootCheck.AddEvent(onPost, ShootCheck.Type.GoalPostWithoutGoal);
        ShootCheck.AddEvent(onSave, ShootCheck.Type.KeeperSave);
        ShootCheck.AddEvent(onWall, ShootCheck.Type.WallplayerSave);
        ShootCheck.AddEvent(onNoGoal, ShootCheck.Type.NoGoal);
        GameReset.AddEvent(onReset, GameReset.Type.Reset);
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

    private void Show(string term, CaptionType type)
    {
        named = true;
        shown = Localization.GetUpper(term);
        OnScreenTextController.instance?.ShowText(shown, type, autoHide: true, OnScreenTextController.TextPos.MidUp);
    }
}
