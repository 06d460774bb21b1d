using Freekick.Game.Core;
using Freekick.Game.Shot;

namespace Freekick.Game.Keeper;

public sealed partial class KeeperController
{
    /// <summary>The tutorial's slow motion: this time scale, reached at this many times per flight.</summary>
    public const float TutorialTimeScale = 0.01f;
    public const float SlowDownRate = 8f;
    public const float NormalizeRate = 16f;

    /// <summary>Animator state of the tutorial's save guide.</summary>
    public const string TutorialSaveState = "Tutorial_Save";

    private KeeperAction? keeperTutorial;

    /// <summary>
    /// A first-time keeper: the match runs its keeper tutorial, which pauses each shot in slow motion with an
    /// arrow to where the ball goes, until the first flick rated a save.
    /// </summary>
    private void StartKeeperTutorial()
    {
        if (MainController.instance is not { } match)
            return;
        match.TutorialModeEnabled = true;
        keeperTutorial ??= KeeperTutorial;
        OnAboutToCatch -= keeperTutorial;
        OnAboutToCatch += keeperTutorial;
    }

    /// <summary>The tutorial ends at the first shot after a save (the save itself runs on as it began).</summary>
    private void EndKeeperTutorialIfDone()
    {
        if (MainController.instance is not { TutorialModeEnabled: true } match || PlayerPrefs.GetInt(KeeperTutorialKey, 0) == 0)
            return;
        match.TutorialModeEnabled = false;
        if (keeperTutorial is not null)
            OnAboutToCatch -= keeperTutorial;
        TouchControl.Enabled = true;
        if (SaveGuide is { } guide)
            guide.SetActive(false);
    }

    /// <summary>
    /// The ball is about to arrive at a tutorial keeper: first the game slows almost to a stop and an arrow
    /// points to where the ball goes, and the touch the round took away comes back for the flick; late in the
    /// flight the arrow goes and time runs normally again.
    /// </summary>
    public void KeeperTutorial()
    {
        if (MainController.instance is not { TutorialModeEnabled: true, shooterController: { } shooter } match || shooter.shootTimeTotal <= 0f)
            return;
        if (match.tutorialUI is { } panel && panel.transform.childCount > 0)
            panel.transform.GetChild(0).gameObject.SetActive(false);
        var guide = SaveGuide;
        var share = shooter.shootTimeLeft / shooter.shootTimeTotal;
        if (share > closeCheckPercent / 3f * 0.01f)
        {
            if (guide != null && !guide.activeSelf)
            {
                PointArrow(guide, match.mainCamera.WorldToScreenPoint(shooter.ShootTarget));
                guide.SetActive(true);
                guide.GetComponent<Animator>()?.Play(TutorialSaveState, 0, 0f);
            }
            TouchControl.Enabled = true;
            if (!slowDownBegin)
            {
                slowDownBegin = true;
                TimeControl.SmoothChangeTimeScale(TutorialTimeScale, SlowDownRate / shooter.shootTimeTotal, TimeControl.ControlType.Immediate);
            }
            return;
        }
        if (guide != null)
            guide.SetActive(false);
        if (!normalizeBegin)
            ReturnTime();
    }

    /// <summary>Time back to normal after the tutorial's slow motion, once per shot.</summary>
    private void ReturnTime()
    {
        normalizeBegin = true;
        var total = MainController.instance?.shooterController?.shootTimeTotal ?? 0f;
        TimeControl.Normalize(total > 0f ? NormalizeRate / total : NormalizeRate, TimeControl.ControlType.Immediate);
    }

    /// <summary>The tutorial panel's save guide (its second child), whose first child is the arrow.</summary>
    private static GameObject? SaveGuide =>
        MainController.instance is { tutorialUI: { } panel } && panel.transform.childCount > 1 ? panel.transform.GetChild(1).gameObject : null;

    /// <summary>Turns the arrow from straight up toward the target as seen from low in the middle of the screen.</summary>
    private static void PointArrow(GameObject guide, Vector3 targetOnScreen)
    {
        if (guide.transform.childCount == 0)
            return;
        var from = new Vector2(Screen.width * 0.5f, Screen.height / 3f);
        var to = new Vector2(targetOnScreen.X, targetOnScreen.Y) - from;
        if (to.LengthSquared() == 0f)
            return;
        var d = Vector2.Normalize(to);
        d.Y = MathF.Max(d.Y, LowestFlickY);
        var angle = Vector2.SignedAngle(Vector2.UnitY, d);
        guide.transform.GetChild(0).localRotation = Quaternion.Euler(0f, 0f, angle);
    }
}
