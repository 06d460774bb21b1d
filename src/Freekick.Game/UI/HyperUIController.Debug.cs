using Freekick.Game.Cameras;
using Freekick.Game.Core;
using Freekick.Game.Inventory;
using Freekick.Game.Keeper;
using Freekick.Game.Levels;
using Freekick.Game.Platform;
using Freekick.Game.Players;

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
    public Button? keeperSwitch, ikSwitch, crowdSwitch, penaltySwitch, perfectKeeperSwitch, effectSwitch, saveShotSwitch, saveEffectSwitch;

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
        Recolour(effectSwitch, AIController.instance is { effectOn: true });
        Recolour(saveShotSwitch, AIController.SavePlayerShoot);
        Recolour(saveEffectSwitch, AIController.SaveEffect);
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
        var (columns, cell) = DebugGrid(count + 1, template);
        for (var i = 0; i < count; i++)
        {
            var copy = Instantiate(template.gameObject, template.parent);
            copy.transform.localScale = Vector3.One;
            PlaceInGrid(copy.transform, i + 1, columns, cell);
            SetLabel(copy, Localization.Format(Terms.DebugLevel, i + 1));
            var level = i;
            copy.GetComponent<Button>()!.onClick.AddListener(() => DebugLoadLevel(level));
        }
        PlaceInGrid(template, 0, columns, cell);
        SetLabel(template.gameObject, Localization.Get(Terms.UnlockAll));
        template.GetComponent<Button>()!.onClick.AddListener(() => TovraItems.Instance().UnlockAllItems());
    }

    public const float DebugGridGap = 12f;

    /// <summary>
    /// Five columns of cells the template's size while they fit the viewport's height; more and narrower
    /// columns (their labels smaller) for a longer list of levels.
    /// </summary>
    public static (int columns, Vector2 cell) DebugGrid(int cells, Transform template)
    {
        var size = template.GetComponent<RectTransform>()?.sizeDelta ?? Vector2.One;
        var area = template.parent?.parent?.GetComponent<RectTransform>()?.sizeDelta ?? size;
        var columns = 5;
        while (columns < 10 && Math.Ceiling(cells / (double)columns) * (size.Y + DebugGridGap) > area.Y)
            columns++;
        var width = Math.Min(size.X, area.X / columns - DebugGridGap);
        return (columns, new Vector2(width, size.Y));
    }

    private static void PlaceInGrid(Transform button, int index, int columns, Vector2 cell)
    {
        if (button.GetComponent<RectTransform>() is not { } rect)
            return;
        var shrink = cell.X / rect.sizeDelta.X;
        rect.sizeDelta = cell;
        rect.anchoredPosition = new Vector2(cell.X * 0.5f + DebugGridGap * 0.5f + index % columns * (cell.X + DebugGridGap),
            -cell.Y * 0.5f - index / columns * (cell.Y + DebugGridGap));
        if (button.Find("Label")?.GetComponent<Text>() is { } label)
            label.fontSize *= shrink;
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

    /// <summary>The computer shooter bends its shots.</summary>
    public void EffectOn(Button button)
    {
        if (AIController.instance is not { } shooter)
            return;
        shooter.effectOn = !shooter.effectOn;
        Recolour(button, shooter.effectOn);
    }

    /// <summary>The computer shooter replays the player's own shots.</summary>
    public void SaveMyShoot(Button button)
    {
        AIController.SavePlayerShoot = !AIController.SavePlayerShoot;
        Recolour(button, AIController.SavePlayerShoot);
    }

    /// <summary>The computer shooter replays the player's after-touch.</summary>
    public void SaveEffect(Button button)
    {
        AIController.SaveEffect = !AIController.SaveEffect;
        Recolour(button, AIController.SaveEffect);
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
