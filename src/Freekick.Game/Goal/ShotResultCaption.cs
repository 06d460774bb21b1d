using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.UI;
using CaptionType = Freekick.Game.UI.OnScreenTextController.Type;
using WordType = Freekick.Game.UI.MeshTextController.TextType;

namespace Freekick.Game.Goal;

/// <summary>
/// Names each shot's result, in the player's language and in the colour of what it means for the player: a
/// goal the player's keeper lets in is a miss, a save by that keeper a success. The result is named once:
/// by the 3D word over the pitch where the scene has one for it, otherwise by the big caption, which then
/// stays free for what only it says (a level's praise, a keeper's rating). A more specific result raised
/// later in the same decision (the save after the no-goal, the post after the out) replaces the first; the
/// plain no-goal shows only when nothing else was named. Every name leaves after the same time, so an "OUT"
/// is read as long as a "GOAL!".
/// </summary>
public sealed class ShotResultCaption : Behaviour
{
    private CheckGoal.ShootAction? onGoal, onOut, onCorner, onPost, onSave, onWall, onNoGoal;
    private RoundController.GameResetAction? onReset;
    private bool named;
    private WordType word;
    private readonly Action hideWord;

    public ShotResultCaption() => hideWord = HideWord;

    /// <summary>The caption this shot has shown; empty before the result and after the round reset.</summary>
    public string shown { get; private set; } = string.Empty;

    private static bool PlayerKeeps => MainController.SelectedGame == MainController.GameType.Goalkeeper;

    protected override void Start()
    {
        onGoal = () =>
        {
            if (PlayerKeeps)
                Show(Terms.Missed, CaptionType.negative, WordType.Missed);
            else
                Show(Terms.Goal, CaptionType.positive, WordType.Goal);
        };
        onOut = () => Show(Terms.Out, CaptionType.negative, WordType.Out);
        onCorner = () => Show(Terms.Corner, CaptionType.neutral, WordType.Corner);
        onPost = () => Show(Terms.GoalPost, CaptionType.negative, WordType.Goalpost);
        onSave = () =>
        {
            if (PlayerKeeps)
                Show(Terms.YouSaved, CaptionType.positive, WordType.Save);
            else
                Show(Terms.KeeperSaved, CaptionType.negative, WordType.KeeperSave);
        };
        onWall = () => Show(Terms.WallHit, CaptionType.negative, WordType.WallHit);
        onNoGoal = () =>
        {
            if (!named)
                Show(Terms.Missed, CaptionType.negative, WordType.Missed);
        };
        onReset = () =>
        {
            named = false;
            shown = string.Empty;
            HideWord();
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

    private void Show(string term, CaptionType type, WordType wordType)
    {
        named = true;
        shown = Localization.GetUpper(term);
        if (MeshTextController.instance is { } words && words.Has(wordType))
        {
            CancelInvoke();
            word = wordType;
            words.Show(wordType);
            Invoke(hideWord, OnScreenTextController.AutoHideSeconds);
            return;
        }
        OnScreenTextController.instance?.ShowText(shown, type, autoHide: true, OnScreenTextController.TextPos.MidUp);
    }

    private void HideWord()
    {
        CancelInvoke();
        MeshTextController.instance?.Hide(word);
    }
}
