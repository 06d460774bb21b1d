using Freekick.Game.Platform;

namespace Freekick.Game.UI;

public sealed partial class MainMenuManager
{
    /// <summary>A second back key this soon after the quit question opened is the same press bouncing, not an answer.</summary>
    public const float ExitRepeatSeconds = 0.25f;

    public string pleaseWaitString = Terms.PleaseWait;
    public string quitQuestionString = Terms.QuitQuestion;
    public string quitString = Terms.Quit;
    public string cancelString = Terms.Cancel;

    public bool exitUIActive;
    public CommonUIData? exitPopUp;
    public float lastKeyUp;

    private static int backKeyTakenFrame = -1;

    /// <summary>A panel answered this frame's back key (it closed itself): the main panel must not answer it too.</summary>
    public static void TakeBackKey() => backKeyTakenFrame = Time.frameCount;

    public static bool BackKeyTaken => backKeyTakenFrame == Time.frameCount;

    protected override void Update()
    {
        if (!Input.GetKeyUp(KeyCode.Escape) || BackKeyTaken || Inventory.TovraStore.HoldsBackKey)
            return;
        if (lastOpenedPanel is not (EMenuPanels.None or EMenuPanels.Main) || !OnMainPanel)
            return;
        if (exitUIActive)
        {
            if (Time.unscaledTime - lastKeyUp <= ExitRepeatSeconds)
                return;
            exitUIActive = false;
            exitPopUp?.Negative();
            return;
        }
        if (CommonUIController.AnsweredBackKey)
            return;
        TakeBackKey();
        exitPopUp = CommonUIController.ShowPopUp(Localization.Get(quitQuestionString), Localization.GetUpper(cancelString),
            Localization.GetUpper(quitString), Cancel, ExitGame);
        exitUIActive = exitPopUp != null;
        lastKeyUp = Time.unscaledTime;
    }

    /// <summary>
    /// Leaves the game from its main menu. Elsewhere (in a game with the hub) it goes back home instead, so
    /// that the quit question never drops a player out of a match.
    /// </summary>
    public void ExitGame()
    {
        exitUIActive = false;
        exitPopUp = null;
        if (HyperUIController.instance is { } hub && !hub.IsMenuShowing)
            SceneManager.LoadScene(HyperUIController.HomeScene);
        else
            Application.Quit();
    }

    public void Cancel()
    {
        exitUIActive = false;
        exitPopUp = null;
    }

    /// <summary>
    /// The main panel is in front: no hub, or the hub showing its main menu, and none of the panels that come
    /// in by a change rather than by opening (levels, customise) over it.
    /// </summary>
    private bool OnMainPanel
    {
        get
        {
            if (HyperUIController.instance is { } hub && !hub.IsMenuShowing)
                return false;
            for (var i = 0; i < panelList.Count; i++)
            {
                if (panelList[i].isPanelActive && panelList[i].myPanelType != EMenuPanels.Main)
                    return false;
            }
            return true;
        }
    }
}
