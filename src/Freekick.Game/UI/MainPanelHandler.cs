using Freekick.Game.Core;
using Freekick.Game.Platform;
using Freekick.Game.Players;

namespace Freekick.Game.UI;

/// <summary>
/// The main panel, always open under the others. It zooms into the background while the customisation panel is
/// in front and back out when that panel leaves, and it starts the stages and the modes.
/// </summary>
public sealed class MainPanelHandler : MenuPanelHandler
{
    public const string ZoomClip = "PanelZoomInside";
    public const string MoveRightClip = "PanelMoveToRightAnim";
    public const string SplitClip = "PanelSplitAnimation";

    /// <summary>Preview videos need a few cores and some memory; below that the panel shows still pictures.</summary>
    public const int VideoMinimumCores = 4;
    public const int VideoMinimumMemoryMegabytes = 2048;

    /// <summary>The panel's clips by name: the zoom, the move to the right and the split into a stage.</summary>
    public Animation? clips;

    /// <summary>The money bar at the top, put away when a stage starts.</summary>
    public GameObject? topMoneyBar;

    protected override (bool changed, bool open, bool close) Reacts => (true, true, true);

    public override void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        // The main panel never hides: it subscribes without the common start-hidden rule.
        MainMenuManager.OnPanelChanged += OnPanelChanged;
        MainMenuManager.OnPanelOpen += OnPanelOpen;
        MainMenuManager.OnPanelClose += OnPanelClose;
        isPanelActive = true;
    }

    public static bool CanPlayVideo()
    {
        return Environment.ProcessorCount >= VideoMinimumCores && Device.facts.systemMemorySize >= VideoMinimumMemoryMegabytes;
    }

    public override void OnPanelChanged(EMenuPanels panel)
    {
        if (panel == EMenuPanels.Customize)
            Play(ZoomClip, forward: true);
        else if (panel == EMenuPanels.Main)
            Play(ZoomClip, forward: false);
    }

    public override void OnPanelOpen(EMenuPanels panel) { }

    public override void OnPanelClose(EMenuPanels panel)
    {
        if (panel == EMenuPanels.Customize)
            Play(ZoomClip, forward: false);
    }

    /// <summary>Plays one of the panel's clips forward; logs when the panel has no clip of that name.</summary>
    public void PlayAnimation(string state) => Play(state, forward: true);

    public void LoadStage(int level) => StartStage(race: false, keepModes: false);

    public void LoadMode(bool race) => StartStage(race, keepModes: true);

    public void LoadScene() => SceneManager.LoadScene(0);

    public void SetLastMenuToCustomize() => MainMenuManager.OpenPanel(EMenuPanels.Customize);

    private void StartStage(bool race, bool keepModes)
    {
        TeamPlayer.ResetStatic();
        GameReset.ResetEvents();
        MainController.ShootingRaceMode = keepModes && race;
        MainController.TurnBasedMode = keepModes && !race;
        if (topMoneyBar != null)
            topMoneyBar.SetActive(false);
        Play(SplitClip, forward: true);
    }

    private void Play(string state, bool forward)
    {
        var playing = clips?[state];
        if (clips == null || playing is null)
        {
            Debug.Log("There is no animation to play!!!");
            return;
        }
        clips.Stop();
        playing.speed = forward ? 1f : -1f;
        playing.time = forward ? 0f : playing.length;
        clips.Play(state);
    }
}
