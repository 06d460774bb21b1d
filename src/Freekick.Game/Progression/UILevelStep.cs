using Freekick.Game.Core;
using Freekick.Game.Levels;

namespace Freekick.Game.Progression;

/// <summary>
/// The level's progress bar: the level number at its left, the next one at its right, and a marker per step
/// between them, filled as the steps are passed. Markers are copies of the template, made when a level has
/// more steps than any before and reused after.
/// </summary>
public sealed class UILevelStep : Behaviour
{
    /// <summary>In the random phase the shown number goes on counting past the authored levels.</summary>
    public const string LevelExceededKey = "level_exceeded";

    public static UILevelStep? instance;

    /// <summary>The labels; each one's first child is its number text.</summary>
    public RectTransform? prevLevel;
    public RectTransform? nextLevel;

    /// <summary>The template marker; its first child is the fill.</summary>
    public RectTransform? step;

    /// <summary>Distance between two markers, in canvas units.</summary>
    public float offset = 90f;

    public int currentStep;

    public readonly List<RectTransform> stepList = [];

    private Vector2 defaultPrevLevelPosition, defaultNextLevelPosition, defaultStepPosition;

    static UILevelStep() => EngineLoop.RegisterStaticReset(static () => instance = null);

    protected override void Awake()
    {
        if (instance != null && instance != this)
            Destroy(instance.gameObject);
        instance = this;
        if (prevLevel != null)
            defaultPrevLevelPosition = prevLevel.anchoredPosition;
        if (nextLevel != null)
            defaultNextLevelPosition = nextLevel.anchoredPosition;
        if (step != null)
        {
            defaultStepPosition = step.anchoredPosition;
            if (stepList.Count == 0)
                stepList.Add(step);
        }
    }

    protected override void Start()
    {
        if (MainController.ShootingRaceMode || MainController.TurnBasedMode)
            gameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows level <paramref name="beginLevel"/> with <paramref name="stepCount"/> markers, the first <paramref name="_currentStep"/> filled.</summary>
    public void SetLevel(int beginLevel, int stepCount, int _currentStep)
    {
        Reset();
        var exceeded = PlayerPrefs.GetInt(LevelExceededKey, 0);
        // A level played again from the level panel keeps its own number, in the random phase too.
        var level = exceeded > 0 && !LevelCreator.Replaying ? exceeded + LevelLibrary.Levels.Length : beginLevel;
        SetNumber(prevLevel, level);
        SetNumber(nextLevel, level + 1);
        var x = offset * (stepCount - 1) / 2f;
        if (prevLevel != null)
            prevLevel.anchoredPosition = defaultPrevLevelPosition - new Vector2(x, 0f);
        if (nextLevel != null)
            nextLevel.anchoredPosition = defaultNextLevelPosition + new Vector2(x, 0f);
        if (step == null)
            return;
        step.anchoredPosition = defaultStepPosition - new Vector2(x, 0f);
        step.gameObject.SetActive(true);
        currentStep = _currentStep;
        for (var b = 0; b < stepCount; b++)
        {
            if (b >= stepList.Count)
                stepList.Add(Instantiate(step, step.transform.parent));
            var marker = stepList[b];
            marker.anchoredPosition = step.anchoredPosition + new Vector2(offset * b, 0f);
            marker.gameObject.SetActive(true);
            SetFill(marker, b < currentStep);
        }
    }

    /// <summary>One more step passed: its marker fills.</summary>
    public void NextStep()
    {
        if (currentStep >= stepList.Count || !stepList[currentStep].gameObject.activeSelf)
            return;
        SetFill(stepList[currentStep], true);
        currentStep++;
    }

    /// <summary>Every label back in its place, every marker and fill hidden.</summary>
    public void Reset()
    {
        if (prevLevel != null)
            prevLevel.anchoredPosition = defaultPrevLevelPosition;
        if (nextLevel != null)
            nextLevel.anchoredPosition = defaultNextLevelPosition;
        if (step != null)
            step.anchoredPosition = defaultStepPosition;
        foreach (var marker in stepList)
        {
            SetFill(marker, false);
            marker.gameObject.SetActive(false);
        }
        currentStep = 0;
    }

    private static void SetFill(RectTransform marker, bool filled)
    {
        if (marker.transform.childCount > 0)
            marker.transform.GetChild(0).gameObject.SetActive(filled);
    }

    private static void SetNumber(RectTransform? label, int number)
    {
        if (label != null && label.transform.childCount > 0 && label.transform.GetChild(0).GetComponent<Text>() is { } text)
            text.text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
