using Freekick.Game.Core;

namespace Freekick.Game.UI;

/// <summary>
/// The ways into the shot tutorial and out of it. The tutorial state is kept under the round flow's
/// preference: 0 while it is still to be played, <see cref="TutorialSkipped"/> once the player declined it.
/// </summary>
public sealed partial class HyperUIController
{
    public const int TutorialToPlay = 0;
    public const int TutorialSkipped = 3;

    /// <summary>Marks the tutorial as to be played and starts the shooter game without the wall.</summary>
    public void LoadTutorialGame() => LoadTutorialGame(menuMainAnim);

    /// <summary>The first play of the game goes through the tutorial: the bars leave with the load.</summary>
    public void LoadTutorialOnFirstPlay()
    {
        HideBottom();
        LoadTutorialGame(topBarAnim);
    }

    private void LoadTutorialGame(Animation? panel)
    {
        PlayerPrefs.SetInt(RoundController.tutorialPrefsName, TutorialToPlay);
        MainController.WallPlayerEnabled = false;
        LoadShooterGame(panel);
    }

    /// <summary>The player turns the tutorial down; the menu comes back.</summary>
    public void DontPlayTutorial()
    {
        PlayerPrefs.SetInt(RoundController.tutorialPrefsName, TutorialSkipped);
        ShowMain();
    }
}
