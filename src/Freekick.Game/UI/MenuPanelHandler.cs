namespace Freekick.Game.UI;

/// <summary>
/// One menu panel. A panel never opens another: it asks <see cref="MainMenuManager"/>, which broadcasts the
/// change, and each panel shows or hides itself when the broadcast names it. <see cref="body"/> is the slot
/// its content goes in; until a panel's content exists the slot shows a "coming soon" notice.
/// </summary>
public abstract class MenuPanelHandler : Behaviour
{
    public EMenuPanels myPanelType;
    public bool isPanelActive;
    public bool isInitialized;

    /// <summary>The panel's clip, played forward to bring it in and backward to take it out.</summary>
    public Animation? panelAnimation;

    /// <summary>Where the panel's own content goes, inside its frame under the title.</summary>
    public RectTransform? body;

    /// <summary>Once per panel: hooks it to the manager's broadcasts; a panel laid out active starts hidden.</summary>
    public virtual void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Subscribe();
        if (gameObject.activeSelf)
            DeactivatePanel();
    }

    public virtual void DisplayPanel()
    {
        gameObject.SetActive(true);
        isPanelActive = true;
        CancelInvoke(DeactivatePanel);
        PanelClip.Forward(panelAnimation);
    }

    public virtual void HidePanel()
    {
        isPanelActive = false;
        PanelClip.Backward(panelAnimation);
        DeactivatePanel(ClipLength);
    }

    public virtual void ClosePanel() => MainMenuManager.ClosePanel(myPanelType);

    /// <summary>A broadcast naming this panel brings it in; which broadcasts it hears is <see cref="Reacts"/>.</summary>
    public virtual void OnPanelChanged(EMenuPanels panel)
    {
        if (panel == myPanelType)
            DisplayPanel();
    }

    public virtual void OnPanelOpen(EMenuPanels panel)
    {
        if (panel == myPanelType)
            DisplayPanel();
    }

    public virtual void OnPanelClose(EMenuPanels panel)
    {
        if (panel == myPanelType)
            HidePanel();
    }

    /// <summary>Whether the back key closes this panel now.</summary>
    protected virtual bool ClosesOnBackKey => false;

    protected override void Update()
    {
        if (!ClosesOnBackKey || !isPanelActive || !Input.GetKeyUp(KeyCode.Escape))
            return;
        if (CommonUIController.AnsweredBackKey || MainMenuManager.BackKeyTaken)
            return;
        MainMenuManager.TakeBackKey();
        AnswerBackKey();
    }

    /// <summary>What the back key does to this panel while it is in front: it closes, unless the panel goes out another way.</summary>
    protected virtual void AnswerBackKey() => ClosePanel();

    /// <summary>Switches the panel's object off once <paramref name="delay"/> seconds have passed (its exit has played).</summary>
    public void DeactivatePanel(float delay) => Invoke(DeactivatePanel, delay);

    public void DeactivatePanel()
    {
        // A panel brought back in meanwhile stays on.
        if (!isPanelActive)
            gameObject.SetActive(false);
    }

    /// <summary>Which of the manager's broadcasts this panel answers: changed, open, close.</summary>
    protected virtual (bool changed, bool open, bool close) Reacts => (true, false, false);

    private float ClipLength => panelAnimation?.clip?.length ?? 0f;

    private void Subscribe()
    {
        var (changed, open, close) = Reacts;
        if (changed)
            MainMenuManager.OnPanelChanged += OnPanelChanged;
        if (open)
            MainMenuManager.OnPanelOpen += OnPanelOpen;
        if (close)
            MainMenuManager.OnPanelClose += OnPanelClose;
    }
}
