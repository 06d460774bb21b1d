using System.Collections;

namespace Freekick.Game.UI;

/// <summary>The bags' information panels: one at a time, in and out by their clip; any touch or the back key closes one.</summary>
public sealed partial class BagsPanelHandler
{
    public const string INFO_PANEL_OPENING_ANIM = "InfoPanelOpeningAnim";

    /// <summary>Shown with an information panel; a tap on it closes the panel.</summary>
    public GameObject? infoPanelCloseButton;
    public GameObject? currentOpenedInfoPanel;
    public bool infoPanelActive;

    /// <summary>The open panel's clip player.</summary>
    public Animation? panelAnimationComp;

    /// <summary>The clip is playing: a close asked for now is ignored.</summary>
    public bool panelAnimationState;

    /// <summary>Opens <paramref name="infoPanel"/>; with one already open, closes that one instead.</summary>
    public void OpenInfoPanel(GameObject infoPanel)
    {
        if (currentOpenedInfoPanel != null)
        {
            CloseInfoPanel();
            return;
        }
        currentOpenedInfoPanel = infoPanel;
        infoPanelCloseButton?.SetActive(true);
        infoPanel.SetActive(true);
        panelAnimationComp = infoPanel.GetComponent<Animation>();
        StartCoroutine(PlayInfoClip(forward: true));
    }

    public void CloseInfoPanel()
    {
        if (panelAnimationState || currentOpenedInfoPanel == null)
            return;
        StartCoroutine(PlayInfoClip(forward: false));
    }

    protected override void Update()
    {
        if (infoPanelActive && (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began || Input.GetKeyUp(KeyCode.Escape)))
        {
            if (Input.GetKeyUp(KeyCode.Escape))
                MainMenuManager.TakeBackKey();
            CloseInfoPanel();
            return;
        }
        base.Update();
    }

    private IEnumerator PlayInfoClip(bool forward)
    {
        panelAnimationState = true;
        if (forward)
            PanelClip.Forward(panelAnimationComp);
        else
            PanelClip.Backward(panelAnimationComp);
        var length = panelAnimationComp?.clip?.length ?? 0f;
        yield return new WaitForSeconds(length);
        panelAnimationState = false;
        if (forward)
        {
            infoPanelActive = true;
            yield break;
        }
        HideInfoPanelNow();
    }

    /// <summary>Puts the open information panel away at once (the bags panel is leaving).</summary>
    private void HideInfoPanelNow()
    {
        currentOpenedInfoPanel?.SetActive(false);
        currentOpenedInfoPanel = null;
        infoPanelCloseButton?.SetActive(false);
        infoPanelActive = false;
        panelAnimationState = false;
    }
}
