using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Game.Platform;

namespace Freekick.Game.UI;

/// <summary>
/// The developer's menu (F2): a button per level that jumps straight to it, one that unlocks every item,
/// and switches for the keeper, its IK, the crowd's animation, penalty kicks and a perfect keeper. Each
/// switch shows its button in its own colour while on and white while off.
/// </summary>
public sealed partial class HyperUIController
{
    public const KeyCode DebugMenuKey = KeyCode.F2;
    public const string DebugMenuName = "DebugMenu";
    public const string DebugButtonPath = "Viewport/Content/Button";

    /// <summary>The terms of the IK switch's label: while IK is on it offers to disable it.</summary>
    public readonly string[] ikString = [Terms.DisableIK, Terms.EnableIK];

    public bool crowdActive = true;

    /// <summary>The parent of the "DebugMenu" panel.</summary>
    public Transform? debugMenuParent;

    private bool debugMenuBuilt;

    public bool debugMenuShown => DebugMenu is { activeSelf: true };

    private GameObject? DebugMenu => debugMenuParent?.Find(DebugMenuName)?.gameObject;

    /// <summary>The switches, which show what they switch each time the menu opens.</summary>
    public Button? keeperSwitch, ikSwitch, crowdSwitch, penaltySwitch, perfectKeeperSwitch;

    public void ShowDebugMenu()
    {
        DebugMenu?.SetActive(true);
        var keeper = KeeperController.instance;
        var ik = keeper?.keeperIK?.bipedIK;
        Recolour(keeperSwitch, keeper != null && keeper.gameObject.activeSelf);
        Recolour(ikSwitch, ik is { enabled: true });
        if (ikSwitch != null)
            SetLabel(ikSwitch.gameObject, Localization.GetUpper(ikString[ik is { enabled: true } ? 0 : 1]));
        Recolour(crowdSwitch, FindObjectOfType<CrowdAnimation>() is { animated: true });
        Recolour(penaltySwitch, MainController.instance is { PenaltyModeEnabled: true });
        Recolour(perfectKeeperSwitch, keeper is { perfectKeeperEnabled: true });
    }

    public void HideDebugMenu() => DebugMenu?.SetActive(false);

    private void ToggleDebugMenuOnKey()
    {
        if (!Input.GetKeyUp(DebugMenuKey))
            return;
        if (debugMenuShown)
            HideDebugMenu();
        else
            ShowDebugMenu();
    }

    /// <summary>A copy of the template button per level beside it; the template itself unlocks everything.</summary>
    private void BuildDebugMenu()
    {
        if (debugMenuBuilt || DebugMenu?.transform.Find(DebugButtonPath) is not { } template)
            return;
        debugMenuBuilt = true;
        var count = LevelCreator.instance != null ? LevelCreator.instance.LevelCount : LevelLibrary.Levels.Length;
        var first = template.GetComponent<RectTransform>();
        var size = first?.sizeDelta ?? Vector2.Zero;
        var origin = first?.anchoredPosition ?? Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            var copy = Instantiate(template.gameObject, template.parent);
            copy.transform.localScale = Vector3.One;
            if (copy.GetComponent<RectTransform>() is { } rect)
                rect.anchoredPosition = origin + DebugGridPosition(i + 1, size);
            SetLabel(copy, Localization.Format(Terms.DebugLevel, i + 1));
            var level = i;
            copy.GetComponent<Button>()!.onClick.AddListener(() => DebugLoadLevel(level));
        }
        SetLabel(template.gameObject, Localization.Get(Terms.UnlockAll));
        template.GetComponent<Button>()!.onClick.AddListener(() => TovraItems.Instance().UnlockAllItems());
    }

    /// <summary>Cell <paramref name="index"/> of the level grid, counted from the template's own cell.</summary>
    public static Vector2 DebugGridPosition(int index, Vector2 cell)
    {
        const int columns = 5;
        return new Vector2(index % columns * (cell.X + 12f), -(index / columns) * (cell.Y + 12f));
    }

    /// <summary>Plays level <paramref name="level"/> (counted from 0) from its first step, in its own scene.</summary>
    public void DebugLoadLevel(int level)
    {
        PlayerPrefs.SetInt(HyperLevelSelector.CurrentLevelKey, level);
        PlayerPrefs.SetInt(Progression.UILevelStep.LevelExceededKey, 0);
        LevelCreator.CurrentLevel = level - 1;
        LevelCreator.currentStep = 0;
        ShowDebugMenu();
        MainController.ShootingRaceMode = false;
        MainController.TurnBasedMode = false;
        SetMode(MainController.GameType.Shooter);
        StartCoroutine(LoadGame(RouterScene, null));
    }

    public void KeeperStatus(Button button)
    {
        if (KeeperController.instance is not { } keeper)
            return;
        var show = !keeper.gameObject.activeSelf;
        keeper.gameObject.SetActive(show);
        Recolour(button, show);
    }

    public void IKStatus(Button button)
    {
        if (KeeperController.instance?.keeperIK?.bipedIK is not { } ik)
            return;
        ik.enabled = !ik.enabled;
        SetLabel(button.gameObject, Localization.GetUpper(ikString[ik.enabled ? 0 : 1]));
        Recolour(button, ik.enabled);
    }

    public void AnimateCrowd(Button button)
    {
        if (FindObjectOfType<CrowdAnimation>() is not { } crowd)
            return;
        crowdActive = crowd.AnimateCrowd();
        Recolour(button, crowdActive);
    }

    public void ShootPenalty(Button button)
    {
        if (MainController.instance is not { } match)
            return;
        match.PenaltyModeEnabled = !match.PenaltyModeEnabled;
        Recolour(button, match.PenaltyModeEnabled);
    }

    public void PerfectKeeper(Button button)
    {
        if (KeeperController.instance is not { } keeper)
            return;
        keeper.perfectKeeperEnabled = !keeper.perfectKeeperEnabled;
        Recolour(button, keeper.perfectKeeperEnabled);
    }

    /// <summary>Each switch's own colour, noted the first time it is recoloured.</summary>
    private readonly Dictionary<Button, Color> switchColours = [];

    /// <summary>On: the button's own colour with white letters; off: white with dark letters.</summary>
    private void Recolour(Button? button, bool on)
    {
        if (button == null || button.targetGraphic is not Image image)
            return;
        if (!switchColours.TryGetValue(button, out var own))
            switchColours[button] = own = image.color;
        image.color = on ? own : Color.white;
        if (button.transform.Find("Label")?.GetComponent<Text>() is { } label)
            label.color = on ? Color.white : new Color(0.05f, 0.08f, 0.16f);
    }

    private static void SetLabel(GameObject button, string text)
    {
        if (button.transform.Find("Label")?.GetComponent<Text>() is { } label)
            label.text = text;
    }
}
