namespace Freekick.Game.Core;

public sealed partial class RoundController
{
    public const string TutorialDrawState = "Tutorial_Draw";
    public const string TutorialDrawMirrorState = "Tutorial_Draw_Mirror";

    /// <summary>After this many goals the tutorial lets the player shoot on his own.</summary>
    public const int TutorialGoals = 4;

    /// <summary>The hand that draws a shot's path over the view.</summary>
    private static GameObject? TutorialHand =>
        MainController.instance is { tutorialUI: { } ui } && ui.transform.childCount > 0 ? ui.transform.GetChild(0).gameObject : null;

    public void ShowShootTutorial() => TutorialHand?.SetActive(true);

    public void HideShootTutorial() => TutorialHand?.SetActive(false);

    /// <summary>Shows the hand and plays its drawing from the start, bending one way or, mirrored, the other.</summary>
    public void ShowAndPlayShootTutorial(bool mirror)
    {
        var hand = TutorialHand;
        if (hand == null)
            return;
        hand.SetActive(true);
        hand.GetComponent<Animator>()?.Play(mirror ? TutorialDrawMirrorState : TutorialDrawState, 0, 0f);
    }

    /// <summary>The next tutorial shot: after the second goal the hand shows the bend, after the first its mirror.</summary>
    public void TutorialNextRound()
    {
        if (player1Score > TutorialGoals)
            return;
        PracticeShooterNextRound();
        if (player1Score == 2 && tutorialLastScore != 2)
            ShowAndPlayShootTutorial(mirror: false);
        else if (player1Score == 1)
            ShowAndPlayShootTutorial(mirror: true);
        if (freeKickRound > totalGameRound)
            freeKickRound = 1;
        tutorialLastScore = player1Score;
    }
}
